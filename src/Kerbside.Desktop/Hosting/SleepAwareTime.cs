using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Hosting;

/// <summary>
/// Monotonic time that runs on while the computer sleeps. The usual one stands still then on Linux, so a laptop shut for the
/// night with the game open would wake with no new hearts and no new day.
/// </summary>
public sealed class SleepAwareTime : TimeProvider
{
    const int BootTimeClock = 7;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public static TimeProvider ForThisSystem() =>
        OperatingSystem.IsLinux() && ReadClock(BootTimeClock, out _) == 0 ? new SleepAwareTime() : System;

    public override long GetTimestamp()
    {
        _ = ReadClock(BootTimeClock, out var time);
        return time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clock, out Reading time);

    readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
