/*
 * Plays from a first launch until the second room unlocks, to check that level rewards pay for the
 * first room at the intended pace. WinLevel, which has the autoplayer solve the current level,
 * alternates with Shop, which taps Collect and buys slots in order while the coins last.
 * DeclineEverything backs out of the popups that come up in between.
 */
using Kerbside.Dev.Autoplay;
using Kerbside.Offline;

namespace Kerbside.Tests.Game.Meta.Decoration;

public class PriceTests
{
    static DataManager Save => DataManager.Instance;

    /// <summary>
    /// Also serves as the index of the next slot to buy, because Shop buys from slot 0 upwards
    /// without gaps.
    /// </summary>
    static int Bought => Save.decorationData.totalItemUserPurchased;

    /// <summary>One sitting from a first launch, with the day's gift but no videos or challenges.</summary>
    [Fact]
    public void A_new_player_can_buy_at_once_and_finishes_the_first_room_at_about_level_30()
    {
        using var game = new GameDriver(new GameOptions { GiftIsDue = true, Faults = ServiceFault.InterstitialLoad });
        game.TapAndSettle("Collect");
        DeclineEverything(game);
        game.TapToPlay();
        while (Save.CurrentLevelId < GameInformation.Instance.levelDatabase.levelUnlockDecoration)
        {
            WinLevel(game);
        }

        Shop(game);
        Assert.InRange(Bought, 1, DecorationRoomInfo.SlotCount - 1);
        // The limit of 40 ends the run if prices are too high; 40 + 1 = 41 then fails the range
        // check below.
        while (!Save.decorationData.roomDatas[1].isUnlocked && Save.CurrentLevelId < 40)
        {
            WinLevel(game);
            Shop(game);
        }

        Assert.InRange(Save.CurrentLevelId + 1, 28, 32);
    }

    static void WinLevel(GameDriver game)
    {
        // Read before playing, because winning moves CurrentLevelId on and the wait below compares
        // against it.
        var next = Save.CurrentLevelId + 1;
        new Autoplayer(game).PlaySolution(LevelController.CurrentLevel);
        DeclineEverything(game, until: () => Save.CurrentLevelId == next && game.BoardTakesSwipes
            && !GameController.instance.challengeUnlockedPanel.Active && !RateUsManager.Instance.IsRunning);
    }

    static void DeclineEverything(GameDriver game, Func<bool>? until = null)
    {
        // Without a condition, until?.Invoke() is null, which differs from false, so having no
        // popups is enough. Each wait that times out costs one press of back, and the eleventh
        // timeout fails the test.
        for (var tries = 0; !game.TryRunUntil(() => game.OpenPopups.Count == 0 && until?.Invoke() != false, seconds: 8); tries++)
        {
            Assert.True(tries < 10, $"Stuck at level {Save.CurrentLevelId + 1}.");
            game.Back();
        }
    }

    static void Shop(GameDriver game)
    {
        var slots = GameInformation.Instance.decorationInfo.roomInfos[0].roomSlotInfos;
        game.OpenRooms();
        game.TapAndSettle("Collect");
        // The count is tested first, so slots[Bought] stays in range once the room is full.
        while (Bought < slots.Count && Save.coin >= slots[Bought].price)
        {
            game.TapAndSettle($"Furniture{Bought}", "Confirm");
        }

        game.Back();
    }
}
