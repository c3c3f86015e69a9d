/*
 * Draws three cookers standing on the floor at height zero with their backs near depth zero.
 * Bodies are built upwards, and the fronts are then dressed with doors, drawers or an oven mouth.
 * Two designs put the same saucepan on top, so its height must match the surface below it.
 */
namespace Kerbside.Content.Decoration.Furniture.Kitchen;

/// <summary>Cookers that stand against a wall.</summary>
static class Cookers
{
    public static readonly Family All = new(
        "Cooker", new("Range cooker", Range), new("Hob and hood", Hob), new("Pizza oven", PizzaOven));

    static void Range(Sketch s, Colours c)
    {
        s.Soft(c.Main, (0, 0, 50), (190, 124, 98), 8);
        s.Box(Paint.Ink, (0, 122, 50), (184, 6, 92));
        s.Pair.Panel(Paint.Cream, (46, 54, 99), (78, 72), 3);
        s.Pair.Panel(Paint.Ink, (46, 48, 102), (56, 38), 1);
        s.Pair.Rod(Paint.Steel, (18, 79, 106), (74, 79, 106), 3);
        s.Row(6, (28, 0, 0)).Disc(Paint.Gold, (0, 106, 99), 7, 5);
        s.Cylinder(Paint.Steel, (-48, 128, 52), 28, 3);
        Saucepan(s.At(44, 128, 52), c.Accent);
    }

    static void Hob(Sketch s, Colours c)
    {
        s.Box(c.Light, (0, 0, 48), (186, 116, 94));
        s.Box(c.Wood, (0, 116, 51), (192, 10, 102));
        // Moving inside the pair mirrors the move, giving drawer banks at 46 to the left and
        // right. At 82 wide they span 5 to 87, within the body's half width of 93.
        Props.Drawers(s.At(0, 60, 95).Pair.At(46, 0, 0), c.Main, 3, (82, 29));
        s.Box(Paint.Ink, (0, 126, 52), (140, 2, 76));
        // The move comes before the corners so that the rings mirror about the hob's middle, at
        // depths 34 and 70, not about the wall. Their tops are at 129, where the saucepan stands.
        s.At(0, 128, 52).Corners.Cylinder(Paint.Red, (36, 0, 18), 14, 1);
        Saucepan(s.At(36, 129, 54), Paint.Steel);
        // The hood narrows to 52 wide at height 300, the width of the flue, which starts 2 lower
        // to hide the join.
        s.Cutout(Paint.Steel, 0, 70, (-76, 250), (76, 250), (76, 262), (26, 300), (-26, 300), (-76, 262));
        s.Box(Paint.Steel, (0, 298, 24), (52, 80, 48));
    }

    static void PizzaOven(Sketch s, Colours c)
    {
        s.Box(Paint.Cream, (0, 0, 54), (186, 98, 108));
        s.Panel(Paint.Ink, (0, 42, 108), (120, 60), 1);
        s.At(0, 27, 100).Row(4, (28, 0, 0)).Disc(c.Wood, (0, 0, 0), 13, 12);
        s.Box(c.Main, (0, 98, 58), (192, 12, 116));
        s.Dome(Paint.Terracotta, (0, 110, 52), (82, 96, 50));
        s.Cutout(Paint.Cream, 60, 44, (-46, 110), (46, 110), (44, 150), (22, 172), (-22, 172), (-44, 150));
        // The arch ends at depth 104, the dark mouth fills 104 to 105 and the flames start at 105,
        // so no layer hides the next.
        s.Cutout(Paint.Ink, 104, 1, (-33, 110), (33, 110), (32, 144), (16, 160), (-16, 160), (-32, 144));
        s.Row(3, (17, 0, 0)).Cutout(Paint.Orange, 105, 1, (-10, 110), (10, 110), (0, 142));
        s.Cylinder(Paint.Slate, (0, 196, 44), 14, 80);
    }

    static void Saucepan(Sketch s, Color colour)
    {
        s.Cylinder(colour, (0, 0, 0), 26, 32);
        s.Dome(Paint.White, (0, 32, 0), (27, 9, 27));
        s.Ball(Paint.Ink, (0, 43, 0), 5);
        s.Box(Paint.Ink, (0, 22, 0), (70, 5, 12));
    }
}
