/*
 * Extension methods that add garden shapes to a mesh, in whatever frame the caller has entered.
 * Those that need a frame of their own enter it for the length of the method. Larger plants are
 * put together from the smaller shapes here and from the domes, rings and spreads of the masonry.
 */
using static Kerbside.Content.Scenery.Modelling.Masonry;

namespace Kerbside.Content.Scenery.Modelling;

/// <summary>Plants, rocks and water that several sceneries share.</summary>
static class Gardening
{
    public static readonly Color Leaf = Color.Hex(0x47B85C);
    public static readonly Color Soil = Color.Hex(0x7A5239);
    public static readonly Color Water = Color.Hex(0x58C4F0);

    public static void Trunk(this MeshBuilder mesh, float height, Color bark) =>
        mesh.Lathe(default, [new(0.36f, 0), new(0.24f, height)], bark, sides: 5);

    /// <summary>A ball of leaves.</summary>
    public static void Puff(this MeshBuilder mesh, Vector3 centre, float radius, Color color, int sides = 9)
    {
        // The profile describes a ball of radius 1, so the scale alone sets the size. It starts
        // 0.8 below the centre, which gives a flattened underside.
        using var sized = mesh.At(centre, scale: new Vector3(radius));
        mesh.Lathe(default, [new(0.5f, -0.8f), new(1, -0.15f), new(0.9f, 0.42f), new(0.5f, 0.84f), new(0, 1)], color, sides);
    }

    public static void LeafyTree(this MeshBuilder mesh, Color leaves)
    {
        // The trunk ends at 2, while the leaves begin at 2.9 - 0.8 * 1.7 = 1.54, so the two
        // overlap and no gap shows.
        mesh.Trunk(2, Timber);
        mesh.Puff(new(0, 2.9f, 0), 1.7f, leaves);
        mesh.Dome(new(-0.25f, 3.8f, -0.3f), 1.15f, leaves.Lighter(0.14f), tallness: 1.1f, sides: 7);
    }

    public static void Bush(this MeshBuilder mesh, Vector3 foot, float radius, Color color) =>
        mesh.Dome(foot, radius, color, 1.15f, sides: 7);

    public static void Flower(this MeshBuilder mesh, Vector3 head, Color petals)
    {
        mesh.Disc(head, 0.24f, petals, sides: 6);
        // The heart lies one layer above the petals to avoid flicker, and turns orange on yellow
        // petals, where yellow would vanish.
        mesh.Disc(head + Vector3.UnitY * Layer, 0.09f, petals == Palette.Yellow ? Palette.Orange : Palette.Yellow, sides: 4);
    }

    public static void Rock(this MeshBuilder mesh, Vector3 foot, float size, Color color)
    {
        // The turn is derived from the size, so rocks of different sizes look different yet come
        // out the same at each build: size 0.5 turns by 150 degrees.
        using var turned = mesh.At(foot, new Vector3(0, size * 300, 0));
        mesh.Loft(color, [.. Ring(5, size)], [.. Ring(5, size * 0.9f, size / 2)], [.. Ring(5, size * 0.45f, size * 0.95f)]);
    }

    /// <summary>An oval lying on the ground, some layers up.</summary>
    public static void Oval(this MeshBuilder mesh, Vector2 radii, Color color, int layer = 1)
    {
        // Flat ovals rise by half a layer each: layer 1 lies at 0.02 and layer 2 at 0.04.
        using var stretched = mesh.At(Vector3.UnitY * layer * Layer / 2, scale: new Vector3(radii.X, 1, radii.Y));
        mesh.Disc(default, 1, color, sides: 20);
    }

    public static void Pond(this MeshBuilder mesh, Color bank, Color water)
    {
        mesh.Oval(new(5.4f, 3.7f), bank);
        mesh.Oval(new(4.9f, 3.2f), water, layer: 2);
    }

    /// <summary>A raised bed that fills a footprint. Answers the places where something may grow, two cells apart.</summary>
    public static IEnumerable<Vector3> Bed(this MeshBuilder mesh, Point size, Color rim, Color filling)
    {
        const float Height = 0.55f;
        mesh.RoundedBox(new(0, Height / 2, 0), new(size.X - 0.15f, Height, size.Y - 0.15f), 0.14f, rim);
        mesh.Tile(new(0, Height + Layer / 2, 0), new(size.X - 0.6f, size.Y - 0.6f), filling);
        // Whole-number division gives one place per two cells, and at least one. A bed of 4 by 2
        // answers x = -0.9 and 0.9, both at z = 0. The bed is drawn at once, but the places are
        // worked out anew each time they are enumerated.
        return from x in Spread(Math.Max(1, size.X / 2), size.X - 0.4f)
               from z in Spread(Math.Max(1, size.Y / 2), size.Y - 0.4f)
               select new Vector3(x, Height, z);
    }
}
