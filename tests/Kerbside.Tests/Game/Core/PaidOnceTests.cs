/*
 * Interrupts the game around a reward and launches it again over the same storage, then counts
 * what was paid. The cases are a won level, the daily gift, a skin from the pass, and a purchase
 * recorded before the shop unlocked it. An ordinary restart saves on the way out and a killed one
 * does not, so running both shows whether a claim was stored at once or only on closing.
 */
namespace Kerbside.Tests.Game.Core;

/// <summary>A reward is written down with its claim: closing or killing the game at any moment pays it exactly once.</summary>
public class PaidOnceTests
{
    /// <summary>
    /// Counted from 1, as in the names of the rows on screen; the lists of rewards and earned flags
    /// count from 0, hence the subtractions below.
    /// </summary>
    const int PassSkinRow = 8;

    /// <summary>
    /// Looked up at each use, so after a restart it gives the record that was loaded and not the
    /// one from before.
    /// </summary>
    static DataManager Saved => DataManager.Instance;

    [Theory]
    [InlineData(false, 0.1)]
    [InlineData(true, 0.1)]
    [InlineData(false, 0.8)]
    [InlineData(true, 0.8)]
    public void A_game_left_on_the_win_popup_keeps_the_win_with_its_coins_and_stars_and_cannot_be_paid_twice(
        bool killed, double seconds)
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose);
        var coins = Saved.coin;
        game.Swipe(car: 0, Direction.down);
        game.Swipe(car: 1, Direction.up);
        game.RunUntil(() => game.OpenPopups is [PopupWinController]);
        var stars = GameController.instance.star;
        game.RunFor(seconds);

        game.Restart(killed: killed);
        game.TapToPlay();
        game.Swipe(car: 0, Direction.down);
        game.Swipe(car: 1, Direction.up);
        game.RunUntil(() => Saved.CurrentLevelId == 2 && game.BoardTakesSwipes);

        // Two wins were played, one on each side of the restart. A third payment would mean that
        // the first win was paid again, and a single one that the interruption lost it.
        Assert.Equal((coins + 2 * PopupWinController.CoinsPerLevel, 2 * stars), (Saved.coin, Saved.countStarForReward));
    }

    /// <summary>
    /// Only a tap followed by an ordinary restart settles the gift before the next launch. An
    /// untouched gift comes back either way, and a kill 0.2 seconds after the tap loses the claim
    /// together with its coins, so the gift must return.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_game_left_over_the_gift_keeps_it_or_offers_it_again(bool taps, bool killed, bool isOfferedAgain)
    {
        using var game = new GameDriver(new() { GiftIsDue = true });
        var gift = game.World.Locate<DailyPremiumRewardController>();
        game.RunUntil(() => game.OpenPopups is [DailyPremiumRewardController]);
        var coins = Saved.coin;
        if (taps)
        {
            game.Tap(gift.btnReceive);
            game.RunFor(0.2);
        }

        game.Restart(killed: killed);
        // Found again because the tap and the checks below must act on the controller of the game
        // now running.
        gift = game.World.Locate<DailyPremiumRewardController>();
        Assert.Equal(isOfferedAgain, game.TryRunUntil(() => game.OpenPopups is [DailyPremiumRewardController], seconds: 3));
        if (isOfferedAgain)
        {
            game.Tap(gift.btnReceive);
        }

        game.RunUntil(() => !gift.IsOffered);
        // Moving on by a level gives the gift another chance to appear. It must stay away, and the
        // total must show one payment whichever way the case went.
        GameController.instance.SkipLevel();
        Assert.False(game.TryRunUntil(() => gift.IsOffered, seconds: 3));
        Assert.Equal(coins + DailyPremiumRewardController.Coins, Saved.coin);
    }

    [Fact]
    public void A_pass_skin_is_claimed_for_good_at_once()
    {
        using var game = new GameDriver(new GameOptions().AtLevel(39));
        game.WaitForEvents();
        var skin = GameInformation.Instance.eventChristmasPremiumRewardInfos[PassSkinRow - 1].skinId;
        var pass = Saved.eventChristmasData;
        pass.snowFlake = 1200;
        // Marks rows 1 to 7, indexes 0 to 6, as earned in both columns, so that row 8 is the first
        // with anything left to claim.
        Enumerable.Range(0, PassSkinRow - 1).ToList().ForEach(row => pass.normalHasEarned[row] = pass.premiumHasEarned[row] = true);
        game.Tap(GameController.instance.gameUI.eventChristmasButton);
        game.RunFor(0.5);

        game.Tap($"PassRow{PassSkinRow}/ClaimSecond");
        // No time is run between the tap and the kill, so the claim has to be stored by the tap
        // itself.
        game.Restart(killed: true);
        game.WaitForEvents();
        game.Tap(GameController.instance.gameUI.eventChristmasButton);
        game.RunFor(0.5);

        Assert.True(StoreController.IsProductUnlocked(skin) && Saved.eventChristmasData.premiumHasEarned[PassSkinRow - 1]);
        // The claim covers one column of the row: the other reward of row 8 must still be on
        // offer.
        Assert.False(game.IsShown($"PassRow{PassSkinRow}/ClaimSecond"));
        Assert.True(game.IsShown($"PassRow{PassSkinRow}/ClaimFirst"));
    }

    [Fact]
    public void A_game_stopped_between_the_record_and_the_shop_unlocks_what_the_record_paid_for()
    {
        const int Skin = 22;
        using var game = new GameDriver(new());
        var preferences = game.World.Get<Preferences>();
        // Sets up a stop after the payment was recorded but before the shop unlocked the skin. The
        // unknown id and the text that is no number must not keep 22 from being unlocked.
        preferences.SetString("paidProducts", $"{Skin},9999,x");
        preferences.Flush();

        game.Restart(killed: true);

        Assert.True(StoreController.IsProductUnlocked(Skin));
        // Once the shop has the skin the list has to be emptied, or later launches would go
        // through it again.
        game.Restart();
        Assert.Equal("", game.World.Get<Preferences>().GetString("paidProducts"));
    }
}
