namespace Kerbside.Content.Decoration.Kit;

// Upright shapes are placed by the middle of their base, round ones by their centre, and flat ones by the middle of their back.
sealed partial class Sketch
{
    const float SmoothCornerRadius = 7;

    public void Box(Color colour, Cm foot, Cm size) => Draw(colour, () => builder.Box(Middle(foot, size), Vector(size), colour));

    /// <summary>A box with rounded edges.</summary>
    public void Soft(Color colour, Cm foot, Cm size, float radius) =>
        Draw(colour, () =>
            builder.RoundedBox(Middle(foot, size), Vector(size), radius, colour, radius > SmoothCornerRadius ? 2 : 1));

    /// <summary>A flat-topped box whose upright edges are rounded.</summary>
    public void Slab(Color colour, Cm foot, Cm size, float radius)
    {
        const int Steps = 5;
        Flat Corner(int i)
        {
            var quarter = i / (Steps + 1);
            var (sin, cos) = MathF.SinCos((quarter + i % (Steps + 1) / (float)Steps) * MathF.PI / 2);
            return ((quarter is 0 or 3 ? 1 : -1) * (size.X / 2 - radius) + cos * radius,
                (quarter < 2 ? 1 : -1) * (size.Z / 2 - radius) + sin * radius);
        }

        At(foot.X, foot.Y, foot.Z).Tilt(-90).Cutout(colour, 0, size.Y, [.. Enumerable.Range(0, 4 * (Steps + 1)).Select(Corner)]);
    }

    public void Cylinder(Color colour, Cm foot, float radius, float height) => Cone(colour, foot, radius, radius, height);

    public void Cone(Color colour, Cm foot, float radius, float topRadius, float height) =>
        Draw(colour, () =>
            builder.Cylinder(Vector(foot), radius, height, colour, Sides(MathF.Max(radius, topRadius)), topRadius));

    public void Dome(Color colour, Cm foot, Cm radii)
    {
        const int Bands = 4;
        Vector2[] profile = [.. Enumerable.Range(0, Bands + 1).Select(i => float.SinCosPi(i * 0.5f / Bands))
            .Select(a => new Vector2(a.CosPi, a.SinPi))];
        At(foot.X, foot.Y, foot.Z).In(Matrix4x4.CreateScale(Vector(radii)))
            .Draw(colour, () => builder.Lathe(default, profile, colour, Sides(radii.X)));
    }

    public void Ball(Color colour, Cm centre, float radius) => Egg(colour, centre, (radius, radius, radius));

    public void Egg(Color colour, Cm centre, Cm radii) =>
        Draw(colour, () => builder.Sphere(Vector(centre), Vector(radii), colour, Sides(MathF.Max(radii.X, radii.Z))));

    public void Rod(Color colour, Cm from, Cm to, float radius, float? endRadius = null) =>
        Draw(colour, () => builder.Rod(Vector(from), Vector(to), radius, colour, Sides(radius), endRadius));

    /// <summary>A tube through some points, with rounded joints and ends.</summary>
    public void Bend(Color colour, float radius, params Cm[] points)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            Rod(colour, from, to, radius);
        }

        Array.ForEach(points, point => Ball(colour, point, radius));
    }

    /// <summary>A rectangle that faces the front.</summary>
    public void Panel(Color colour, Cm back, Flat size, float depth = 2) =>
        Box(colour, (back.X, back.Y - size.Y / 2, back.Z + depth / 2), (size.X, size.Y, depth));

    /// <summary>A circle that faces the front.</summary>
    public void Disc(Color colour, Cm back, float radius, float depth) =>
        At(back.X, back.Y, back.Z).Tilt(90).Cylinder(colour, default, radius, depth);

    /// <summary>A hoop that faces the front.</summary>
    public void Ring(Color colour, Cm centre, float radius, float tube) =>
        At(centre.X, centre.Y, centre.Z).Tilt(90).Draw(colour, () => builder.Torus(default, radius, tube, colour, Sides(radius)));

    /// <summary>Any outline in x and y, from <paramref name="z"/> forwards.</summary>
    public void Cutout(Color colour, float z, float depth, params Flat[] outline) => Draw(colour, () =>
        builder.Extrude(
            new Vector3(0, 0, z + depth / 2), [.. outline.Select(point => new Vector2(point.X, point.Y))], depth, colour));

    /// <summary>A shadow on the floor that is darkest along the x axis and has faded at <paramref name="reach"/>.</summary>
    public void Shade(Color darkest, float length, float reach) => Draw(darkest, () =>
    {
        int Corner(float x, float z) =>
            builder.AddVertex(new Vector3(x, 0, z), Vector3.UnitY, z == 0 ? darkest : darkest.WithAlpha(0));
        builder.AddTriangle(Corner(0, 0), Corner(length, 0), Corner(length, reach));
        builder.AddTriangle(Corner(0, 0), Corner(length, reach), Corner(0, reach));
    });

    static Vector3 Middle(Cm foot, Cm size) => Vector(foot) + Vector3.UnitY * size.Y / 2;

    int Sides(float radius) => (radius * detail) switch
    {
        < 6 => 6,
        < 14 => 10,
        < 30 => 14,
        < 70 => 20,
        _ => 32,
    };
}
