/*
 * Builds the props of one scenery theme by adding simple shapes to the MeshBuilder passed to each
 * override. Shop and House set a SweepingRoof on a Storey, and the caller must start the roof at
 * the height where the walls end. Landmark and Kiosk put the same roof on plain blocks, and Shrub
 * reuses Post. The colour tables are the only shared data, and variant indexes them directly, so
 * it must lie between 0 and 3. Frames opened with using last until their scope ends, so statement
 * order decides which shapes they place.
 */
using Kerbside.Content.Scenery.Modelling;
using static Kerbside.Content.Scenery.Modelling.Gardening;
using static Kerbside.Content.Scenery.Modelling.Masonry;

namespace Kerbside.Content.Scenery.Themes;

/// <summary>A garden village in spring: tea houses under sweeping roofs, cherry trees, bamboo and a pagoda.</summary>
sealed class Blossom : SceneryTheme
{
    static readonly Color Lacquer = Color.Hex(0xE8503F);
    static readonly Color Bamboo = Color.Hex(0x86C94F);
    static readonly Color[] Slates = [Color.Hex(0x4B6E8F), Color.Hex(0x3F9088), Color.Hex(0x6A5F93), Color.Hex(0x57708A)];
    static readonly Color[] Blooms = [Color.Hex(0xFFA6C9), Color.Hex(0xFFC9DE), Color.Hex(0xFF8FB8), Color.Hex(0xF7B5E0)];

    public override GroundColours Ground { get; } = new(
        Land: Color.Hex(0xA9DB9A),
        Pavement: Color.Hex(0xF3DFDD),
        Kerb: Palette.White,
        Road: Color.Hex(0x655D7A),
        Marking: Color.Hex(0xFFE6EF),
        CarPark: Color.Hex(0xA9A3BD),
        Accent: Lacquer);

    protected override void Shop(MeshBuilder mesh, int variant)
    {
        Storey(mesh, 0, new(ShopWidth - 0.6f, 6.4f, ShopDepth), bays: 4);
        // The base at 6.4 repeats the wall height above, so change both together. The roof is 1.3
        // wider and 0.8 deeper than the walls, giving eaves of 0.65 at the sides and 0.4 at front
        // and back.
        SweepingRoof(mesh, 6.4f, new(ShopWidth + 0.7f, 2.4f, ShopDepth + 0.8f), Slates[variant]);
        mesh.Block(new(0, 3.1f, 0), new(ShopWidth + 0.7f, 0.7f, ShopDepth + 2), Slates[variant], taper: 0.8f);
        using var front = mesh.Front(ShopDepth);
        // Storey puts its posts on layer 2, so the opening needs layer 3 to cover them, and the
        // coloured panels need layer 4 to show on top of it.
        mesh.Panel(0, 0, 3.4f, 2.5f, Palette.Ink, layer: 3);
        foreach (var x in Spread(3, 3.4f))
        {
            mesh.Panel(x, 1.5f, 1.02f, 1.2f, Blooms[variant], layer: 4);
        }

        mesh.Mirrored(() => mesh.Sphere(new(2.8f, 2.2f, -0.9f), new Vector3(0.45f, 0.55f, 0.45f), Lacquer, sides: 7));
    }

    protected override void House(MeshBuilder mesh, int variant)
    {
        mesh.Block(default, new(7.6f, 0.4f, 6.6f), Timber);
        Storey(mesh, 0.4f, new(6.4f, 3.2f, 5.4f), bays: 3);
        SweepingRoof(mesh, 3.6f, new(8.4f, 2.4f, 7.2f), Slates[variant]);
    }

    protected override void Tree(MeshBuilder mesh, int variant)
    {
        // Opened before the trunk so that the whole tree turns: 0, 80, 160 or 240 degrees by
        // variant.
        using var turned = mesh.At(0, 0, 0, yaw: variant * 80);
        mesh.Trunk(2.6f, Soil);
        mesh.Puff(new(0, 3.5f, 0.3f), 1.4f, Blooms[variant], sides: 8);
        mesh.Dome(new(-0.9f, 2.4f, -0.4f), 1.15f, Blooms[variant].Lighter(0.25f), tallness: 1.15f, sides: 7);
        mesh.Dome(new(0.95f, 2.5f, -0.3f), 1.05f, Blooms[(variant + 2) % Variants], tallness: 1.15f, sides: 6);
    }

    protected override void Shrub(MeshBuilder mesh, int variant)
    {
        mesh.Rock(new(0.9f, 0, -0.4f), 0.55f, Stone);
        if (variant % 2 == 0)
        {
            mesh.Bush(default, 0.9f, Blooms[variant].Darker(0.06f));
            mesh.Bush(new(-0.9f, 0, -0.4f), 0.6f, Leaf);
        }
        else
        {
            // The frame scales everything Post draws, so its 1.36 height becomes about 1.9.
            using var larger = mesh.At(-0.2f, 0, 0, scale: 1.4f);
            Post(mesh);
        }
    }

    protected override void Patch(MeshBuilder mesh)
    {
        mesh.Pond(Stone.Lighter(0.4f), Water);
        foreach (var (i, koi) in Ring(3, 0.9f, y: 0.08f).Index())
        {
            // The first fish moves 2 along X and the other two move -2.4, which leaves the middle
            // of the pond clear for the bridge. The yaws are 0, 110 and 220.
            using var swimming = mesh.At(koi + Vector3.UnitX * (i == 0 ? 2 : -2.4f), new Vector3(0, i * 110, 0));
            mesh.Face(Palette.Orange, new(0, 0, 0.6f), new(0.24f, 0, 0.2f), new(0, 0, -0.6f), new(-0.24f, 0, 0.2f));
        }

        Vector2[] span = [new(-3.8f, 0), new(-1.4f, 0.9f), new(1.4f, 0.9f), new(3.8f, 0), new(1.3f, 0.6f), new(-1.3f, 0.6f)];
        // Opened after the fish so that only the bridge gets the quarter turn. The deck is 1.6
        // deep, and the rails at 0.85 either side straddle its edges.
        using var bridge = mesh.At(0, 0, 0, yaw: 90);
        mesh.Extrude(default, span, 1.6f, Timber.Lighter(0.3f));
        mesh.Extrude(new(0, 0.35f, -0.85f), span, 0.2f, Lacquer);
        mesh.Extrude(new(0, 0.35f, 0.85f), span, 0.2f, Lacquer);
    }

    protected override void Landmark(MeshBuilder mesh)
    {
        const float Tier = 2.7f;
        for (var tier = 0; tier < 4; tier++)
        {
            // Widths run 3.9, 3.3, 2.7 and 2.1, and the front frame is reopened for each tier
            // because the wall plane moves back with them.
            var width = 3.9f - 0.6f * tier;
            mesh.Block(new(0, tier * Tier, 0), new(width, 2, width), Lacquer);
            // The roof starts 0.1 below the top of its block and ends 3.2 above the tier's floor,
            // so the next block, 2.7 up, rises out of it with no gap.
            SweepingRoof(mesh, tier * Tier + 1.9f, new(width + 2, 1.3f, width + 2), Slates[0]);
            using var front = mesh.Front(width);
            mesh.Panel(0, tier * Tier + 0.3f, width / 3, 1.2f, Lamplight);
        }

        mesh.Cylinder(new(0, 4 * Tier, 0), 0.3f, 2.4f, Palette.Yellow, sides: 5, topRadius: 0.04f);
    }

    protected override void Post(MeshBuilder mesh)
    {
        mesh.Block(default, new(0.75f, 0.6f, 0.75f), Palette.White, taper: 0.45f);
        mesh.Block(new(0, 0.6f, 0), new(0.5f, 0.4f, 0.5f), Lamplight);
        mesh.Block(new(0, 1, 0), new(0.9f, 0.36f, 0.9f), Lacquer, taper: 0.15f);
    }

    protected override void Wall(MeshBuilder mesh, int length)
    {
        mesh.Beam(0, new(length, 0.6f, 0.7f), 0.02f, Palette.Paper);
        mesh.Beam(0.6f, new(length, 0.32f, 0.94f), 0.28f, Lacquer);
    }

    protected override void Planter(MeshBuilder mesh, Point size)
    {
        foreach (var foot in mesh.Bed(size, Timber, Palette.Paper))
        {
            foreach (var (i, offset) in Ring(4, 0.38f).Index())
            {
                var height = 0.7f + 0.2f * i;
                mesh.Lathe(foot + offset, [new(0.12f, 0), new(0.1f, height)], Bamboo, sides: 5);
                mesh.Canopy(foot + offset + Vector3.UnitY * height, 0.42f, 0.25f, Leaf, Bamboo, sectors: 6);
            }
        }
    }

    protected override void Kiosk(MeshBuilder mesh)
    {
        mesh.Block(default, new(2.8f, 1.9f, 2.8f), Lacquer);
        mesh.AllRound(2.8f, () => mesh.Window(0, 0.7f, new(1.8f, 0.9f), Timber, Palette.Paper));
        SweepingRoof(mesh, 1.9f, new(3.8f, 1.1f, 3.8f), Slates[1]);
    }

    /// <summary>Paper walls between red posts.</summary>
    static void Storey(MeshBuilder mesh, float y, Vector3 walls, int bays)
    {
        mesh.Block(Vector3.UnitY * y, walls, Palette.Paper);
        // Side walls are as long as the storey is deep, so Framing gets walls.Z here and walls.X
        // for the front.
        mesh.Sides(walls.X, () => Framing(walls.Z));
        using var front = mesh.Front(walls.Z);
        Framing(walls.X);

        void Framing(float span)
        {
            mesh.Panel(0, y, span, 0.8f, Timber);
            mesh.Panel(0, y + walls.Y * 0.72f, span, 0.16f, Timber);
            // Widening by (bays + 1) / bays makes each post's share of the width one bay. With 3
            // bays on a 6.4 wall, 6.04 * 4 / 3 is 8.05, or 2.01 for each of four posts. At least
            // one bay is needed, or the division gives infinity.
            foreach (var x in Spread(bays + 1, (span - 0.36f) * (bays + 1) / bays))
            {
                mesh.Panel(x, y, 0.36f, walls.Y, Lacquer, layer: 2);
            }
        }
    }

    /// <summary>Shallow at the eaves and steep towards the ridge.</summary>
    static void SweepingRoof(MeshBuilder mesh, float y, Vector3 size, Color slate)
    {
        const float Waist = 0.62f;
        // The two parts must add up to size.Y, since callers rely on the full height. A height of
        // 2.4 splits into 0.67 and 1.73.
        var (eaves, rise) = (size.Y * 0.28f, size.Y * 0.72f);
        mesh.Block(new(0, y, 0), size with { Y = eaves }, slate, Waist);
        // Box is placed by its centre and Block by its base, hence the rise / 2. Using Waist for
        // both the lower taper and this width makes the two slopes meet without a step.
        mesh.Box(new(0, y + eaves + rise / 2, 0), new(size.X * Waist, rise, size.Z * Waist), slate, topScale: new(0.6f, 0.06f));
        mesh.Block(new(0, y + size.Y - 0.1f, 0), new(size.X * 0.45f, size.Y * 0.12f, 0.3f), Palette.Gold);
    }
}
