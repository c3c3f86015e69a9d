/*
 * Checks that gifts, rewards and offers pay exactly once, whatever mix of taps, Back, videos and
 * restarts answers them. The tests either reach a popup through play or show it directly with
 * callbacks that write into a list. Payment is judged by the saved counters or by that list, and
 * in several cases by the reported events as well. Rewards take a moment to land, so the tests let
 * the game run before they compare.
 */
using Kerbside.Offline;

namespace Kerbside.Tests.Game.Ui;

public class RewardPopupTests
{
    static DataManager Saved => DataManager.Instance;

    /// <summary>
    /// Read afresh at each use; tests take it apart at the start to keep the old amounts.
    /// </summary>
    static (int Coins, int Hints, int Magnets) Purse => (Saved.coin, Saved.hintItemCount, Saved.destroyCarItemCount);

    [Fact]
    public void The_daily_gift_is_given_once_a_day_however_often_it_is_pressed()
    {
        using var game = new GameDriver(new() { GiftIsDue = true });
        var (coins, hints, magnets) = Purse;

        game.Tap("Collect");
        // Presses the same spot again while the gift is being collected, and Back follows as a
        // third try; one gift of 50 coins, a hint and a magnet is all that may arrive.
        game.TapAt(game.World.Pointer.Position);
        game.Back();
        game.RunFor(4);
        Assert.Equal((coins + 50, hints + 1, magnets + 1), Purse);

        game.Restart();
        game.RunFor(1);
        Assert.Empty(game.OpenPopups);

        game.Restart(away: TimeSpan.FromDays(1));
        game.RunFor(1);
        // Back collects the gift just as the button does, so the total comes to two gifts.
        game.Back();
        game.RunFor(4);
        Assert.Equal((coins + 100, hints + 2, magnets + 2), Purse);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_still_in_the_air_is_kept_when_the_player_leaves(bool closesTheGame)
    {
        using var game = new GameDriver(new() { GiftIsDue = true });
        var (coins, hints, magnets) = Purse;

        game.Tap("Collect");
        // Half a second in, the gift has been taken but has not landed.
        game.RunFor(0.5);
        game.LeaveFor(TimeSpan.FromMinutes(1));
        if (closesTheGame)
        {
            // Only saved data survives this, so the gift must be stored before it lands. Without
            // the restart it lands as usual and must not be added twice.
            game.Restart(killed: true);
        }

        game.RunFor(3);
        Assert.Equal((coins + 50, hints + 1, magnets + 1), Purse);
    }

    [Fact]
    public void A_hint_that_lands_late_does_not_close_the_next_offer()
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose);
        game.WaitForVideo();
        game.Tap("Hint");
        game.Tap("WatchVideo");
        // Stops as soon as the hint is counted, when the offer has not yet closed by itself.
        game.RunUntil(() => Saved.hintItemCount == 1);

        game.Tap("Close");
        game.Tap("Magnet");
        // Time enough for the late landing, which may close only the offer it belongs to and not
        // the magnet's.
        game.RunFor(3);

        Assert.Single(game.OpenPopups);
    }

    [Theory]
    [InlineData("video", "doubled collected", true)]
    [InlineData("no video ready", "collected", false)]
    [InlineData("back twice", "collected", false)]
    public void A_reward_is_collected_once_and_doubled_only_by_a_video(string answer, string expected, bool option)
    {
        // Set before the game starts, so that a video never gets loaded.
        var faults = answer == "no video ready" ? ServiceFault.VideoLoad : ServiceFault.None;
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose, new() { Faults = faults });
        var calls = new List<string>();
        PopupRewardController.Instance.Show(
            0, HelpItemType.Hint, 50, () => calls.Add("collected"), true, () => calls.Add("doubled"));

        switch (answer)
        {
            case "video":
                game.WatchVideo("WatchVideo");
                break;
            case "no video ready":
                // With no video to show, the button still hands over the single reward.
                game.Tap("WatchVideo");
                break;
            default:
                game.Back();
                // The second Back comes after the reward was taken and must not collect again.
                game.Back();
                break;
        }

        game.RunUntil(() => game.OpenPopups.Count == 0);
        Assert.Equal(expected, string.Join(" ", calls));
        Assert.Equal(option, bool.Parse(Assert.Single(game.Sent("double_reward_screen"))["option"]));
    }

    [Fact]
    public void Reward_cards_wait_their_turn_and_leave_the_back_key_free()
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose);
        string[] titles = ["first", "second", "third"];
        foreach (var title in titles)
        {
            // Shown in one go, the cards queue up; each Back below closes one and reveals the next
            // in the order they were asked for.
            PopupRewardController1.Instance.Show(GameInformation.Instance.coinSprite, title, "OK", EventRewardType.Coin);
        }

        foreach (var title in titles)
        {
            Assert.Equal(title, game.Text("PopupRewardController1/Name"));
            game.Back();
        }

        // With the queue empty, Back reaches the main screen again and brings up its notice; a
        // leftover card would swallow it.
        game.Back();
        Assert.IsType<PopupNoticeController>(Assert.Single(game.OpenPopups));
    }

    [Fact]
    public void A_video_buys_a_hint_and_the_offer_closes_when_it_has_landed()
    {
        // Starting without hints makes the button open the offer instead of using one up.
        using var game = GameDriver.Playing(
            SmallLevels.TwoCarsNoseToNose, new GameOptions().Saving(saved => saved.hintItemCount = 0));

        game.Tap("Hint");
        game.WatchVideo("WatchVideo");
        game.RunUntil(() => game.OpenPopups.Count == 0);

        Assert.Equal(1, Saved.hintItemCount);
        Assert.Equal("game_normal", Assert.Single(game.Sent("hint_earned"))["location"]);
        Assert.True(bool.Parse(Assert.Single(game.Sent("out_of_hint_screen"))["option"]));
    }

    [Theory]
    [InlineData(false, "level")]
    [InlineData(true, "challenge")]
    public void Back_on_the_challenge_offer_goes_on_to_the_level_unless_it_has_been_answered(bool accepts, string expected)
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose);
        var (offer, calls) = (GameController.instance.askToPlayChallenge, new List<string>());
        // Calls the offer directly, so the level and challenge numbers only fill it in; the
        // callbacks that follow record the choice.
        offer.Show(levelIndex: 12, challengeIndex: 0, useChallengeEasy: false);
        (offer.onPlayLevelClicked, offer.onPlayChallengeClicked) = (() => calls.Add("level"), () => calls.Add("challenge"));

        if (accepts)
        {
            game.Tap("Play challenge");
        }

        // Unanswered, Back counts as choosing the level; after the challenge was accepted it must
        // add no second call.
        game.Back();

        Assert.Equal([expected], calls);
        Assert.False(offer.IsRunning);
    }
}
