namespace Kerbside.Content.Cars.Bodies;

/// <summary>A level rectangle on a car's centre line, from <paramref name="Back"/> to <paramref name="Front"/> along z.</summary>
readonly record struct Panel(float Y, float HalfWidth, float Back, float Front)
{
    public float Length => Front - Back;

    public Vector3 Centre => At(0, 0.5f);

    /// <param name="across">From -1 at the left edge to 1 at the right.</param>
    /// <param name="along">From 0 at the back to 1 at the front.</param>
    public Vector3 At(float across, float along, float lift = 0) =>
        new(across * HalfWidth, Y + lift, float.Lerp(Back, Front, along));

    public Panel Inset(float margin) => new(Y, HalfWidth - margin, Back + margin, Front - margin);

    public Panel Raised(float lift) => this with { Y = Y + lift };
}

/// <summary>A smooth skin over level rounded rectangles, from the lowest up, closed on top.</summary>
static class Shell
{
    public static void Build(MeshBuilder mesh, int cornerSteps, params (Panel Panel, float Corner, Color Color)[] rings)
    {
        var points = Array.ConvertAll(rings, ring => Outline(ring.Panel, ring.Corner, cornerSteps));
        int[] below = [];
        for (var level = 0; level < rings.Length; level++)
        {
            var ring = new int[points[level].Length];
            for (var i = 0; i < ring.Length; i++)
            {
                var (place, outward) = points[level][i];
                var arriving = level == 0 ? default : (place - points[level - 1][i].Place).Normalised();
                var leaving = level == rings.Length - 1 ? -2 * outward : (points[level + 1][i].Place - place).Normalised();
                var climb = arriving + leaving;
                ring[i] =
                    mesh.AddVertex(place, outward * climb.Y - Vector3.UnitY * Vector3.Dot(climb, outward), rings[level].Color);
            }

            for (var i = 0; i < below.Length; i++)
            {
                var next = (i + 1) % ring.Length;
                mesh.AddTriangle(below[i], below[next], ring[next]);
                mesh.AddTriangle(below[i], ring[next], ring[i]);
            }

            below = ring;
        }

        mesh.Face(Vector3.UnitY, rings[^1].Color, Array.ConvertAll(points[^1], point => point.Place));
    }

    /// <summary>A block that stands at <paramref name="foot"/> and is rounded over into <paramref name="top"/>.</summary>
    public static void Block(
        MeshBuilder mesh, Panel top, float foot, float corner, float bevel, Color color, int cornerSteps = 2) =>
        Build(
            mesh,
            cornerSteps,
            (top with { Y = foot }, corner, color.Darker(0.06f)),
            (top.Raised(-bevel), corner, color),
            (top.Inset(bevel), corner - bevel / 2, color.Lighter(0.06f)));

    /// <summary>A flat rounded rectangle that faces up.</summary>
    public static void Patch(MeshBuilder mesh, Panel panel, float corner, Color color) =>
        mesh.Face(Vector3.UnitY, color, Array.ConvertAll(Outline(panel, corner, 2), point => point.Place));

    static (Vector3 Place, Vector3 Outward)[] Outline(Panel panel, float corner, int steps)
    {
        corner = Math.Clamp(corner, 0.01f, MathF.Max(0.01f, MathF.Min(panel.HalfWidth, panel.Length / 2)));
        var core = panel.Inset(corner);
        Vector3[] pivots = [core.At(1, 1), core.At(-1, 1), core.At(-1, 0), core.At(1, 0)];
        var outline = new (Vector3, Vector3)[pivots.Length * (steps + 1)];
        for (var i = 0; i < outline.Length; i++)
        {
            var (quadrant, step) = Math.DivRem(i, steps + 1);
            var (sin, cos) = MathF.SinCos((quadrant + (float)step / steps) * MathF.PI / 2);
            var outward = new Vector3(cos, 0, sin);
            outline[i] = (pivots[quadrant] + outward * corner, outward);
        }

        return outline;
    }
}
