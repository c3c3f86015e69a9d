/*
 * Wins a small level with the star bar preset and checks what the chest at its end gives. Won
 * prepares the counters, drives both cars out and returns with the win popup open; Answer then
 * takes the video or declines, and waits for the next level. The tests compare the saved counters,
 * which are reached through DataManager.Instance and therefore belong to the game started last.
 */
namespace Kerbside.Tests.Game.Ui;

public class ChestTests
{
    /// <summary>
    /// What the win adds to the bar; Won subtracts it so that the bar comes out exactly full, or
    /// short by the number asked for.
    /// </summary>
    const int StarsWon = 3;

    static DataManager Saved => DataManager.Instance;

    [Fact]
    public void Hurrying_the_win_popup_keeps_its_stars_and_moves_on_exactly_one_level()
    {
        using var game = Won(starsShort: 1);
        // With a target of N the bar starts at N - 4 and the win brings it to N - 1, so no chest
        // may open.
        var (coins, stars) = (Saved.coin, GameInformation.Instance.chestStarCounts[0] - 1);

        game.Back();
        game.RunFor(5);
        // A killed game keeps only what was already saved, so this proves that hurrying did not
        // outrun the saving.
        game.Restart(killed: true);

        Assert.Equal((1, stars, 0, coins), (Saved.CurrentLevelId, Saved.countStarForReward, Saved.countChestOpened, Saved.coin));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_full_bar_opens_a_chest_of_power_ups_that_a_video_doubles(bool watches, int factor)
    {
        using var game = Won();
        var before = Saved.hintItemCount + Saved.destroyCarItemCount;

        game.Back();
        game.RunUntil(() => game.OpenPopups.Count == 2);
        // Drops the one character in front of the number.
        var quantity = int.Parse(game.Text("Quantity")[1..]);
        Answer(game, watches, "Collect");

        // The two kinds are added up, as the chest may hold either.
        Assert.Equal(before + quantity * factor, Saved.hintItemCount + Saved.destroyCarItemCount);
        Assert.Equal((0, 1, 1), (Saved.countStarForReward, Saved.countChestOpened, Saved.numberOfChestReceived));
        Assert.Equal(watches, bool.Parse(Assert.Single(game.Sent("double_reward_screen"))["option"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fourth_chest_offers_a_scenery_and_is_used_up_either_way(bool watches)
    {
        using var game = Won(chestsOpened: 3);

        game.RunUntil(() => game.IsShown(nameof(PopupEnvironmentRewardController)));
        Answer(game, watches, "No thanks");

        Assert.Equal(watches, StoreController.IsProductUnlocked(GameInformation.Instance.environmentIdAtRewardBox4));
        Assert.Equal((0, 4), (Saved.countStarForReward, Saved.countChestOpened));
    }

    [Fact]
    public void A_chest_whose_scenery_is_already_owned_holds_power_ups()
    {
        using var game = Won(chestsOpened: 3);
        // Has to happen before the chest picks its content, while the win popup is still the only
        // one open.
        StoreController.UnlockProduct(GameInformation.Instance.environmentIdAtRewardBox4);

        game.RunUntil(() => game.OpenPopups.Count == 2);

        Assert.True(game.IsShown(nameof(PopupPowerUpRewardController)));
    }

    static GameDriver Won(int starsShort = 0, int chestsOpened = 0)
    {
        var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose);
        // Set after the game exists, since Saved reads its instance, and before the swipes, since
        // the win counts on from these values.
        Saved.countChestOpened = chestsOpened;
        Saved.countStarForReward = GameInformation.Instance.chestStarCounts[0] - StarsWon - starsShort;
        game.Swipe(car: 0, Direction.down);
        game.Swipe(car: 1, Direction.up);
        game.RunUntil(() => game.OpenPopups is [PopupWinController]);
        return game;
    }

    static void Answer(GameDriver game, bool watches, string decline)
    {
        if (watches)
        {
            game.WatchVideo("WatchVideo");
        }
        else
        {
            game.Tap(decline);
        }

        // Levels count from zero, so 1 is the second; only then are the counters final.
        game.RunUntil(() => Saved.CurrentLevelId == 1 && game.BoardTakesSwipes);
    }
}
