/*
 * Describes car looks as data plus two optional drawing callbacks, Trim for the body and RoofTrim
 * for the roof, which receive the car's Coachwork and the mesh under construction. Each property
 * builds a new style whenever it is read. Many sizes come from the car's panels, so that one style
 * fits short and long kinds. A panel point is given as across from -1 to 1, along from 0 at the
 * back to 1 at the front, and a height above it.
 */
namespace Kerbside.Content.Cars.Skins;

/// <summary>Cars that might be met on a real road.</summary>
static class RoadStyles
{
    public static CarStyle Classic =>
        new() { Colors = [Paints.Red, Paints.Teal, Paints.Blue, Paints.Purple, Paints.Orange, Paints.Green] };

    public static CarStyle Racer => new()
    {
        Colors = Paints.Of(0xF2353F, 0x1F6FFF, 0x19B85A, 0xFF7A1A, 0x8A45F5, 0x12B9DC),
        Roundness = 0.8f,
        Lift = -0.1f,
        Headroom = 0.78f,
        Hubs = Paints.Gold,
        Bumpers = Paints.Ink,
        Trim = (car, mesh) =>
        {
            var stripe = car.Kind == CarKind.Limousine ? Paints.Gold : Paints.White;
            if (car.Bonnet is { } bonnet)
            {
                // Dividing by the half width turns a fixed distance of 0.17 into the panel's own
                // scale, so the stripe stays that far from the middle: on a half width of 0.85 it
                // is 0.2.
                Decals.Stripe(mesh, bonnet, 0.17f / bonnet.HalfWidth, 0.22f, stripe);
            }

            car.SideBand(mesh, car.Flank, 0.14f, stripe);
            var wing = car.Tail.At(0, 0, 0.42f) + Vector3.UnitZ * 0.12f;
            mesh.Box(wing, new Vector3(2 * car.Body.HalfWidth, 0.07f, 0.42f), Paints.Ink);
            mesh.Mirrored(() =>
            {
                mesh.Box(wing + new Vector3(car.Tail.HalfWidth * 0.6f, -0.22f, 0), new Vector3(0.08f, 0.42f, 0.2f), Paints.Ink);
                mesh.Box(
                    wing + new Vector3(car.Body.HalfWidth, 0.03f, 0), new Vector3(0.1f, 0.24f, 0.5f), car.Paint.Lighter(0.2f));
            });
        },
        RoofTrim = (car, mesh) =>
        {
            var ink = car.Kind is CarKind.Hatchback or CarKind.Bus or CarKind.Lorry ? car.Paint : Paints.White;
            // The disc's centre has 0.45 of the roof's length ahead of it, so the cap of 0.42
            // keeps it from overhanging a short roof, and 0.7 of the half width does the same at
            // the sides.
            var roundel = MathF.Min(car.Roof.HalfWidth * 0.7f, car.Roof.Length * 0.42f);
            Decals.Stripe(mesh, car.Roof, 0.17f / car.Roof.HalfWidth, 0.22f, ink);
            mesh.Disc(car.Roof.At(0, 0.55f, 2 * Coachwork.Film), roundel, Paints.Ink);
            Decals.Star(mesh, car.Roof.At(0, 0.55f, 3 * Coachwork.Film), roundel * 0.85f, Paints.White);
        },
    };

    public static CarStyle Vintage => new()
    {
        Colors = Paints.Of(0x7FD1B9, 0xF29BAB, 0x86B8F0, 0xC0504E, 0xB69CE8, 0x4E9A78),
        Roundness = 1.35f,
        Headroom = 1.15f,
        WheelRadius = 0.38f,
        Hubs = Paints.Cream,
        Roof = Paints.Cream,
        HasRoundLamps = true,
        Trim = (car, mesh) =>
        {
            mesh.Mirrored(() =>
            {
                foreach (var (z, radius) in car.Axles)
                {
                    // The centre lies 0.14 inside the body's side and the radius across is 0.28,
                    // so the wing bulges 0.14 beyond it. Its height and length follow each axle's
                    // own wheel radius, so larger wheels get larger wings.
                    var wing = new Vector3(car.Body.HalfWidth - 0.14f, 2 * radius - 0.04f, z);
                    mesh.Sphere(wing, new Vector3(0.28f, 0.3f, radius + 0.28f), car.Paint.Darker(0.12f), sides: 7);
                }
            });
            if (car.Bonnet is { } bonnet)
            {
                Decals.Stripe(mesh, bonnet, 0, 0.1f, Paints.Chrome);
            }
        },
    };

    public static CarStyle Safari => new()
    {
        Colors = Paints.Of(0x8FA652, 0xD9A866, 0xC96B3C, 0x4F8F86, 0x6F8FB8),
        Roundness = 0.35f,
        Lift = 0.24f,
        Headroom = 0.9f,
        WheelRadius = 0.53f,
        Hubs = Paints.Cream,
        Bumpers = Paints.Ink,
        HasRoundLamps = true,
        Trim = (car, mesh) =>
        {
            car.SideBand(mesh, car.Floor + 0.14f, 0.24f, Paints.Ink);
            if (car.Bonnet is { } bonnet && Coachwork.FixedPaint(car.Kind) is null)
            {
                // Wheel takes no position, so this frame carries it to the middle of the bonnet
                // until the block ends.
                using var lying = mesh.At(bonnet.At(0, 0.5f, 0.16f));
                car.Wheel(mesh, 0.36f, 0.16f);
            }
        },
        RoofTrim = (car, mesh) =>
        {
            var rack = car.Roof.Inset(0.06f);
            mesh.Mirrored(() => mesh.Box(rack.At(1, 0.5f, 0.1f), new Vector3(0.08f, 0.16f, rack.Length), Paints.Ink));
            mesh.Box(rack.At(0, 0, 0.1f), new Vector3(2 * rack.HalfWidth, 0.14f, 0.08f), Paints.Ink);
            mesh.Box(rack.At(0, 1, 0.1f), new Vector3(2 * rack.HalfWidth, 0.14f, 0.08f), Paints.Ink);
            // The case covers -0.8 to 0.1 of the half width and the roll beside it 0.27 to 0.83,
            // so they do not touch.
            mesh.Box(
                rack.At(-0.35f, 0.42f, 0.15f),
                new Vector3(rack.HalfWidth * 0.9f, 0.3f, rack.Length * 0.55f),
                Paints.Wood.Darker(0.2f));
            mesh.Rod(rack.At(0.55f, 0.15f, 0.16f), rack.At(0.55f, 0.8f, 0.16f), rack.HalfWidth * 0.28f, Paints.Cream, sides: 6);
            // Stays in force to the end of the callback, so parts that should not glow must be
            // added before it.
            using var glow = mesh.Glowing();
            mesh.Mirrored(() => mesh.Box(rack.At(0.5f, 1, 0.24f), new Vector3(0.26f, 0.16f, 0.14f), Paints.Headlamp));
        },
    };

    public static CarStyle Surf => new()
    {
        Colors = Paints.Of(0x1FC8D8, 0xFF7F6B, 0x57D68D, 0x4D9DFF, 0xFF86C0),
        Roundness = 1.15f,
        Hubs = Paints.White,
        Roof = Paints.White,
        HasRoundLamps = true,
        Trim = (car, mesh) =>
        {
            car.SideBand(mesh, car.Flank, 0.36f, Paints.Wood.Lighter(0.3f));
            car.SideBand(mesh, car.Flank, 0.2f, Paints.Wood.Darker(0.2f), layer: 2);
            if (car.Bonnet is { } bonnet)
            {
                var lift = Coachwork.Film;
                mesh.Face(
                    Vector3.UnitY, Paints.White, bonnet.At(-0.9f, 0, lift), bonnet.At(0, 1, lift), bonnet.At(0.9f, 0, lift));
            }
        },
        RoofTrim = (car, mesh) =>
        {
            var isWide = car.Roof.HalfWidth > 0.8f;
            var half = Math.Clamp(car.Roof.Length * 0.6f, 1, 1.6f);
            (float, Color)[] boards = isWide ? [(-0.45f, Paints.Yellow), (0.45f, car.Paint)] : [(0, Paints.Yellow)];
            foreach (var (across, color) in boards)
            {
                // The nose reaches 0.1 past the roof's front unless the roof is longer than the
                // board, which is then nearly centred. A roof of 1.5 gets half = 1 and a tail 0.4
                // past its back; one of 5 gets half = 1.6 and a centre 0.1 ahead of its middle.
                var centre =
                    car.Roof.At(across, 0.5f, 0.14f) with { Z = car.Roof.Front + 0.1f - MathF.Max(half, car.Roof.Length / 2) };
                mesh.Sphere(centre, new Vector3(0.34f, 0.08f, half), color, sides: 8);
                mesh.Box(centre + Vector3.UnitY * 0.04f, new Vector3(0.1f, 0.1f, half * 1.4f), Paints.Red);
            }
        },
    };

    public static CarStyle HotRod => new()
    {
        Colors = Paints.Of(0xC4202F, 0x6A2FD0, 0x1C58C9, 0x0E8F73, 0xC22B8C),
        Headroom = 0.72f,
        WheelRadius = 0.37f,
        RearWheels = 1.5f,
        HasRoundLamps = true,
        Trim = (car, mesh) =>
        {
            // The pipe needs two axles, the front one first: it runs from 0.45 behind Axles[0] to
            // 0.6 ahead of Axles[1].
            var pipe = new Vector3(car.Body.HalfWidth + 0.04f, car.Floor + 0.2f, 0);
            mesh.Mirrored(() =>
                mesh.Rod(
                    pipe with { Z = car.Axles[0].Z - 0.45f }, pipe with { Z = car.Axles[1].Z + 0.6f }, 0.1f, Paints.Chrome, 5));
            if (car.Bonnet is { } bonnet && Coachwork.FixedPaint(car.Kind) is null)
            {
                mesh.Box(bonnet.At(0, 0.5f, 0.12f), new Vector3(0.6f, 0.26f, 0.56f), Paints.Chrome, new Vector2(0.85f));
                mesh.Box(bonnet.At(0, 0.55f, 0.3f), new Vector3(0.4f, 0.14f, 0.4f), Paints.Steel);
            }
        },
        RoofTrim = (car, mesh) =>
        {
            // The gold is shorter and one film higher, so it lies within the orange without
            // sharing its plane.
            Flames(mesh, car.Roof.Inset(0.04f).Raised(Coachwork.Film), 1, Paints.Orange);
            Flames(mesh, car.Roof.Inset(0.04f).Raised(2 * Coachwork.Film), 0.6f, Paints.Gold);
        },
    };

    /// <summary>Tongues of fire that lick back from a panel's front edge.</summary>
    static void Flames(MeshBuilder mesh, Panel panel, float reach, Color color)
    {
        foreach (var (across, length) in new[] { (-0.66f, 0.7f), (0f, 1f), (0.66f, 0.7f) })
        {
            // Here back runs from 0 at the panel's front edge to 1 at the tongue's tip. With a
            // reach of 0.6 the middle tip lands at 0.4 along the panel and the outer ones, of
            // length 0.7, at 0.58.
            Vector3 On(float aside, float back) => panel.At(across + aside, 1 - back * length * reach);
            mesh.Face(
                Vector3.UnitY, color, On(-0.26f, 0), On(0.26f, 0), On(0.33f, 0.35f), On(across * 0.3f, 1), On(-0.33f, 0.35f));
        }
    }
}
