/*
 * Draws three tables with seats and something to eat or drink, where table tops fix the height of
 * what is laid on them: 104, 103 and 130.
 */
namespace Kerbside.Content.Decoration.Furniture.Kitchen;

/// <summary>Tables laid for two, with their seats.</summary>
static class DiningTables
{
    public static readonly Family All = new(
        "Dining table", new("Family table", FamilyTable), new("Cafe table", Cafe), new("Breakfast bar", Bar));

    static void FamilyTable(Sketch s, Colours c)
    {
        s.Corners.Box(c.Wood, (60, 0, 46), (12, 96, 12));
        s.Box(Paint.White, (0, 88, 0), (150, 16, 120));
        // The stripes are half a unit higher and one unit deeper than the top they run through, so
        // they show on its surface and edges without sharing a face with it.
        s.Row(4, (38, 0, 0)).Box(c.Main, (0, 88, 0), (16, 16.5f, 121));
        // The second copy is turned half round the table, so one chair offset gives two seats
        // facing each other.
        Props.Chair(s.Around(2).At(-108, 0, 0).Turn(90), c.Wood, c.Accent);
        Props.FruitBowl(s.At(0, 104, 0), c.Accent);
        s.Pair.Cylinder(Paint.Cream, (50, 104, 0), 19, 3);
    }

    static void Cafe(Sketch s, Colours c)
    {
        s.Cone(Paint.Ink, (0, 0, 0), 36, 6, 16);
        s.Cylinder(Paint.Ink, (0, 0, 0), 6, 96);
        s.Cylinder(c.Light, (0, 94, 0), 68, 9);
        Props.Chair(s.Around(2).At(-104, 0, 0).Turn(90), Paint.White, c.Main);
        s.Cylinder(Paint.White, (0, 103, 0), 32, 4);
        s.Cylinder(Paint.Pink, (0, 107, 0), 25, 22);
        // The cake ends at 129, so berries centred at 131 with radius 5 sit slightly sunk into it.
        s.Around(6).Ball(Paint.Red, (0, 131, 16), 5);
    }

    static void Bar(Sketch s, Colours c)
    {
        s.Box(c.Main, (0, 0, -28), (210, 118, 60));
        s.Row(7, (28, 0, 0)).Panel(c.Light, (0, 60, 2), (12, 104));
        s.Soft(c.Wood, (0, 118, -22), (236, 12, 88), 5);
        // The mugs below use the same count and step of 76, which keeps one in line with each
        // stool.
        var stools = s.At(0, 0, 52).Row(3, (76, 0, 0));
        stools.Cone(Paint.Steel, (0, 0, 0), 22, 4, 12);
        stools.Cylinder(Paint.Steel, (0, 0, 0), 4, 72);
        stools.Cylinder(c.Accent, (0, 70, 0), 26, 14);
        Props.Mug(s.At(0, 130, -8).Row(3, (76, 0, 0)), Paint.White);
    }
}
