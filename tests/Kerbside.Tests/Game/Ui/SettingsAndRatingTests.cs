/*
 * Drives a whole game through GameDriver by tapping widgets by name, then checks what the settings
 * show and how often the rating question comes up. The rating tests work on the shared
 * RateUsManager.Instance, and WinsUntilAsked feeds it wins until its node becomes active. That
 * call leaves the question open, so a test has to answer or dismiss it before counting again.
 */
using Kerbside.Offline;

namespace Kerbside.Tests.Game.Ui;

public class SettingsAndRatingTests
{
    [Fact]
    public void Sound_vibration_and_language_are_kept_across_a_restart()
    {
        using var game = GameDriver.Playing(SmallLevels.TwoCarsNoseToNose);

        Array.ForEach(["Settings", "Sound", "Vibration", "NextLanguage"], game.Tap);
        game.Restart();
        game.Tap("Settings");

        Assert.True(game.IsShown("Sound/Off") && game.IsShown("Vibration/Off"));
        Assert.Equal("Français", game.Text("Language"));
        // Reading the volume as well as the switch shows that the kept setting is applied after
        // the restart, not just displayed.
        Assert.Equal(0, GameAudioController.Volume);
    }

    [Theory]
    [InlineData("tr", "NextLanguage", "العربية")]
    [InlineData("ar", "PreviousLanguage", "Türkçe")]
    [InlineData("it", "NextLanguage", "한국어")]
    [InlineData("pt", "PreviousLanguage", "简体中文")]
    [InlineData("zh", "NextLanguage", "日本語")]
    public void The_languages_go_round_under_their_own_names(string from, string button, string name)
    {
        using var game = new GameDriver(new() { Language = from });

        game.Tap("Settings");
        game.Tap(button);

        Assert.Equal(name, game.Text("Language"));
    }

    [Fact]
    public void The_open_settings_turn_round_the_moment_the_language_stops_being_Arabic()
    {
        using var game = new GameDriver(new() { Language = "ar" });
        game.Tap("Settings");
        // The same widget is measured before and after the change, so the open screen has to move
        // it rather than wait to be reopened.
        var next = game.Widgets("NextLanguage").Single();
        Assert.True(next.ScreenArea.Centre.X < Screen.Width / 2);

        game.Tap("NextLanguage");

        Assert.Equal("Tiếng Việt", game.Text("Language"));
        Assert.True(next.ScreenArea.Centre.X > Screen.Width / 2);
        game.Tap("PreviousLanguage");
        Assert.True(next.ScreenArea.Centre.X < Screen.Width / 2);
    }

    [Fact]
    public void Every_refusal_makes_the_wait_for_the_next_question_longer()
    {
        using var game = new GameDriver(new());
        game.RunFor(1);

        // Four stars and backing out both count as refusals, and each adds 30 wins to the wait:
        // 16, 46, 76.
        Assert.Equal(16, WinsUntilAsked());
        game.Tap("Star4");
        Assert.Equal(46, WinsUntilAsked());
        game.Back();
        Assert.Equal(76, WinsUntilAsked());
    }

    /// <summary>
    /// Whether the review runs, is backed out of, or fails at the request or the launch, the
    /// question must close and stay away for 99 more wins.
    /// </summary>
    [Theory]
    [InlineData(ServiceFault.None, false)]
    [InlineData(ServiceFault.None, true)]
    [InlineData(ServiceFault.ReviewRequest, false)]
    [InlineData(ServiceFault.ReviewLaunch, false)]
    public void Five_stars_end_the_asking_whatever_becomes_of_the_review(ServiceFault fault, bool backsOut)
    {
        using var game = new GameDriver(new() { Faults = fault });
        game.RunFor(1);
        WinsUntilAsked();

        game.Tap("Star5");
        if (backsOut)
        {
            RateUsManager.Instance.OnButtonBackClicked();
        }

        game.RunUntil(() => !game.IsShown(nameof(RateUsManager)));
        Assert.Null(WinsUntilAsked());
    }

    /// <summary>
    /// Returns how many calls it took to open the question, or null after 99, which is well past
    /// the longest wait expected here, 76. With the question already open it would return 1.
    /// </summary>
    static int? WinsUntilAsked()
    {
        for (var wins = 1; wins < 100; wins++)
        {
            RateUsManager.Instance.CheckIfPromptRateDialogue();
            if (RateUsManager.Instance.Node.Active)
            {
                return wins;
            }
        }

        return null;
    }
}
