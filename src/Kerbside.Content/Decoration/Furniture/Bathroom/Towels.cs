/*
 * Shows towels on a ladder, a rail and a set of shelves, each drawn by its own method and listed
 * in one Family.
 */
namespace Kerbside.Content.Decoration.Furniture.Bathroom;

/// <summary>Towels kept against a wall.</summary>
static class Towels
{
    public static readonly Family All = new(
        "Towels", new("Towel ladder", Ladder), new("Towel rail", Rail), new("Towel shelves", Shelves));

    static void Ladder(Sketch s, Colours c)
    {
        var ladder = s.At(0, 0, 44).Tilt(-9);
        ladder.Pair.Box(c.Wood, (42, 1, 0), (9, 226, 9));
        // The rungs fall at y 43, 97, 151 and 205, and each towel's top ends 7 above one: 212 over
        // 205 and 104 over 97.
        ladder.At(0, 124, 0).Row(4, (0, 54, 0)).Rod(c.Wood, (-42, 0, 0), (42, 0, 0), 4);
        ladder.Soft(c.Main, (-4, 150, 0), (56, 62, 15), 6);
        ladder.Soft(c.Accent, (4, 44, 0), (56, 60, 15), 6);
    }

    static void Rail(Sketch s, Colours c)
    {
        s.Pair.Bend(Paint.Steel, 5, (46, 5, 28), (46, 144, 28), (0, 144, 28));
        s.Pair.Box(Paint.Steel, (46, 0, 28), (12, 8, 52));
        s.Soft(c.Accent, (0, 52, 28), (70, 100, 18), 7);
        s.At(0, 76, 37).Row(2, (0, 18, 0)).Panel(Paint.White, (0, 0, 0), (60, 8), 1);
    }

    static void Shelves(Sketch s, Colours c)
    {
        s.Pair.Box(Paint.White, (48, 0, 28), (7, 170, 54));
        // Shelves sit at y 6, 84 and 162 and are 7 thick, so goods start at 13, 91 and 169: rolls
        // of radius 21 centred at 34, folded towels from 91, the vase at 169.
        s.At(0, 84, 28).Row(3, (0, 78, 0)).Box(Paint.White, (0, 0, 0), (94, 7, 53));
        s.At(0, 34, 6).Pair.Disc(c.Main, (21, 0, 0), 21, 48);
        s.At(0, 34, 54).Pair.Disc(c.Light, (21, 0, 0), 10, 1);
        s.At(0, 106, 30).Row(3, (0, 15, 0)).Soft(c.Accent, (0, 0, 0), (70, 15, 46), 6);
        Props.Vase(s.At(0, 169, 28), c);
    }
}
