/*
 * Draws the snow-covered scenery theme into the MeshBuilder that its overrides are handed, and
 * gives the ground colours to match. No state is kept between calls beyond the fixed colours, so a
 * shape depends only on the variant, size or length passed in. Shop and House get walls, roof and
 * chimney from Chalet and then add their own fronts; Shrub and Planter share Parcel. The using
 * declarations hold a moved or glowing state of the builder until their scope ends, so where a
 * shape stands among them decides where it lands and whether it glows.
 */
using Kerbside.Content.Scenery.Modelling;
using static Kerbside.Content.Scenery.Modelling.Gardening;
using static Kerbside.Content.Scenery.Modelling.Masonry;

namespace Kerbside.Content.Scenery.Themes;

/// <summary>A mountain village under snow: chalets, firs, snowmen and a decorated tree.</summary>
sealed class Winter : SceneryTheme
{
    static readonly Color Snow = Color.Hex(0xF4F9FF);
    static readonly Color Ice = Color.Hex(0xA9E0FA);
    static readonly Color Fir = Color.Hex(0x2B8F6E);
    /// <summary>
    /// Shop and House index this directly by variant, so a variant must lie in 0 to 3. Wall and
    /// Kiosk take fixed entries, so reordering the colours changes them too.
    /// </summary>
    static readonly Color[] Boards = [Color.Hex(0xC9564F), Color.Hex(0xB57A4E), Color.Hex(0x4F8FB0), Color.Hex(0x5E9E78)];
    /// <summary>
    /// Shrub indexes this directly by variant; elsewhere the index is wrapped by Variants, which
    /// must not exceed the four entries here.
    /// </summary>
    static readonly Color[] Wrapping = [Palette.Red, Palette.Teal, Palette.Yellow, Palette.Purple];

    public override GroundColours Ground { get; } = new(
        Land: Color.Hex(0xE2EEFB),
        Pavement: Color.Hex(0xBFD0E6),
        Kerb: Snow,
        Road: Color.Hex(0x4F5F80),
        Marking: Snow,
        CarPark: Color.Hex(0x93A7C6),
        Accent: Palette.Red);

    protected override void Shop(MeshBuilder mesh, int variant)
    {
        var walls = new Vector3(ShopWidth - 0.6f, 5.4f, ShopDepth);
        Chalet(mesh, walls, rise: 3, Boards[variant]);
        // From here on, positions are relative to the front face, which is why Chalet has to be
        // drawn first.
        using var front = mesh.Front(ShopDepth);
        mesh.Window(-1.2f, 0.8f, new(3.4f, 1.7f), Snow, Lamplight);
        mesh.Arch(2.3f, 0, 1.5f, 2.7f, Soil);
        mesh.Windows(2, 10.6f, 3.8f, Snow, Lamplight);
        mesh.Roundel(0, 6.6f, 0.7f, Fir);
        mesh.Roundel(0, 6.6f, 0.36f, Lamplight, layer: 2);
        mesh.Block(new(0, 3.1f, -0.35f), new(walls.X, 0.3f, 0.7f), Snow);
        using var glow = mesh.Glowing();
        foreach (var (i, x) in Spread(9, walls.X).Index())
        {
            // A bulb is 0.35 tall, so its top meets the underside of the snowy ledge at 2.75 +
            // 0.35 = 3.1, and z -0.7 is the ledge's outer edge.
            using var bulb = mesh.At(x, 2.75f, -0.7f);
            mesh.Panel(0, 0, 0.3f, 0.35f, Wrapping[i % Variants]);
        }
    }

    protected override void House(MeshBuilder mesh, int variant)
    {
        var walls = new Vector3(6.6f, 3.2f, 6);
        Chalet(mesh, walls, rise: 3.4f, Boards[variant]);
        using var front = mesh.Front(walls.Z);
        mesh.Windows(2, 8, 1.1f, Snow, Lamplight);
        mesh.Windows(1, 0, 3.5f, Snow, Lamplight);
        mesh.Panel(0, 0, 1.3f, 2.4f, Soil);
    }

    protected override void Tree(MeshBuilder mesh, int variant)
    {
        mesh.Trunk(1, Soil);
        for (var tier = 0; tier < 3; tier++)
        {
            // The feet are at 0.8, 2.1 and 3.4 and the radii are 1.9, 1.45 and 1. A tier is 2.1
            // tall but the next starts 1.3 higher, so they overlap by 0.8 and leave no gap.
            var (foot, radius) = (Vector3.UnitY * (0.8f + 1.3f * tier), 1.9f - 0.45f * tier);
            // Both lathes use this point, the green skirt ending where the snow cap begins; moving
            // it in only one of them would open a seam.
            var snowLine = new Vector2(radius * 0.68f, 0.7f);
            mesh.Lathe(foot, [new(radius, 0), snowLine], Fir.Lighter(variant * 0.04f), sides: 7);
            mesh.Lathe(foot, [snowLine, new(0, 2.1f)], Snow, sides: 7);
        }
    }

    protected override void Shrub(MeshBuilder mesh, int variant)
    {
        // Even variants give a snowman with a red or yellow scarf; odd ones give parcels by a snow
        // mound, the larger in teal or purple.
        if (variant % 2 == 0)
        {
            Snowman(mesh, Wrapping[variant]);
            return;
        }

        mesh.Dome(new(0.5f, 0, 0.4f), 1, Snow, tallness: 0.6f, sides: 7);
        Parcel(mesh, new(-0.6f, 0, -0.3f), 0.95f, Wrapping[variant]);
        Parcel(mesh, new(0.5f, 0, -0.9f), 0.65f, Palette.Red);
    }

    protected override void Patch(MeshBuilder mesh)
    {
        mesh.Pond(Snow, Ice);
        foreach (var (i, x) in Spread(4, 6).Index())
        {
            // The streaks lie just above the ice, alternately at z -0.5 and 0.5, with lengths 2.6,
            // 2, 1.4 and 2.6.
            using var glint = mesh.At(x, 0.08f, i % 2 - 0.5f, yaw: 35);
            mesh.Tile(default, new(0.14f, 2.6f - i % 3 * 0.6f), Snow);
        }
    }

    protected override void Landmark(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 1, 1.2f, Palette.Red, sides: 8);
        for (var tier = 0; tier < 4; tier++)
        {
            // Tiers start at 1.2, 3.1, 5 and 6.9 with radii 3, 2.42, 1.84 and 1.26. The last cone
            // ends at 6.9 + 3.2 = 10.1, inside the lower part of the star centred at 10.4.
            var (y, radius) = (1.2f + 1.9f * tier, 3 - 0.58f * tier);
            mesh.Lathe(Vector3.UnitY * y, [new(radius, 0), new(0, 3.2f)], Fir, sides: 10);
            // Ends with this pass of the loop, so the next tier's green cone is drawn without the
            // glow.
            using var glow = mesh.Glowing();
            // The tiers carry 7, 6, 5 and 4 baubles. At 0.45 up, the cone has narrowed to about
            // 0.86 of its radius, so 0.9 sets the centres just outside the slope.
            foreach (var (i, bauble) in Ring(7 - tier, radius * 0.9f, y + 0.45f).Index())
            {
                mesh.Sphere(bauble, 0.32f, Wrapping[(i + tier) % Variants], sides: 5);
            }
        }

        using var shine = mesh.Glowing();
        // Ten ring points, with every second one pulled in to 0.45, make five tips. The ring lies
        // flat, so its Z and X become the X and Y of the upright outline.
        var star = Ring(10, 1).Select((point, i) => new Vector2(point.Z, point.X) * (i % 2 == 0 ? 1 : 0.45f));
        mesh.Extrude(new(0, 10.4f, 0), [.. star], 0.3f, Palette.Gold);
    }

    protected override void Post(MeshBuilder mesh)
    {
        mesh.Dome(default, 0.46f, Snow, tallness: 0.5f, sides: 8);
        mesh.Banded(new(0.24f, 0.24f), 1.1f, 5, Palette.Red, Palette.White);
        mesh.Dome(new(0, 1.1f, 0), 0.3f, Palette.Gold, sides: 8);
    }

    protected override void Wall(MeshBuilder mesh, int length)
    {
        mesh.Beam(0, new(length, 0.55f, 0.8f), 0.02f, Boards[0]);
        // Starts at 0.55, the top of the boards, and is 0.12 deeper so that the snow overhangs
        // both faces.
        mesh.Beam(0.55f, new(length, 0.34f, 0.92f), 0.2f, Snow);
    }

    protected override void Planter(MeshBuilder mesh, Point size)
    {
        foreach (var (i, foot) in mesh.Bed(size, Ice, Snow).Index())
        {
            // Sides alternate between 1 and 0.85, which also turns neighbours differently, as
            // Parcel takes its angle from the side.
            Parcel(mesh, foot, 1 - 0.15f * (i % 2), Wrapping[i % Variants]);
        }
    }

    protected override void Kiosk(MeshBuilder mesh)
    {
        var walls = new Vector3(2.9f, 1.7f, 2.9f);
        mesh.Gabled(walls, rise: 1, Boards[1], Snow);
        mesh.Block(new(0.7f, 2.2f, 0.5f), new(0.55f, 1, 0.55f), Boards[0]);
        mesh.AllRound(walls.X, () => mesh.Window(0, 0.7f, new(1.7f, 0.7f), Palette.Red, Lamplight));
    }

    static void Chalet(MeshBuilder mesh, Vector3 walls, float rise, Color boards)
    {
        mesh.Gabled(walls, rise, boards, Soil, thickness: 0.25f);
        // Lifted by the 0.25 thickness of the roof beneath, so the snow lies on the brown roof
        // instead of cutting into it.
        mesh.PitchedRoof(walls + Vector3.UnitY * 0.25f, rise, Snow, thickness: 0.5f, overhang: 0.35f);
        // The foot is sunk in the roof and the top is 1 above walls.Y + rise: for the house, 3.2 +
        // 1 + 3.4 = 7.6.
        mesh.Block(new(1.7f, walls.Y + 1, 1), new(1, rise, 1), Stone.Darker(0.2f));
        mesh.Block(new(1.7f, walls.Y + 1 + rise, 1), new(1.25f, 0.3f, 1.25f), Snow);
        mesh.Sides(walls.X, () => mesh.Windows(2, walls.Z - 1, 1.1f, Snow, Lamplight));
    }

    static void Snowman(MeshBuilder mesh, Color scarf)
    {
        mesh.Puff(new(0, 0.6f, 0), 0.9f, Color.White, sides: 7);
        mesh.Cylinder(new(0, 1.3f, 0), 0.6f, 0.22f, scarf, sides: 7);
        mesh.Puff(new(0, 1.9f, 0), 0.58f, Color.White, sides: 7);
        // The profile runs from the 0.48 brim in to the 0.3 crown, up to 0.5, and back to the axis
        // to close the top.
        mesh.Lathe(new(0, 2.35f, 0.1f), [new(0.48f, 0), new(0.3f, 0.05f), new(0.3f, 0.5f), new(0, 0.5f)], Palette.Ink, sides: 6);
        mesh.Rod(new(0, 1.9f, -0.5f), new(0, 1.9f, -1.1f), 0.12f, Palette.Orange, sides: 4, endRadius: 0.01f);
        using var face = mesh.At(0, 2.08f, -0.52f);
        mesh.Mirrored(() => mesh.Panel(0.2f, 0, 0.12f, 0.14f, Palette.Ink));
    }

    static void Parcel(MeshBuilder mesh, Vector3 foot, float side, Color paper)
    {
        // The shapes below are for a parcel of side 1 and are scaled here. The turn comes from the
        // side as well, 95 degrees for 0.95 and 65 for 0.65, so parcels of unlike size don't line
        // up.
        using var turned = mesh.At(foot.X, foot.Y, foot.Z, yaw: side * 100, side);
        mesh.Block(default, new(1, 0.8f, 1), paper);
        // The ribbons stand slightly proud of the paper, and their heights differ, 0.84 against
        // 0.86, so that no two surfaces coincide where they cross.
        mesh.Block(default, new(1.06f, 0.84f, 0.22f), Palette.White);
        mesh.Block(default, new(0.22f, 0.86f, 1.06f), Palette.White);
    }
}
