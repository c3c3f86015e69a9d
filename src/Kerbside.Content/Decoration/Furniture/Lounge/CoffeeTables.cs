/*
 * Draws three low tables, building upwards from the floor so that the height of each surface
 * decides where the things on it start.
 */
namespace Kerbside.Content.Decoration.Furniture.Lounge;

/// <summary>Low tables with something on them.</summary>
static class CoffeeTables
{
    public static readonly Family All = new(
        "Coffee table", new("Oak table", Oak), new("Round table", Round), new("Travel trunk", Trunk));

    static void Oak(Sketch s, Colours c)
    {
        s.Corners.Box(c.Wood, (62, 0, 32), (12, 52, 12));
        s.Box(c.Wood, (0, 16, 0), (130, 5, 68));
        // This top ends at 62, the height at which the runner, vase and mug start.
        s.Soft(c.Wood, (0, 50, 0), (156, 12, 92), 5);
        s.Box(Paint.White, (0, 62, 0), (40, 1, 92));
        Props.Vase(s.At(0, 62, 0), c);
        Props.Mug(s.At(50, 62, 10), c.Main);
    }

    static void Round(Sketch s, Colours c)
    {
        // The legs slope inwards from 44 at the floor to 24 at height 54, which is 2 inside the
        // top.
        s.Around(3).Rod(c.Wood, (0, 0, 44), (0, 54, 24), 5);
        s.Cylinder(Paint.White, (0, 52, 0), 60, 10);
        s.Cylinder(c.Accent, (0, 62, 0), 36, 1);
        Props.FruitBowl(s.At(0, 63, 0), c.Main);
    }

    static void Trunk(Sketch s, Colours c)
    {
        s.Soft(c.Main, (0, 0, 0), (146, 64, 86), 8);
        s.Box(c.Wood, (0, 42, 0), (148, 5, 88));
        s.Pair.Box(c.Wood, (44, 0, 0), (14, 66, 90));
        s.Panel(Paint.Gold, (0, 42, 44), (18, 22), 3);
        // The pile adds up: the lid ends at 64, the first book at 73 and the second at 81, where
        // the mug stands.
        s.Box(c.Accent, (0, 64, 0), (50, 9, 38));
        s.Turn(20).Box(Paint.Cream, (0, 73, 0), (42, 8, 30));
        Props.Mug(s.At(0, 81, 0), Paint.Red);
    }
}
