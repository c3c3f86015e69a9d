namespace Kerbside.Platform.Time;

/// <summary>
/// A world's two calendar clocks: the device's, and a trusted one. The trusted clock runs with the time since the computer
/// started, so that setting the device's clock or its zone moves it neither within a run nor between runs.
/// </summary>
public sealed class Clocks
{
    readonly TimeProvider source;
    readonly IBootClock boot;
    ClockReading anchor;

    public Clocks(TimeProvider source)
    {
        this.source = source;
        boot = source as IBootClock ?? new TimestampBootClock(source);
        anchor = new(DeviceUtc, boot.SinceBoot, boot.BootId);
    }

    public TimeZoneInfo Zone => source.LocalTimeZone;

    public DateTime DeviceUtc => source.GetUtcNow().UtcDateTime;

    public DateTime TrustedUtc => new(anchor.Utc.Ticks + (boot.SinceBoot - anchor.SinceBoot).Ticks, DateTimeKind.Utc);

    /// <summary>What an earlier run needs to carry on from this one.</summary>
    public ClockReading Reading => new(TrustedUtc, boot.SinceBoot, boot.BootId);

    /// <summary>
    /// Carries on from a reading of an earlier run if the computer has not been restarted since. After a restart the device's
    /// clock is all there is, and it is taken as it stands, even if it reads earlier: a clock once set far ahead by mistake
    /// must not keep the game there.
    /// </summary>
    public bool Resume(ClockReading earlier)
    {
        var isSameBoot = earlier.BootId == boot.BootId && boot.SinceBoot >= earlier.SinceBoot && earlier.SinceBoot >= TimeSpan.Zero;
        if (isSameBoot)
        {
            anchor = earlier;
        }

        return isSameBoot;
    }

    /// <summary>For a source that knows no start of the computer, such as the system's default.</summary>
    sealed class TimestampBootClock(TimeProvider source) : IBootClock
    {
        public string BootId => "";

        public TimeSpan SinceBoot => TimeSpan.FromSeconds(source.GetTimestamp() / (double)source.TimestampFrequency);
    }
}
