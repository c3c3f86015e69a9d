/*
 * Turns the text of SVG attributes into numbers, colours and matrices for the drawing code. Value
 * looks at one element and Inherited climbs to its ancestors; the parsers below them work on plain
 * text. A missing number gives the caller's default and a missing transform the identity, while
 * unreadable numbers throw a FormatException.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Kerbside.Desktop.Raster;

/// <summary>Reads the attribute values of SVG.</summary>
static class SvgValues
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string? Value(this XElement element, string name) => element.Attribute(name)?.Value;

    /// <summary>
    /// The nearest element that has the attribute wins; null means that none has it, up to the
    /// root.
    /// </summary>
    public static string? Inherited(this XElement element, string name) => element.Value(name) ?? element.Parent?.Inherited(name);

    public static float Number(this XElement element, string name, float otherwise = 0) => Number(element.Value(name), otherwise);

    /// <summary>
    /// A percentage is taken as a fraction of one, not of the picture's size: "50%" is parsed as 50
    /// and gives 0.5. The invariant culture keeps the point as decimal sign on every system.
    /// </summary>
    public static float Number(string? text, float otherwise) => text switch
    {
        null => otherwise,
        [.. var percent, '%'] => Number(percent, otherwise) / 100,
        _ => float.Parse(text, CultureInfo.InvariantCulture),
    };

    public static float[] Numbers(string list) => [.. list.Split([' ', ',', '\n'], Tidy).Select(item => Number(item, 0))];

    /// <summary>
    /// The opacity multiplies the alpha already there: 128 faded by 0.5 gives 64. Clamping keeps
    /// the result within a byte.
    /// </summary>
    public static SKColor Faded(this SKColor colour, float opacity) =>
        colour.WithAlpha((byte)MathF.Round(colour.Alpha * Math.Clamp(opacity, 0, 1)));

    /// <summary>
    /// "#11223380" is reordered to "80112233", and the short "#1238" to "8123".
    /// </summary>
    public static SKColor Colour(string text) => text switch
    {
        "white" or "currentColor" => SKColors.White,
        "black" => SKColors.Black,
        "transparent" => SKColors.Transparent,

        // SVG puts the alpha last, and Skia first.
        { Length: 9 } => SKColor.Parse(text[7..] + text[1..7]),
        { Length: 5 } => SKColor.Parse(text[4..] + text[1..4]),
        _ => SKColor.TryParse(text, out var colour) ? colour : throw new FormatException($"'{text}' is not a colour."),
    };

    /// <summary>
    /// Steps are joined so that the rightmost acts on a point first, as SVG asks: under
    /// "translate(10,0) scale(2)", x = 3 becomes 6 and then 16.
    /// </summary>
    public static SKMatrix Transform(string? list)
    {
        var matrix = SKMatrix.Identity;
        foreach (var step in (list ?? "").Split(')', Tidy))
        {
            // Splitting at the closing bracket leaves "scale(2", and a comma between two steps
            // would cling to the name, so it is trimmed.
            var parts = step.TrimStart(',').Split('(', Tidy);
            matrix = matrix.PreConcat((parts[0], Numbers(parts[1])) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                ("skewX", [var angle]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(angle)), 0),
                ("skewY", [var angle]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(angle))),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new FormatException($"'{step})' is not a transform."),
            });
        }

        return matrix;
    }
}
