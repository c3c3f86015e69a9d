namespace Kerbside.Platform.Time;

/// <summary>A source of time that moves only when told to, for worlds without a window.</summary>
public sealed class SteppedTime(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider, IBootClock
{
    /// <summary>Where the count since the start stands when the game can first be launched.</summary>
    static readonly TimeSpan StartingUp = TimeSpan.FromSeconds(30);

    DateTimeOffset deviceNow = start.ToUniversalTime();
    long elapsedTicks;
    int boots;

    public override TimeZoneInfo LocalTimeZone => Zone;

    /// <summary>The device's time zone, which its owner may change, or a flight.</summary>
    public TimeZoneInfo Zone { get; set; } = zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public string BootId => $"boot {boots}";

    public TimeSpan SinceBoot { get; private set; } = StartingUp;

    public override DateTimeOffset GetUtcNow() => deviceNow;

    public override long GetTimestamp() => elapsedTicks;

    public void Advance(TimeSpan span)
    {
        deviceNow += span;
        elapsedTicks += span.Ticks;
        SinceBoot += span;
    }

    /// <summary>Sets the device's clock forward or back, as its owner might. No time passes.</summary>
    public void ShiftDeviceClock(TimeSpan span) => deviceNow += span;

    /// <summary>Restarts the computer, at once: its count since the start begins again, and the device's clock is kept.</summary>
    public void RestartComputer() => (boots, SinceBoot) = (boots + 1, StartingUp);
}
