using Kerbside.Platform.Text;

namespace Kerbside.Desktop.Raster;

/// <summary>A text broken into lines, at the largest size that fits its box.</summary>
sealed class TextLayout
{
    const float ShrinkStep = 0.96f;
    const float LineHeight = 1.1f;
    const float TightSpacing = 1.18f;
    const float TallSpacing = 1.36f;
    const float Tolerance = 0.99f;

    readonly TextRequest request;
    readonly List<List<Piece>> paragraphs;

    public TextLayout(TextRequest request, TextShaper shaper)
    {
        this.request = request;
        Spacing = SpacingFor(request.Text);
        paragraphs = [.. request.Text.ReplaceLineEndings("\n").Split('\n').Select(paragraph => Measure(paragraph, shaper))];

        Size = request.Size;
        while (Size > 1 && !Fits(Break(request.BoxWidth / Scale)))
        {
            var smaller = Size * ShrinkStep;
            Size = Size > request.MinSize ? MathF.Max(smaller, request.MinSize) : smaller;
        }

        Lines = [.. Balanced().Select(line => shaper.Shape(line.Text.TrimEnd(' ')))];
    }

    public float Size { get; }

    /// <summary>From one baseline to the next, as a share of the size.</summary>
    public float Spacing { get; }

    public List<ShapedLine> Lines { get; }

    /// <summary>Pixels to one unit of the shaped lines.</summary>
    public float Scale => Size / Typeface.Em;

    public bool Overflows => Size < MathF.Min(request.MinSize, request.Size) * Tolerance;

    static float SpacingFor(string text) => text.Any(c => Scripts.IsArabic(c) || Scripts.IsThai(c)) ? TallSpacing : TightSpacing;

    List<Piece> Measure(string paragraph, TextShaper shaper) =>
    [
        .. (request.Wrap ? Pieces(paragraph) : [paragraph]).Select(text =>
        {
            var advance = shaper.Shape(text).Width;
            return new Piece(text, text.EndsWith(' ') ? shaper.Shape(text.TrimEnd(' ')).Width : advance, advance);
        }),
    ];

    /// <summary>The pieces of a paragraph that must each stay on one line. Spaces go with the piece before.</summary>
    IEnumerable<string> Pieces(string paragraph)
    {
        var start = 0;
        foreach (var end in TextRules.Shared.LineStarts(paragraph, request.Language).Append(paragraph.Length))
        {
            yield return paragraph[start..end];
            start = end;
        }
    }

    bool Fits(List<Piece> lines) =>
        lines.Max(line => line.Width) * Scale * Tolerance <= request.BoxWidth
        && ((lines.Count - 1) * Spacing + LineHeight) * Size * Tolerance <= request.BoxHeight;

    List<Piece> Break(float width)
    {
        var lines = new List<Piece>();
        foreach (var pieces in paragraphs)
        {
            lines.Add(pieces[0]);
            foreach (var piece in pieces.Skip(1))
            {
                var line = lines[^1];
                if (line.Advance + piece.Width <= width)
                {
                    lines[^1] = new Piece(line.Text + piece.Text, line.Advance + piece.Width, line.Advance + piece.Advance);
                }
                else
                {
                    lines.Add(piece);
                }
            }
        }

        return lines;
    }

    /// <summary>Narrows the lines for as long as that adds none, so that no word is left alone on the last.</summary>
    List<Piece> Balanced()
    {
        var width = request.BoxWidth / Scale;
        var lines = Break(width).Count;
        while (lines > paragraphs.Count && width > Typeface.Em && Break(width * ShrinkStep).Count == lines)
        {
            width *= ShrinkStep;
        }

        return Break(width);
    }

    /// <summary>Some text with its width without, and with, the spaces at its end.</summary>
    readonly record struct Piece(string Text, float Width, float Advance);
}
