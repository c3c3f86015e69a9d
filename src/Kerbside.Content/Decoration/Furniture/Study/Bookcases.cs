/*
 * Draws three bookcases and lists them in All. Frames and shelves come first, then a loop fills
 * each level through Props.Books, with arguments that vary by level so the rows differ. Books are
 * placed at a shelf's base plus its thickness, so shelf spacing appears in two places that must
 * agree.
 */
namespace Kerbside.Content.Decoration.Furniture.Study;

/// <summary>Bookcases that stand against a wall.</summary>
static class Bookcases
{
    public static readonly Family All = new(
        "Bookcase", new("Tall bookcase", Tall), new("Cube shelves", Cubes), new("Little library", House));

    static void Tall(Sketch s, Colours c)
    {
        s.Panel(c.Main, (0, 150, 0), (176, 300), 6);
        s.Pair.Box(c.Wood, (88, 0, 26), (10, 302, 52));
        // Five centred copies 73 apart start at 146 - 146 = 0 and end at 292. The books below use
        // the same step, plus 9 for the board.
        s.At(0, 146, 26).Row(5, (0, 73, 0)).Box(c.Wood, (0, 0, 0), (176, 9, 51));
        for (var shelf = 0; shelf < 4; shelf++)
        {
            Props.Books(s.At(shelf % 2 * 30 - 15, 9 + shelf * 73, 33), 9, shelf * 2);
        }
    }

    static void Cubes(Sketch s, Colours c)
    {
        for (var row = 0; row < 3; row++)
        {
            // A row loses one cube and moves 30 sideways, so each starts at x = -60 and the
            // shelves form steps. The vase at 132 stands on the second row's free top.
            var cubes = s.At(row * -30, row * 66, 26).Row(3 - row, (60, 0, 0));
            cubes.At(0, 30, 0).Row(2, (0, 60, 0)).Box(Paint.White, (0, 0, 0), (60, 6, 52));
            cubes.Pair.Box(Paint.White, (27, 0, 0), (6, 62, 51));
            cubes.Panel(c.Main, (0, 32, -26), (56, 60), 4);
            Props.Books(cubes.At(0, 6, 8), 3, row * 3);
        }

        Props.Vase(s.At(0, 132, 26), c);
    }

    static void House(Sketch s, Colours c)
    {
        s.Cutout(c.Light, 0, 6, (-80, 0), (80, 0), (80, 216), (0, 286), (-80, 216));
        s.Pair.Box(c.Main, (78, 0, 26), (9, 216, 52));
        // The roof follows a gable that rises 70 over 80, about 41 degrees.
        s.Pair.At(43, 251, 0).Lean(-41).Panel(c.Accent, (0, 0, 0), (126, 12), 58);
        s.Disc(Paint.Glow, (0, 232, 6), 18, 3);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            s.Box(c.Main, (0, shelf * 68, 26), (152, 9, 51));
            Props.Books(s.At(0, 9 + shelf * 68, 33), 9 - shelf, shelf);
        }
    }
}
