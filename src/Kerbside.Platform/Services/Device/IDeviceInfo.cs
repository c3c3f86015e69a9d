namespace Kerbside.Platform.Services.Device;

public enum PlatformKind
{
    Android,
    IPhone,
}

/// <summary>What the device says about itself.</summary>
public interface IDeviceInfo
{
    PlatformKind Kind { get; }
    int ApiLevel { get; }
    string Model { get; }
    string Name { get; }
    string UniqueId { get; }
    int MemoryMb { get; }
    Point ScreenPixels { get; }

    /// <summary>Dots per inch; 0 when unknown.</summary>
    float Dpi { get; }

    bool IsOnline { get; }
}
