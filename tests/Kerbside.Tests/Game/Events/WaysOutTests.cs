/*
 * Takes each special mode through each way of leaving it and checks that the player lands on the
 * normal level that was open before. Enter taps from the normal level into the mode, Leave ends or
 * abandons the level there, and the test then presses back until the normal mode returns. A second
 * test starts from the start screen, where no level has been entered yet.
 */
using static Kerbside.Tests.Game.Events.EventGame;

namespace Kerbside.Tests.Game.Events;

public class WaysOutTests
{
    public enum Way
    {
        Win,
        Loss,
        BackButton,
        Escape,
        EscapeWhileLoading,
        EscapeWhileWinning,
    }

    /// <summary>
    /// Built from the enums, so a new mode or way is included by itself. A new mode also needs its
    /// taps in Enter, where the default branch opens CarVip.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from mode in Enum.GetValues<GameMode>()
        where mode != GameMode.NormalLevel
        from way in Enum.GetValues<Way>()
        select new object[] { mode, way };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_mode_leads_back_to_the_same_normal_level(GameMode mode, Way way)
    {
        using var game = Start();
        var normalLevel = LevelController.CurrentLevel;
        Enter(game, mode);

        Leave(game, mode, way);
        // Some ways end in a panel of the mode, so a few back presses are allowed, each after two
        // seconds for the screen to settle.
        for (var presses = 0; presses < 4 && GameController.gameMode != GameMode.NormalLevel; presses++)
        {
            game.RunFor(2);
            game.Back();
        }

        // The extra seconds give a delayed switch the chance to show itself before the level is
        // compared.
        game.RunFor(5);
        game.WaitForLevel(GameMode.NormalLevel);
        // All levels here are equal copies, so only the reference shows that it is the same one.
        Assert.Same(normalLevel, LevelController.CurrentLevel);
        Assert.Equal(39, Saved.CurrentLevelId);

        // Nothing hidden is left to swallow the back key: it offers to quit.
        game.Back();
        Assert.IsType<PopupNoticeController>(Assert.Single(game.OpenPopups));
    }

    [Theory]
    [InlineData("Challenges", "Back", GameMode.NormalLevel)]
    [InlineData("Challenges", "Challenge1/Play", GameMode.Challenge)]
    [InlineData("CarVip", "Close", GameMode.NormalLevel)]
    [InlineData("CarVip", "Dialog/Play", GameMode.EventCarVip)]
    public void A_panel_opened_on_the_start_screen_leads_to_a_level(string button, string choice, GameMode mode)
    {
        // EventGame.Start would tap past the start screen, so the driver is set up directly.
        using var game = new GameDriver(new GameOptions().AtLevel(39));
        game.WaitForEvents();

        game.Tap(button);
        game.Tap(choice);

        game.WaitForLevel(mode);
        // Snowflakes drift only around normal levels.
        Assert.Equal(mode == GameMode.NormalLevel, LevelController.Environment.snowflakeControllers.Count > 0);
    }

    static void Enter(GameDriver game, GameMode mode)
    {
        // The Halloween button needs a running event; starting it for the other modes as well
        // keeps the cases alike.
        game.StartLiveEvent(LiveEventType.Halloween, TimeSpan.FromDays(1));
        string[] taps = mode switch
        {
            GameMode.Challenge => ["Challenges", "Challenge1/Play"],
            GameMode.ChallengeEasy => ["Challenges", "Easy", "Challenge1/Play"],
            GameMode.DailyChallenge => ["Day2/Play", "Level1/Play"],
            GameMode.EventHalloween => ["Halloween", "Dialog/Play"],
            _ => ["CarVip", "Dialog/Play"],
        };
        if (mode == GameMode.DailyChallenge)
        {
            game.OpenDailyChallenge();
        }

        Array.ForEach(taps, game.Tap);
    }

    static void Leave(GameDriver game, GameMode mode, Way way)
    {
        // Comes before WaitForLevel, which would let the loading finish.
        if (way == Way.EscapeWhileLoading)
        {
            game.RunFor(0.3);
            game.Back();
            return;
        }

        game.WaitForLevel(mode);
        switch (way)
        {
            case Way.Win:
                game.Win(mode);
                break;
            case Way.Loss:
                // Each bump costs one of three moves. The bound allows a fourth, and the loop
                // stops as soon as the lose panel opens.
                for (var bump = 0; bump <= OneCar.maximumMove && game.OpenPopups.Count == 0; bump++)
                {
                    game.Swipe(car: 0, Direction.down);
                }

                game.RunFor(0.5);
                game.Tap("Retry");
                game.WaitForLevel(mode);
                game.Tap(Main.backOfChallengeMode);
                break;
            case Way.BackButton:
                game.Tap(Main.backOfChallengeMode);
                break;
            case Way.Escape:
                game.Back();
                // Back during play must switch the mode at once, not after a later frame.
                Assert.Equal(GameMode.NormalLevel, GameController.gameMode);
                break;
            case Way.EscapeWhileWinning:
                // Win would run on for two seconds; here back is pressed in the moment between the
                // end of the level and what follows it.
                game.Swipe(car: 0, Direction.up);
                game.RunUntil(() => GameController.instance.isGameEnded);
                game.Back();
                break;
        }
    }
}
