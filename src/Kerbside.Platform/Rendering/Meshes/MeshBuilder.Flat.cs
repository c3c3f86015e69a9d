namespace Kerbside.Platform.Rendering.Meshes;

// Flat faces, and the solids made of them.
public sealed partial class MeshBuilder
{
    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public void Face(Color color, params ReadOnlySpan<Vector3> corners) =>
        Face(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), color, corners);

    /// <summary>A flat convex face that looks along <paramref name="normal"/>, whichever way its corners run.</summary>
    public void Face(Vector3 normal, Color color, params ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        foreach (var corner in corners)
        {
            AddVertex(corner, normal, color);
        }

        Fan(first, corners.Length);
    }

    /// <summary>A rectangle that lies flat and faces up; its size is along x and z.</summary>
    public void Tile(Vector3 centre, Vector2 size, Color color)
    {
        var (x, z) = (Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Y / 2);
        Face(Vector3.UnitY, color, centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    /// <summary>A circle that lies flat and faces up.</summary>
    public void Disc(Vector3 centre, float radius, Color color, int sides = 12) =>
        Face(Vector3.UnitY, color, [.. Enumerable.Range(0, sides).Select(i => centre + Around(i, sides) * radius)]);

    /// <param name="topScale">The top's size along x and z, as a share of the bottom's.</param>
    public void Box(Vector3 centre, Vector3 size, Color color, Vector2? topScale = null)
    {
        var top = topScale ?? Vector2.One;
        var half = size / 2;
        Vector3[] Level(float y, Vector2 scale) =>
            [.. Quadrants.Select(q => centre + half * new Vector3(q.X * scale.X, y, q.Y * scale.Y))];
        Loft(color, Level(-1, Vector2.One), Level(1, top));
    }

    /// <summary>A closed solid with flat faces through convex cross-sections, all with the same number of corners.</summary>
    public void Loft(Color color, params Vector3[][] sections)
    {
        var middles = sections.Select(section => section.Aggregate(Vector3.Add) / section.Length).ToArray();
        for (var s = 1; s < sections.Length; s++)
        {
            var (near, far) = (sections[s - 1], sections[s]);
            for (var i = 0; i < near.Length; i++)
            {
                var next = (i + 1) % near.Length;
                FaceAwayFrom((middles[s - 1] + middles[s]) / 2, color, near[i], near[next], far[next], far[i]);
            }
        }

        FaceAwayFrom(middles[1], color, sections[0]);
        FaceAwayFrom(middles[^2], color, sections[^1]);
    }

    /// <summary>An outline in x and y, convex or not, given a thickness along z, half to each side of the centre.</summary>
    public void Extrude(Vector3 centre, Vector2[] outline, float thickness, Color color)
    {
        var half = Vector3.UnitZ * thickness / 2;
        var turn = Outlines.Winding(outline);
        Vector3 Corner(int i) => centre + new Vector3(outline[i % outline.Length], 0);
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (Corner(i), Corner(i + 1));
            Face(new Vector3(b.Y - a.Y, a.X - b.X, 0) * turn, color, a - half, b - half, b + half, a + half);
        }

        foreach (var (a, b, c) in Outlines.Triangulate(outline))
        {
            Face(Vector3.UnitZ, color, Corner(a) + half, Corner(b) + half, Corner(c) + half);
            Face(-Vector3.UnitZ, color, Corner(a) - half, Corner(b) - half, Corner(c) - half);
        }
    }

    /// <summary>
    /// A soft shadow on the ground: even over <paramref name="size"/>, and fading out over <paramref name="blur"/>.
    /// </summary>
    public void Shadow(Vector3 centre, Vector2 size, float blur = 0.5f, float strength = 0.35f)
    {
        const int CornerSteps = 2;
        var shade = new Color(0.08f, 0.11f, 0.22f, strength);
        using var glow = Glowing();
        var inner = vertices.Count;
        foreach (var corner in Quadrants)
        {
            AddVertex(centre + new Vector3(corner.X * size.X, 0, corner.Y * size.Y) / 2, Vector3.UnitY, shade);
        }

        Fan(inner, Quadrants.Length);
        var rim = RoundedRing(size / 2, CornerSteps).ToArray();
        var outer = vertices.Count;
        foreach (var (corner, outward) in rim)
        {
            AddVertex(centre + corner + outward * blur, Vector3.UnitY, shade.WithAlpha(0));
        }

        for (var i = 0; i < rim.Length; i++)
        {
            var next = (i + 1) % rim.Length;
            AddTriangle(inner + i / (CornerSteps + 1), outer + i, outer + next);
            AddTriangle(inner + i / (CornerSteps + 1), outer + next, inner + next / (CornerSteps + 1));
        }
    }

    void FaceAwayFrom(Vector3 inside, Color color, params Vector3[] corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        Face(Vector3.Dot(normal, corners[0] - inside) < 0 ? -normal : normal, color, corners);
    }
}
