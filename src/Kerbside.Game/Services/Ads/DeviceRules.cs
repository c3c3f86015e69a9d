namespace Kerbside.Game.Services.Ads;

/// <summary>What the ads need to know about the device they run on.</summary>
internal static class DeviceRules
{
    const float SmallestTabletInches = 6.5f;
    const int PhoneAspect = 2;

    /// <summary>Devices too weak for ads. Every word of a rule must occur in the model or the name.</summary>
    static readonly IReadOnlyList<string[]> BlockList =
    [
        ["huawei", "y5", "lite"],
        ["y5", "lite"],
        ["huawei", "y5"],
        ["moto", "e5", "play"],
        ["moto", "e6", "play"],
        ["lm-x120"],
        ["galaxy", "j4", "core"],
        ["galaxy", "j2", "core"],
        ["acer", "liquid", "s1"],
    ];

    public static bool IsBlocked(IDeviceInfo device)
    {
        var text = $"{device.Model} {device.Name}".ToLower();
        return BlockList.Any(rule => rule.All(text.Contains));
    }

    public static bool IsTablet(IDeviceInfo device)
    {
        var (width, height) = device.ScreenPixels;
        return device.Dpi > 0
            && (new Vector2(width, height) / device.Dpi).Length() > SmallestTabletInches
            && Math.Max(width, height) < PhoneAspect * Math.Min(width, height);
    }
}
