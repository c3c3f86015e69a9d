/*
 * Parses SVG markup and paints it on a new bitmap. Draw maps the view box to the bitmap and hands
 * the root to DrawElement, which walks the tree, applying transforms and opacity on the way down
 * and undoing them on the way up. At a leaf, DrawShape gets the geometry from Outline and the
 * paints from SvgPaints. An element that Outline does not know stops the drawing with a
 * FormatException.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Kerbside.Desktop.Raster;

/// <summary>Draws the part of SVG that our icons use: shapes, groups, transforms, strokes, opacities and gradients.</summary>
public static class SvgRasteriser
{
    /// <summary>Stretches the markup's view box over a bitmap of the given size.</summary>
    public static Bitmap Draw(string markup, int width, int height)
    {
        var root = XElement.Parse(markup);
        var view = SvgValues.Numbers(root.Value("viewBox") ?? throw new FormatException("The picture has no viewBox."));
        return Bitmap.Paint(width, height, canvas =>
        {
            // The later call acts on points first: the view box's corner moves to zero, then the
            // scale applies. With a view box of 10 10 20 20 on 40 pixels, x = 20 becomes (20 - 10)
            // * 2 = 20. Width and height scale separately, so other proportions are distorted.
            canvas.Scale(width / view[2], height / view[3]);
            canvas.Translate(-view[0], -view[1]);
            DrawElement(canvas, root);
        });
    }

    static void DrawElement(SKCanvas canvas, XElement element)
    {
        // Gradients are looked up by id when a shape is painted. Walking into them here would end
        // in Outline's exception.
        if (element.Name.LocalName is "defs" or "linearGradient" or "radialGradient" or "title" or "desc")
        {
            return;
        }

        var saved = canvas.Save();
        canvas.Concat(SvgValues.Transform(element.Value("transform")));
        var opacity = element.Number("opacity", 1);
        // The layer gathers the whole element and fades it once, so overlapping children do not
        // show through each other. Opacity is read from the element alone, as inheriting it would
        // fade children twice.
        if (opacity < 1)
        {
            using var layer = new SKPaint { Color = SKColors.Black.Faded(opacity) };
            canvas.SaveLayer(layer);
        }

        if (element.Name.LocalName is "svg" or "g")
        {
            foreach (var child in element.Elements())
            {
                DrawElement(canvas, child);
            }
        }
        else
        {
            DrawShape(canvas, element);
        }

        // Going back to the remembered count undoes the transform and, if there was one, the layer
        // too.
        canvas.RestoreToCount(saved);
    }

    static void DrawShape(SKCanvas canvas, XElement element)
    {
        using var path = Outline(element);
        path.FillType = element.Inherited("fill-rule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        using var fill = SvgPaints.Fill(element, path.TightBounds);
        using var stroke = SvgPaints.Stroke(element, path.TightBounds);
        // With the stroke first, the fill covers the inner half of the line. OfType drops the
        // paints that are null.
        SKPaint?[] order = element.Inherited("paint-order")?.StartsWith("stroke") == true ? [stroke, fill] : [fill, stroke];
        foreach (var paint in order.OfType<SKPaint>())
        {
            canvas.DrawPath(path, paint);
        }
    }

    static SKPath Outline(XElement shape)
    {
        using var path = new SKPathBuilder();
        switch (shape.Name.LocalName)
        {
            case "path":
                return SKPath.ParseSvgPathData(shape.Value("d") ?? "") ?? throw new FormatException($"Unreadable path: {shape}");
            case "rect":
                var box = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
                // One radius stands in for the other: rx = 4 alone gives 4 both ways, and so does
                // ry = 4 alone. With neither, the corners are square.
                var corner = shape.Number("rx", shape.Number("ry"));
                path.AddRoundRect(box, corner, shape.Number("ry", corner), SKPathDirection.Clockwise);
                break;
            case "circle" or "ellipse":
                var (x, y) = (shape.Number("cx"), shape.Number("cy"));
                var (across, down) = (shape.Number("rx", shape.Number("r")), shape.Number("ry", shape.Number("r")));
                path.AddOval(new SKRect(x - across, y - down, x + across, y + down), SKPathDirection.Clockwise);
                break;
            case "line":
                path.MoveTo(shape.Number("x1"), shape.Number("y1"));
                path.LineTo(shape.Number("x2"), shape.Number("y2"));
                break;
            case "polygon" or "polyline":
                // Coordinates must come in pairs: "0,0 4,0 4,3" gives three points. Only a polygon
                // is closed back to its start.
                var points = SvgValues.Numbers(shape.Value("points") ?? "").Chunk(2).Select(p => new SKPoint(p[0], p[1]));
                path.AddPoly(points.ToArray(), shape.Name.LocalName == "polygon");
                break;
            default:
                throw new FormatException($"<{shape.Name.LocalName}> cannot be drawn.");
        }

        return path.Detach();
    }
}
