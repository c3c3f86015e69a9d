/*
 * Checks which note appears when a level brings in several new rules, and how notes, rating dialog
 * and level clock wait for one another. Start wins a small level first, so that the timed robot
 * level comes up by way of a level end, where the rating dialog can step in. One test skips that
 * helper to cover the path straight from the start screen.
 */
using Kerbside.Dev.Autoplay;

namespace Kerbside.Tests.Game.Flow;

/// <summary>The notes that explain a rule the first time that a level uses it.</summary>
public class FirstRunNoteTests
{
    const int TimeLimit = 90;
    /// <summary>
    /// Stored before the game runs, so that winning the first level brings up the rating dialog.
    /// </summary>
    const int LevelsEndedSoFar = 15;

    /// <summary>
    /// Holds two rules at once, the time limit and the robot.
    /// </summary>
    static readonly Level TimedRobot = SmallLevels.Robot with { time = TimeLimit };

    static GameController Flow => GameController.instance;

    /// <summary>
    /// With both rules new the time note comes first; once that is known, the robot note takes its
    /// place.
    /// </summary>
    [Theory]
    [InlineData(false, "TimeNote")]
    [InlineData(true, "RobotNote")]
    public void A_level_explains_the_first_of_its_rules_that_is_new(bool knowsTime, string note)
    {
        using var game = Start(new GameOptions().Saving(saved => saved.didShowTimeTutorial = knowsTime));

        Assert.True(game.IsShown(note));
        Assert.Equal(1, game.Widgets("FirstRunNotes").Single().Children.Count(card => card.IsLive));
    }

    [Fact]
    public void A_note_waits_for_the_rating_dialog_and_the_clock_waits_for_the_note()
    {
        using var game = Start(new GameOptions
        {
            Prepare = world => world.Get<Preferences>().SetInt(RateUsManager.kNumberOfLevelPlayed, LevelsEndedSoFar),
        });
        Assert.True(RateUsManager.Instance.IsRunning);
        // Eight seconds would be ample for the note to appear if the dialog did not hold it back.
        game.RunFor(8);
        Assert.False(game.IsShown("TimeNote"));

        RateUsManager.Instance.OnButtonBackClicked();
        game.RunUntil(() => game.IsShown("TimeNote"), 2);
        game.RunFor(5);
        // The note has been up for five seconds and the clock still shows the full 90.
        Assert.Equal((true, TimeLimit), (game.IsShown("TimeNote"), Flow.timeLeft));

        game.RunUntil(() => !game.IsShown("TimeNote"), 2);
        // Two and a half seconds take two whole ticks off the clock, and the half keeps the check
        // away from the moment of a tick.
        game.RunFor(2.5);
        Assert.Equal(TimeLimit - 2, Flow.timeLeft);
    }

    [Fact]
    public void The_first_level_after_the_start_screen_explains_its_rule_and_holds_its_clock()
    {
        // The timed level is the first one played, so no level end comes before its note.
        using var game = GameDriver.Playing(new GameOptions().WithLevels(TimedRobot));
        game.RunUntil(() => game.IsShown("TimeNote"), 2);
        game.RunFor(4);

        Assert.Equal((true, TimeLimit), (game.IsShown("TimeNote"), Flow.timeLeft));
    }

    /// <summary>Wins a first small level, and waits until the timed robot level after it takes swipes.</summary>
    static GameDriver Start(GameOptions options)
    {
        var game = GameDriver.Playing(options.WithLevels(SmallLevels.TwoCarsNoseToNose, TimedRobot));
        new Autoplayer(game).PlaySolution(SmallLevels.TwoCarsNoseToNose);
        // The next level loads after the win, so the test waits for both the new level and its
        // input.
        game.RunUntil(() => LevelController.CurrentLevel == TimedRobot && UITouchHandler.Enabled, 15);
        return game;
    }
}
