/*
 * Produces the props of a beach theme, each override adding its shapes to the MeshBuilder it
 * receives. Parasol appears both on the shop roof and in Shrub, and Sandcastle serves Shrub and
 * Planter. Parasol and Starfish take a position, but Sandcastle draws at the origin, so its caller
 * must open a frame to move or shrink it. Variant picks from Paint unchecked and must be 0 to 3;
 * where a neighbouring colour is wanted, the index wraps with Variants.
 */
using Kerbside.Content.Scenery.Modelling;
using static Kerbside.Content.Scenery.Modelling.Gardening;
using static Kerbside.Content.Scenery.Modelling.Masonry;

namespace Kerbside.Content.Scenery.Themes;

/// <summary>Sand and boardwalks, whitewashed shops, beach huts, palms and a lighthouse.</summary>
sealed class Seaside : SceneryTheme
{
    static readonly Color Sand = Color.Hex(0xFAE3A6);
    static readonly Color Sea = Color.Hex(0x3CCFE0);
    static readonly Color Thatch = Color.Hex(0xE3B45C);
    static readonly Color[] Paint = [Palette.Blue, Palette.Red, Palette.Teal, Palette.Orange];

    public override GroundColours Ground { get; } = new(
        Land: Sand,
        Pavement: Color.Hex(0xDDAC78),
        Kerb: Palette.White,
        Road: Color.Hex(0x557394),
        Marking: Palette.White,
        CarPark: Color.Hex(0xA5B9CB),
        Accent: Palette.Teal);

    protected override void Shop(MeshBuilder mesh, int variant)
    {
        var walls = new Vector3(ShopWidth, 6.2f, ShopDepth);
        var paint = Paint[variant];
        mesh.Block(default, walls, Palette.White);
        mesh.FlatRoof(walls, paint.Lighter(0.25f), Palette.Paper);
        mesh.Cylinder(new(-1.3f, walls.Y, 0.6f), 2, 0.9f, Palette.White, sides: 10);
        // The dome has the drum's radius of 2 and starts at its top, 0.9 above the roof, so the
        // two read as one piece.
        mesh.Dome(new(-1.3f, walls.Y + 0.9f, 0.6f), 2, paint);
        Parasol(mesh, new(2.2f, walls.Y, -1.4f), Palette.Yellow);
        mesh.Sides(ShopWidth, () => mesh.Windows(2, ShopDepth - 1, 3.8f, paint, Glass));
        using var front = mesh.Front(ShopDepth);
        foreach (var x in Spread(3, ShopWidth - 0.6f))
        {
            // The exact test against 0 picks the middle arch as the door. It relies on an odd
            // count; with an even one no arch would stand in the centre.
            mesh.Arch(x, 0, 1.8f, 2.8f, x == 0 ? paint : Glass);
            // Multiplying x by 1.15 sets the outer portholes slightly wider than the arches and
            // leaves the middle one in place.
            mesh.Roundel(x * 1.15f, 4.9f, 0.75f, paint);
            mesh.Roundel(x * 1.15f, 4.9f, 0.52f, Sea, layer: 2);
        }

        mesh.Awning(3.7f, ShopWidth - 0.5f, paint, stripes: 9, reach: 0.9f);
    }

    protected override void House(MeshBuilder mesh, int variant)
    {
        var walls = new Vector3(3.5f, 3.2f, 4.6f);
        foreach (var (i, x) in Spread(2, 9).Index())
        {
            // Adding i gives the two huts neighbouring colours, and the remainder brings the last
            // colour back to the first.
            var paint = Paint[(variant + i) % Variants];
            using var hut = mesh.At(x, 0, 0);
            mesh.Gabled(walls, rise: 1.4f, Palette.White, paint, thickness: 0.25f);
            using var front = mesh.Front(walls.Z);
            // Four stripes share a width of 3.5, or 0.875 each, so stripes of 0.44 leave white
            // gaps of about the same size.
            foreach (var stripe in Spread(4, walls.X))
            {
                mesh.Panel(stripe, 0, 0.44f, walls.Y, paint);
            }

            mesh.Window(0, 0.16f, new(1.2f, 2.2f), Palette.White, Glass);
        }
    }

    protected override void Tree(MeshBuilder mesh, int variant)
    {
        using var turned = mesh.At(0, 0, 0, yaw: variant * 100);
        var crown = new Vector3(0.6f, 4.4f, 0);
        mesh.Rod(default, new(0.4f, 2.3f, 0), 0.36f, Timber.Lighter(0.15f), sides: 5, endRadius: 0.27f);
        // The upper trunk starts 0.1 below the end of the lower one and is a little thicker there,
        // 0.3 against 0.27, which hides the bend.
        mesh.Rod(new(0.4f, 2.2f, 0), crown, 0.3f, Timber.Lighter(0.25f), sides: 5, endRadius: 0.2f);
        for (var i = 0; i < 7; i++)
        {
            // The float 360f matters: whole-number division by 7 would cut each step from 51.43 to
            // 51 degrees if the step were worked out first, and leave an uneven gap.
            using var frond = mesh.At(crown, new Vector3(0, i * 360f / 7, 0));
            var green = Leaf.Lighter(i % 2 * 0.14f);
            var (spine, edge) = (new Vector3(0, 0.55f, 1.2f), new Vector3(0.6f, 0.2f, 1.2f));
            // Half a frond made of two triangles, rising to the spine at 0.55 and drooping to the
            // tip at -0.45. Spine and tip have x 0, so the mirrored half shares that edge.
            mesh.Mirrored(() =>
            {
                mesh.Face(green, default, spine, edge);
                mesh.Face(green, spine, new(0, -0.45f, 2.4f), edge);
            });
        }

        // Covers the point where the fronds meet the trunk.
        mesh.Dome(crown, 0.36f, Soil, sides: 5);
    }

    protected override void Shrub(MeshBuilder mesh, int variant)
    {
        // Only variant 1 gets the sandcastle. The others share the parasol, with a towel in the
        // next colour so that the two differ.
        if (variant == 1)
        {
            Sandcastle(mesh);
            Starfish(mesh, new(1.3f, 0.1f, -0.7f));
            return;
        }

        Parasol(mesh, new(-0.3f, 0, 0.3f), Paint[variant]);
        using var towel = mesh.At(0.9f, 0.08f, -0.5f, yaw: 20);
        mesh.Tile(default, new(1, 2), Paint[(variant + 1) % Variants]);
        mesh.Tile(new(0, Layer, -0.6f), new(1, 0.25f), Palette.White);
    }

    protected override void Patch(MeshBuilder mesh)
    {
        mesh.Pond(Palette.White, Sea);
        using var boat = mesh.At(0, 0, 0.2f, yaw: -15);
        // The top is scaled to 3.3 by 1.26, so the deck of 2.9 by 0.9 laid just above it leaves a
        // red rim all round.
        mesh.Box(new(0, 0.3f, 0), new(2.2f, 0.6f, 0.9f), Palette.Red, topScale: new(1.5f, 1.4f));
        mesh.Tile(new(0, 0.6f + Layer, 0), new(2.9f, 0.9f), Thatch);
        mesh.Extrude(default, [new(-0.2f, 0.9f), new(1.5f, 0.9f), new(-0.2f, 3.4f)], 0.1f, Palette.White);
        mesh.Extrude(default, [new(-1.4f, 0.9f), new(-0.4f, 0.9f), new(-0.4f, 2.9f)], 0.1f, Palette.Yellow);
    }

    protected override void Landmark(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 2.7f, 0.6f, Stone, sides: 10);
        mesh.Banded(new(2.2f, 1.4f), 8.5f, 5, Palette.Red, Palette.White);
        mesh.Cylinder(new(0, 8.5f, 0), 2, 0.35f, Palette.Ink, sides: 10);
        // The dome's base at 10.3 is the lamp's top, 8.85 + 1.45. The lamp itself is drawn last,
        // below.
        mesh.Dome(new(0, 10.3f, 0), 1.4f, Palette.Red, tallness: 0.8f);
        // Opened last so that only the lamp glows; a shape added after this line would glow too.
        using var glow = mesh.Glowing();
        mesh.Cylinder(new(0, 8.85f, 0), 1.1f, 1.45f, Lamplight, sides: 10);
    }

    protected override void Post(MeshBuilder mesh)
    {
        mesh.Torus(new(0, 0.16f, 0), 0.32f, 0.15f, Palette.Red, sides: 8);
        mesh.Banded(new(0.26f, 0.26f), 1.1f, 3, Palette.White, Palette.Blue);
    }

    protected override void Wall(MeshBuilder mesh, int length)
    {
        mesh.Beam(0, new(length, 0.6f, 0.8f), 0.02f, Palette.White);
        // Two blocks per unit, each 0.5 wide, leave no gaps. The even count means a wall starts
        // teal and ends white, so walls laid end to end keep the pattern.
        foreach (var (i, x) in Spread(2 * length, length).Index())
        {
            mesh.Block(new(x, 0.6f, 0), new(0.5f, 0.2f, 0.92f), i % 2 == 0 ? Palette.Teal : Palette.White);
        }
    }

    protected override void Planter(MeshBuilder mesh, Point size)
    {
        foreach (var foot in mesh.Bed(size, Ground.Pavement, Sand))
        {
            // Sandcastle has no position or size argument, so the frame both moves it to the foot
            // and shrinks it to 0.7.
            using var smaller = mesh.At(foot.X, foot.Y, foot.Z, scale: 0.7f);
            Sandcastle(mesh);
        }
    }

    protected override void Kiosk(MeshBuilder mesh)
    {
        mesh.Block(default, new(2.7f, 2, 2.7f), Palette.Teal);
        mesh.AllRound(2.7f, () => mesh.Window(0, 0.9f, new(1.9f, 0.8f), Palette.White, Palette.Ink));
        mesh.Canopy(new(0, 2, 0), 2, 0.8f, Thatch, Thatch.Darker(0.1f), sectors: 12);
        // Starts at 2.55, below the lower thatch's peak at 2.8, so the tiers overlap.
        mesh.Canopy(new(0, 2.55f, 0), 1.1f, 0.65f, Thatch.Lighter(0.2f), Thatch, sectors: 12);
    }

    static void Parasol(MeshBuilder mesh, Vector3 foot, Color cloth)
    {
        mesh.Lathe(foot, [new(0.07f, 0), new(0.07f, 2)], Palette.White, sides: 4);
        // The cloth begins 0.1 below the top of the pole, so the two join.
        mesh.Canopy(foot + Vector3.UnitY * 1.9f, 1.35f, 0.55f, cloth, Palette.White);
    }

    static void Sandcastle(MeshBuilder mesh)
    {
        mesh.Block(default, new(1.2f, 0.5f, 1.2f), Thatch);
        mesh.Block(default, new(0.7f, 1.15f, 0.7f), Thatch.Lighter(0.15f), taper: 0.8f);
        // The flag's edge runs from 1.15, the top of the keep, so it moves with that height.
        mesh.Extrude(default, [new(0, 1.15f), new(0.6f, 1.4f), new(0, 1.65f)], 0.08f, Palette.Red);
        foreach (var corner in Corners(0.6f, 0.6f))
        {
            mesh.Block(corner, new(0.5f, 0.8f, 0.5f), Thatch.Lighter(0.15f), taper: 0.7f);
        }
    }

    static void Starfish(MeshBuilder mesh, Vector3 centre)
    {
        // Steps of 72 degrees give five arms, and closing the frame on each pass stops the turns
        // from adding up.
        for (var yaw = 0; yaw < 360; yaw += 72)
        {
            using var arm = mesh.At(centre, new Vector3(0, yaw, 0));
            mesh.Face(Palette.Red, new(-0.18f, 0, 0), new(0, 0, 0.55f), new(0.18f, 0, 0));
        }
    }
}
