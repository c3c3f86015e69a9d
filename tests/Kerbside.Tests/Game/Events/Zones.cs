/*
 * Defines zones with fixed offsets and daylight rules, so that tests on dates give the same result
 * on any computer.
 */
using static System.TimeZoneInfo;

namespace Kerbside.Tests.Game.Events;

/// <summary>Time zones that do not depend on the computer's zone files.</summary>
static class Zones
{
    /// <summary>
    /// The local date is already the next day from 11:00 UTC on.
    /// </summary>
    public static readonly TimeZoneInfo FarEast = CreateCustomTimeZone("East", TimeSpan.FromHours(13), null, null);

    /// <summary>
    /// Both changes fall at 01:00 UTC: 2:00 local time in March is winter time, 3:00 in October is
    /// summer time.
    /// </summary>
    public static readonly TimeZoneInfo CentralEurope = CreateCustomTimeZone("Central", TimeSpan.FromHours(1), null, null, null,
    [
        AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1), LastSunday(3, hour: 2), LastSunday(10, hour: 3)),
    ]);

    /// <summary>
    /// Summer time runs from the second Sunday in March to the first in November, changing at 2:00
    /// local time.
    /// </summary>
    public static readonly TimeZoneInfo EasternAmerica = CreateCustomTimeZone("Eastern", TimeSpan.FromHours(-5), null, null, null,
    [
        AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1), Sunday(3, week: 2), Sunday(11, week: 1)),
    ]);

    /// <summary>Ten hours ahead of central Europe in winter.</summary>
    public static readonly TimeZoneInfo Pacific = CreateCustomTimeZone("Pacific", TimeSpan.FromHours(11), null, null);

    /// <summary>
    /// Week 5 means the last such weekday, even in a month with only four Sundays.
    /// </summary>
    static TransitionTime LastSunday(int month, int hour) =>
        TransitionTime.CreateFloatingDateRule(DateTime.MinValue.AddHours(hour), month, week: 5, DayOfWeek.Sunday);

    static TransitionTime Sunday(int month, int week) =>
        TransitionTime.CreateFloatingDateRule(DateTime.MinValue.AddHours(2), month, week, DayOfWeek.Sunday);
}
