/*
 * Draws three screens with their furniture, all showing the same picture. That picture is 186 by
 * 106 about its own middle, so each caller sets it on the front face and scales it if the screen
 * is smaller. Stands come from the floor up, and small fittings are added last.
 */
namespace Kerbside.Content.Decoration.Furniture.Lounge;

/// <summary>Things to watch, on their stands against a wall.</summary>
static class Televisions
{
    public static readonly Family All = new(
        "Television", new("Wide screen", WideScreen), new("Retro television", Retro), new("Home cinema", Cinema));

    static void WideScreen(Sketch s, Colours c)
    {
        s.At(0, 0, 36).Corners.Cylinder(Paint.Ink, (96, 0, 22), 5, 18);
        s.Box(c.Wood, (0, 16, 36), (230, 56, 68));
        Props.Drawers(s.At(0, 44, 70).Row(3, (74, 0, 0)), c.Light, 1, (66, 42));
        s.Box(Paint.Ink, (0, 72, 32), (60, 18, 20));
        s.Soft(Paint.Ink, (0, 86, 32), (204, 122, 12), 5);
        // The set's middle is 86 plus half of 122, which is 147, and its front is at 38. The
        // picture leaves a border of 9 at the sides and 8 above and below.
        Programme(s.At(0, 147, 38));
    }

    static void Retro(Sketch s, Colours c)
    {
        s.At(0, 0, 46).Corners.Rod(c.Wood, (66, 0, 34), (52, 56, 24), 5);
        s.Soft(c.Main, (0, 52, 46), (176, 116, 84), 16);
        s.Panel(Paint.Cream, (0, 110, 87), (148, 88), 3);
        // Scaled to 0.58 the picture is about 108 wide. Moving it 14 to the right puts its left
        // edge near -40, which leaves room for the knobs that reach -50.
        Programme(s.At(14, 110, 90).Scaled(0.58f));
        s.At(-58, 110, 90).Row(3, (0, 25, 0)).Disc(Paint.Ink, (0, 0, 0), 8, 5);
        s.Egg(Paint.Ink, (0, 168, 46), (18, 10, 18));
        s.Pair.Rod(Paint.Steel, (0, 170, 46), (44, 236, 46), 2);
        s.Pair.Ball(c.Accent, (44, 236, 46), 6);
    }

    static void Cinema(Sketch s, Colours c)
    {
        s.Soft(Paint.White, (0, 0, 36), (150, 48, 68), 8);
        s.Panel(Paint.Ink, (0, 24, 70), (110, 18));
        s.Pair.Box(c.Main, (100, 0, 36), (38, 112, 50));
        s.Pair.At(100, 58, 61).Row(3, (0, 34, 0)).Disc(Paint.Ink, (0, 0, 0), 13, 2);
        s.Rod(Paint.Ink, (-114, 262, 8), (114, 262, 8), 8);
        s.Panel(Paint.White, (0, 192, 0), (212, 132), 6);
        Programme(s.At(0, 192, 6));
        s.Cone(Paint.Red, (30, 48, 40), 12, 17, 28);
        // The cup ends at 76, so popcorn centred at 79 heaps over its rim.
        s.At(30, 79, 40).Around(4).Ball(Paint.Cream, (0, 0, 8), 9);
    }

    /// <summary>
    /// Layers one unit thick sit at depths 0 to 4, and whatever overlaps another piece is one step
    /// further forward. The sun and the grass share depth 1 because they do not overlap.
    /// </summary>
    static void Programme(Sketch s)
    {
        s.Panel(Paint.Sky, (0, 0, 0), (186, 106), 1);
        s.Panel(Paint.Lime, (0, -28, 1), (186, 50), 1);
        s.Panel(Paint.Slate, (0, -32, 2), (186, 24), 1);
        s.Disc(Paint.Yellow, (-62, 28, 1), 14, 1);
        s.Panel(Paint.Red, (10, -14, 3), (76, 22), 1);
        s.Cutout(Paint.Red, 3, 1, (-14, -4), (40, -4), (32, 16), (-2, 16));
        s.Panel(Paint.White, (15, 4, 4), (30, 13), 1);
        s.At(10, -26, 4).Pair.Disc(Paint.Ink, (22, 0, 0), 10, 1);
    }
}
