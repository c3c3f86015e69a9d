/*
 * Draws three bedside pieces for one Family, each a stand with something set on its top at the
 * height where the stand ends.
 */
namespace Kerbside.Content.Decoration.Furniture.Bedroom;

/// <summary>Small tables against a wall.</summary>
static class BedsideTables
{
    public static readonly Family All = new(
        "Bedside table", new("Night stand", NightStand), new("Stool and alarm clock", Stool), new("Book cube", Cube));

    static void NightStand(Sketch s, Colours c)
    {
        s.Soft(c.Wood, (0, 0, 38), (80, 84, 72), 5);
        Props.Drawers(s.At(0, 44, 74), c.Light, 2, (64, 30));
        Props.TableLamp(s.At(0, 84, 38), c.Accent);
    }

    static void Stool(Sketch s, Colours c)
    {
        s.At(0, 0, 42).Around(3).Rod(c.Wood, (0, 0, 34), (0, 74, 20), 5);
        s.Cylinder(c.Main, (0, 72, 42), 40, 10);
        s.Disc(Paint.Red, (0, 106, 32), 25, 18);
        s.Pair.Ball(Paint.Gold, (16, 131, 41), 10);
        // The clock body starts at z 32 and is 18 deep, so the face goes on its front at 50.
        Props.ClockFace(s.At(0, 106, 50), 20);
    }

    static void Cube(Sketch s, Colours c)
    {
        // Row centres the boards 36 either side of its start, so the box's own y of 36 lifts them
        // to 0 and 72.
        s.At(0, 0, 38).Row(2, (0, 72, 0)).Box(Paint.White, (0, 36, 0), (82, 9, 70));
        s.Pair.Box(Paint.White, (37, 0, 38), (8, 80, 69));
        Props.Books(s.At(0, 9, 54), 4);
        s.Cylinder(Paint.Cream, (0, 81, 38), 10, 30);
        s.Dome(c.Accent, (0, 108, 38), (32, 26, 32));
        s.At(0, 124, 38).Around(5).Ball(Paint.White, (0, 0, 21), 6);
    }
}
