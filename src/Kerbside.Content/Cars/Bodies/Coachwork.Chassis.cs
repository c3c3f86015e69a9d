/*
 * Builds the wheels, lower body and lamps as three separate pieces. The body and lamps follow the
 * style's lift through Body and Floor, while the wheels, placed by Axles, stand on y = 0 whatever
 * the lift.
 */
namespace Kerbside.Content.Cars.Bodies;

// Everything below the windows.
sealed partial class Coachwork
{
    const int WheelSides = 10;

    /// <summary>Where the axles are along the car, and how large their wheels are.</summary>
    public (float Z, float Radius)[] Axles
    {
        get
        {
            var radius = style.WheelRadius * (Body.HalfWidth > 1 ? 1.15f : 1);
            // Longer cars get longer overhangs: a body 5.66 long has its axles 0.42 + 0.566 =
            // 0.986 in from each end.
            var overhang = 0.42f + Body.Length * 0.1f;
            return [(Body.Front - overhang, radius), (Body.Back + overhang, radius * style.RearWheels)];
        }
    }

    /// <summary>A wheel whose hub faces along y.</summary>
    public void Wheel(MeshBuilder mesh, float radius, float width)
    {
        mesh.Lathe(default, [new(radius, -width), new(radius, 0)], Paints.Tyre, WheelSides);
        mesh.Disc(default, radius, Paints.Tyre.Lighter(0.06f), WheelSides);
        mesh.Lathe(default, [new(radius * 0.6f, 0), new(0, 0.06f)], style.Hubs, sides: 8);
    }

    void Wheels(MeshBuilder mesh) => mesh.Mirrored(() =>
    {
        foreach (var (z, radius) in Axles)
        {
            // Turning -90 degrees about z points the hub along +x, outwards, and a centre one
            // radius up rests the tyre on the ground. The placement ends with each pass, so the
            // axles' offsets do not add up.
            using var outwards = mesh.At(new Vector3(Body.HalfWidth + 0.09f, radius, z), new Vector3(0, 0, -90));
            Wheel(mesh, radius, 0.42f);
        }
    });

    void LowerBody(MeshBuilder mesh)
    {
        // Rings must run upwards. At roundness 1 the shoulder is 0.22: the sides stop 0.22 below
        // Body.Y, and the top ring, 0.22 in, is the flat that Bonnet and Tail measure.
        Shell.Build(
            mesh,
            cornerSteps: style.Roundness > 0.5f ? 3 : 1,
            (Body.Inset(0.04f) with { Y = Floor }, Corner, Paint.Darker(0.2f)),
            (Body.Raised(-Shoulder), Corner, Paint),
            (Body.Inset(Shoulder * 0.3f).Raised(-Shoulder * 0.3f), Corner - Shoulder * 0.2f, Paint.Lighter(0.14f)),
            (Body.Inset(Shoulder), Corner - Shoulder * 0.7f, Paint.Lighter(0.04f)));

        var bumper = Kind == CarKind.Limousine ? Paints.Gold : style.Bumpers;
        foreach (var end in (float[])[Body.Back + 0.12f, Body.Front - 0.12f])
        {
            // The centre is 0.12 inside the body's end and the bumper reaches 0.21 each way, so
            // 0.09 sticks out.
            var top = new Panel(Floor + 0.22f, Body.HalfWidth - 0.06f, end - 0.21f, end + 0.21f);
            Shell.Build(mesh, 1, (top with { Y = Floor }, 0.17f, bumper.Darker(0.15f)), (top, 0.17f, bumper));
        }
    }

    // The lamps sit on the shoulder, where they tell nose from tail even when seen from above.
    void Lamps(MeshBuilder mesh)
    {
        var (x, y) = (Body.HalfWidth - 0.36f, Body.Y - Shoulder * 0.4f - 0.11f);
        mesh.Box(new Vector3(0, y - 0.08f, Body.Front - 0.03f), new Vector3(2 * x - 0.46f, 0.2f, 0.1f), Paints.Ink);
        // Opened after the dark strip between the lamps, which must not glow; the scope lasts to
        // the end of the method.
        using var glow = mesh.Glowing();
        mesh.Mirrored(() =>
        {
            if (style.HasRoundLamps)
            {
                mesh.Sphere(new Vector3(x, y + 0.05f, Body.Front - 0.15f), 0.22f, Paints.Headlamp, sides: 7);
            }
            else
            {
                var lamp = new Vector3(0.42f, 0.26f, 0.3f);
                mesh.Box(new Vector3(x, y + 0.02f, Body.Front - 0.13f), lamp, Paints.Headlamp, new Vector2(0.85f, 0.75f));
            }

            mesh.Box(new Vector3(x, y, Body.Back + 0.07f), new Vector3(0.4f, 0.2f, 0.2f), Paints.Signal.Darker(0.12f));
        });
    }
}
