/*
 * Draws three displays of tools, measured from the middle of the board, and lists them in All. On
 * the two boards, tools start at depth 5, the board's front face. The paint shelf has no board, so
 * its tins are placed by the height of the shelf tops.
 */
namespace Kerbside.Content.Decoration.Furniture.Workshop;

/// <summary>Tools hung on a wall, drawn about their middle.</summary>
static class ToolBoards
{
    public static readonly Family All = new(
        "Tools", new("Spanners", Spanners), new("Hammer and saw", HammerAndSaw), new("Paint shelf", Paints));

    static void Spanners(Sketch s, Colours c)
    {
        s.Panel(c.Main, (0, 0, 0), (200, 116), 5);
        for (var i = 0; i < 5; i++)
        {
            // Scaling comes after the move, so the spacing stays 37 while the spanners shrink from
            // full size to 0.6.
            var spanner = s.At(i * 37 - 74, 0, 5).Scaled(1 - i * 0.1f);
            spanner.Panel(Paint.White, (0, 0, 0), (11, 70), 4);
            spanner.Row(2, (0, 72, 0)).Disc(Paint.White, (0, 0, 0), 14, 4);
            // Cuts the open jaws by covering part of each head in the board's own colour. The
            // depth of 5 must exceed the head's 4, and the colour must match the board.
            spanner.Row(2, (0, 86, 0)).Panel(c.Main, (0, 0, 0), (11, 18), 5);
        }
    }

    static void HammerAndSaw(Sketch s, Colours c)
    {
        s.Panel(Paint.Cream, (0, 0, 0), (200, 116), 5);
        s.Panel(c.Wood, (-66, -6, 5), (11, 84), 7);
        s.Panel(Paint.Slate, (-66, 36, 5), (46, 20), 12);
        s.Cutout(Paint.Steel, 5, 3, (-28, 22), (60, 6), (60, 44), (-28, 40));
        s.Ring(c.Accent, (70, 26, 9), 15, 6);
        s.At(30, -20, 5).Row(4, (30, 0, 0)).Panel(Paint.Slate, (0, -14, 0), (4, 32), 4);
        s.At(30, -20, 5).Row(4, (30, 0, 0)).Panel(c.Main, (0, 8, 0), (13, 24), 8);
    }

    static void Paints(Sketch s, Colours c)
    {
        s.Row(2, (0, 60, 0)).Box(Paint.Slate, (0, -26, 21), (200, 7, 42));
        for (var i = 0; i < 8; i++)
        {
            // Shelf tops are at -30 - 26 + 7 = -49 and 30 - 26 + 7 = 11, the two heights this
            // gives. For i = 5, x is 48 - 72 = -24 on the upper shelf.
            var tin = s.At(i % 4 * 48 - 72, i / 4 * 60 - 49, 21);
            tin.Cylinder(Paint.Steel, (0, 0, 0), 18, 36);
            tin.Cylinder(Paint.Bright(i), (0, 8, 0), 18.5f, 19);
            tin.Cylinder(Paint.Bright(i), (0, 36, 0), 15, 1);
        }
    }
}
