using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Sound;

/// <summary>Without a sound card ALSA fills the terminal with errors, though a silent game is all that follows.</summary>
static unsafe class AlsaComplaints
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }
}
