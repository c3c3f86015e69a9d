namespace Kerbside.Platform.Time;

/// <summary>
/// The current world's <see cref="Clocks"/>. Local times are in the world's zone, which may not be the process's.
/// </summary>
public static class Clock
{
    /// <summary>Local time by the device's clock.</summary>
    public static DateTime Device => ToLocal(DeviceUtc);

    public static DateTime DeviceUtc => World.Current.Clocks.DeviceUtc;

    /// <summary>Local time by the clock that ignores changes to the device's.</summary>
    public static DateTime Trusted => ToLocal(TrustedUtc);

    public static DateTime TrustedUtc => World.Current.Clocks.TrustedUtc;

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
