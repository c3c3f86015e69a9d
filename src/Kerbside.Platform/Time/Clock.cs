namespace Kerbside.Platform.Time;

/// <summary>
/// The current world's <see cref="Clocks"/>. Everything that is counted or saved is in UTC; local times, in the world's zone,
/// which may not be the process's, are for showing and for what the device itself schedules.
/// </summary>
public static class Clock
{
    /// <summary>Local time by the device's clock.</summary>
    public static DateTime Device => ToLocal(DeviceUtc);

    public static DateTime DeviceUtc => World.Current.Clocks.DeviceUtc;

    /// <summary>The time by the clock that ignores changes to the device's clock and to its zone.</summary>
    public static DateTime TrustedUtc => World.Current.Clocks.TrustedUtc;

    /// <summary>
    /// The day by the trusted clock. Days turn at midnight UTC, so that a flight or a change to summer time neither brings the
    /// next day nearer nor puts it off.
    /// </summary>
    public static DateTime Today => TrustedUtc.Date;

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, World.Current.Clocks.Zone), DateTimeKind.Unspecified);

    /// <summary>
    /// Never fails: an hour that daylight saving skips is read as standard time, and the calendar's ends are kept.
    /// </summary>
    public static DateTime ToUtc(DateTime local)
    {
        var offset = World.Current.Clocks.Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return new DateTime(Math.Clamp(local.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
