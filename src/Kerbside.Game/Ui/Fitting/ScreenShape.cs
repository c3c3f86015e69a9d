namespace Kerbside.Game.Ui.Fitting;

/// <summary>The device's screen, as the layouts see it.</summary>
internal static class ScreenShape
{
    /// <summary>Just under 9:16.</summary>
    const float TallRatio = 0.56f;

    /// <summary>Width over height.</summary>
    public static float Ratio => (float)Device.ScreenPixels.X / Device.ScreenPixels.Y;

    public static bool IsTall => Ratio < TallRatio;

    static IDeviceInfo Device => World.Current.Get<IDeviceInfo>();

    /// <summary>Stretches a panel over its parent, less the notch and the home bar of a tall iPhone.</summary>
    public static void FitToSafeArea(Widget? panel)
    {
        panel?.Filling();
        if (panel is not null && Device.Kind == PlatformKind.IPhone && IsTall)
        {
            var (height, safe) = (panel.Size.Y, Device.SafeArea);
            var unitsPerPixel = height / Device.ScreenPixels.Y;
            panel.Filling(0, safe.Min.Y * unitsPerPixel, 0, height - safe.Max.Y * unitsPerPixel);
        }
    }
}
