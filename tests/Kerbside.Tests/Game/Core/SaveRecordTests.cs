/*
 * Checks what a launch makes of save files that are absent, damaged, partly unreadable, far too
 * long or out of step with the game. In the damage tests Play leaves the files of a known player,
 * Spoil or EditRecord changes them, and a new GameDriver launches over the same directory; Play
 * has to come first, as the others work on what it leaves. Data then gives the record that the
 * latest launch loaded. xUnit creates the class anew for each case, so each has its own temporary
 * directory, which Dispose deletes.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Kerbside.Desktop.Hosting;

namespace Kerbside.Tests.Game.Core;

public sealed class SaveRecordTests : IDisposable
{
    const int BoughtSkin = 5;
    /// <summary>
    /// The second copy that a launch falls back on when the main file is lost or refused.
    /// </summary>
    const string Copy = Preferences.FileName + ".bak";
    /// <summary>
    /// Where a launch puts the text it refused, so that it is not overwritten by the recovered
    /// record.
    /// </summary>
    const string Damaged = Preferences.FileName + ".damaged";

    readonly DirectoryInfo directory = Directory.CreateTempSubdirectory("kerbside");

    /// <summary>
    /// Ways in which the files of a player with 777 coins, 3 hints and a bought skin can be found at launch: the
    /// damage, whether the copy is kept, the coins that the launch finds, and what it sets aside.
    /// </summary>
    public static TheoryData<string, bool, int, string?> Damage => new()
    {
        { """{"Data": "{\"coin\": 1.5}"}""", true, 777, Damaged },
        { """{"Dbta": "{}"}""", true, 777, Damaged },
        { """{"Data": 7}""", true, 777, Damaged },
        { """{"Data": "{\"coi""", true, 777, Damaged },
        { "{}", true, 777, Damaged },
        { """{"Data": "{}"}""", true, 777, Damaged },
        { """{"Data": "{\"coin\": 1}", "Data": "{\"coin\": 2}"}""", true, 777, Damaged },
        { "gone", true, 777, null },
        { """{"Data": "null"}""", false, 10, Damaged },
        { "", false, 10, Damaged },
        { "gone", false, 10, null },
    };

    static DataManager Data => DataManager.Instance;

    /// <summary>
    /// A new DiskFolder at each use, so the checks look at the directory itself and not at the
    /// object that the game was given.
    /// </summary>
    IDataFolder Folder => new DiskFolder(directory.FullName);

    public void Dispose() => directory.Delete(recursive: true);

    [Fact]
    public void A_first_launch_stores_the_default_record_and_closing_stores_the_progress()
    {
        using var game = new GameDriver(new GameOptions());
        // Read straight after the launch, before anything could save on closing, so the launch
        // itself must have stored the record.
        var stored = new Preferences(game.Folder).GetString(DataManager.dataKey);

        Assert.StartsWith(
            """{"CurrentLevelId":0,"ActualLevelId":0,"challengeDatas":[],"challengeEasyDatas":[],"missionData":null,""", stored);
        // Counts the top-level fields of the record, so a field added or lost fails here until the
        // number is changed on purpose.
        Assert.Equal(71, JsonDocument.Parse(stored).RootElement.EnumerateObject().Count());
        Assert.True(Data.needShowChallengeTutorialInChallengePanel);
        Assert.Equal(GameInformation.Instance.levelDatabase.challenges.Count, Data.challengeDatas.Count);
        Assert.Equal([0], Data.decorationData.roomDatas.Index().Where(room => room.Item.isUnlocked).Select(room => room.Index));

        Data.coin = 777;
        game.Restart();

        Assert.Equal((777, 2), (Data.coin, Data.countSessionPlayed));
    }

    /// <summary>
    /// With the copy in place each kind of damage gives back 777 coins. Without it the coins fall
    /// to the default 10, yet the skin remains, because the shop keeps it in a file of its own.
    /// Valid JSON can be damage too: an empty object, an empty record, or "Data" given twice.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void A_lost_or_damaged_record_comes_from_its_copy_and_never_costs_the_player_a_skin(
        string damage, bool hasCopy, int coins, string? setAside)
    {
        Play();
        Spoil(Preferences.FileName, damage);
        if (!hasCopy)
        {
            Folder.Delete(Copy);
        }

        using var game = new GameDriver(new GameOptions { Folder = Folder });
        // The kill saves nothing, so the coins found next show that the first launch had already
        // written the recovered record to disk.
        game.Restart(killed: true);

        Assert.Equal(coins, Data.coin);
        Assert.True(StoreController.IsProductUnlocked(BoughtSkin));
        // The refused text must be kept unchanged. A row that sets nothing aside has to be one
        // whose file was deleted.
        Assert.Equal(damage, setAside is null ? "gone" : Folder.ReadText(setAside));
        // The log names the file in each case but one: with file and copy both gone, the launch
        // cannot be told from a first one.
        Assert.Equal(hasCopy || setAside != null, Folder.ReadText(WorldSetup.LogFile).Contains(Preferences.FileName));
    }

    /// <summary>
    /// The shop file has its own copy and its own set-aside name, and damage to it must leave the
    /// coins in the main record alone.
    /// </summary>
    [Theory]
    [InlineData("gone", null)]
    [InlineData("rubbish", StoreController.SAVE_FILE_NAME + ".damaged")]
    public void A_lost_or_damaged_shop_file_comes_from_its_copy(string damage, string? setAside)
    {
        Play();
        Spoil(StoreController.SAVE_FILE_NAME, damage);

        using var game = new GameDriver(new GameOptions { Folder = Folder });

        Assert.True(StoreController.IsProductUnlocked(BoughtSkin));
        Assert.Equal(777, Data.coin);
        Assert.Equal(damage, setAside is null ? "gone" : Folder.ReadText(setAside));
    }

    /// <summary>
    /// Each refused value falls back to its own default, 10 coins or level 0, while the hints stay
    /// at 3. The refused challenge list starts empty and is then filled up to the number of
    /// challenges in the game.
    /// </summary>
    [Theory]
    [InlineData("coin", "12.0", 10, 5)]
    [InlineData("CurrentLevelId", "null", 777, 0)]
    [InlineData("challengeDatas", "7", 777, 5)]
    public void A_value_refused_in_both_copies_costs_that_value_alone(string field, string value, int coins, int level)
    {
        Play();
        // Both copies get the bad value; otherwise the launch would take the intact copy whole and
        // nothing would be lost.
        EditRecord(record => record[field] = JsonNode.Parse(value));

        using var game = new GameDriver(new GameOptions { Folder = Folder });
        game.Restart(killed: true);

        Assert.Equal((coins, level, 3), (Data.coin, Data.CurrentLevelId, Data.hintItemCount));
        Assert.Equal(GameInformation.Instance.levelDatabase.challenges.Count, Data.challengeDatas.Count);
        Assert.Contains($"could not be read: {field}.", Folder.ReadText(WorldSetup.LogFile));
    }

    [Fact]
    public void A_list_longer_than_the_game_allows_keeps_its_first_entries_and_the_record_stays_readable()
    {
        Play();
        // One entry that can be recognised, followed by a million empty ones, so the check can
        // tell that the list was cut at its end and not at its start.
        var entries = string.Join(",", Enumerable.Repeat("{}", 1_000_000).Prepend("""{"moveUsed":4}"""));
        EditRecord(record => record["challengeDatas"] = JsonNode.Parse($"[{entries}]"));

        using var game = new GameDriver(new GameOptions { Folder = Folder });
        // An ordinary restart saves the shortened list and reads it back, which the size check on
        // the file depends on.
        game.Restart();

        Assert.Equal((777, 4, RecordJson.LongestList), (Data.coin, Data.challengeDatas[0].moveUsed, Data.challengeDatas.Count));
        Assert.InRange(Folder.Length(Preferences.FileName), 1, SafeFile.LargestSize / 64);
    }

    [Fact]
    public void An_old_or_impossible_record_is_fitted_to_the_game_and_keeps_what_it_had()
    {
        var folder = new MemoryFolder();
        var preferences = new Preferences(folder);
        // Negative numbers are to become 0 and page 99 a page that exists. The empty pet list is
        // filled to two places, and the single room and slot are extended to the full set without
        // losing the purchase.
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
        // Slots are numbered by position, 0 to 9, including the one whose stored form had no
        // slotIndex.
        Assert.All(Data.decorationData.roomDatas, room =>
            Assert.Equal(Enumerable.Range(0, 10), room.roomSlotDatas.Select(slot => slot.slotIndex)));
    }

    /// <summary>
    /// The using declaration disposes the game as the method returns. By then the progress must be
    /// on disk, in the file and in its copy, because the callers damage one and expect 777 from the
    /// other.
    /// </summary>
    void Play()
    {
        using var game = new GameDriver(new GameOptions { Folder = Folder });
        (Data.coin, Data.hintItemCount, Data.CurrentLevelId) = (777, 3, 5);
        StoreController.UnlockProduct(BoughtSkin);
    }

    void Spoil(string name, string damage)
    {
        // "gone" is a marker for deleting the file and is never written as text.
        if (damage == "gone")
        {
            Folder.Delete(name);
        }
        else
        {
            Folder.WriteText(name, damage);
        }
    }

    /// <summary>Changes the record in the file and in its copy alike.</summary>
    void EditRecord(Action<JsonObject> edit)
    {
        // The record is JSON text held as a string inside the JSON of the preferences, so it is
        // parsed twice here and turned back into text twice.
        var preferences = JsonNode.Parse(Folder.ReadText(Preferences.FileName))!;
        var record = JsonNode.Parse((string)preferences[DataManager.dataKey]!)!.AsObject();
        edit(record);
        preferences[DataManager.dataKey] = record.ToJsonString();
        Folder.WriteText(Preferences.FileName, preferences.ToJsonString());
        Folder.WriteText(Copy, preferences.ToJsonString());
    }
}
