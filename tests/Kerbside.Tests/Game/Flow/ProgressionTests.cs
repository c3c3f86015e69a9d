/*
 * Drives the running game from one won level into the next and checks what comes in between: the
 * challenge offer, announcements, an interstitial, the daily gift and the new level's header.
 * Three tests start from WinningInto, which edits the saved data, clears the board one below the
 * wanted level and returns once the win is recorded; the test then answers or waits. Results are
 * read back from the static GameController, LevelController and DataManager rather than from the
 * driver alone, so each test keeps its driver alive until its last assertion.
 */
using Kerbside.Dev.Autoplay;
using Kerbside.Offline;

namespace Kerbside.Tests.Game.Flow;

/// <summary>What stands between one normal level and the next.</summary>
public class ProgressionTests
{
    /// <summary>
    /// WinningInto starts the player at 14 and hands over once the saved number has become 15, so
    /// the offer is already due when the test taps an answer.
    /// </summary>
    const int FirstOfferLevel = 15;

    static readonly Level Board = SmallLevels.TwoCarsNoseToNose;

    static DataManager Saved => DataManager.Instance;

    /// <summary>
    /// A challenge counts as cleared when moveUsed is above zero, here 2, and accepting then leads
    /// to ChallengeEasy. With no hearts left, accepting still ends on a playable normal level. The
    /// level number must stay 15 in all four cases.
    /// </summary>
    [Theory]
    [InlineData("Play challenge", false, 5, GameMode.Challenge)]
    [InlineData("Play challenge", true, 5, GameMode.ChallengeEasy)]
    [InlineData("Play challenge", false, 0, GameMode.NormalLevel)]
    [InlineData("Next level", false, 5, GameMode.NormalLevel)]
    public void Every_answer_to_the_challenge_offer_leads_to_a_level(string answer, bool isCleared, int hearts, GameMode mode)
    {
        using var game = WinningInto(FirstOfferLevel, saved =>
        {
            saved.didShowChallengeTutorial = saved.didShowDailyChallengeTutorial = true;
            (saved.challengeDatas[0].playedForFirstTime, saved.challengeDatas[0].moveUsed) = (true, isCleared ? 2 : 0);
            // Spends the surplus so that exactly the wanted number of hearts is left; for 0 that
            // is the whole stock.
            saved.energyData.ConsumeStamina(saved.energyData.energy - hearts);
        });

        game.Tap(answer);
        game.RunUntil(() => game.BoardTakesSwipes);

        Assert.Equal((mode, FirstOfferLevel), (GameController.gameMode, Saved.CurrentLevelId));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_daily_challenge_is_announced_only_to_a_player_who_has_tried_a_challenge(bool hasTried)
    {
        // The unlock level comes from the database, so the test follows it if it changes. The
        // tutorial flag is true in both cases, which leaves playedForFirstTime as the only
        // difference between them.
        using var game = WinningInto(new LevelDatabase().levelUnlockDailyChallenge + 1, saved =>
            (saved.didShowChallengeTutorial, saved.challengeEasyDatas[0].playedForFirstTime) = (true, hasTried));

        // The saved flag must agree with the screen: an announcement that was held back must not
        // be stored as shown.
        Assert.Equal((hasTried, hasTried), (game.IsShown("DailyChallengeUnlocked"), Saved.didShowDailyChallengeTutorial));
    }

    [Fact]
    public void The_click_that_closes_an_interstitial_leaves_the_announcement_behind_it()
    {
        // ServiceFault.None replaces the helper's default InterstitialLoad fault, so an
        // interstitial can load here.
        using var game = WinningInto(10, saved => saved.countGamePlayed = 9, ServiceFault.None);

        game.CloseAd();
        Assert.True(game.IsShown("ChallengesUnlocked"));
        game.TapAt(Screen.Area.Centre);
        game.RunFor(0.5);

        Assert.False(game.IsShown("ChallengesUnlocked"));
    }

    [Fact]
    public void The_next_levels_number_and_clock_wait_until_the_cleared_board_has_gone()
    {
        var walled = SmallLevels.TwoCarsNoseToNose with { obstacles = [new(Catalogue.Obstacle("Wall_2x1"), new(0, 0), 0)] };
        var timed = SmallLevels.TwoCarsNoseToNose with { time = 90 };
        using var game = GameDriver.Playing(new GameOptions().WithLevels(walled, timed));
        var ui = GameController.instance.gameUI;
        // Counts the steps in which the old board was still visible, and those among them in which
        // the header already belonged to the next level.
        var (oldBoardSeen, mixed) = (0, 0);
        game.Stepped += () =>
        {
            // A wall whose scale is still above zero means the cleared board has not gone yet;
            // walled has its wall for this purpose.
            if (LevelController.CurrentLevel == walled && LevelObjectsSpawner.Obstacles.Exists(it => it.Node.LocalScale.X > 0))
            {
                oldBoardSeen++;
                mixed += ui.levelText.Text != "LEVEL 1" || ui.timeBar.Active ? 1 : 0;
            }
        };

        new Autoplayer(game).PlaySolution(walled);
        game.RunUntil(() => LevelController.CurrentLevel == timed && game.BoardTakesSwipes, 10);

        Assert.Equal((0, "LEVEL 2", true), (mixed, ui.levelText.Text, ui.timeBar.Active));
        // Without a lower bound the test would pass even if the handler had never seen the old
        // board, because mixed would then be 0 as well.
        Assert.InRange(oldBoardSeen, 60, 1000);
    }

    [Fact]
    public void The_gift_comes_with_the_first_level_after_midnight()
    {
        using var game = GameDriver.Playing(Board);
        game.LeaveFor(TimeSpan.FromHours(13));
        // Coming back after midnight must not open the gift by itself; it takes the start of a
        // level, which SkipLevel brings about.
        Assert.Empty(game.OpenPopups);

        GameController.instance.SkipLevel();

        game.RunUntil(() => game.OpenPopups is [DailyPremiumRewardController]);
    }

    [Fact]
    public void A_level_started_at_once_comes_from_the_list_of_its_mode()
    {
        // Vip is the second entry, so finding that same object shows both that the easy list was
        // used and that the game moved on from the first entry.
        using var game = GameDriver.Playing(new GameOptions { Levels = new() { challengeEasys = [Board, SmallLevels.Vip] } });
        GameController.gameMode = GameMode.ChallengeEasy;

        GameController.instance.LoadNextLevelImmediately();

        Assert.Same(SmallLevels.Vip, LevelController.CurrentLevel);
    }

    /// <summary>A game whose win of the level before <paramref name="level"/> has just been recorded.</summary>
    static GameDriver WinningInto(int level, Action<DataManager> edit, ServiceFault faults = ServiceFault.InterstitialLoad)
    {
        // The driver is handed over undisposed, so the caller must hold it in a using declaration.
        // Both challenge lists get a board so that either mode has something to load.
        var game = GameDriver.Playing(
            new GameOptions { Levels = new() { challenges = [Board], challengeEasys = [Board] }, Faults = faults }
                .WithLevels(Board).AtLevel(level - 1).Saving(edit));
        game.RunFor(120);
        game.Swipe(car: 0, Direction.down);
        game.Swipe(car: 1, Direction.up);
        game.RunUntil(() => Saved.CurrentLevelId == level && GameController.WinStage);
        return game;
    }
}
