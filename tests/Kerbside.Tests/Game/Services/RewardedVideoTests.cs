/*
 * Plays rewarded videos in a driven game and checks when they pay, what is reported, and how the
 * ad flags and sound behave around them. Except for the test of a repeated reward, which calls the
 * ad code directly, each test gets its game from AdBreaks.Start and works on the out-of-time
 * popup. That popup is the gauge of payment: it closes once the reward is granted, so IsStillLost
 * means that nothing has been paid. WaitForVideo or WaitForAds has to run before the button is
 * tapped.
 */
using Kerbside.Offline;

namespace Kerbside.Tests.Game.Services;

public sealed class RewardedVideoTests
{
    /// <summary>
    /// The list pattern matches exactly one open popup of this type, so it is false both when the
    /// popup has closed and when another lies on top of it.
    /// </summary>
    static bool IsStillLost(GameDriver game) => game.OpenPopups is [OutOfTimePanelController];

    [Fact]
    public void A_video_counts_down_six_seconds_and_then_pays()
    {
        using var game = AdBreaks.Start(new());
        game.WaitForVideo();

        game.Tap("WatchVideo");
        Assert.Equal("Your reward comes in 6 s", game.Text("Countdown"));
        // The countdown rounds up: 5.5 of 6 seconds leave 0.5, shown as 1. The further 1.5 seconds
        // bring the total to 7, past the end.
        game.RunFor(5.5);
        Assert.Equal("Your reward comes in 1 s", game.Text("Countdown"));
        Assert.True(IsStillLost(game));
        game.RunFor(1.5);

        Assert.Empty(game.OpenPopups);
        Assert.False(ZAZaviveDarAduzaro.isShowingFullScreenAds);
        // Filtering by the placement's value drops events of other origin, and comparing lists
        // checks the order too.
        Assert.Equal(
            ["rv_ready", "rv_show", "rv_finish"],
            game.Sent().Where(sent => sent.Parameters.Values.Contains("out_of_time_normal")).Select(sent => sent.Name));
    }

    [Theory]
    [InlineData(5.5, ServiceFault.None, false)]
    [InlineData(4.9, ServiceFault.EarlyReward, false)]
    [InlineData(5.1, ServiceFault.EarlyReward, true)]
    public void Closed_early_it_pays_only_if_the_service_says_so_after_five_seconds(
        double watched, ServiceFault faults, bool pays)
    {
        // The rows with 4.9 and 5.1 seconds straddle the five-second limit for an early reward,
        // while 5.5 without the service's word pays nothing.
        using var game = AdBreaks.Start(new() { Faults = faults });
        game.WaitForVideo();

        game.Tap("WatchVideo");
        game.RunFor(watched);
        game.CloseAd();
        // Leaves time for a reward that arrives after the ad has closed.
        game.RunFor(2);

        Assert.Equal(pays, !IsStillLost(game));
        Assert.Single(game.Sent("rv_finish"));
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    public void A_pause_reaches_the_ad_service_unless_a_video_shows_or_the_backend_forbids(int forbids, bool watches, bool told)
    {
        // With two dollar signs only doubled braces interpolate, so the single ones stay part of
        // the JSON.
        using var game = AdBreaks.Start(new() { RemoteConfig = $$"""{ "DontCallIronSourcePause": {{forbids}} }""" });
        game.WaitForVideo();
        if (watches)
        {
            game.Tap("WatchVideo");
        }

        game.LeaveFor(TimeSpan.FromSeconds(1));

        Assert.Equal(told, game.Services.Calls.Lines.Contains("mediation.SetApplicationPaused(True)"));
    }

    [Fact]
    public void Time_away_from_the_window_does_not_count_as_watching()
    {
        using var game = AdBreaks.Start(new());
        game.WaitForVideo();
        game.Tap("WatchVideo");

        // A minute is ten times the video's length, so the video would be long over if time away
        // counted.
        game.LeaveFor(TimeSpan.FromMinutes(1));
        game.RunFor(1);
        Assert.True(game.IsShown("Video") && IsStillLost(game));

        game.WatchVideo();
        Assert.Empty(game.OpenPopups);
    }

    [Fact]
    public void A_video_asked_for_during_a_stall_runs_its_full_length_and_pays()
    {
        const double StallSeconds = 2;
        using var game = AdBreaks.Start(new());
        game.WaitForVideo();
        // The position is looked up beforehand and the pointer worked by hand, so that the click
        // falls into the single two-second step below. Were that step charged to the video, the
        // countdown would start at 4 instead of 6.
        var button = game.Widgets("WatchVideo").First().ScreenArea.Centre;

        game.Time.Advance(TimeSpan.FromSeconds(StallSeconds));
        game.World.Pointer.Press(button);
        game.World.Pointer.Release(button);
        game.World.Step(StallSeconds);
        // Read now, because the text is gone once the video has been watched.
        var countdown = game.Text("Countdown");
        game.WatchVideo();

        Assert.Empty(game.OpenPopups);
        Assert.Equal("Your reward comes in 6 s", countdown);
    }

    [Fact]
    public void An_interstitial_straight_after_a_skipped_video_stays_silent_to_its_end()
    {
        using var game = AdBreaks.Start(new()
        {
            RemoteConfig = """{ "InterstitialConfig": { "is_first_show_level": 0, "is_show_after_level": 0 } }""",
        });
        game.WaitForAds();
        game.Tap("WatchVideo");

        game.Back();
        Assert.True(game.Retry());
        // Gives the skipped video's ending time to arrive; it must neither clear the flag nor
        // release the sound while the interstitial is showing.
        game.RunFor(1);
        Assert.True(ZAZaviveDarAduzaro.isShowingFullScreenAds && game.World.Audio.IsHeldForAd);

        game.CloseAd();
        Assert.False(ZAZaviveDarAduzaro.isShowingFullScreenAds || game.World.Audio.IsHeldForAd);
    }

    [Fact]
    public void A_reward_reported_twice_is_paid_once()
    {
        using var game = new GameDriver(new() { Faults = ServiceFault.RepeatedReward });
        // Counts the two ways a reward is passed on, the caller's own callback and the event; each
        // must fire once although the service reports twice.
        var (paid, announced) = (0, 0);
        ZAZaviveDarAduzaro.onRewardedVideoAdRewarded += () => announced++;
        game.WaitForVideo();

        ZAZaviveDarAduzaro.Instance.ShowRewardedVideo(() => paid++, "test");
        game.WatchVideo();

        Assert.Equal((1, 1), (paid, announced));
    }

    [Theory]
    [InlineData(ServiceFault.VideoLoad, "rv_not_ready")]
    [InlineData(ServiceFault.VideoShow, "rv_show_failed")]
    public void Without_a_video_the_offer_stays_open_and_works_later(ServiceFault fault, string report)
    {
        using var game = AdBreaks.Start(new());
        game.WaitForVideo();
        game.Faults = fault;

        game.Tap("WatchVideo");
        // Seven seconds outlast a full video, so a payment made without one would have shown by
        // now.
        game.RunFor(7);
        Assert.True(IsStillLost(game));
        Assert.False(ZAZaviveDarAduzaro.isShowingFullScreenAds || game.World.Audio.IsHeldForAd);
        Assert.Single(game.Sent(report));

        // With the fault gone, the same button on the same popup has to work, which shows that the
        // failure left nothing blocked.
        game.Faults = ServiceFault.None;
        game.WatchVideo("WatchVideo");
        Assert.Empty(game.OpenPopups);
    }
}
