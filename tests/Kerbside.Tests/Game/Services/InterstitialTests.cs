/*
 * Checks when full-screen ads come between levels, what they hold up while open, and how the game
 * carries on when a bid, a load or a show fails. Most of the tests replay a level with Retry,
 * which tells whether an ad came up, and wait with WaitForAds so that one is loaded first. Remote
 * config sets how many levels and seconds must pass between ads. The results are read from the
 * analytics events and from the log of calls to the offline services.
 */
using Kerbside.Offline;

namespace Kerbside.Tests.Game.Services;

public sealed class InterstitialTests
{
    /// <summary>
    /// Lifts the level and time limits, so in tests that use it an ad that stays away has some
    /// other cause.
    /// </summary>
    const string EveryBreak =
        """{ "InterstitialConfig": { "is_first_show_level": 0, "is_show_after_level": 0, "time_interval": -1 } }""";

    static ZAZaviveDarAduzaro Ads => ZAZaviveDarAduzaro.Instance;

    [Fact]
    public void The_first_comes_after_four_levels_and_the_next_after_two_more_and_a_minute()
    {
        using var game = AdBreaks.Start(new());
        game.WaitForAds();
        Assert.Equal([false, false, false, true], [game.Retry(), game.Retry(), game.Retry(), game.Retry()]);

        // The minute counts from the close, however long the ad stayed.
        game.RunFor(61);
        game.CloseAd();
        // The second retry has the two levels it needs, but no minute has passed since the close,
        // so it must still be refused.
        Assert.Equal([false, false], [game.Retry(), game.Retry()]);
        game.RunFor(60);
        Assert.True(game.Retry());

        game.CloseAd();
        game.RunFor(61);
        // Now the minute is over and the level count alone decides: one level is too few, two are
        // enough.
        Assert.Equal([false, true], [game.Retry(), game.Retry()]);
    }

    [Fact]
    public void It_holds_the_game_and_its_sound_until_it_is_closed_and_reports_each_step()
    {
        using var game = AdBreaks.Start(new() { RemoteConfig = EveryBreak });
        game.WaitForAds();
        Assert.True(game.Retry());
        var heldAt = game.World.Time.Now;

        game.Tap("AdPicture");
        game.World.SetPaused(true);
        // Pausing normally schedules reminders, but not while an ad covers the game.
        Assert.Empty(game.Services.Notifications.Pending);
        game.World.SetPaused(false);
        game.RunFor(10);
        // Ten seconds have run, yet the game's own clock has not moved from where the ad stopped
        // it.
        Assert.Equal((heldAt, true), (game.World.Time.Now, game.World.Audio.IsHeldForAd));
        Assert.Equal("true", game.Services.Backend.CrashKeys["ISShow"]);

        game.Back();

        // The one key press must close the ad and go no further, so a window with a Yes button may
        // not appear behind it.
        Assert.False(game.IsShown("Interstitial") || game.IsShown("Yes") || game.World.Audio.IsHeldForAd);
        Assert.True(game.World.Time.Now > heldAt);
        Assert.DoesNotContain("mediation.SetApplicationPaused(True)", game.Services.Calls.Lines);
        // Take(5) leaves out later fs_ events, such as those of loading the next ad.
        Assert.Equal(
            [
                "fs_request count=1 level=2",
                "fs_request_success count=1 level=2",
                "fs_ready count=1 placement=game_over level=2",
                "fs_show count=1 placement=game_over level=2",
                "fs_click count=1 placement=game_over level=2",
            ],
            game.Sent().Select(sent => sent.ToString()).Where(line => line.StartsWith("fs_")).Take(5));
        Assert.Equal(["banner", "interstitial"], game.Sent("ad_impression").Select(sent => sent["ad_unit_name"]));
    }

    [Fact]
    public void A_failed_load_does_not_use_up_the_turn_and_a_failed_show_lets_the_game_go_on()
    {
        // Unlike EveryBreak, this config leaves the time between ads at its default. Had the
        // attempt without a loaded ad counted as a turn, the next one would come too early and
        // fs_show_failed would never be sent.
        using var game = AdBreaks.Start(new()
        {
            RemoteConfig = """{ "InterstitialConfig": { "is_first_show_level": 0, "is_show_after_level": 0 } }""",
            Faults = ServiceFault.InterstitialLoad,
        });
        game.RunFor(15);
        game.Faults = ServiceFault.InterstitialShow;
        Assert.False(game.Retry());
        game.WaitForAds();

        Assert.False(game.Retry());

        Assert.False(ZAZaviveDarAduzaro.isShowingFullScreenAds || game.World.Audio.IsHeldForAd);
        string[] story = ["fs_request_failed", "fs_not_ready", "fs_request_success", "fs_show_failed"];
        Assert.Equal(story, game.Sent(story).Select(sent => sent.Name).Take(4));
        game.RunUntil(() => game.BoardTakesSwipes);
    }

    /// <summary>
    /// Video is bid for first and display only if that fails. When both fail the ad is loaded all
    /// the same, and it takes a second load to succeed.
    /// </summary>
    [Theory]
    [InlineData(ServiceFault.None, "InterstitialVideo, 320x480", 1)]
    [InlineData(ServiceFault.VideoBid | ServiceFault.BannerBid, "InterstitialDisplay", 1)]
    [InlineData(ServiceFault.VideoBid | ServiceFault.DisplayBid, "InterstitialDisplay", 2)]
    public void A_failed_bid_never_blocks_a_load(ServiceFault faults, string lastBid, int loads)
    {
        using var game = new GameDriver(new() { Faults = faults });

        game.WaitForAds();

        var calls = game.Services.Calls.Lines;
        Assert.Equal($"bidding.Request({lastBid})", calls.Last(line => line.StartsWith("bidding.Request(Interstitial")));
        Assert.Equal(loads, calls.Count(line => line == "interstitial.Load()"));
        Assert.Single(game.Sent("fs_request_success"));
    }

    [Fact]
    public void A_blocked_device_plays_on_without_any_ads()
    {
        using var game = AdBreaks.Start(new()
        {
            RemoteConfig = EveryBreak,
            Prepare = world => world.Get<OfflineServices>().Device.Model = "LM-X120PM",
        });
        game.RunFor(20);

        game.Tap("WatchVideo");
        Assert.False(game.Retry());

        Assert.False(Ads.isInitialized || game.IsShown("Banner"));
        // Each attempt is reported as not ready and nothing else is sent, so no ad was even
        // requested.
        Assert.Equal(
            ["rv_not_ready", "fs_not_ready"],
            game.Sent().Select(sent => sent.Name).Where(name => name[..3] is "rv_" or "fs_"));
    }
}
