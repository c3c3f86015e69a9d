namespace Kerbside.Offline.Device;

/// <summary>This computer, described as an ordinary phone without a motor. It tells nothing of the real machine.</summary>
public sealed class OfflineDevice : IDeviceInfo, IVibration
{
    public PlatformKind Kind { get; set; } = PlatformKind.Android;

    public int ApiLevel { get; set; } = 33;

    public string Model { get; set; } = "Desktop";

    public string Name { get; set; } = "This computer";

    public string UniqueId => "this-computer";

    public int MemoryMb { get; set; } = 4096;

    public Point ScreenPixels { get; set; } = new(Screen.Width, Screen.Height);

    public float Dpi { get; set; } = 420;

    public bool IsOnline => false;

    /// <summary>How often the motor would have run.</summary>
    public int Vibrations { get; private set; }

    public void Vibrate(int milliseconds) => Vibrations++;
}
