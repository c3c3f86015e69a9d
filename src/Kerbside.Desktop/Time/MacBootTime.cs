/*
 * Derives the time since boot from the system's continuous counter, whose unit differs between
 * machines. TryOpen asks for the unit once and turns it into a factor, which SinceBoot applies at
 * each reading. Without a usable unit there is no clock, whereas a missing boot identity is only
 * left empty.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Kerbside.Desktop.Time;

/// <summary>The continuous time, which counts sleep, and the kernel's identity of this boot session. Made only by <see cref="TryOpen"/>.</summary>
sealed partial class MacBootTime(string bootId, double ticksPerUnit) : BootTime
{
    const string SystemLibrary = "/usr/lib/libSystem.dylib";
    const int UuidLength = 64;

    public override string BootId => bootId;

    public override TimeSpan SinceBoot => new((long)(ContinuousTime() * ticksPerUnit));

    public static MacBootTime? TryOpen()
    {
        if (TimebaseInfo(out var timebase) != 0 || timebase.Denominator == 0)
        {
            return null;
        }

        var nanosecondsPerUnit = timebase.Numerator / (double)timebase.Denominator;
        // With a timebase of 125/3 a unit is 41.67 ns or 0.4167 ticks, so 24,000,000 units make
        // 10,000,000 ticks, one second.
        return new(ReadBootSession(), nanosecondsPerUnit / TimeSpan.NanosecondsPerTick);
    }

    static string ReadBootSession()
    {
        var buffer = new byte[UuidLength];
        var length = (nint)buffer.Length;
        // The length goes in as the buffer's capacity and comes back as the bytes written, closing
        // null included, hence the trim. The two zeros mean that nothing is set.
        return ReadSetting("kern.bootsessionuuid", buffer, ref length, 0, 0) == 0
            ? Encoding.ASCII.GetString(buffer, 0, (int)length).TrimEnd('\0')
            : "";
    }

    [LibraryImport(SystemLibrary, EntryPoint = "mach_continuous_time")]
    private static partial ulong ContinuousTime();

    [LibraryImport(SystemLibrary, EntryPoint = "mach_timebase_info")]
    private static partial int TimebaseInfo(out Timebase timebase);

    [LibraryImport(SystemLibrary, EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ReadSetting(string name, byte[] value, ref nint length, nint newValue, nint newLength);

    readonly record struct Timebase(uint Numerator, uint Denominator);
}
