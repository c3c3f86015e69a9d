/*
 * Builds a birdhouse, a bee hotel and a hanging basket, with y measured from the piece's middle,
 * so it may be negative, and z out from the wall at 0.
 */
namespace Kerbside.Content.Decoration.Furniture.Hangings;

/// <summary>Homes for garden visitors on a wall, drawn about their middle.</summary>
static class Birdhouses
{
    public static readonly Family All = new(
        "Wildlife home", new("Birdhouse", Birdhouse), new("Bee hotel", Honeycomb), new("Hanging basket", Basket));

    static void Birdhouse(Sketch s, Colours c)
    {
        s.Cutout(c.Light, 0, 40, (-28, -46), (28, -46), (36, 14), (0, 46), (-36, 14));
        // The roof edge falls from 46 to 14 across 36, about 42 degrees, which Lean(-42) matches;
        // Pair mirrors it for the other side.
        s.Pair.At(22, 30, 0).Lean(-42).Panel(c.Accent, (0, 0, 0), (68, 9), 50);
        s.Disc(Paint.Ink, (0, 4, 40), 13, 1);
        s.Rod(c.Wood, (0, -30, 40), (0, -30, 62), 3);
        s.Egg(Paint.Blue, (0, -18, 54), (13, 10, 9));
        s.Ball(Paint.Blue, (10, -7, 54), 7);
        s.Rod(Paint.Yellow, (15, -7, 54), (24, -8, 54), 3, 0);
    }

    static void Honeycomb(Sketch s, Colours c)
    {
        // Each wedge spans about 60 degrees, 29 either side at a height of 50, so six close up
        // into a hexagon.
        s.Spokes(6).Cutout(c.Wood, 0, 22, (0, 0), (29, 50), (-29, 50));
        s.Spokes(6).Disc(Paint.Yellow, (0, 30, 22), 13, 2);
        s.Spokes(6).Disc(Paint.Soil, (0, 30, 24), 7, 1);
        s.Egg(Paint.Yellow, (0, 0, 30), (14, 10, 9));
        // The stripes are slightly larger than the body, 10.5 against 10 and 9.5 against 9, so
        // they show through its surface.
        s.Row(2, (10, 0, 0)).Egg(Paint.Ink, (0, 0, 30), (3, 10.5f, 9.5f));
        s.Pair.Egg(Paint.White, (5, 13, 30), (5, 8, 2));
    }

    static void Basket(Sketch s, Colours c)
    {
        s.Panel(Paint.Ink, (0, 50, 0), (14, 44), 5);
        s.Rod(Paint.Ink, (0, 62, 0), (0, 62, 46), 3);
        s.At(0, 0, 44).Around(3).Rod(Paint.Ink, (0, 62, 0), (0, -14, 32), 1.5f);
        s.Cone(c.Wood, (0, -44, 44), 16, 35, 30);
        s.At(0, 0, 44).Around(6).Ball(Paint.Leaf, (0, -12, 24), 16);
        s.At(0, 0, 44).Around(6).Ball(Paint.Pink, (0, 1, 30), 8);
    }
}
