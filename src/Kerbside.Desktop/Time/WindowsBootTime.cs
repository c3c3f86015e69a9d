using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Security;
using Microsoft.Win32;

namespace Kerbside.Desktop.Time;

/// <summary>
/// The tick count, which unlike the unbiased interrupt time goes on while the computer sleeps, and the boot counter that
/// Windows keeps in its registry. Made only by <see cref="TryOpen"/>.
/// </summary>
[SupportedOSPlatform("windows")]
sealed partial class WindowsBootTime(string bootId) : BootTime
{
    const string BootCounterKey = @"SYSTEM\CurrentControlSet\Control\Session Manager\Memory Management\PrefetchParameters";
    const string BootCounterValue = "BootId";

    public override string BootId => bootId;

    public override TimeSpan SinceBoot => TimeSpan.FromMilliseconds(GetTickCount64());

    public static WindowsBootTime TryOpen()
    {
        try
        {
            using var key = Registry.LocalMachine.OpenSubKey(BootCounterKey);
            return new(key?.GetValue(BootCounterValue)?.ToString() ?? "");
        }
        catch (Exception error) when (error is SecurityException or UnauthorizedAccessException or IOException)
        {
            return new("");
        }
    }

    [LibraryImport("kernel32")]
    private static partial ulong GetTickCount64();
}
