/*
 * Holds colours as floats, so that blending and tinting lose nothing to rounding, and packs them
 * into bytes only when Rgba or Css is read. Channels are not limited until then.
 */
namespace Kerbside.Platform.Rendering;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here and not 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>The channels as 0xRRGGBBAA.</summary>
    public uint Rgba => Byte(R) << 24 | Byte(G) << 16 | Byte(B) << 8 | Byte(A);

    /// <summary>"#RRGGBB", as SVG wants it.</summary>
    public string Css => $"#{Rgba >> 8:X6}";

    /// <summary>
    /// Takes no alpha and gives an opaque colour: 0xFF8000 becomes 1, 0.502, 0.
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blends towards black of the same alpha, so that transparency is kept: 0.25 takes a channel
    /// from 0.8 to 0.6.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>
    /// Clamping keeps an overbright channel from spilling into its neighbour in Rgba.
    /// </summary>
    static uint Byte(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
