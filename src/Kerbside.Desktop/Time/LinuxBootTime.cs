/*
 * Reads the time since boot through libc's clock_gettime and the identity of the boot from a
 * kernel file. TryOpen probes the clock first and answers null if that fails; SinceBoot later
 * ignores the result code. An unreadable file costs only the identity, which is then empty.
 */
using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Time;

/// <summary>CLOCK_BOOTTIME, and the kernel's identity of this boot. Made only by <see cref="TryOpen"/>.</summary>
sealed partial class LinuxBootTime(string bootId) : BootTime
{
    const int BootTimeClock = 7;
    const string BootIdFile = "/proc/sys/kernel/random/boot_id";

    public override string BootId => bootId;

    public override TimeSpan SinceBoot
    {
        get
        {
            _ = ReadClock(BootTimeClock, out var time);
            // A tick is 100 ns, so 2 s and 550 ns give 20,000,000 + 5 ticks.
            return new(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick);
        }
    }

    public static LinuxBootTime? TryOpen()
    {
        if (ReadClock(BootTimeClock, out _) != 0)
        {
            return null;
        }

        try
        {
            return new(File.ReadAllText(BootIdFile).Trim());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new("");
        }
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ReadClock(int clock, out Reading time);

    readonly record struct Reading(nint Seconds, nint Nanoseconds);
}
