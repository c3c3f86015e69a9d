using Kerbside.Platform.Text;
using SkiaSharp;

namespace Kerbside.Desktop.Raster;

/// <summary>Letters texts in bold white, with an outline behind, from the carried fonts. For one thread at a time.</summary>
public sealed class TextRasteriser : IDisposable
{
    const float CapHeight = 0.714f;
    const float Centred = 0.5f;

    readonly FontLibrary fonts = new();

    public RasterText Draw(TextRequest request)
    {
        var layout = new TextLayout(request, new TextShaper(fonts, request.Text, request.Language));
        using var letters = Letters(layout, request);
        var margin = request.OutlineWidth + 1;
        var ink = SKRectI.Ceiling(SKRect.Inflate(letters.Bounds, margin, margin), outwards: true);
        var bitmap = Bitmap.Paint(ink.Width, ink.Height, canvas =>
        {
            canvas.Translate(-ink.Left, -ink.Top);
            if (request.OutlineWidth > 0)
            {
                using var outline = OutlinePaint(request);
                canvas.DrawPath(letters, outline);
            }

            using var white = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawPath(letters, white);
        });
        return new RasterText(
            bitmap, ink.Left, ink.Top, layout.Overflows, layout.Lines.Any(line => line.LacksGlyphs), layout.Lines.Count);
    }

    /// <summary>Whether the carried fonts are in place for the language.</summary>
    public bool CanShow(string language)
    {
        var sample = language.Split('-')[0] switch
        {
            "ar" => "ع",
            "th" => "ก",
            "ru" => "Я",
            "vi" => "ệ",
            "ja" => "あ",
            "ko" => "한",
            "zh" => "车",
            _ => "A",
        };
        return fonts.ForCluster(sample, language).Covers(sample);
    }

    /// <summary>Whether some character of the text has no glyph in the font that is chosen for it.</summary>
    public bool LacksGlyphs(string text, string language)
    {
        var shaper = new TextShaper(fonts, text, language);
        return text.ReplaceLineEndings("\n").Split('\n').Any(line => shaper.Shape(line).LacksGlyphs);
    }

    public void Dispose() => fonts.Dispose();

    /// <summary>All the glyphs as one path in the box's pixels, with the capitals centred between top and bottom.</summary>
    static SKPath Letters(TextLayout layout, TextRequest request)
    {
        using var letters = new SKPathBuilder();
        var step = layout.Spacing * layout.Size;
        var baseline = (request.BoxHeight + CapHeight * layout.Size - step * (layout.Lines.Count - 1)) / 2;

        // The alignment places the block; inside it, right-to-left lines that are not centred all start from the right.
        var widest = layout.Lines.Max(line => line.Width) * layout.Scale;
        var lineAlign = request.Align != Centred && TextRules.Shared.IsRightToLeft(request.Text, request.Language) ? 1 : request.Align;
        foreach (var line in layout.Lines)
        {
            var left = (request.BoxWidth - widest) * request.Align + (widest - line.Width * layout.Scale) * lineAlign;
            var toBox = SKMatrix.CreateScaleTranslation(layout.Scale, layout.Scale, left, MathF.Round(baseline));
            foreach (var (outline, place) in line.Glyphs)
            {
                letters.AddPath(outline, toBox.PreConcat(SKMatrix.CreateTranslation(place.X, place.Y)), SKPathAddMode.Append);
            }

            baseline += step;
        }

        return letters.Detach();
    }

    static SKPaint OutlinePaint(TextRequest request) => new()
    {
        IsAntialias = true,
        Color = new SKColor(uint.RotateRight(request.OutlineRgba, 8)),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = 2 * request.OutlineWidth,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
}
