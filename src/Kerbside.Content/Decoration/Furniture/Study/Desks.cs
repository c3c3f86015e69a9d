/*
 * Draws three desks with their seats and lists them in All. Each method builds the desk near the
 * wall, sets things on its top, and puts the seat in front at a depth of about 140. The writing
 * desk takes its chair from Props, while the other two share Stool. Things on a desk start at the
 * height where its top ends.
 */
namespace Kerbside.Content.Decoration.Furniture.Study;

/// <summary>Desks against a wall, each with its seat.</summary>
static class Desks
{
    public static readonly Family All = new(
        "Desk", new("Writing desk", Writing), new("Computer desk", Computer), new("Drawing board", Drawing));

    static void Writing(Sketch s, Colours c)
    {
        s.Pair.Box(c.Wood, (78, 0, 50), (64, 104, 90));
        Props.Drawers(s.Pair.At(78, 54, 95), c.Light, 3, (52, 26));
        s.Box(c.Wood, (0, 104, 52), (232, 12, 104));
        s.Box(c.Main, (0, 116, 62), (96, 1, 62));
        s.Pair.At(17, 118, 62).Lean(8).Box(Paint.White, (0, 0, 0), (34, 4, 42));
        Props.TableLamp(s.At(-84, 116, 36), c.Accent);
        Props.Books(s.At(78, 116, 24), 4);
        // The half turn makes the chair face the opposite way from its default, and 138 stands it
        // in front of the desk.
        Props.Chair(s.At(0, 0, 138).Turn(180), c.Wood, c.Main);
    }

    static void Computer(Sketch s, Colours c)
    {
        s.Pair.Box(c.Main, (108, 0, 52), (10, 106, 96));
        s.Box(Paint.White, (0, 106, 52), (232, 10, 104));
        s.Box(Paint.Ink, (0, 116, 26), (30, 24, 14));
        s.Soft(Paint.Ink, (0, 134, 26), (126, 80, 10), 4);
        s.Panel(Paint.Sky, (0, 174, 31), (112, 66), 1);
        // The screen is layered: case front at 31, sky from 31 to 32, then this hill at 32. Its
        // base at 141 is the sky panel's lower edge, 174 - 33.
        s.Cutout(Paint.Leaf, 32, 1, (-56, 141), (56, 141), (10, 184));
        s.Box(Paint.Steel, (0, 116, 74), (76, 4, 26));
        Props.Mug(s.At(80, 116, 66), c.Accent);
        Stool(s.At(0, 0, 140), c.Accent);
    }

    static void Drawing(Sketch s, Colours c)
    {
        s.Pair.At(80, 0, 54).Around(2).Rod(c.Wood, (0, 3, 44), (0, 134, 0), 6);
        // The board, sheet and lines share this tilted frame, in which depth counts out from the
        // surface: 0 to 7 for wood, 7 to 8 for the sheet, then the lines.
        var board = s.At(0, 140, 54).Tilt(-52);
        board.Panel(c.Wood, (0, 0, 0), (210, 124), 7);
        board.Panel(Paint.Blue, (0, 0, 7), (176, 98), 1);
        board.Ring(Paint.White, (40, 0, 8), 28, 2);
        board.At(-40, 0, 8).Row(4, (0, 18, 0)).Panel(Paint.White, (0, 0, 0), (60, 4), 1);
        Stool(s.At(0, 0, 140), c.Main);
    }

    /// <summary>
    /// The post ends at 60 and the seat starts at 58, so they overlap. The origin must be on the
    /// floor.
    /// </summary>
    static void Stool(Sketch s, Color seat)
    {
        s.Around(5).Rod(Paint.Ink, (0, 12, 0), (0, 5, 32), 5);
        s.Cylinder(Paint.Steel, (0, 10, 0), 5, 50);
        s.Cylinder(seat, (0, 58, 0), 33, 15);
    }
}
