namespace Kerbside.Content.Look;

/// <summary>The layers of the screen, from the back. Of two canvases in one layer, the one opened later is on top.</summary>
public static class CanvasOrder
{
    public const int MainScreen = 10;
    public const int Tutorials = 20;
    public const int Popups = 30;
    public const int Effects = 40;
    public const int Toasts = 50;
    public const int Fade = 60;
    public const int Banner = 70;
    public const int Consent = 80;
    public const int FullScreenAds = 90;
}
