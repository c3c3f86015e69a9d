/*
 * Builds the Skia paints for the inside and the outline of an SVG shape. Fill and Stroke share
 * Paint, which looks a property up through the shape's ancestors and takes its value as a plain
 * colour or as a reference to a gradient elsewhere in the document. Stroke then adds width, caps,
 * joins and dashes. The bounds passed in are the box that a gradient is stretched over, unless it
 * asks for user space. The caller owns the returned paint and disposes of it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Kerbside.Desktop.Raster;

/// <summary>Turns a shape's fill and stroke attributes into paints; null where it has none.</summary>
static class SvgPaints
{
    const string Reference = "url(#";

    public static SKPaint? Fill(XElement shape, SKRect bounds) => Paint(shape, "fill", otherwise: "black", bounds);

    public static SKPaint? Stroke(XElement shape, SKRect bounds)
    {
        var width = SvgValues.Number(shape.Inherited("stroke-width"), 1);
        // The width is tested first, so no paint is made and then dropped. Skia would draw a width
        // of zero as a hairline, where SVG draws nothing.
        if (width <= 0 || Paint(shape, "stroke", otherwise: "none", bounds) is not { } paint)
        {
            return null;
        }

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = Enum.Parse<SKStrokeCap>(shape.Inherited("stroke-linecap") ?? "butt", ignoreCase: true);
        paint.StrokeJoin = Enum.Parse<SKStrokeJoin>(shape.Inherited("stroke-linejoin") ?? "miter", ignoreCase: true);
        if (shape.Inherited("stroke-dasharray") is { } pattern and not "none")
        {
            // A pattern of odd length swaps dashes and gaps each time round; doubling it says the same.
            var lengths = SvgValues.Numbers(pattern);
            // A pattern of 4 2 1 becomes 4 2 1 4 2 1: dash 4, gap 2, dash 1, gap 4, dash 2, gap 1.
            // Skia accepts only an even count.
            using var dashes = SKPathEffect.CreateDash([.. lengths, .. lengths], 0);
            paint.PathEffect = dashes;
        }

        return paint;
    }

    static SKPaint? Paint(XElement shape, string property, string otherwise, SKRect bounds)
    {
        var value = shape.Inherited(property) ?? otherwise;
        if (value == "none")
        {
            return null;
        }

        // From "url(#sky)" the prefix and the closing bracket are cut, which leaves "sky". The
        // paint keeps its own reference to the shader, so this handle can be disposed on return.
        using var gradient = value.StartsWith(Reference) ? Gradient(Find(shape, value[Reference.Length..^1]), bounds) : null;
        // With a shader the paint's colour counts only through its alpha, so opaque white lets the
        // property's opacity fade the gradient and nothing else.
        var colour = gradient is null ? SvgValues.Colour(value) : SKColors.White;
        var opacity = SvgValues.Number(shape.Inherited(property + "-opacity"), 1);
        return new SKPaint { IsAntialias = true, Color = colour.Faded(opacity), Shader = gradient };
    }

    static XElement Find(XElement from, string id) =>
        from.Ancestors().Last().Descendants().FirstOrDefault(element => element.Value("id") == id)
        ?? throw new FormatException($"The picture has no gradient '{id}'.");

    static SKShader Gradient(XElement gradient, SKRect bounds)
    {
        SKColor[] colours = [.. gradient.Elements().Select(StopColour)];
        float[] offsets = [.. gradient.Elements().Select(stop => stop.Number("offset"))];
        // Without user space, gradient coordinates are fractions of the shape's box. In a box 20
        // wide and 10 high at (5, 5), the point (0.5, 1) lands on (15, 15).
        var space = gradient.Value("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
        // PreConcat makes the gradient's own transform act first, while coordinates are still
        // fractions, and the stretch over the box second.
        space = space.PreConcat(SvgValues.Transform(gradient.Value("gradientTransform")));

        if (gradient.Name.LocalName == "radialGradient")
        {
            var centre = new SKPoint(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f));
            var radius = gradient.Number("r", 0.5f);
            return SKShader.CreateRadialGradient(centre, radius, colours, offsets, SKShaderTileMode.Clamp, space);
        }

        var start = new SKPoint(gradient.Number("x1"), gradient.Number("y1"));
        var end = new SKPoint(gradient.Number("x2", 1), gradient.Number("y2"));
        return SKShader.CreateLinearGradient(start, end, colours, offsets, SKShaderTileMode.Clamp, space);
    }

    static SKColor StopColour(XElement stop) =>
        SvgValues.Colour(stop.Value("stop-color") ?? "black").Faded(stop.Number("stop-opacity", 1));
}
