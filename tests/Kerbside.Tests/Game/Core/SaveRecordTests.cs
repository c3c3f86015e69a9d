using System.Text.Json;

namespace Kerbside.Tests.Game.Core;

public sealed class SaveRecordTests
{
    const int BoughtSkin = 5;

    static DataManager Data => DataManager.Instance;

    [Fact]
    public void A_first_launch_stores_the_default_record_and_closing_stores_the_progress()
    {
        using var game = new GameDriver(new GameOptions());
        var stored = new Preferences(game.Folder).GetString(DataManager.dataKey);

        Assert.StartsWith(
            """{"CurrentLevelId":0,"ActualLevelId":0,"challengeDatas":[],"challengeEasyDatas":[],"missionData":null,""", stored);
        Assert.Equal(71, JsonDocument.Parse(stored).RootElement.EnumerateObject().Count());
        Assert.True(Data.needShowChallengeTutorialInChallengePanel);
        Assert.Equal(GameInformation.Instance.levelDatabase.challenges.Count, Data.challengeDatas.Count);
        Assert.Equal([0], Data.decorationData.roomDatas.Index().Where(room => room.Item.isUnlocked).Select(room => room.Index));

        Data.coin = 777;
        game.Restart();

        Assert.Equal((777, 2), (Data.coin, Data.countSessionPlayed));
    }

    [Theory]
    [InlineData("""{"Data": "{\"coin\": 1.5}"}""", true, 777)]
    [InlineData("""{"Dbta": "{}"}""", true, 777)]
    [InlineData("""{"Data": 7}""", true, 777)]
    [InlineData("""{"Data": "{\"coi""", true, 777)]
    [InlineData("""{"Data": "null"}""", false, 10)]
    [InlineData("", false, 10)]
    public void A_damaged_record_is_set_aside_and_never_costs_the_player_a_skin(string damaged, bool hasCopy, int coins)
    {
        var folder = PlayedFolder();
        folder.WriteText(Preferences.FileName, damaged);
        if (!hasCopy)
        {
            folder.Delete(Preferences.FileName + ".bak");
        }

        using var game = new GameDriver(new GameOptions { Folder = folder });
        game.Restart(killed: true);

        Assert.Equal(coins, Data.coin);
        Assert.Equal(damaged, folder.ReadText(Preferences.FileName + ".damaged"));
        Assert.True(StoreController.IsProductUnlocked(BoughtSkin));
    }

    [Fact]
    public void Without_a_record_the_shop_starts_afresh_too()
    {
        var folder = PlayedFolder();
        folder.Delete(Preferences.FileName);

        using var game = new GameDriver(new GameOptions { Folder = folder });

        Assert.Equal(10, Data.coin);
        Assert.False(StoreController.IsProductUnlocked(BoughtSkin));
    }

    [Fact]
    public void An_old_or_impossible_record_is_fitted_to_the_game_and_keeps_what_it_had()
    {
        var folder = new MemoryFolder();
        var preferences = new Preferences(folder);
        preferences.SetString(DataManager.dataKey, """
            {"ActualLevelId": -4, "coin": -1, "challengeDatas": [{"moveUsed": 9}], "beeDatas": {"equipedBeeIdsRoom1": []},
             "decorationData": {"currentSelectedPage": 99,
                 "roomDatas": [{"isUnlocked": true, "roomSlotDatas": [{"isPurchased": true}]}]}}
            """);
        preferences.Flush();

        using var game = new GameDriver(new GameOptions { Folder = folder });

        Assert.Equal((0, 0, 9), (Data.ActualLevelId, Data.coin, Data.challengeDatas[0].moveUsed));
        Assert.Equal([0, 0], Data.beeDatas.equipedBeeIdsRoom1);
        Assert.InRange(Data.decorationData.currentSelectedPage, 0, Data.decorationData.roomDatas.Count - 1);
        Assert.True(Data.decorationData.roomDatas[0].roomSlotDatas[0].isPurchased);
        Assert.Equal(GameInformation.Instance.decorationInfo.roomInfos.Count, Data.decorationData.roomDatas.Count);
        Assert.All(Data.decorationData.roomDatas, room =>
            Assert.Equal(Enumerable.Range(0, 10), room.roomSlotDatas.Select(slot => slot.slotIndex)));
    }

    static MemoryFolder PlayedFolder()
    {
        using var game = new GameDriver(new GameOptions());
        Data.coin = 777;
        StoreController.UnlockProduct(BoughtSkin);
        return game.Folder;
    }
}
