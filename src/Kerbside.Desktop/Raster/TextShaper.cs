/*
 * Turns one line of text into placed glyph outlines, measured in the units of Typeface.Em. Shape
 * walks the line's runs in visual order, ByTypeface cuts each run into stretches of one typeface,
 * and a pen adds up their widths. The base direction and any typeface for the whole text are
 * settled once, so lines shaped by one instance agree on both.
 */
using Kerbside.Platform.Text;
using SkiaSharp;

namespace Kerbside.Desktop.Raster;

/// <summary>Shapes the lines of one text, at the size <see cref="Typeface.Em"/> and on a baseline at y = 0.</summary>
sealed class TextShaper(FontLibrary fonts, string text, string language)
{
    /// <summary>
    /// Null leaves the choice to ByTypeface, cluster by cluster.
    /// </summary>
    readonly Typeface? typefaceForAll = fonts.ForText(text, language);
    readonly bool isRightToLeft = TextRules.Shared.IsRightToLeft(text, language);

    public ShapedLine Shape(string line)
    {
        var glyphs = new List<(SKPath, SKPoint)>();
        var pen = 0f;
        var lacksGlyphs = false;
        foreach (var (start, length, rightToLeft) in TextRules.Shared.VisualRuns(line, isRightToLeft))
        {
            var run = line.Substring(start, length);
            foreach (var (part, typeface) in ByTypeface(run, rightToLeft))
            {
                var shaped = typeface.Shape(part, rightToLeft, language);
                foreach (var (glyph, place) in shaped.Codepoints.Zip(shaped.Points))
                {
                    // Glyph 0 is a font's mark for a missing character, so a single one flags the
                    // whole line.
                    lacksGlyphs |= glyph == 0;
                    if (typeface.Outline(glyph) is { } outline)
                    {
                        glyphs.Add((outline, new SKPoint(pen + place.X, place.Y)));
                    }
                }

                pen += shaped.Width;
            }
        }

        return new ShapedLine(glyphs, pen, lacksGlyphs);
    }

    List<(string Text, Typeface Typeface)> ByTypeface(string run, bool rightToLeft)
    {
        var parts = new List<(string Text, Typeface Typeface)>();
        foreach (var cluster in Scripts.Clusters(run))
        {
            var typeface = typefaceForAll ?? fonts.ForCluster(cluster, language);
            if (parts.Count > 0 && parts[^1].Typeface == typeface)
            {
                parts[^1] = (parts[^1].Text + cluster, typeface);
            }
            else
            {
                parts.Add((cluster, typeface));
            }
        }

        // Parts were gathered in reading order, but the pen moves rightwards, so in a
        // right-to-left run parts A, B must be placed as B, A.
        if (rightToLeft)
        {
            parts.Reverse();
        }

        return parts;
    }
}

/// <summary>
/// The outlines belong to the cache of their Typeface, which disposes them.
/// </summary>
sealed record ShapedLine(List<(SKPath Outline, SKPoint Place)> Glyphs, float Width, bool LacksGlyphs);
