using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Gpu;

/// <summary>Read by the graphics card alone, as the vertex attributes of the quad shader.</summary>
readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, Color Color);

/// <summary>Vertices up to <paramref name="End"/> that share a picture and a clip.</summary>
readonly record struct QuadRun(Picture Picture, Rect Clip, int End);

/// <summary>One list of quads, cut into triangles and matched with their pictures, ready to be drawn.</summary>
sealed class QuadBatch(PictureStore pictures, bool isInWorld)
{
    /// <summary>A world canvas has many units to a pixel on screen, so it is rasterised more coarsely.</summary>
    const float WorldSharpness = 0.7f;

    readonly List<QuadVertex> vertices = [];
    readonly List<QuadRun> runs = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    public void Fill(List<QuadDraw> quads, float pixelsPerUnit)
    {
        vertices.Clear();
        runs.Clear();
        pixelsPerUnit *= isInWorld ? WorldSharpness : 1;
        foreach (var quad in quads)
        {
            if (quad.Tint.A > 0 && (isInWorld || IsOnScreen(quad)) && pictures.For(quad, pixelsPerUnit, isInWorld) is { } picture)
            {
                Add(quad, picture, pixelsPerUnit);
                if (runs is [.., var last] && last.Picture == picture && last.Clip == quad.Clip)
                {
                    runs.RemoveAt(runs.Count - 1);
                }

                runs.Add(new QuadRun(picture, quad.Clip, vertices.Count));
            }
        }
    }

    static bool IsOnScreen(in QuadDraw quad)
    {
        var centre = Vector2.Transform(quad.Area.Centre, quad.Transform);
        var reach = Vector2.Abs(Vector2.TransformNormal(quad.Area.Size with { Y = 0 }, quad.Transform))
            + Vector2.Abs(Vector2.TransformNormal(quad.Area.Size with { X = 0 }, quad.Transform));
        return quad.Clip.Size is { X: > 0, Y: > 0 } && Rect.Around(centre, reach).Overlaps(quad.Clip);
    }

    void Add(in QuadDraw quad, Picture picture, float pixelsPerUnit)
    {
        var area = quad.Area;
        var natural = new Vector2(picture.Width, picture.Height) / pixelsPerUnit;
        if (quad.Label is not null)
        {
            var topLeft = new Vector2(area.Min.X, area.Max.Y) + picture.Inset * new Vector2(1, -1) / pixelsPerUnit;
            area = new Rect(topLeft - natural with { X = 0 }, topLeft + natural with { Y = 0 });
        }

        if (!isInWorld && quad.Transform is { M11: 1, M22: 1, M12: 0 })
        {
            // Whole pixels keep edges and lettering sharp.
            var origin = quad.Transform.Translation.XY();
            var min = Vector2.Round((origin + area.Min) * pixelsPerUnit) / pixelsPerUnit - origin;
            area = new Rect(min, min + Vector2.Round(area.Size * pixelsPerUnit) / pixelsPerUnit);
        }

        if (quad.Sprite is VectorSprite { PanelSize: not null })
        {
            AddPanel(quad, area, natural);
        }
        else
        {
            AddPatch(
                quad, area, picture.IsBottomUp ? new Rect(Vector2.Zero, Vector2.One) : new Rect(Vector2.UnitY, Vector2.UnitX));
        }
    }

    // Each half of the picture keeps its size at one end, and the line between the halves fills the rest.
    void AddPanel(in QuadDraw quad, Rect area, Vector2 natural)
    {
        var corner = Vector2.Min(natural, area.Size) / 2;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        ReadOnlySpan<float> shares = [0, 0.5f, 0.5f, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var patch = new Rect(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
                if (patch.Size is { X: > 0, Y: > 0 })
                {
                    AddPatch(
                        quad,
                        patch,
                        new Rect(new(shares[column], 1 - shares[row]), new(shares[column + 1], 1 - shares[row + 1])));
                }
            }
        }
    }

    void AddPatch(in QuadDraw quad, Rect area, Rect uv)
    {
        foreach (var corner in (ReadOnlySpan<int>)[0, 1, 3, 0, 3, 2])
        {
            var share = new Vector2(corner & 1, corner >> 1);
            var point = Vector3.Transform(new Vector3(Vector2.Lerp(area.Min, area.Max, share), 0), quad.Transform);
            vertices.Add(
                new QuadVertex(isInWorld ? point : point with { Z = 0 }, Vector2.Lerp(uv.Min, uv.Max, share), quad.Tint));
        }
    }
}
