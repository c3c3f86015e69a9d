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

    /// <summary>The part of the screen that no notch or system bar covers, in pixels.</summary>
    Rect SafeArea => new(Vector2.Zero, new Vector2(ScreenPixels.X, ScreenPixels.Y));

    /// <summary>Dots per inch; 0 when unknown.</summary>
    float Dpi { get; }

    bool IsOnline { get; }
}
