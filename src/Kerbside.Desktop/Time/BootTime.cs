namespace Kerbside.Desktop.Time;

/// <summary>
/// The device's clock for dates, and the system's count since the computer started for time that passes. That count runs on
/// while the computer sleeps, so a laptop shut for the night with the game open wakes with its hearts and its new day.
/// </summary>
public abstract class BootTime : TimeProvider, IBootClock
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public abstract string BootId { get; }

    public abstract TimeSpan SinceBoot { get; }

    /// <summary>This system's own clock, or the runtime's where there is none that counts sleep.</summary>
    public static TimeProvider ForThisSystem()
    {
        BootTime? own = OperatingSystem.IsLinux() ? LinuxBootTime.TryOpen()
            : OperatingSystem.IsWindows() ? WindowsBootTime.TryOpen()
            : OperatingSystem.IsMacOS() ? MacBootTime.TryOpen()
            : null;
        return own ?? System;
    }

    public override long GetTimestamp() => SinceBoot.Ticks;
}
