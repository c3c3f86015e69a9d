/*
 * Draws three kinds of wall storage and offers them through one family, whose entries pair a name
 * with the method that draws it. The methods share no state. Shelf boards and the things on them
 * have separate literal heights, so they must be changed together.
 */
namespace Kerbside.Content.Decoration.Furniture.Hangings;

/// <summary>Kitchen storage on a wall, drawn about its middle.</summary>
static class Shelves
{
    public static readonly Family All = new(
        "Shelf", new("Plate rack", Plates), new("Hanging pans", Pans), new("Jam jars", Jars));

    static void Plates(Sketch s, Colours c)
    {
        // The row is centred, so the boards start at -55 and 11 and their tops lie at -47 and 19.
        // Mugs stand at -47, and plates of radius 24 centred at 43 just touch 19.
        s.Row(2, (0, 66, 0)).Box(c.Wood, (0, -22, 17), (180, 8, 34));
        s.Pair.Panel(c.Wood, (90, 0, 0), (8, 120), 34);
        var plates = s.At(0, 43, 10).Row(3, (56, 0, 0));
        plates.Disc(c.Main, (0, 0, 0), 24, 3);
        plates.Disc(Paint.White, (0, 0, 3), 16, 1);
        Props.Mug(s.At(0, -47, 18).Row(3, (52, 0, 0)).Scaled(1.5f), c.Accent);
    }

    static void Pans(Sketch s, Colours c)
    {
        s.Panel(c.Wood, (0, 48, 0), (186, 20), 8);
        for (var i = 0; i < 3; i++)
        {
            var pan = s.At(i * 60 - 56, 0, 4);
            pan.Rod(Paint.Ink, (0, 50, 7), (0, 0, 7), 4);
            pan.Disc(i == 1 ? c.Main : Paint.Copper, (0, -22, 0), 31 - i * 4, 12);
            pan.Disc(Paint.Slate, (0, -22, 12), 25 - i * 4, 1);
        }
    }

    static void Jars(Sketch s, Colours c)
    {
        s.Row(2, (0, 62, 0)).Box(Paint.White, (0, -28, 18), (180, 8, 36));
        for (var i = 0; i < 8; i++)
        {
            // The remainder picks the column and the integer division picks the shelf: jar 5 goes
            // to x -21, y 11, the top of the upper board.
            var jar = s.At(i % 4 * 42 - 63, i / 4 * 62 - 51, 18);
            jar.Cylinder(Paint.Bright(i), (0, 0, 0), 15, 32);
            jar.Cylinder(Paint.Cream, (0, 10, 0), 15.5f, 12);
            jar.Cylinder(c.Wood, (0, 32, 0), 12, 8);
        }
    }
}
