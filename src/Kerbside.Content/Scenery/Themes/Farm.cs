/*
 * Draws a countryside theme's props, plus a windmill whose sails move. Landmark builds the fixed
 * tower and shaft, while LandmarkMotion returns a separate node carrying the Sails mesh and its
 * rotation; the two agree only through matching coordinates. The remaining overrides add shapes to
 * the MeshBuilder they are given, with Sheep and Pumpkin as shared pieces. Barns and Leaves are
 * indexed by variant without a check, so it must be between 0 and 3.
 */
using Kerbside.Content.Scenery.Modelling;
using static Kerbside.Content.Scenery.Modelling.Gardening;
using static Kerbside.Content.Scenery.Modelling.Masonry;

namespace Kerbside.Content.Scenery.Themes;

/// <summary>A farm at harvest time: barns, cottages, an orchard in autumn colours, sheep and a windmill.</summary>
sealed class Farm : SceneryTheme
{
    static readonly Color Hay = Color.Hex(0xF5CE5E);
    static readonly Color[] Barns = [Color.Hex(0xE0564C), Color.Hex(0x5BA3A0), Color.Hex(0xD9644A), Color.Hex(0xE3A94F)];
    static readonly Color[] Leaves = [Color.Hex(0xFF9440), Color.Hex(0xF7C23E), Color.Hex(0xE8603F), Color.Hex(0x8DBF45)];

    public override GroundColours Ground { get; } = new(
        Land: Color.Hex(0xBCD160),
        Pavement: Color.Hex(0xE3C592),
        Kerb: Color.Hex(0xF5E8CB),
        Road: Color.Hex(0x6B6461),
        Marking: Palette.Paper,
        CarPark: Color.Hex(0xADA89E),
        Accent: Palette.Orange);

    /// <summary>
    /// The hub lies on the shaft that Landmark draws at height 7.2, 0.3 short of its end at z -2.8.
    /// Move both together, or the sails will turn away from the shaft.
    /// </summary>
    public override Node LandmarkMotion() => new Node("Hub") { LocalPosition = new(0, 7.2f, -2.5f) }
        .With(Part("Sails", Sails))
        .With(new RotateOvertime { rotateSpeed = -25 });

    protected override void Shop(MeshBuilder mesh, int variant)
    {
        const float Half = ShopWidth / 2 - 0.3f;
        // Points on the right half of the barn's outline: the wall ends at eave, the steep lower
        // roof at knee and the shallow upper roof at ridge.
        var (eave, knee, ridge) = (new Vector2(Half, 4.4f), new Vector2(2.5f, 6.8f), new Vector2(0, 8));
        var (overhang, up) = (new Vector2(Half + 0.3f, 3.9f), new Vector2(0.15f, 0.35f));
        // The outline goes up the underside and back down the top. Dropping X from up at the ridge
        // keeps that corner at x 0, so the mirrored halves meet on the centre line instead of
        // crossing.
        Vector2[] roof = [overhang, knee, ridge, ridge + up with { X = 0 }, knee + up, overhang + up];
        mesh.Mirrored(() =>
        {
            mesh.Extrude(default, [default, new(Half, 0), eave, knee, ridge], ShopDepth, Barns[variant]);
            // The extra 0.6 of depth makes the roof overhang the gable walls by 0.3 at each end.
            mesh.Extrude(default, roof, ShopDepth + 0.6f, Palette.Mist);
        });
        // This small tower rises from the ground through the barn, so only what is above the
        // roof's top at 8.35 shows.
        mesh.Gabled(new(1.2f, 8.9f, 1.2f), rise: 0.5f, Palette.White, Barns[variant], thickness: 0.15f);
        mesh.Sides(2 * Half, () => mesh.Windows(2, ShopDepth - 1, 1.6f, Palette.White, Glass));
        using var front = mesh.Front(ShopDepth);
        mesh.Window(0, 0.16f, new(4.2f, 3.1f), Palette.White, Barns[variant].Darker(0.2f));
        // Variant 0 has a low hatch from 6.1 to 6.9, the others a taller one from 4.9 to 6.4.
        mesh.Window(0, variant == 0 ? 6.1f : 4.9f, new(1.3f, variant == 0 ? 0.8f : 1.5f), Palette.White, Hay);
        mesh.Mirrored(() =>
        {
            // The pivot is the middle of the door, 0.16 + 3.1 / 2, or about 1.7. The diagonal of a
            // 4.2 by 3.1 door is 5.2 long and leans about 53 degrees from upright, so a resized
            // door needs a new angle and length. Mirroring gives the other arm of the cross.
            using var brace = mesh.At(new Vector3(0, 1.7f, 0), new Vector3(0, 0, 53));
            mesh.Panel(0, -2.6f, 0.22f, 5.2f, Palette.White, layer: 3);
        });
    }

    protected override void House(MeshBuilder mesh, int variant)
    {
        var walls = new Vector3(5.4f, 3.2f, 5.4f);
        // This frame has to close before the cottage's opens, or the cottage would be placed
        // relative to the silo and land at x 1.7 instead of -1.4.
        using (mesh.At(3.1f, 0, 1))
        {
            mesh.Banded(new(1.4f, 1.4f), 6, 3, Palette.Mist, Palette.White);
            mesh.Dome(new(0, 6, 0), 1.45f, Barns[variant], tallness: 0.8f, sides: 8);
        }

        using var cottage = mesh.At(-1.4f, 0, 0);
        mesh.Gabled(walls, rise: 2.4f, Palette.Paper, Hay.Darker(0.1f), thickness: 0.7f);
        using var front = mesh.Front(walls.Z);
        mesh.Window(-1.1f, 1.1f, new(1.4f, 1.3f), Timber, Glass);
        mesh.Arch(1.2f, 0, 1.3f, 2.5f, Barns[variant]);
    }

    protected override void Tree(MeshBuilder mesh, int variant) => mesh.LeafyTree(Leaves[variant]);

    protected override void Shrub(MeshBuilder mesh, int variant)
    {
        // The yaw is 25, 5, -15 or -35 degrees for variants 0 to 3.
        using var turned = mesh.At(0, 0, 0, yaw: 25 - variant * 20);
        if (variant % 2 == 0)
        {
            Sheep(mesh);
        }
        else
        {
            mesh.Rod(new(-0.3f, 0.8f, -0.5f), new(-0.3f, 0.8f, 0.9f), 0.85f, Hay, sides: 10);
            Pumpkin(mesh, new(1.1f, 0, -0.6f), 0.5f);
        }
    }

    protected override void Patch(MeshBuilder mesh)
    {
        // Raised by Layer so that the soil does not share a plane with the ground and flicker.
        mesh.Tile(new(0, Layer, 0), new(10.4f, 7), Soil.Lighter(0.1f));
        foreach (var (i, z) in Spread(5, 6.6f).Index())
        {
            using var row = mesh.At(0, 0, z);
            mesh.Beam(0, new(9.6f, 0.5f, 0.75f), 0.25f, i % 2 == 0 ? Leaf : Hay);
        }
    }

    protected override void Landmark(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 2.5f, 6.8f, Palette.Paper, sides: 8, topRadius: 1.6f);
        mesh.Dome(new(0, 6.8f, 0), 1.9f, Barns[0], sides: 8);
        // The shaft starts inside the dome and must stay in line with the hub in LandmarkMotion.
        mesh.Rod(new(0, 7.2f, 0), new(0, 7.2f, -2.8f), 0.3f, Soil, sides: 6);
        mesh.Block(new(0, 0, -2.2f), new(1.3f, 2.2f, 0.7f), Timber);
    }

    protected override void Post(MeshBuilder mesh)
    {
        mesh.Lathe(default, [new(0.4f, 0), new(0.4f, 0.7f), new(0.24f, 0.95f), new(0.24f, 1.05f)], Palette.White, sides: 10);
        mesh.Cylinder(new(0, 1.05f, 0), 0.32f, 0.14f, Palette.Blue, sides: 10);
    }

    protected override void Wall(MeshBuilder mesh, int length)
    {
        // Taking the colour from Ground makes the strip under the fence follow any change to the
        // land.
        mesh.Beam(0, new(length, 0.2f, 0.94f), 0.1f, Ground.Land);
        mesh.Beam(0.36f, new(length, 0.16f, 0.16f), 0.02f, Palette.White);
        mesh.Beam(0.68f, new(length, 0.16f, 0.16f), 0.02f, Palette.White);
        foreach (var x in Spread(length, length))
        {
            // Posts run from 0.2 to 1.02, past the upper rail's top at 0.84, and are thicker than
            // the rails, so the rails appear to pass through them.
            mesh.Block(new(x, 0.2f, 0), new(0.3f, 0.82f, 0.3f), Timber);
        }
    }

    protected override void Planter(MeshBuilder mesh, Point size)
    {
        foreach (var foot in mesh.Bed(size, Timber, Hay))
        {
            Pumpkin(mesh, foot, 0.62f);
        }
    }

    protected override void Kiosk(MeshBuilder mesh)
    {
        var walls = new Vector3(2.9f, 1.8f, 2.9f);
        mesh.Gabled(walls, rise: 1, Barns[0], Hay, thickness: 0.3f);
        mesh.AllRound(walls.X, () => mesh.Window(0, 0.46f, new(1.5f, 1), Palette.White, Soil));
    }

    static void Sails(MeshBuilder mesh)
    {
        // Each frame closes at the end of its pass, so the four angles do not add up. Shapes are
        // drawn around the origin because the hub supplies the position.
        for (var angle = 0; angle < 360; angle += 90)
        {
            using var sail = mesh.At(default, new Vector3(0, 0, angle));
            mesh.Block(default, new(0.2f, 3.5f, 0.2f), Soil);
            // The cloth starts at x 0.1, the edge of the spar, and ends at 3.5, level with its
            // tip.
            mesh.Block(new(0.55f, 0.9f, 0), new(0.9f, 2.6f, 0.08f), Palette.White);
        }
    }

    static void Sheep(MeshBuilder mesh)
    {
        mesh.Sphere(new(0, 0.95f, 0), new Vector3(1.05f, 0.68f, 0.72f), Palette.White, sides: 7);
        mesh.Sphere(new(-1.1f, 1.2f, 0), new Vector3(0.45f, 0.34f, 0.32f), Palette.Ink, sides: 5);
        mesh.Box(new(-0.95f, 1.35f, 0), new(0.2f, 0.1f, 1.05f), Palette.Ink);
        // The legs reach 0.6 while the body's underside is at 0.27, so their tops are buried in
        // it.
        foreach (var leg in Corners(0.5f, 0.35f))
        {
            mesh.Lathe(leg, [new(0.12f, 0), new(0.14f, 0.6f)], Palette.Ink, sides: 4);
        }
    }

    static void Pumpkin(MeshBuilder mesh, Vector3 foot, float radius)
    {
        // All sizes scale with radius. For 0.5 the centre is at 0.35 and the half-height 0.375, so
        // the base sinks slightly into the ground, and the stalk starts at 0.675, below the top at
        // 0.725.
        mesh.Sphere(foot + Vector3.UnitY * radius * 0.7f, new Vector3(radius, radius * 0.75f, radius), Palette.Orange, sides: 8);
        mesh.Block(foot + Vector3.UnitY * radius * 1.35f, new Vector3(radius * 0.25f, radius * 0.45f, radius * 0.25f), Leaf);
    }
}
