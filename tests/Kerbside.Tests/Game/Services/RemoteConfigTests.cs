/*
 * Checks how values from the remote config reach the game, and what stands in for them when the
 * fetch fails or the data is broken. Fetched starts a game at level 5 and runs it just long enough
 * to take the values in, and Relaunch does the same after a restart, optionally some time later.
 * Event progress is the sensitive part: it may be reset only when a new event begins, so tests set
 * snowFlake and pumpkin to known amounts and look at them again after relaunching. WasBlamed
 * searches the error log for the name of a bad key or file.
 */
using Kerbside.Offline;

namespace Kerbside.Tests.Game.Services;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Differs from the defaults on purpose: the unlock step is 3 instead of 10 and the event has
    /// its own id, so it is plain which set of values is in force.
    /// </summary>
    const string OwnPass = """
        { "LevelUnlockChallenge": 3,
          "EventChristmasConfig": { "eventId": "mine", "enabled": 1,
                                    "day_start": "2026-01-01 00:00:00", "day_end": "2027-01-01 00:00:00" } }
        """;

    static ApplicationController App => ApplicationController.Instance;

    static DataManager Save => DataManager.Instance;

    static int UnlockStep => GameInformation.Instance.levelDatabase.getLevelUnlockChallenge();

    static GameDriver Fetched(GameOptions options)
    {
        var game = new GameDriver(options.AtLevel(5));
        game.RunFor(0.1);
        return game;
    }

    static void Relaunch(GameDriver game, TimeSpan away = default)
    {
        game.Restart(away);
        game.RunFor(0.1);
    }

    static bool WasBlamed(GameDriver game, string name) =>
        game.LogLines.Any(line => line.Level == LogLevel.Error && line.Text.Contains(name));

    [Fact]
    public void Both_events_are_live_all_month_and_start_afresh_only_with_the_next()
    {
        using var game = Fetched(new() { Now = new(2026, 2, 1, 0, 0, 0, TimeSpan.Zero) });
        Assert.True(App.IsEventChristmasInTimeAndEnabled() && App.eventCarVipConfig.IsInWindow());
        (Save.eventChristmasData.snowFlake, Save.eventCarVipData.pumpkin) = (40, 3);

        // February 2026 has 28 days, so this lands on the 28th at 23:59, and the two minutes added
        // later cross into March.
        Relaunch(game, TimeSpan.FromDays(28) - TimeSpan.FromMinutes(1));
        Assert.True(App.IsEventChristmasInTimeAndEnabled() && App.eventCarVipConfig.IsInWindow());
        Assert.Equal((40, 1, 3, 1), Progress());

        Relaunch(game, TimeSpan.FromMinutes(2));
        Assert.True(App.IsEventChristmasInTimeAndEnabled() && App.eventCarVipConfig.IsInWindow());
        // Progress is back to zero and both event indexes have moved from 1 to 2, which marks a
        // new event rather than lost data.
        Assert.Equal((0, 2, 0, 2), Progress());

        static (int, int, int, int) Progress() => (
            Save.eventChristmasData.snowFlake, Save.eventChristmasData.eventIndex,
            Save.eventCarVipData.pumpkin, Save.eventCarVipData.eventIndex);
    }

    /// <summary>
    /// At 13 hours ahead it is already 1 March, 12:30, while UTC is still in February; at 11 behind
    /// it is still 28 February, 13:30, while UTC is in March.
    /// </summary>
    [Theory]
    [InlineData(13, "2026-02-28T23:30:00Z")]
    [InlineData(-11, "2026-03-01T00:30:00Z")]
    public void Both_events_are_live_where_the_local_month_is_not_the_backends(int hoursAhead, string now)
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("far", TimeSpan.FromHours(hoursAhead), null, null);
        using var game = Fetched(new() { Now = DateTimeOffset.Parse(now), Zone = zone });

        Assert.True(App.IsEventChristmasInTimeAndEnabled() && App.eventCarVipConfig.IsInWindow());
    }

    [Fact]
    public void A_failed_fetch_keeps_the_values_last_activated()
    {
        using var game = Fetched(new() { RemoteConfig = OwnPass });
        (Save.eventChristmasData.snowFlake, Save.eventCarVipData.pumpkin) = (40, 3);

        game.Faults = ServiceFault.Fetch;
        Relaunch(game);

        // An unlock step of 3 shows that the earlier values are still active; the built-in default
        // would give 10.
        Assert.Equal((40, 3, 3), (Save.eventChristmasData.snowFlake, Save.eventCarVipData.pumpkin, UnlockStep));
    }

    /// <summary>
    /// The last row has a readable id but a bad date. It must be rejected whole, or the id "other"
    /// would pass for a new event and wipe the progress.
    /// </summary>
    [Theory]
    [InlineData("{ not json", "remote-config.json")]
    [InlineData("[1, 2]", "remote-config.json")]
    [InlineData("", "remote-config.json")]
    [InlineData("""{ "EventChristmasConfig": null }""", "EventChristmasConfig")]
    [InlineData("""{ "EventChristmasConfig": [] }""", "EventChristmasConfig")]
    [InlineData("""{ "EventChristmasConfig": { "eventId": "other", "day_end": "soon" } }""", "EventChristmasConfig")]
    public void A_broken_file_or_event_is_named_in_the_log_and_costs_no_progress(string broken, string blamed)
    {
        using var game = Fetched(new() { RemoteConfig = OwnPass });
        (Save.eventChristmasData.snowFlake, Save.eventCarVipData.pumpkin) = (40, 3);

        game.SetRemoteConfig(broken);
        Relaunch(game);
        Assert.True(WasBlamed(game, blamed));
        // These inputs hold no usable unlock step, so it returns to its default of 10 instead of
        // keeping the 3 fetched earlier.
        Assert.Equal(10, UnlockStep);

        game.SetRemoteConfig(OwnPass);
        Relaunch(game);
        // Progress is compared only after the good config returns, so a reset made during the
        // broken launch would show here.
        Assert.Equal((40, 3), (Save.eventChristmasData.snowFlake, Save.eventCarVipData.pumpkin));
    }

    /// <summary>
    /// A step of zero, a fraction and a word are all refused, as are ratios that are text, not a
    /// number or null.
    /// </summary>
    [Theory]
    [InlineData("0", "\"half\"")]
    [InlineData("2.5", "\"NaN\"")]
    [InlineData("\"ten\"", "null")]
    public void Each_bad_value_falls_back_alone(string unlockStep, string ratio)
    {
        using var game = Fetched(new()
        {
            RemoteConfig = $$"""
                { "InterstitialConfig": { "time_interval": "long" }, "LevelShowPopupAskForChallenge": {},
                  "LevelUnlockChallenge": {{unlockStep}}, "AdvertyAnzuRatio": {{ratio}},
                  "NotificationConfig": { "time_send_noti": [12.5] } }
                """,
        });

        Assert.Equal((60, 10), (App.interstitialConfig.time_interval, UnlockStep));
        Assert.Equal([15, 20, 25, 30], App.levelShowPopupAskForChallenges);
        Assert.True(EnvironmentController.isAdvertyRateInited);
        // This good value arrives in the same file as the bad ones and must survive them.
        Assert.Equal([12.5f], App.notificationConfig.time_send_noti);
        Assert.True(App.eventChristmasConfig.IsLive);
        Assert.All(
            ["InterstitialConfig", "LevelShowPopupAskForChallenge", "LevelUnlockChallenge", "AdvertyAnzuRatio"],
            key => Assert.True(WasBlamed(game, key), key));
        // This key is simply absent from the config, and a missing value is not an error.
        Assert.False(WasBlamed(game, "AppsflyerAnalyticEvent"));
    }

    [Fact]
    public void The_backend_is_set_up_off_the_main_thread_and_no_key_reaches_the_log()
    {
        int? setUpThread = null;
        using var game = new GameDriver(new()
        {
            Prepare = world => world.Journal.Written += line =>
                setUpThread = line.Text.Contains("CreateApplication") ? Environment.CurrentManagedThreadId : setUpThread,
        });
        game.RunUntil(() => ZAZaviveDarAduzaro.Instance.IsBannerReady());

        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.NotNull(setUpThread));
        // Fragments are listed instead of whole keys, so a key that is logged only in part is
        // caught as well.
        string[] keyMarks = ["placeholder", "0000-0000", "KEY-", "00000000a", "AAAAAAAA", "offline-token"];
        Assert.DoesNotContain(game.LogLines, line => keyMarks.Any(line.Text.Contains));
    }
}
