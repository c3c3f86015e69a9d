using static System.TimeZoneInfo;

namespace Kerbside.Tests.Game.Events;

/// <summary>Time zones that do not depend on the computer's zone files.</summary>
static class Zones
{
    public static readonly TimeZoneInfo FarEast = CreateCustomTimeZone("East", TimeSpan.FromHours(13), null, null);

    public static readonly TimeZoneInfo CentralEurope = CreateCustomTimeZone("Central", TimeSpan.FromHours(1), null, null, null,
    [
        AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue, DateTime.MaxValue.Date, TimeSpan.FromHours(1), LastSunday(3, hour: 2), LastSunday(10, hour: 3)),
    ]);

    static TransitionTime LastSunday(int month, int hour) =>
        TransitionTime.CreateFloatingDateRule(DateTime.MinValue.AddHours(hour), month, week: 5, DayOfWeek.Sunday);
}
