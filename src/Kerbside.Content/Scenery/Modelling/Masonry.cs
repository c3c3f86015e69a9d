namespace Kerbside.Content.Scenery.Modelling;

/// <summary>The parts that buildings are made of. A building stands on the origin with its front towards -z.</summary>
static class Masonry
{
    /// <summary>How far one layer of a wall stands out from the last: enough not to flicker from far away.</summary>
    public const float Layer = 0.04f;

    public static readonly Color Glass = Color.Hex(0x4A6FA8);
    public static readonly Color Lamplight = Color.Hex(0xFFE08A);
    public static readonly Color Timber = Color.Hex(0x9A6340);
    public static readonly Color Stone = Color.Hex(0xB9BFCC);

    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public static void Block(this MeshBuilder mesh, Vector3 foot, Vector3 size, Color color, float taper = 1) =>
        mesh.Box(foot + Vector3.UnitY * size.Y / 2, size, color, new Vector2(taper));

    /// <summary>An upright rectangle that faces -z, some layers out from the wall at z = 0; y is its lower edge.</summary>
    public static void Panel(this MeshBuilder mesh, float x, float y, float width, float height, Color color, int layer = 1)
    {
        var (left, right, z) = (x - width / 2, x + width / 2, -layer * Layer);
        mesh.Face(-Vector3.UnitZ, color, new(left, y, z), new(left, y + height, z), new(right, y + height, z), new(right, y, z));
    }

    /// <summary>A circle on a wall, like a <see cref="Panel"/>.</summary>
    public static void Roundel(this MeshBuilder mesh, float x, float y, float radius, Color color, int layer = 1)
    {
        using var upright = mesh.At(new Vector3(x, y, -layer * Layer), new Vector3(-90, 0, 0));
        mesh.Disc(default, radius, color);
    }

    /// <summary>A panel with a round top.</summary>
    public static void Arch(this MeshBuilder mesh, float x, float y, float width, float height, Color color, int layer = 1)
    {
        mesh.Panel(x, y, width, height - width / 2, color, layer);
        mesh.Roundel(x, y + height - width / 2, width / 2, color, layer);
    }

    /// <summary>Enters the frame of the front wall of a building of this depth.</summary>
    public static MeshBuilder.Scope Front(this MeshBuilder mesh, float depth) => mesh.At(0, 0, -depth / 2);

    /// <summary>Decorates both side walls of a building of this width, each in its own frame.</summary>
    public static void Sides(this MeshBuilder mesh, float width, Action decorate) => mesh.Mirrored(() =>
    {
        using var side = mesh.At(-width / 2, 0, 0, yaw: 90);
        decorate();
    });

    /// <summary>Decorates all four walls of a square building, which may stand any way round.</summary>
    public static void AllRound(this MeshBuilder mesh, float width, Action decorate)
    {
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            using var turned = mesh.At(0, 0, 0, yaw);
            using var wall = mesh.Front(width);
            decorate();
        }
    }

    public static void Window(this MeshBuilder mesh, float x, float y, Vector2 size, Color frame, Color glass)
    {
        const float Rim = 0.16f;
        mesh.Panel(x, y - Rim, size.X + 2 * Rim, size.Y + 2 * Rim, frame);
        mesh.Panel(x, y, size.X, size.Y, glass, layer: 2);
        mesh.Panel(x, y, Rim / 2, size.Y, frame, layer: 3);
    }

    public static void Windows(this MeshBuilder mesh, int count, float span, float y, Color frame, Color glass)
    {
        foreach (var x in Spread(count, span))
        {
            mesh.Window(x, y, new Vector2(1.3f, 1.4f), frame, glass);
        }
    }

    /// <summary>A striped awning that slopes out from the wall at height <paramref name="y"/>.</summary>
    public static void Awning(this MeshBuilder mesh, float y, float width, Color color, int stripes = 7, float reach = 1.2f)
    {
        var (drop, half) = (reach / 2, width / stripes / 2);
        foreach (var (i, x) in Spread(stripes, width).Index())
        {
            var cloth = i % 2 == 0 ? color : Palette.White;
            using var hem = mesh.At(x, y - drop, -reach);
            mesh.Face(cloth, new(-half, drop, reach), new(half, drop, reach), new(half, 0, 0), new(-half, 0, 0));
            mesh.Face(cloth, new(-half, 0, 0), new(half, 0, 0), new(half * 0.7f, -0.35f, 0), new(-half * 0.7f, -0.35f, 0));
        }
    }

    /// <summary>A flat roof inside a low parapet, on top of walls of this size.</summary>
    public static void FlatRoof(this MeshBuilder mesh, Vector3 walls, Color parapet, Color deck)
    {
        const float Rim = 0.6f;
        mesh.Tile(new Vector3(0, walls.Y + Layer, 0), new Vector2(walls.X, walls.Z), deck);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Block(new(0, walls.Y, side * walls.Z / 2), new(walls.X + Rim, 0.5f, Rim), parapet);
            mesh.Block(new(side * walls.X / 2, walls.Y, 0), new(Rim, 0.5f, walls.Z - Rim), parapet);
        }
    }

    /// <summary>Walls of this size under a pitched roof, with the gable at the front.</summary>
    public static void Gabled(this MeshBuilder mesh, Vector3 walls, float rise, Color wall, Color roof, float thickness = 0.35f)
    {
        var (half, top) = (walls.X / 2, walls.Y);
        mesh.Extrude(default, [new(-half, 0), new(half, 0), new(half, top), new(0, top + rise), new(-half, top)], walls.Z, wall);
        mesh.PitchedRoof(walls, rise, roof, thickness);
    }

    public static void PitchedRoof(
        this MeshBuilder mesh, Vector3 walls, float rise, Color roof, float thickness, float overhang = 0.45f)
    {
        var eave = new Vector2(walls.X / 2 + overhang, walls.Y - overhang * rise / (walls.X / 2));
        var (ridge, up) = (new Vector2(0, walls.Y + rise), Vector2.UnitY * thickness);
        mesh.Mirrored(() => mesh.Extrude(default, [eave, ridge, ridge + up, eave + up], walls.Z + 2 * overhang, roof));
    }

    /// <summary>Bands of two colours, stacked into a round tower.</summary>
    public static void Banded(this MeshBuilder mesh, Vector2 radii, float height, int bands, Color odd, Color even)
    {
        Vector2 Level(int band) => new(float.Lerp(radii.X, radii.Y, (float)band / bands), height * band / bands);
        for (var band = 0; band < bands; band++)
        {
            mesh.Lathe(default, [Level(band), Level(band + 1)], band % 2 == 0 ? odd : even, sides: 10);
        }

        mesh.Disc(Vector3.UnitY * height, radii.Y, odd, sides: 10);
    }

    /// <summary>A cone whose sectors take turns between two colours: a parasol, or a fairground roof.</summary>
    public static void Canopy(
        this MeshBuilder mesh, Vector3 centre, float radius, float rise, Color odd, Color even, int sectors = 8)
    {
        var rim = Ring(sectors, radius).ToArray();
        for (var i = 0; i < sectors; i++)
        {
            mesh.Face(i % 2 == 0 ? odd : even, centre + Vector3.UnitY * rise, centre + rim[(i + 1) % sectors], centre + rim[i]);
        }
    }

    public static void Dome(this MeshBuilder mesh, Vector3 foot, float radius, Color color, float tallness = 1, int sides = 10)
    {
        using var sized = mesh.At(foot, scale: new Vector3(1, tallness, 1) * radius);
        mesh.Lathe(default, [new(1, 0), new(0.87f, 0.5f), new(0.5f, 0.87f), new(0, 1)], color, sides);
    }

    /// <summary>A beam along x with chamfered upper edges and square ends, so that beams join without a seam.</summary>
    public static void Beam(this MeshBuilder mesh, float y, Vector3 size, float chamfer, Color color)
    {
        var (half, top) = (size.Z / 2, size.Y);
        using var lengthwise = mesh.At(0, y, 0, yaw: 90);
        Vector2[] section =
        [
            new(half, 0), new(half, top - chamfer), new(half - chamfer, top),
            new(chamfer - half, top), new(-half, top - chamfer), new(-half, 0),
        ];
        mesh.Extrude(default, section, size.X, color);
    }

    /// <summary>The middles of equal parts of a span that is centred on 0.</summary>
    public static IEnumerable<float> Spread(int count, float span) =>
        Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * span);

    public static Vector3[] Corners(float x, float z) => [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)];

    /// <summary>Points on a level circle, anticlockwise from above.</summary>
    public static IEnumerable<Vector3> Ring(int count, float radius, float y = 0) => Enumerable.Range(0, count)
        .Select(i => MathF.SinCos(i * MathF.Tau / count))
        .Select(at => new Vector3(at.Cos * radius, y, at.Sin * radius));
}
