/*
 * Lets 7 hours and 5 minutes really pass while the device clock, the time zone or the computer is
 * disturbed, then compares hearts, cooldowns, room income, weekday and daily gift with what that
 * time is worth. Trips maps a name to a UTC start, a zone and a list of steps, built by small
 * factories such as Relaunch and Fly; the theory runs one step after each hour away and fills up
 * the rest. A separate test restarts the computer with its clock set back three days. Earnings
 * start from Clock.TrustedUtc, and days are counted in UTC.
 */
using Kerbside.Tests.Game.Events;
using static Kerbside.Game.Events.Daily.DailyChallengePanelController;

namespace Kerbside.Tests.Game.Time;

/// <summary>
/// Whatever is done to the device's clock, its zone or the computer, what is earned follows the time that really passed.
/// </summary>
public class TimeTravelTests
{
    /// <summary>
    /// Lies well above the 14 hearts earned, so that the cap cannot hide a wrong count.
    /// </summary>
    const int ManyHearts = 100;

    /// <summary>Seven hours and a little, so that no heart falls due on the very frame that is looked at.</summary>
    static readonly TimeSpan RealTime = TimeSpan.FromMinutes(7 * 60 + 5);

    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// The starts place the disturbance inside the trip. Spring in Berlin, for instance, begins at
    /// 22:00 UTC, three hours before the clocks go forward there at 01:00 UTC.
    /// </summary>
    static readonly Dictionary<string, (string Start, TimeZoneInfo Zone, Action<GameDriver>[] Hourly)> Trips = new()
    {
        ["device a day ahead between launches"] = ("2026-06-10T08:00Z", Zones.CentralEurope, [Relaunch(Day)]),
        ["device a day back between launches"] = ("2026-06-10T08:00Z", Zones.CentralEurope, [Relaunch(-Day)]),
        ["device a day ahead during a run"] = ("2026-06-10T08:00Z", Zones.CentralEurope, [Shift(Day), Relaunch()]),
        ["device a day back during a run"] = ("2026-06-10T08:00Z", Zones.CentralEurope, [Shift(-Day), Shift(Day), Shift(-Day)]),
        ["a flight across ten zones"] = ("2026-01-10T08:00Z", Zones.CentralEurope, [Fly(Zones.Pacific), Relaunch()]),
        ["a flight back, and a day lost"] = ("2026-01-10T18:00Z", Zones.Pacific, [Fly(Zones.CentralEurope), Relaunch(-Day)]),
        ["spring in Berlin"] = ("2026-03-28T22:00Z", Zones.CentralEurope, [Relaunch(), Relaunch()]),
        ["autumn in Berlin"] = ("2026-10-24T22:00Z", Zones.CentralEurope, [Relaunch(), Relaunch()]),
        ["spring in New York"] = ("2026-03-08T04:00Z", Zones.EasternAmerica, [Relaunch(), Relaunch()]),
        ["autumn in New York"] = ("2026-11-01T03:00Z", Zones.EasternAmerica, [Relaunch(), Relaunch()]),
        ["a restart of the computer"] = ("2026-06-10T08:00Z", Zones.CentralEurope, [RestartComputer]),
    };

    public static TheoryData<string> Names => [.. Trips.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_reward_earns_exactly_what_the_real_time_earns(string trip)
    {
        var (start, zone, hourly) = Trips[trip];
        var startUtc = DateTimeOffset.Parse(start).UtcDateTime;
        using var game = GameDriver.WithRooms(new() { Now = DateTimeOffset.Parse(start), Zone = zone });
        GameInformation.Instance.maxHeart = ManyHearts;
        (Saved.energyData.energy, Saved.energyData.timeToRegainEnergy) = (0, EnergyData.zeroTime);
        Saved.energyData.ConsumeStamina(0);
        (Progress.currentIncome, Progress.lastCalculateImcomeTime) = (0, Clock.TrustedUtc);
        // Both cooldowns begin at trusted time, so a shifted device clock must neither shorten nor
        // lengthen them.
        Saved.lastTimeWatchAdGetGold = Progress.lastWatchVideoForFreePetTime = Clock.TrustedUtc;

        foreach (var step in hourly)
        {
            game.LeaveFor(TimeSpan.FromHours(1));
            step(game);
        }

        // The steps have used one hour each, so a trip with three of them has 4 hours and 5
        // minutes left, and every trip lasts equally long.
        game.LeaveFor(RealTime - TimeSpan.FromHours(hourly.Length));
        // Set once more because the steps may have restarted the game since the first time.
        GameInformation.Instance.maxHeart = ManyHearts;
        Saved.energyData.ReCaculateEnergy();
        var end = startUtc + RealTime;

        // 425 minutes at one heart per half hour give 14, with the next due at 450.
        Assert.Equal(14, Saved.energyData.energy);
        // Twelve hours are 43,200 seconds; less the 25,500 of the trip, 17,700 remain. The margin
        // below covers the seconds some steps run.
        Assert.InRange(FreeCoinsVideo.SecondsLeft, 17_690, 17_700);
        Assert.Equal(DailyWeek.DayOf(end), GetDayOfWeek());
        var isGiftOffered = GiftOnNextLevel(game);
        // A gift falls due when the UTC date changes: a start at 08:00 ends at 15:05 on the same
        // day, one at 22:00 ends at 05:05 on the next.
        Assert.Equal(end.Date != startUtc.Date, isGiftOffered);
        if (isGiftOffered)
        {
            game.Back();
            game.RunUntil(() => game.OpenPopups.Count == 0);
        }

        game.OpenRooms();
        // Income grows by 12.5 an hour, which makes 88.5 in 7 hours and 5 minutes, shown without
        // its fraction.
        Assert.Equal("88/100", game.Text("Income"));
        game.TapAndSettle("Pets");
        Assert.Equal(end.Date == startUtc.Date, game.IsShown("VideoCooldown"));
    }

    [Fact]
    public void A_computer_restarted_with_its_clock_set_back_gives_nothing_again_and_takes_nothing_away()
    {
        using var game = GameDriver.WithRooms(new() { Now = DateTimeOffset.Parse("2026-06-10T20:00Z") });
        (Progress.currentIncome, Progress.lastCalculateImcomeTime) = (10, Clock.TrustedUtc);
        Saved.lastTimeWatchAdGetGold = Clock.TrustedUtc;
        // Five hours from 20:00 UTC lead past midnight, which makes the gift due.
        game.LeaveFor(TimeSpan.FromHours(5));
        Assert.True(GiftOnNextLevel(game));
        game.Back();
        // The coins are noted only when the gift has been dealt with, so that its own payment is
        // not mistaken for a second one.
        game.RunUntil(() => !game.World.Locate<DailyPremiumRewardController>().IsOffered);
        var coins = Saved.coin;

        // The game is closed before the clock moves, so it meets the earlier date and the
        // restarted computer together at its next launch.
        game.World.Close();
        game.Time.ShiftDeviceClock(-3 * Day);
        game.Time.RestartComputer();
        game.Restart(killed: true);
        Progress.CalculateIncome();

        Assert.Equal(coins, Saved.coin);
        // The five hours before the restart are worth 62.5 on top of the 10 already there; the
        // clock set back must not take them away.
        Assert.InRange(Progress.currentIncome, 10 + 62, 10 + 63);
        // The cooldown may still run, but not for longer than its full twelve hours.
        Assert.InRange(FreeCoinsVideo.SecondsLeft, 1, 12 * 3600);
        Assert.False(GiftOnNextLevel(game));
        game.LeaveFor(Day);
        Assert.True(GiftOnNextLevel(game));
    }

    static DataManager Saved => DataManager.Instance;

    static DecorationData Progress => Saved.decorationData;

    /// <summary>
    /// Without an argument the shift is zero, which makes this a plain restart.
    /// </summary>
    static Action<GameDriver> Relaunch(TimeSpan shift = default) => game =>
    {
        game.Time.ShiftDeviceClock(shift);
        game.Restart();
    };

    /// <summary>
    /// Unlike Relaunch, this changes the clock under a running game and gives it a second to
    /// notice.
    /// </summary>
    static Action<GameDriver> Shift(TimeSpan shift) => game =>
    {
        game.Time.ShiftDeviceClock(shift);
        game.RunFor(1);
    };

    static Action<GameDriver> Fly(TimeZoneInfo zone) => game =>
    {
        game.Time.Zone = zone;
        game.RunFor(1);
    };

    static void RestartComputer(GameDriver game)
    {
        game.World.Close();
        game.Time.RestartComputer();
        game.Restart(killed: true);
    }

    /// <summary>
    /// Skips a level as a side effect and leaves an offered gift open, so the caller has to close
    /// it. No gift within three seconds gives false rather than a failure.
    /// </summary>
    static bool GiftOnNextLevel(GameDriver game)
    {
        GameController.instance.SkipLevel();
        return game.TryRunUntil(() => game.OpenPopups is [DailyPremiumRewardController], seconds: 3);
    }
}
