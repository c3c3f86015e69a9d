/*
 * Supplies the props of an urban theme, one override for each, all written into the MeshBuilder
 * passed in. There are no private helpers: each prop is put together in place, and frames opened
 * with using or a using block decide where its details land. Variant selects colours directly from
 * tables of four, so it must be 0 to 3, while loop positions are wrapped with Variants first. In
 * Shop, variant also sets the number of floors.
 */
using Kerbside.Content.Scenery.Modelling;
using static Kerbside.Content.Scenery.Modelling.Gardening;
using static Kerbside.Content.Scenery.Modelling.Masonry;

namespace Kerbside.Content.Scenery.Themes;

/// <summary>The default scenery: a high street with awnings, lawns and a clock tower.</summary>
sealed class Town : SceneryTheme
{
    static readonly Color[] Plaster = [Color.Hex(0xFFA69B), Color.Hex(0xFFDC96), Color.Hex(0x9CCBFF), Color.Hex(0xCDB6FF)];
    static readonly Color[] Trim = [Palette.Red, Palette.Teal, Palette.Orange, Palette.Blue];
    static readonly Color[] Tiles = [Color.Hex(0xE8705F), Color.Hex(0x5F7FB8), Color.Hex(0xF09552), Color.Hex(0x4FAFA5)];
    static readonly Color[] Leaves = [Leaf, Color.Hex(0x6BC74F), Color.Hex(0x35A765), Color.Hex(0x58C060)];
    static readonly Color[] Petals = [Palette.White, Palette.Red, Palette.Yellow, Palette.Purple];

    public override GroundColours Ground { get; } = new(
        Land: Palette.Grass,
        Pavement: Palette.Pavement,
        Kerb: Palette.White,
        Road: Palette.Road,
        Marking: Color.Hex(0xFFF4DC),
        CarPark: Palette.CarPark,
        Accent: Palette.Yellow);

    protected override void Shop(MeshBuilder mesh, int variant)
    {
        const float Storey = 2.4f;
        // Even variants get one upper floor and odd ones two, so the walls are 6.4 or 8.8 high.
        // The roof and the boxes on it follow walls.Y.
        var upperFloors = 1 + variant % 2;
        var walls = new Vector3(ShopWidth, 4 + upperFloors * Storey, ShopDepth);
        mesh.Block(default, walls, Plaster[variant]);
        mesh.FlatRoof(walls, Palette.White, Palette.Mist);
        mesh.Block(new(1.8f, walls.Y, 1.2f), new(1.7f, 0.8f, 1.4f), Palette.White);
        mesh.Block(new(-1.5f, walls.Y, -0.4f), new(2.2f, 0.4f, 2.6f), Water, taper: 0.8f);
        for (var floor = 0; floor < upperFloors; floor++)
        {
            // Sills are at 4.2 and, on a second floor, 6.6. That is 0.2 above each floor line,
            // since the ground floor takes 4 and each Storey 2.4.
            var sill = 4.2f + floor * Storey;
            mesh.Sides(ShopWidth, () => mesh.Windows(2, ShopDepth - 1, sill, Palette.White, Glass));
            // Scoped to the loop pass, so it has closed before the ground floor opens its own
            // front frame.
            using var upperFront = mesh.Front(ShopDepth);
            mesh.Windows(variant == 0 ? 2 : 3, variant == 0 ? 11.4f : ShopWidth - 0.6f, sill, Palette.White, Glass);
        }

        using var front = mesh.Front(ShopDepth);
        // The window covers x -3.2 to 1 and the door below it in the code 1.8 to 3.2, so they
        // cannot overlap unless one is widened by more than 0.8.
        mesh.Window(-1.1f, 0.6f, new(4.2f, 1.9f), Palette.White, Glass);
        mesh.Window(2.5f, 0.16f, new(1.4f, 2.34f), Palette.White, Trim[variant]);
        mesh.Awning(3.6f, ShopWidth - 0.5f, Trim[variant]);
    }

    protected override void House(MeshBuilder mesh, int variant)
    {
        var walls = new Vector3(7, 3.8f, 6.4f);
        mesh.Gabled(walls, rise: 2.6f, Plaster[variant].Lighter(0.45f), Tiles[variant]);
        // Begins at 5, inside the roof space, and ends at 7, which is 0.6 above the ridge at 3.8 +
        // 2.6 before roof thickness.
        mesh.Block(new(1.8f, 5, 1), new(0.9f, 2, 0.9f), Palette.White);
        mesh.Sides(walls.X, () => mesh.Windows(2, 5.4f, 1.3f, Palette.White, Glass));
        using var front = mesh.Front(walls.Z);
        mesh.Windows(2, 8.6f, 1.3f, Palette.White, Glass);
        mesh.Panel(0, 0, 1.3f, 2.6f, Trim[variant]);
        mesh.Roundel(0, 4.4f, 0.55f, Glass);
    }

    protected override void Tree(MeshBuilder mesh, int variant) => mesh.LeafyTree(Leaves[variant]);

    protected override void Shrub(MeshBuilder mesh, int variant)
    {
        mesh.Bush(default, 0.95f, Leaves[variant]);
        mesh.Bush(new(0.95f, 0, 0.2f), 0.65f, Leaves[variant].Lighter(0.12f));
        foreach (var head in (ReadOnlySpan<Vector3>)[new(-1.2f, 0.25f, -0.6f), new(-0.4f, 0.25f, -1.25f), new(0.7f, 0.25f, -1)])
        {
            mesh.Flower(head, Petals[variant]);
        }
    }

    protected override void Patch(MeshBuilder mesh)
    {
        mesh.Pond(Palette.Pavement, Water);
        foreach (var pad in (ReadOnlySpan<Vector3>)[new(-2.8f, 0.1f, 0.8f), new(-1.7f, 0.1f, 1.7f), new(2.9f, 0.1f, -1)])
        {
            mesh.Disc(pad, 0.55f, Leaf, sides: 8);
        }

        // Opened after the lily pads so that only the duck is moved and turned.
        using var duck = mesh.At(0.4f, 0, 0.4f, yaw: 25);
        mesh.Sphere(new(0, 0.2f, 0), new Vector3(0.7f, 0.4f, 0.48f), Palette.Yellow, sides: 7);
        mesh.Sphere(new(0.45f, 0.75f, 0), 0.32f, Palette.Yellow, sides: 7);
        // Box is placed by its centre, so the beak starts at x 0.67, inside the head, which
        // reaches 0.77.
        mesh.Box(new(0.82f, 0.72f, 0), new(0.3f, 0.1f, 0.24f), Palette.Orange);
    }

    protected override void Landmark(MeshBuilder mesh)
    {
        mesh.Block(default, new(4.8f, 0.7f, 4.8f), Palette.White);
        mesh.Block(default, new(4, 6, 4), Color.Hex(0xE8906F));
        // Each stage starts where the one below ends: 6, then 9.4, with the roof's peak at 12.4.
        mesh.Block(new(0, 6, 0), new(4.4f, 3.4f, 4.4f), Palette.Paper);
        mesh.Block(new(0, 9.4f, 0), new(5.2f, 3, 5.2f), Palette.Teal, taper: 0.05f);
        // The arch belongs to the 4 wide shaft, not the wider clock stage, and starts at 0.7 to
        // clear the plinth. The block closes this frame before the dial's is opened, or the dial
        // would be offset twice.
        using (mesh.Front(4))
        {
            mesh.Arch(0, 0.7f, 1.6f, 3, Palette.Ink);
        }

        // Half of the clock stage's 4.4 depth puts the dial on its front face, so resizing that
        // stage means changing this z.
        using var dial = mesh.At(0, 7.6f, -2.2f);
        mesh.Roundel(0, 0, 1.35f, Palette.Ink);
        mesh.Roundel(0, 0, 1.15f, Palette.White, layer: 2);
        // Both hands start a little behind the dial's centre so that they cross there, and layer 3
        // keeps them above the white face on layer 2.
        mesh.Panel(0, -0.1f, 0.18f, 1, Palette.Ink, layer: 3);
        mesh.Panel(0.3f, -0.1f, 0.75f, 0.18f, Palette.Ink, layer: 3);
    }

    protected override void Post(MeshBuilder mesh)
    {
        mesh.Block(default, new(0.86f, 0.14f, 0.86f), Palette.Orange.Darker(0.12f));
        mesh.Banded(new(0.38f, 0.08f), 1.25f, 3, Palette.Orange, Palette.White);
    }

    protected override void Wall(MeshBuilder mesh, int length)
    {
        mesh.Beam(0, new(length, 0.4f, 0.94f), 0.06f, Palette.Pavement);
        foreach (var (i, x) in Spread(length, length).Index())
        {
            // Flattens the domes front to back. Radius 0.64 becomes about 0.41, so the hedge is
            // 0.82 deep and stays within the 0.94 base, while along the wall the domes still
            // overlap at one per unit.
            using var clipped = mesh.At(new Vector3(x, 0.4f, 0), scale: new Vector3(1, 1, 0.64f));
            // The index i % 2 * 3 is 0 or 3, so the hedge alternates between the first and last
            // greens.
            mesh.Dome(default, 0.64f, Leaves[i % 2 * 3], tallness: 1.05f, sides: 6);
        }
    }

    protected override void Planter(MeshBuilder mesh, Point size)
    {
        foreach (var (i, foot) in mesh.Bed(size, Palette.Pavement, Soil).Index())
        {
            // The offset of 1 starts the bushes at the second green, and the remainder keeps long
            // planters inside the table.
            mesh.Bush(foot, 0.7f, Leaves[(i + 1) % Variants]);
            foreach (var head in Ring(3, 0.4f, y: 0.74f))
            {
                // The division drops the fraction, so the starting colour moves on by one for
                // every 4 of planter width. At X 8 the first foot uses entry 2. The flowers within
                // one ring share a colour.
                mesh.Flower(foot + head, Petals[(i + size.X / 4) % Variants]);
            }
        }
    }

    protected override void Kiosk(MeshBuilder mesh)
    {
        mesh.Block(default, new(2.7f, 2.1f, 2.7f), Plaster[1]);
        mesh.Canopy(new(0, 2.1f, 0), 2, 0.9f, Palette.Red, Palette.White, sectors: 12);
        // The canopy peaks at 2.1 + 0.9 = 3, so a ball of radius 0.2 centred at 3.05 hides its
        // tip.
        mesh.Sphere(new(0, 3.05f, 0), 0.2f, Palette.Yellow, sides: 6);
        mesh.AllRound(2.7f, () => mesh.Window(0, 0.9f, new(1.9f, 0.8f), Palette.White, Glass));
    }
}
