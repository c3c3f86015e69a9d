/*
 * Checks when the banner is asked for, shown and hidden, and how DeviceRules sorts devices into
 * tablets and blocked models. The banner tests drive a simulated game through GameDriver, let its
 * clock run, then read the widgets on screen and the analytics events sent. The device tests hand
 * an OfflineDevice straight to the rules and need no game.
 */
using Kerbside.Offline;
using Kerbside.Offline.Device;

namespace Kerbside.Tests.Game.Services;

public sealed class BannerTests
{
    [Fact]
    public void The_banner_covers_no_control_and_bids_again_after_each_impression()
    {
        using var game = new GameDriver(new GameOptions().AtLevel(40));
        game.WaitForAds();

        var banner = game.Widgets("Banner").Single();
        // Only heights are compared, so a button that starts below the banner's top edge fails
        // even if the two are far apart sideways.
        Assert.DoesNotContain(
            game.LiveWidgets.OfType<Button>(),
            button => button != banner && button.ShowsFeedback && button.ScreenArea.Min.Y < banner.ScreenArea.Max.Y);
        game.Tap("Banner");
        game.RunFor(31);

        Assert.Equal(
            ["bn_request", "bn_ready", "bn_clicked"],
            game.Sent().Select(sent => sent.Name).Where(name => name.StartsWith("bn_")));
        // Two impressions stand against the one bn_request above, so the second bid must not be
        // reported as a new request.
        Assert.Equal(["house-bidder", "house-bidder"], game.Sent("ad_impression").Select(sent => sent["ad_source"]));
    }

    [Fact]
    public void A_banner_that_failed_to_load_is_asked_for_again_at_the_next_level_start()
    {
        using var game = AdBreaks.Start(new() { Faults = ServiceFault.BannerLoad });
        game.RunFor(20);
        game.Faults = ServiceFault.None;
        game.RunFor(10);
        // The fault has been gone for ten seconds by now, which shows that waiting alone brings no
        // new request.
        Assert.False(game.IsShown("Banner"));

        game.Retry();

        Assert.True(game.TryRunUntil(() => game.IsShown("Banner"), 10));
        Assert.Equal("No ad is available", game.Sent("bn_request_failed").Single()["log"]);
    }

    [Fact]
    public void The_banner_can_be_hidden_and_shown_and_a_quick_change_of_mind_never_hides_it()
    {
        using var game = new GameDriver(new());
        game.WaitForAds();
        var ads = ZAZaviveDarAduzaro.Instance;

        ads.HideBanner();
        ads.ShowBanner("quick");
        Assert.False(game.TryRunUntil(() => !game.IsShown("Banner"), 1));

        ads.HideBanner();
        game.RunFor(31);
        Assert.False(game.IsShown("Banner"));
        ads.ShowBanner("menu");

        Assert.True(game.IsShown("Banner"));
        // Single also proves that the quick show sent no bn_show, as the banner had not gone away
        // yet.
        Assert.Equal("menu", game.Sent("bn_show").Single()["placement"]);
    }

    /// <summary>
    /// Measured by diagonal, 2048x1536 at 264 dpi is 2560 / 264, about 9.7 inches, while 2400x1080
    /// at 400 dpi is about 6.6 with sides of 2.2 to 1. A dpi of zero must give false, though
    /// dividing by it would make the screen infinitely large.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, 264, true)]
    [InlineData(1920, 1200, 160, true)]
    [InlineData(2400, 1080, 400, false)]
    [InlineData(1080, 1920, 420, false)]
    [InlineData(2048, 1536, 0, false)]
    public void A_tablet_is_large_and_not_long(int width, int height, float dpi, bool isTablet) =>
        Assert.Equal(isTablet, DeviceRules.IsTablet(new OfflineDevice { ScreenPixels = new(width, height), Dpi = dpi }));

    [Theory]
    [InlineData("Moto E5", "Play room", true)]
    [InlineData("Moto E5", "Plus", false)]
    public void A_block_rule_needs_all_its_words_in_the_model_or_the_name(string model, string name, bool isBlocked) =>
        Assert.Equal(isBlocked, DeviceRules.IsBlocked(new OfflineDevice { Model = model, Name = name }));
}
