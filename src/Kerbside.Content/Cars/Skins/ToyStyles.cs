/*
 * Describes toy-like car looks by colours, proportions and callbacks that add parts to the body
 * and roof, many of them sized from the car's panels. Larger ornaments are modelled at the origin
 * of a frame opened with mesh.At, which places, turns and scales them; for several, a roof half
 * width above 0.8 selects the larger scale. Frames and glowing stretches last until their using
 * scope ends, so dull parts are drawn before a glow begins. Shared helpers lay chevrons and
 * sprinkles and work out the neon colour, and Mirrored supplies the second half of paired parts.
 */
namespace Kerbside.Content.Cars.Skins;

/// <summary>Cars out of the toy box.</summary>
static class ToyStyles
{
    public static CarStyle Wooden => new()
    {
        Colors = Paints.Of(0xE8564A, 0x3F8FD9, 0x55B560, 0xF08A38, 0x9A6AD6),
        Roundness = 0.12f,
        WheelRadius = 0.47f,
        Hubs = Paints.Wood.Lighter(0.35f),
        Bumpers = Paints.Wood,
        Glass = Color.Hex(0x54391F),
        Roof = Color.Hex(0xEBC48F),
        Trim = (car, mesh) =>
        {
            car.SideBand(mesh, car.Floor + 0.14f, 0.22f, Paints.Wood.Lighter(0.3f));
            if (car.Bonnet is { } bonnet)
            {
                mesh.Mirrored(() => mesh.Cylinder(bonnet.At(0.72f, 0.4f), 0.11f, 0.07f, Paints.Wood.Lighter(0.35f), sides: 6));
            }
        },
        RoofTrim = (car, mesh) =>
        {
            const float Bow = 0.25f;
            foreach (var across in (float[])[0.25f, 0.72f])
            {
                Decals.Stripe(mesh, car.Roof, across, 0.04f, Paints.Wood);
            }

            // The key that winds the toy up.
            using var key = mesh.At(car.Roof.Centre, new Vector3(0, 30, 0), new Vector3(car.Roof.HalfWidth > 0.8f ? 1.4f : 1));
            mesh.Cylinder(default, 0.09f, 0.3f, Paints.Gold.Darker(0.15f), sides: 6);
            mesh.Mirrored(() =>
            {
                // The radius is 0.02 more than the offset, so the bow and its mirror image overlap
                // in the middle, over the shaft.
                mesh.Cylinder(new Vector3(Bow, 0.26f, 0), Bow + 0.02f, 0.08f, Paints.Gold, sides: 8);
                mesh.Disc(new Vector3(Bow + 0.03f, 0.35f, 0), 0.11f, Paints.Wood.Darker(0.3f), sides: 6);
            });
        },
    };

    public static CarStyle Neon => new()
    {
        Colors = Paints.Of(0x0E6E8C, 0x86207E, 0x1B7A4A, 0x3A3FB5, 0x9A3434),
        Roundness = 0.3f,
        Lift = -0.08f,
        Headroom = 0.85f,
        Hubs = Color.Hex(0x7DF9FF),
        Bumpers = Paints.Ink,
        Glass = Color.Hex(0x10162B),
        Roof = Color.Hex(0x1C2340),
        Trim = (car, mesh) =>
        {
            var light = NeonLight(car);
            using var glow = mesh.Glowing();
            car.SideBand(mesh, car.Flank, 0.1f, light);
            var rim = car.Body.Inset(0.05f);
            mesh.Mirrored(() => mesh.Box(rim.At(1, 0.5f, -0.02f), new Vector3(0.09f, 0.08f, rim.Length - 0.6f), light));
            if (car.Bonnet is { } bonnet)
            {
                Chevron(mesh, bonnet, 0.75f, light);
            }
        },
        RoofTrim = (car, mesh) =>
        {
            using var glow = mesh.Glowing();
            // One chevron for each full 0.7 of roof, and at least one. A roof of 2.4 has 3, with
            // tips at 0.28, 0.62 and 0.95 of its length; the 0.85 keeps the last tip short of the
            // front edge.
            var count = Math.Max(1, (int)(car.Roof.Length / 0.7f));
            Decals.Stripe(mesh, car.Roof, 0.92f, 0.08f, NeonLight(car));
            for (var i = 0; i < count; i++)
            {
                Chevron(mesh, car.Roof, (i + 0.85f) / count, NeonLight(car));
            }
        },
    };

    public static CarStyle Candy => new()
    {
        Colors = Paints.Of(0xFF8FC2, 0x7ADFC3, 0xB595FF, 0x9A6444, 0x7CC4FF, 0xFFA477),
        Roundness = 1.45f,
        Hubs = Color.Hex(0xFFB3D6),
        Bumpers = Paints.Cream,
        Glass = Color.Hex(0x4A2A3A),
        Roof = Color.Hex(0xFFF0F5),
        Trim = (car, mesh) =>
        {
            car.SideBand(mesh, car.Flank, 0.16f, Paints.Cream);
            if (car.Bonnet is { } bonnet)
            {
                Sprinkles(mesh, bonnet, 6);
            }
        },
        RoofTrim = (car, mesh) =>
        {
            Sprinkles(mesh, car.Roof, (int)(4 + car.Roof.Length * car.Roof.HalfWidth * 4));
            using var topping = mesh.At(car.Roof.Centre, scale: new Vector3(car.Roof.HalfWidth > 0.8f ? 1.5f : 0.95f));
            // The profile pairs radius with height and stops open at radius 0.1; the ball above
            // starts at height 0.21 and closes it.
            mesh.Lathe(default, [new(0.42f, 0), new(0.38f, 0.16f), new(0.1f, 0.3f)], car.Paint.Lighter(0.3f), sides: 8);
            mesh.Sphere(Vector3.UnitY * 0.42f, 0.21f, Paints.Signal, sides: 8);
        },
    };

    public static CarStyle Critter => new()
    {
        Colors = Paints.Of(0xF59A3C, 0x9AA5BD, 0xFF9DB5, 0x79C95E, 0xA9744C, 0x6FB4F5),
        Roundness = 1.4f,
        Headroom = 1.05f,
        Hubs = Paints.Cream,
        Bumpers = Paints.Cream,
        Trim = (car, mesh) =>
        {
            var muzzle = car.Body.At(0, 1, -0.12f) - Vector3.UnitZ * 0.1f;
            mesh.Sphere(muzzle, new Vector3(0.2f, 0.17f, 0.2f), Color.Hex(0x5A3442), sides: 6);
            // The step back by 0.3 applies only to the fallback from the body's front, because ??
            // binds more loosely than the minus.
            var face = car.Bonnet?.At(0, 0.4f) ?? car.Body.At(0, 1, 0.12f) - Vector3.UnitZ * 0.3f;
            mesh.Mirrored(() =>
            {
                var eye = face + new Vector3(car.Body.HalfWidth * 0.45f, 0.06f, 0);
                mesh.Sphere(eye, 0.25f, Color.White, sides: 7);
                // The pupil's centre is about 0.17 from the eye's and its radius is 0.13, so it
                // breaks the eye's surface at 0.25 by about 0.05, up and forward.
                mesh.Sphere(eye + new Vector3(0, 0.14f, 0.09f), 0.13f, Paints.Tyre, sides: 5);
            });
        },
        RoofTrim = (car, mesh) =>
        {
            var (roof, fur) = (car.Roof, car.Paint.Darker(0.28f));
            // Stripes reach 0.14 to either side of z, so stopping 0.15 short of the back keeps the
            // last one on the roof. A roof of 2 gets two, at 0.7 and 1.3 behind its front.
            for (var z = roof.Front - 0.7f; z > roof.Back + 0.15f; z -= 0.6f)
            {
                var (middle, aside, along) =
                    (new Vector3(0, roof.Y + Coachwork.Film, z), Vector3.UnitX * roof.HalfWidth, Vector3.UnitZ * 0.14f);
                mesh.Face(Vector3.UnitY, fur, middle - aside, middle + along, middle + aside, middle - along);
            }

            mesh.Mirrored(() =>
            {
                var size = new Vector3(1, 1, 0.6f) * (roof.HalfWidth > 0.8f ? 1.35f : 1);
                using var ear = mesh.At(roof.At(0.75f, 1, -0.05f) - Vector3.UnitZ * 0.22f, new Vector3(0, 0, -22), size);
                mesh.Lathe(default, [new(0.32f, 0), new(0, 0.66f)], fur, sides: 6);
                mesh.Lathe(Vector3.UnitZ * 0.14f, [new(0.22f, 0), new(0, 0.46f)], Color.Hex(0xFFC2D1), sides: 4);
            });
        },
    };

    public static CarStyle Rocket => new()
    {
        Colors = [.. Paints.Of(0xEF4B4B, 0x3F7BF2, 0x20B8A6, 0x9A5CF0), Paints.Orange],
        Roundness = 1.5f,
        Headroom = 0.9f,
        WheelRadius = 0.34f,
        Hubs = Paints.Orange,
        Glass = Color.Hex(0x1868A8),
        Roof = Paints.Chrome,
        Trim = (car, mesh) => mesh.Mirrored(() =>
        {
            var nozzle = new Vector3(car.Body.HalfWidth - 0.2f, car.Body.Y + 0.06f, car.Body.Back + 0.3f);
            // Drawn from front to back, since endRadius widens the second end, the one at the
            // nozzle.
            mesh.Rod(nozzle + Vector3.UnitZ * 0.9f, nozzle, 0.14f, Paints.Chrome, sides: 7, endRadius: 0.29f);
            using var glow = mesh.Glowing();
            // A lathe rises along Y; the quarter turn points the flame out behind the car.
            using var backwards = mesh.At(nozzle, new Vector3(-90, 0, 0));
            mesh.Lathe(default, [new(0.22f, 0), new(0, 0.42f)], Paints.Gold, sides: 6);
        }),
        RoofTrim = (car, mesh) =>
        {
            var porthole = car.Roof.At(0, 0.7f, Coachwork.Film);
            // The centre has 0.3 of the length ahead of it, so the cap of 0.28 keeps the ring on
            // the roof; a half width of 0.7 and a length of 1.5 give 0.42.
            var radius = MathF.Min(car.Roof.HalfWidth * 0.7f, car.Roof.Length * 0.28f);
            mesh.Disc(porthole, radius, car.Paint, sides: 10);
            mesh.Lathe(
                porthole,
                [new(radius * 0.75f, 0), new(radius * 0.5f, radius * 0.4f), new(0, radius * 0.55f)],
                Color.Hex(0x7DE0FF),
                8);
            mesh.Mirrored(() =>
            {
                // The quarter turn about Y lays the outline's X along the car, and the small drop
                // sinks the fin's foot into the roof.
                using var fin = mesh.At(car.Roof.At(0.55f, 0, -0.04f), new Vector3(-35, -90, 0));
                mesh.Extrude(default, [new(0, 0), new(0.8f, 0), new(0.05f, 0.62f), new(-0.25f, 0.62f)], 0.09f, car.Paint);
            });
        },
    };

    public static CarStyle Festive => new()
    {
        Colors = Paints.Of(0xD92B3A, 0x1E9455, 0x2F6FD0, 0x9B2D6B, 0x2BA9B8),
        Roundness = 1.2f,
        Hubs = Paints.Gold,
        Bumpers = Paints.White,
        Roof = Color.White,
        Trim = (car, mesh) =>
        {
            const float Spacing = 0.62f;
            Color[] bulbs = [Paints.Gold, Paints.Red, Color.Hex(0x7DF9FF)];
            if (car.Bonnet is { } bonnet)
            {
                Decals.Star(mesh, bonnet.At(0, 0.5f, Coachwork.Film), 0.3f, Color.White);
            }

            using var glow = mesh.Glowing();
            // Bulbs stand at both ends of the row, so there is one more than count: a body of 4
            // gives 4 gaps of 0.75 and 5 bulbs.
            var count = (int)((car.Body.Length - 1) / Spacing);
            for (var i = 0; i <= count; i++)
            {
                // The inset shortens the row by 0.5 at each end but narrows it too, so X is set
                // back to the body's side.
                var (bulb, color) = (
                    car.Body.Inset(0.5f).At(0, (float)i / count, -0.12f) with { X = car.Body.HalfWidth },
                    bulbs[i % bulbs.Length]);
                mesh.Mirrored(() => mesh.Lathe(bulb, [new(0.13f, 0), new(0, 0.2f)], color, sides: 4));
            }
        },
        RoofTrim = (car, mesh) =>
        {
            var count = Math.Max(1, (int)(car.Roof.Length / 1.7f));
            for (var i = 0; i < count; i++)
            {
                var size = new Vector3(car.Roof.HalfWidth > 0.8f ? 1.6f : 0.95f);
                using var place = mesh.At(car.Roof.At(0, (i + 0.5f) / count), new Vector3(0, 20 - 45 * i, 0), size);
                mesh.Box(Vector3.UnitY * 0.2f, new Vector3(0.7f, 0.4f, 0.7f), i == 1 ? Paints.Green : car.Paint.Lighter(0.12f));
                // Each ribbon is a little larger than the box, and the two differ in height, 0.42
                // and 0.43, so that no visible faces coincide and flicker.
                mesh.Box(Vector3.UnitY * 0.21f, new Vector3(0.15f, 0.42f, 0.73f), Paints.Gold);
                mesh.Box(Vector3.UnitY * 0.21f, new Vector3(0.73f, 0.43f, 0.15f), Paints.Gold);
                mesh.Lathe(
                    Vector3.UnitY * 0.42f, [new(0.06f, 0), new(0.19f, 0.13f), new(0, 0.1f)], Paints.Gold.Darker(0.1f), sides: 5);
            }
        },
    };

    /// <summary>The body's own hue at full brightness.</summary>
    static Color NeonLight(Coachwork car)
    {
        var paint = car.Kind == CarKind.Limousine ? Paints.Gold : car.Kind == CarKind.Ambulance ? Paints.Signal : car.Paint;
        var peak = MathF.Max(paint.R, MathF.Max(paint.G, paint.B));
        // Dividing by the largest channel keeps the hue and brings that channel to 1: (0.1, 0.4,
        // 0.5) becomes (0.2, 0.8, 1) before it is lightened. It needs a channel above zero.
        return new Color(paint.R / peak, paint.G / peak, paint.B / peak).Lighter(0.25f);
    }

    static void Chevron(MeshBuilder mesh, Panel panel, float along, Color color) => mesh.Mirrored(() =>
    {
        var tip = panel.At(0, along, Coachwork.Film);
        // Only one arm is drawn; its inner edge lies on the centre line, where the mirrored arm
        // meets it. The arm falls back by 0.3, so the tip points forward.
        var (wing, depth) = (tip + new Vector3(panel.HalfWidth * 0.65f, 0, -0.3f), Vector3.UnitZ * 0.14f);
        mesh.Face(Vector3.UnitY, color, tip, wing, wing - depth, tip - depth);
    });

    /// <summary>Scattered by two irrational steps, which spreads any number of them evenly.</summary>
    static void Sprinkles(MeshBuilder mesh, Panel panel, int count)
    {
        Color[] colors = [Paints.Red, Paints.Yellow, Paints.Teal, Paints.Purple, Paints.Blue];
        for (var i = 1; i <= count; i++)
        {
            // The remainder by 1 keeps the fraction, which is stretched to -1 to 1 across and left
            // at 0 to 1 along: i = 1 gives 0.51 and 0.57, i = 2 gives 0.02 and 0.14. The same
            // panel and count give the same pattern each time.
            var spot = panel.Inset(0.14f).At(i * 0.755f % 1 * 2 - 1, i * 0.57f % 1, Coachwork.Film);
            using var turned = mesh.At(spot, new Vector3(0, i * 67, 0));
            mesh.Tile(default, new Vector2(0.09f, 0.27f), colors[i % colors.Length]);
        }
    }
}
