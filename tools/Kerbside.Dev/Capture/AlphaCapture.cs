using Kerbside.Desktop.Raster;

namespace Kerbside.Dev.Capture;

/// <summary>
/// Photographs the main camera's view without its background: what differs between a picture on black and one on white
/// is what the background shows through.
/// </summary>
/// <param name="render">Draws the main camera's view.</param>
/// <param name="folder">Every file name is taken to lie under this folder.</param>
public sealed class AlphaCapture(Func<Bitmap> render, string folder)
{
    public const string NothingToSee = "was not written: the picture is wholly transparent.";

    const int Channels = 4;
    const int Alpha = 3;

    public int FilesWritten { get; private set; }

    public static float getAlpha(float pColorWhenZero, float pColorWhenOne) =>
        Math.Clamp(1 + pColorWhenZero - pColorWhenOne, 0, 1);

    public static Color getColor(Color pColorWhenBlack, Color pColorWhenWhite) =>
        getAlpha(pColorWhenBlack.R, pColorWhenWhite.R) is > 0 and var alpha
            ? new Color(pColorWhenBlack.R / alpha, pColorWhenBlack.G / alpha, pColorWhenBlack.B / alpha, alpha)
            : Color.Clear;

    /// <summary>The pixels inside a rectangle, whose origin is at the picture's bottom left.</summary>
    public static Bitmap captureView(Bitmap picture, Rect pRect)
    {
        var (left, width, height) = ((int)pRect.Min.X, (int)pRect.Size.X, (int)pRect.Size.Y);
        var top = picture.Height - (int)pRect.Min.Y - height;
        var pixels = new byte[width * height * Channels];
        for (var y = 0; y < height; y++)
        {
            Array.Copy(
                picture.Pixels, ((top + y) * picture.Width + left) * Channels, pixels, y * width * Channels, width * Channels);
        }

        return new Bitmap(width, height, pixels);
    }

    public Bitmap capture(Rect pRect) => captureView(captureScreenshot(), pRect);

    public Bitmap captureScreenshot()
    {
        var (black, white) = (RenderOn(Color.Black), RenderOn(Color.White));
        var pixels = black.Pixels;
        for (var at = 0; at < pixels.Length; at += Channels)
        {
            // On black, a colour is already multiplied by its alpha, as a bitmap wants it; so nothing is divided by zero.
            var alpha = (byte)MathF.Round(255 * getAlpha(pixels[at] / 255f, white.Pixels[at] / 255f));
            for (var channel = 0; channel < Alpha; channel++)
            {
                pixels[at + channel] = Math.Min(pixels[at + channel], alpha);
            }

            pixels[at + Alpha] = alpha;
        }

        return black;
    }

    public void captureScreenshot(string pFileName) => Save(pFileName, trims: false);

    public void captureScreenshotAndTrim(string pFileName) => Save(pFileName, trims: true);

    static Rect? VisibleArea(Bitmap picture)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var pixel = 0; pixel < picture.Width * picture.Height; pixel++)
        {
            if (picture.Pixels[pixel * Channels + Alpha] > 0)
            {
                var point = new Vector2(pixel % picture.Width, picture.Height - 1 - pixel / picture.Width);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return min.X <= max.X ? new Rect(min, max + Vector2.One) : null;
    }

    Bitmap RenderOn(Color background)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no camera to capture.");
        var before = camera.Background;
        camera.Background = background;
        var picture = render();
        camera.Background = before;
        return picture;
    }

    void Save(string name, bool trims)
    {
        var picture = captureScreenshot();
        if (VisibleArea(picture) is not { } visible)
        {
            Log.Warning($"{name} {NothingToSee}");
            return;
        }

        var path = Path.Join(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        (trims ? captureView(picture, visible) : picture).SavePng(path);
        FilesWritten++;
    }
}
