/*
 * Follows events from the game to the analytics backend and on to the attribution service. Events
 * enter through LogEvent or through play; before the backend is ready they wait in a queue, and
 * rules from the remote configuration decide which are forwarded. Ad revenue takes its own way: it
 * adds up in the save until a report rule is met. The tests read back what was sent from the
 * GameDriver, while the two theories try the rule classes without a game.
 */
using Kerbside.Offline;

namespace Kerbside.Tests.Game.Services;

public sealed class AnalyticsTests
{
    static ApplicationController Hub => ApplicationController.Instance;

    /// <summary>
    /// Collects from the moment of the call, so it has to come before the action under test, and
    /// after a restart for the new launch.
    /// </summary>
    static List<AttributionEvent> Tracked(GameDriver game)
    {
        var tracked = new List<AttributionEvent>();
        game.Services.Attribution.Tracked += tracked.Add;
        return tracked;
    }

    [Fact]
    public void Early_events_go_out_in_order_half_a_second_apart_and_later_ones_at_once()
    {
        using var game = new GameDriver(new());
        // Logged before the backend is ready, so it has to wait in the queue. The null parameter
        // is left out of what is sent.
        Hub.LogEvent("first", new() { ["half"] = 1.5f, ["missing"] = null, ["win"] = true });
        game.RunUntil(() => FirebaseInit.isFirebaseInitialized);
        List<double> times = [game.World.Time.Now];
        // Adds one time for each event sent since the last step. The list starts with the moment
        // of initialisation, so it stays one longer than the events: with 3 sent and 3 times held,
        // one is added.
        game.Stepped += () => times.AddRange(Enumerable.Repeat(game.World.Time.Now, game.SentSoFar().Count + 1 - times.Count));
        game.RunFor(1.2);
        Hub.LogEvent("second");

        var sent = game.Sent();

        Assert.Equal(["first half=1.5 win=True", "second"], sent.TakeLast(2).Select(one => one.ToString()));
        var gaps = times.Zip(times.Skip(1), (earlier, later) => Math.Round(later - earlier, 1)).ToList();
        // The first event follows initialisation by one second and the others come half a second
        // apart; three events give 1, 0.5, 0.5.
        Assert.Equal([1, .. Enumerable.Repeat(0.5, sent.Count - 1)], gaps);
        Hub.LogEvent("third");
        // No game time passes after the call, so with the queue empty an event is sent at once.
        Assert.Equal("third", game.SentSoFar()[^1].Name);
    }

    [Fact]
    public void Without_a_backend_nothing_is_sent_and_the_game_still_plays()
    {
        using var game = GameDriver.Playing(new GameOptions { Faults = ServiceFault.BackendMissing });
        game.RunFor(10);

        Assert.Empty(game.SentSoFar());
        Assert.False(ZAZaviveDarAduzaro.Instance.isInitialized);
        Assert.Contains(game.LogLines, line => line.Text == "Could not resolve all Firebase dependencies: UnavailableMissing");
    }

    [Fact]
    public void Queued_events_are_forwarded_by_every_rule_they_match()
    {
        // Four rules name the same event: one without a condition, one with an empty token, and
        // two that ask for opposite answers.
        using var game = new GameDriver(new()
        {
            RemoteConfig = """
                { "AppsflyerAnalyticEvent": [
                    { "eventName": "quit_game", "adjustEventToken": "tok-any" },
                    { "eventName": "quit_game", "adjustEventToken": "" },
                    { "eventName": "quit_game", "paramName": "option", "paramValue": "True", "comparisonMethod": "=",
                      "adjustEventToken": "tok-yes" },
                    { "eventName": "quit_game", "paramName": "option", "paramValue": "False", "comparisonMethod": "=",
                      "adjustEventToken": "tok-no" }
                ] }
                """,
        });
        var tracked = Tracked(game);

        game.Back();
        game.Tap("No");

        Assert.Equal("quit_game level=0 option=False", game.Sent("quit_game").Single().ToString());
        // Answering No gives option=False, so the first and the last rule match. The rule with the
        // empty token forwards nothing.
        Assert.Equal([new("tok-any"), new AttributionEvent("tok-no")], tracked);
        Assert.DoesNotContain(game.LogLines, line => line.Text.Contains("tok-"));
    }

    /// <summary>
    /// Numbers are compared by value, so " 1e1 " equals 10, while text must match in case. A wanted
    /// value that is not a number cannot be greater or less. Under &gt;= the value 11 is refused
    /// against 10, yet an empty wanted value accepts it.
    /// </summary>
    [Theory]
    [InlineData("=", "1", 1.0, true)]
    [InlineData("=", " 1e1 ", 10, true)]
    [InlineData("=", "abc", "abc", true)]
    [InlineData("=", "abc", "ABC", false)]
    [InlineData(">", "10", 10, false)]
    [InlineData(">", "10", 11, true)]
    [InlineData("<", "10", 9.5f, true)]
    [InlineData("<", "ten", 9, false)]
    [InlineData(">=", "10", 11, false)]
    [InlineData(">=", "", 11, true)]
    public void A_forwarding_rule_compares_numbers_as_numbers(string method, string wanted, object value, bool matches)
    {
        var rule = new AppsflyerEventConfig { eventName = "e", paramName = "p", paramValue = wanted, comparisonMethod = method };

        Assert.Equal(matches, rule.Matches("e", new Dictionary<string, object?> { ["p"] = value }));
        // A rule that names a parameter cannot match an event that has none.
        Assert.False(rule.Matches("e", parameters: null));
    }

    [Fact]
    public void Revenue_is_summed_across_launches_and_reported_when_the_rule_is_met()
    {
        // Banners fail to load, so their impressions cannot add to the sum expected from the two
        // videos.
        using var game = new GameDriver(new()
        {
            Faults = ServiceFault.BannerLoad,
            RemoteConfig = """
                { "AdImpressionDailyConfig": { "adjustEventToken": "tok", "Condition": "AND",
                                               "AdUnitName": { "rewarded_video": ">=2" } } }
                """,
        });
        void WatchOne()
        {
            game.WaitForVideo();
            ZAZaviveDarAduzaro.Instance.ShowRewardedVideo(() => { }, "test");
            game.WatchVideo();
        }

        WatchOne();
        // One video is short of the two that the rule asks for, so the count has to outlive the
        // restart below.
        Assert.Empty(game.Sent("ad_impression_daily"));
        game.Restart();
        var tracked = Tracked(game);
        WatchOne();

        // The value is the sum for both videos, the one from before the restart included.
        Assert.Equal("ad_impression_daily currency=USD value=0.002", game.Sent("ad_impression_daily").Single().ToString());
        Assert.Equal([new AttributionEvent("tok", 0.002, "USD")], tracked);
        // A report clears the sum and the counts, so the same revenue is not reported twice.
        Assert.Equal(0, DataManager.Instance.cachedImpressionValue2);
        Assert.Empty(DataManager.Instance.cachedImpressionCounts!);
    }

    /// <summary>
    /// The count of 3 meets &gt;=3 but not &gt;3. AND needs both conditions, while OR is content
    /// with the banner's =0. A bare 0 without a comparison sign is not met, nor is a word, and
    /// "and" in small letters fails although both conditions hold.
    /// </summary>
    [Theory]
    [InlineData("AND", ">=3", "<2", true)]
    [InlineData("AND", ">3", "<2", false)]
    [InlineData("OR", ">3", "=0", true)]
    [InlineData("OR", "<=2", ">0", false)]
    [InlineData("AND", "=3", "0", false)]
    [InlineData("AND", "=3", ">=1.5", true)]
    [InlineData("AND", "many", "few", false)]
    [InlineData("and", ">=3", "<2", false)]
    public void The_report_rule_weighs_three_interstitials_and_no_banner(
        string condition, string interstitial, string banner, bool isDue)
    {
        // The indexers add to the dictionary that the object already has, and do not replace it.
        var raw = new AdImpressionDailyConfigRaw
        {
            Condition = condition,
            AdUnitName = { ["interstitial"] = interstitial, ["banner"] = banner },
        };

        // The list has no entry for banners, and the rule counts that as 0.
        Assert.Equal(isDue, new AdImpressionDailyConfig(raw).IsDue([new() { adUnitName = "interstitial", count = 3 }]));
    }
}
