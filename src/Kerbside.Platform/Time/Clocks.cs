namespace Kerbside.Platform.Time;

/// <summary>A world's two calendar clocks: the device's, and a trusted one that setting the device's does not move.</summary>
public sealed class Clocks(TimeProvider source)
{
    readonly long startStamp = source.GetTimestamp();
    DateTime trustedStart = source.GetUtcNow().UtcDateTime;

    public TimeZoneInfo Zone => source.LocalTimeZone;

    public DateTime DeviceUtc => source.GetUtcNow().UtcDateTime;

    public DateTime TrustedUtc => trustedStart + source.GetElapsedTime(startStamp);

    /// <summary>Moves the trusted clock on, if need be, so that it never reads earlier than it did in an earlier run.</summary>
    public void NeverBefore(DateTime utc)
    {
        if (utc - TrustedUtc is { Ticks: > 0 } behind)
        {
            trustedStart += behind;
        }
    }
}
