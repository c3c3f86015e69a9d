using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kerbside.Desktop.Raster;

/// <summary>A picture in memory: premultiplied RGBA, top row first.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels)
{
    /// <summary>The pixels with each colour divided by its opacity again, as systems want them for a window's icon.</summary>
    public byte[] WithStraightAlpha()
    {
        const int Opaque = 255;
        var straight = (byte[])Pixels.Clone();
        for (var at = 0; at < straight.Length; at += 4)
        {
            var alpha = straight[at + 3];
            for (var channel = at; alpha > 0 && channel < at + 3; channel++)
            {
                straight[channel] = (byte)Math.Min(Opaque, straight[channel] * Opaque / alpha);
            }
        }

        return straight;
    }

    public void SavePng(string path) => File.WriteAllBytes(path, EncodePng());

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Format(Width, Height), Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>Makes a clear bitmap, at least one pixel each way, and lets <paramref name="draw"/> paint on it.</summary>
    internal static Bitmap Paint(int width, int height, Action<SKCanvas> draw)
    {
        var format = Format(Math.Max(width, 1), Math.Max(height, 1));
        var pixels = new byte[format.BytesSize];
        var pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(format, pin.AddrOfPinnedObject(), format.RowBytes);
            draw(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }

        return new Bitmap(format.Width, format.Height, pixels);
    }

    static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
