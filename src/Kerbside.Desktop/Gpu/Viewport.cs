namespace Kerbside.Desktop.Gpu;

/// <summary>The pixels of a framebuffer that show the game, counted from its bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public float PixelsPerUnit => (float)Height / Screen.Height;

    /// <summary>The largest part of a window, in its middle, that has the screen's shape.</summary>
    public static Viewport Letterboxed(int width, int height)
    {
        var fitWidth = Math.Clamp((int)MathF.Round(height * Screen.Aspect), 1, Math.Max(width, 1));
        var fitHeight = Math.Clamp((int)MathF.Round(width / Screen.Aspect), 1, Math.Max(height, 1));
        return new Viewport((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }

    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
