/*
 * Assembles a dry, rocky theme's props from MeshBuilder shapes, one override for each kind of
 * prop. Stem is the base of all the cacti: Tree calls it for trunk and arms, while Shrub, Patch
 * and Planter reach it through BarrelCactus. House draws an adobe building for even variants and
 * hands odd ones to Mesa. The helpers take a foot position or draw at the current origin, so
 * callers place them by offset or frame. Variant indexes Planks unchecked and must stay between 0
 * and 3.
 */
using Kerbside.Content.Scenery.Modelling;
using static Kerbside.Content.Scenery.Modelling.Gardening;
using static Kerbside.Content.Scenery.Modelling.Masonry;

namespace Kerbside.Content.Scenery.Themes;

/// <summary>A frontier town: false-fronted stores, adobe houses, mesas, cacti and a water tower.</summary>
sealed class Desert : SceneryTheme
{
    static readonly Color Cactus = Color.Hex(0x4FB36B);
    static readonly Color Redrock = Color.Hex(0xD9754A);
    static readonly Color Adobe = Color.Hex(0xF5CFA0);
    static readonly Color[] Planks = [Color.Hex(0xD98555), Color.Hex(0x62B5AC), Color.Hex(0xDB6659), Color.Hex(0xE8BF6B)];

    public override GroundColours Ground { get; } = new(
        Land: Color.Hex(0xF2B573),
        Pavement: Color.Hex(0xC98F5F),
        Kerb: Adobe,
        Road: Color.Hex(0x73605E),
        Marking: Palette.Gold,
        CarPark: Color.Hex(0xB8A398),
        Accent: Palette.Teal);

    protected override void Shop(MeshBuilder mesh, int variant)
    {
        const float Half = ShopWidth / 2;
        var planks = Planks[variant];
        // The ridge comes to 4.4 + 1.4 = 5.8 before roof thickness, below the 6.2 shoulders of the
        // false front, which therefore hides the roof from the street.
        mesh.Gabled(new(ShopWidth - 1, 4.4f, ShopDepth - 1), rise: 1.4f, planks.Darker(0.1f), Soil.Lighter(0.15f));
        mesh.Sides(ShopWidth - 1, () => mesh.Windows(2, 5, 1.5f, Palette.Paper, Glass));
        using var front = mesh.Front(ShopDepth);
        Vector2[] falseFront =
        [
            new(Half, 0), new(Half, 6.2f), new(2.2f, 6.2f), new(2.2f, 7.3f),
            new(-2.2f, 7.3f), new(-2.2f, 6.2f), new(-Half, 6.2f), new(-Half, 0),
        ];
        // The body is 1 shallower than ShopDepth, so its front wall lies 0.5 behind this frame. A
        // slab 0.5 thick centred at 0.25 fills that gap exactly; changing the body depth means
        // changing both numbers.
        mesh.Extrude(new(0, 0, 0.25f), falseFront, 0.5f, planks);
        mesh.Block(new(0, 7.3f, 0.2f), new(5, 0.3f, 0.9f), Palette.Paper);
        mesh.Block(new(0, 3.1f, -0.6f), new(ShopWidth, 0.25f, 1.2f), Soil.Lighter(0.15f));
        mesh.Mirrored(() =>
        {
            mesh.Block(new(3.2f, 6.2f, 0.2f), new(2, 0.3f, 0.9f), Palette.Paper);
            // The posts are 3.1 tall to meet the underside of the porch roof, which starts at 3.1
            // and reaches 1.2 out from the front.
            mesh.Block(new(Half - 0.3f, 0, -1), new(0.26f, 3.1f, 0.26f), Palette.Paper);
            // One door leaf, from x 0.05 to 0.79. Its mirror image leaves a gap of 0.1 between the
            // two, and layer 2 keeps them above the dark doorway drawn later.
            mesh.Panel(0.42f, 0.7f, 0.74f, 1.1f, Palette.Paper, layer: 2);
        });
        mesh.Panel(0, 0, 1.7f, 2.6f, Palette.Ink);
        mesh.Windows(2, 9.4f, 1, Palette.Paper, Glass);
        // Variant 0 gets two windows with 5.7 of width each, the others three with about 2.5 each.
        mesh.Windows(variant == 0 ? 2 : 3, variant == 0 ? 11.4f : 7.4f, 4.1f, Palette.Paper, Glass);
    }

    protected override void House(MeshBuilder mesh, int variant)
    {
        if (variant % 2 == 1)
        {
            // Variants 1 and 3 give heights of 5 and 7. The early return means that only 0 and 2
            // reach the house below.
            Mesa(mesh, height: 4 + variant);
            return;
        }

        var walls = new Vector3(7, 3.6f, 6);
        mesh.Block(default, walls, Adobe);
        mesh.FlatRoof(walls, Adobe.Lighter(0.2f), Redrock.Lighter(0.25f));
        // Even variants alone arrive here, so the upper room sits at x 1.2 or -0.8, to one side or
        // the other.
        mesh.Block(new(1.2f - variant, walls.Y, 0.8f), new(3.4f, 2.2f, 3.2f), Adobe, taper: 0.94f);
        using var front = mesh.Front(walls.Z);
        mesh.Arch(0, 0, 1.5f, 2.5f, Palette.Teal);
        mesh.Windows(2, 8.8f, 1.1f, Palette.Teal, Palette.Ink);
    }

    protected override void Tree(MeshBuilder mesh, int variant)
    {
        using var turned = mesh.At(0, 0, 0, yaw: variant * 170);
        var green = Cactus.Lighter(variant * 0.04f);
        Stem(mesh, default, 0.62f, 4.6f, green);
        foreach (var elbow in (ReadOnlySpan<Vector3>)[new(-1.35f, 1.6f, 0), new(1.35f, 2.3f, 0)])
        {
            // The arm starts on the trunk's axis and runs 15 percent past the elbow, to x 1.55
            // instead of 1.35, so it passes right through the upright stem. The stem also starts
            // 0.2 lower, which leaves no hole at the joint.
            mesh.Rod(elbow with { X = 0 }, elbow * new Vector3(1.15f, 1, 1), 0.38f, green, sides: 4);
            Stem(mesh, elbow - Vector3.UnitY * 0.2f, 0.42f, 1.8f, green);
        }

        mesh.Flower(new(0, 4.66f, 0), Palette.Red);
    }

    protected override void Shrub(MeshBuilder mesh, int variant)
    {
        mesh.Rock(new(0.9f, 0, -0.5f), 0.5f, Redrock.Lighter(0.2f));
        if (variant % 2 == 1)
        {
            mesh.Rock(new(-0.2f, 0, 0.1f), 1.1f, Redrock);
        }
        else
        {
            BarrelCactus(mesh, default, 0.8f);
            BarrelCactus(mesh, new(-1, 0, -0.5f), 0.5f);
        }
    }

    protected override void Patch(MeshBuilder mesh)
    {
        mesh.Pond(Color.Hex(0xB5CF6B), Palette.Teal.Lighter(0.2f));
        mesh.Rock(new(-4, 0, 2), 1, Redrock);
        mesh.Rock(new(-2.7f, 0, 2.8f), 0.6f, Redrock.Lighter(0.2f));
        BarrelCactus(mesh, new(4.3f, 0, -2), 0.7f);
    }

    protected override void Landmark(MeshBuilder mesh)
    {
        mesh.AllRound(3.2f, () =>
        {
            mesh.Rod(new(1.9f, 0, -0.3f), new(1.4f, 5.5f, 0.2f), 0.2f, Soil, sides: 4);
            // A single sloping brace; its mirror image completes the cross on that side of the
            // tower.
            mesh.Mirrored(() => mesh.Rod(new(-1.8f, 0.8f, -0.2f), new(1.5f, 4.6f, 0.1f), 0.1f, Timber, sides: 4));
        });
        // Opened after the legs, which stand on the ground. Heights from here on count from 5.5,
        // so the canopy starts at 9.1 and peaks at 10.6.
        using var tank = mesh.At(0, 5.5f, 0);
        mesh.Cylinder(default, 2.7f, 0.3f, Soil, sides: 10);
        mesh.Banded(new(2.3f, 2.3f), 3.6f, 5, Planks[0], Planks[0].Darker(0.18f));
        mesh.Canopy(new(0, 3.6f, 0), 2.7f, 1.5f, Palette.Teal, Palette.Teal.Darker(0.1f), sectors: 10);
    }

    protected override void Post(MeshBuilder mesh)
    {
        mesh.Lathe(default, [new(0.34f, 0), new(0.44f, 0.35f), new(0.44f, 0.75f), new(0.34f, 1.1f)], Timber, sides: 10);
        mesh.Disc(new(0, 1.1f, 0), 0.34f, Adobe, sides: 10);
        // The hoops have radius 0.46 against 0.44 at the barrel's widest, so they stand out by at
        // least 0.02.
        mesh.Cylinder(new(0, 0.3f, 0), 0.46f, 0.1f, Palette.Ink, sides: 10);
        mesh.Cylinder(new(0, 0.7f, 0), 0.46f, 0.1f, Palette.Ink, sides: 10);
    }

    protected override void Wall(MeshBuilder mesh, int length)
    {
        mesh.Beam(0, new(length, 0.65f, 0.9f), 0.1f, Adobe);
        // One block per unit of length, and at 0.9 wide each leaves a gap of 0.1 to the next.
        foreach (var x in Spread(length, length))
        {
            mesh.Block(new(x, 0.65f, 0), new(0.9f, 0.2f, 0.66f), Redrock, taper: 0.85f);
        }
    }

    protected override void Planter(MeshBuilder mesh, Point size)
    {
        foreach (var foot in mesh.Bed(size, Redrock, Adobe))
        {
            BarrelCactus(mesh, foot + new Vector3(-0.15f, 0, 0.12f), 0.5f);
            BarrelCactus(mesh, foot + new Vector3(0.42f, 0, -0.35f), 0.3f);
        }
    }

    protected override void Kiosk(MeshBuilder mesh)
    {
        var walls = new Vector3(3, 2, 3);
        mesh.Block(default, walls, Adobe);
        mesh.FlatRoof(walls, Redrock, Adobe);
        mesh.Dome(Vector3.UnitY * walls.Y, 1, Palette.Teal);
        mesh.AllRound(walls.X, () => mesh.Arch(0, 0.3f, 1.1f, 1.4f, Soil));
    }

    /// <summary>
    /// The profile lists radius and height from the ground up and ends at radius 0, so the top
    /// closes itself. Height must exceed radius, or the second point falls to the ground or below
    /// it. Radius 0.5 and height 0.85 give points at 0, 0.35, 0.7 and 0.85.
    /// </summary>
    static void Stem(MeshBuilder mesh, Vector3 foot, float radius, float height, Color green) => mesh.Lathe(
        foot,
        [new(radius * 0.9f, 0), new(radius, height - radius), new(radius * 0.7f, height - radius * 0.3f), new(0, height)],
        green,
        sides: 6);

    static void BarrelCactus(MeshBuilder mesh, Vector3 foot, float radius)
    {
        Stem(mesh, foot, radius, radius * 1.7f, Cactus);
        // Layer lifts the flower just clear of the stem's tip, whose height is repeated from the
        // call above.
        mesh.Flower(foot + Vector3.UnitY * (radius * 1.7f + Layer), Palette.Red);
    }

    static void Mesa(MeshBuilder mesh, float height)
    {
        // Three strata need four radii, because each one runs from its own entry to the next.
        // Stratum 0 goes from 4.6 to 3.5, which makes the wide foot.
        ReadOnlySpan<float> radii = [4.6f, 3.5f, 3.2f, 3];
        for (var stratum = 0; stratum < 3; stratum++)
        {
            // The top uses the same formula as the next foot, so the layers join. Height 7 gives
            // levels 0, 2.33, 4.67 and 7.
            var (foot, top) = (height * stratum / 3, height * (stratum + 1) / 3);
            var rock = Redrock.Lighter(stratum % 2 * 0.25f);
            mesh.Loft(rock, [.. Ring(7, radii[stratum], foot)], [.. Ring(7, radii[stratum + 1], top)]);
        }
    }
}
