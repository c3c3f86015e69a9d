using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Kerbside.Desktop.Raster;

/// <summary>One font at the size that all text is measured in, with the outlines of the glyphs used so far.</summary>
sealed class Typeface(SKTypeface face) : IDisposable
{
    /// <summary>Text is shaped at this size and scaled afterwards, so fitting it to a box needs no second shaping.</summary>
    public const float Em = 256;

    readonly SKFont font = new(face, Em) { Hinting = SKFontHinting.None, Subpixel = true };
    readonly SKShaper shaper = new(face);
    readonly Dictionary<uint, SKPath?> outlines = [];

    public bool Covers(string text)
    {
        foreach (var character in text.EnumerateRunes())
        {
            if (!font.ContainsGlyph(character.Value) && !Scripts.IsInvisible(character))
            {
                return false;
            }
        }

        return true;
    }

    public SKShaper.Result Shape(string text, bool rightToLeft, string language)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = new Language(language);
        buffer.GuessSegmentProperties();
        return shaper.Shape(buffer, font);
    }

    public SKPath? Outline(uint glyph)
    {
        if (!outlines.TryGetValue(glyph, out var outline))
        {
            outlines[glyph] = outline = font.GetGlyphPath((ushort)glyph);
        }

        return outline;
    }

    public void Dispose()
    {
        foreach (var outline in outlines.Values)
        {
            outline?.Dispose();
        }

        shaper.Dispose();
        font.Dispose();
    }
}
