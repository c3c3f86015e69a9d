namespace Kerbside.Platform.Time;

/// <summary>A source of time that moves only when told to, for worlds without a window.</summary>
public sealed class SteppedTime(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    DateTimeOffset deviceNow = start.ToUniversalTime();
    long elapsedTicks;

    public override TimeZoneInfo LocalTimeZone { get; } = zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => deviceNow;

    public override long GetTimestamp() => elapsedTicks;

    public void Advance(TimeSpan span)
    {
        deviceNow += span;
        elapsedTicks += span.Ticks;
    }

    /// <summary>Sets the device's clock forward or back, as its owner might. No time passes.</summary>
    public void ShiftDeviceClock(TimeSpan span) => deviceNow += span;
}
