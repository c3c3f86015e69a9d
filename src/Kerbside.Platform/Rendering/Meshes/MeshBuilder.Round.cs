namespace Kerbside.Platform.Rendering.Meshes;

// Shapes with smooth shading.
public sealed partial class MeshBuilder
{
    /// <summary>A profile that bends by more than this (as a cosine) gets a sharp edge there.</summary>
    const float SmoothBend = 0.6f;

    static readonly Vector2[] Quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    /// <summary>A box with rounded edges: 60 triangles with one step to a corner, 140 with two.</summary>
    /// <param name="topScale">The top's size along x and z, as a share of the bottom's.</param>
    public void RoundedBox(Vector3 centre, Vector3 size, float radius, Color color, int steps = 1, Vector2? topScale = null)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        var ring = RoundedRing(new Vector2(core.X, core.Z), steps).ToArray();
        var first = vertices.Count;
        var levels = 2 * (steps + 1);
        for (var level = 0; level < levels; level++)
        {
            var isUpper = level > steps;
            var (rise, reach) = MathF.SinCos(((isUpper ? level - 1 : level) - steps) * MathF.PI / 2 / steps);
            var y = (isUpper ? core.Y : -core.Y) + rise * radius;
            var taper = Vector2.Lerp(Vector2.One, topScale ?? Vector2.One, y / size.Y + 0.5f);
            foreach (var (corner, outward) in ring)
            {
                var point = (corner + outward * reach * radius) * new Vector3(taper.X, 0, taper.Y) + Vector3.UnitY * y;
                AddVertex(centre + point, outward * reach + Vector3.UnitY * rise, color);
            }

            if (level > 0)
            {
                JoinRings(first + (level - 1) * ring.Length, first + level * ring.Length, ring.Length);
            }
        }

        Fan(first, ring.Length);
        Fan(first + (levels - 1) * ring.Length, ring.Length);
    }

    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. Going up the profile, the outside is to the right.
    /// </summary>
    public void Lathe(Vector3 foot, Vector2[] profile, Color color, int sides = 12)
    {
        var outwards = profile.Zip(profile.Skip(1), (a, b) => new Vector3(b.Y - a.Y, a.X - b.X, 0).Normalised()).ToArray();
        for (var i = 0; i < outwards.Length; i++)
        {
            JoinRings(Ring(profile[i], Smoothed(i, i - 1)), Ring(profile[i + 1], Smoothed(i, i + 1)), sides);
        }

        Vector3 Smoothed(int own, int neighbour) =>
            neighbour >= 0 && neighbour < outwards.Length && Vector3.Dot(outwards[own], outwards[neighbour]) > SmoothBend
                ? outwards[own] + outwards[neighbour]
                : outwards[own];

        int Ring(Vector2 point, Vector3 outward)
        {
            for (var side = 0; side < sides; side++)
            {
                var radial = Around(side, sides);
                AddVertex(
                    foot + radial * point.X + Vector3.UnitY * point.Y, radial * outward.X + Vector3.UnitY * outward.Y, color);
            }

            return vertices.Count - sides;
        }
    }

    /// <summary>An upright cylinder that stands on <paramref name="foot"/>. A top radius of 0 makes a cone.</summary>
    public void Cylinder(Vector3 foot, float radius, float height, Color color, int sides = 12, float? topRadius = null)
    {
        var top = topRadius ?? radius;
        Lathe(foot, [new(radius, 0), new(top, height)], color, sides);
        Face(-Vector3.UnitY, color, [.. Enumerable.Range(0, sides).Select(i => foot + Around(i, sides) * radius)]);
        Disc(foot + Vector3.UnitY * height, top, color, sides);
    }

    /// <summary>A cylinder between two points.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 8, float? endRadius = null)
    {
        using var along = At(from, Maths.LookRotation(to - from).ToEuler());
        using var lying = At(default, new Vector3(90, 0, 0));
        Cylinder(default, radius, Vector3.Distance(from, to), color, sides, endRadius);
    }

    public void Sphere(Vector3 centre, float radius, Color color, int sides = 10) =>
        Sphere(centre, new Vector3(radius), color, sides);

    public void Sphere(Vector3 centre, Vector3 radii, Color color, int sides = 10)
    {
        using var stretched = At(centre, scale: radii);
        var bands = Math.Max(2, sides * 3 / 5);
        var first = vertices.Count;
        for (var band = 0; band <= bands; band++)
        {
            var (reach, fall) = MathF.SinCos(band * MathF.PI / bands);
            for (var side = 0; side < sides; side++)
            {
                var point = Around(side, sides) * (band == bands ? 0 : reach) - Vector3.UnitY * fall;
                AddVertex(point, point, color);
            }

            if (band > 0)
            {
                JoinRings(first + (band - 1) * sides, first + band * sides, sides);
            }
        }
    }

    /// <summary>A ring that lies flat; <paramref name="tube"/> is the radius of its cross-section.</summary>
    public void Torus(Vector3 centre, float radius, float tube, Color color, int sides = 12)
    {
        const int TubeSides = 8;
        var profile = Enumerable.Range(0, TubeSides + 1).Select(i => Around(i, TubeSides) * tube);
        Lathe(centre, [.. profile.Select(point => new Vector2(radius + point.X, point.Z))], color, sides);
    }

    static Vector3 Around(int step, int steps)
    {
        var (sin, cos) = MathF.SinCos(step * MathF.Tau / steps);
        return new Vector3(cos, 0, sin);
    }

    /// <summary>Walks round a flat rectangle: at each corner, the outward directions of a quarter turn.</summary>
    static IEnumerable<(Vector3 Corner, Vector3 Outward)> RoundedRing(Vector2 halfSize, int steps) =>
        from quadrant in Enumerable.Range(0, Quadrants.Length)
        from step in Enumerable.Range(0, steps + 1)
        let corner = Quadrants[quadrant] * halfSize
        select (new Vector3(corner.X, 0, corner.Y), Around(quadrant * steps + step, 4 * steps));
}
