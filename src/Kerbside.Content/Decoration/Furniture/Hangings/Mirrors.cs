/*
 * Builds three mirrors from layers stacked out from the wall along z, each finished by Gleam,
 * which needs a Sketch moved to the front of the glass.
 */
namespace Kerbside.Content.Decoration.Furniture.Hangings;

/// <summary>Wall mirrors, drawn about their middle.</summary>
static class Mirrors
{
    public static readonly Family All = new(
        "Mirror", new("Round mirror", Round), new("Dressing mirror", Dressing), new("Flower mirror", Flower));

    static void Round(Sketch s, Colours c)
    {
        s.Ring(Paint.Gold, (0, 0, 6), 54, 7);
        s.Disc(Paint.Mirror, (0, 0, 0), 52, 6);
        // The glass is 6 thick from z 0, so the gleam goes at 6; Dressing and Flower use 7 + 1 =
        // 8.
        Gleam(s.At(0, 0, 6));
    }

    static void Dressing(Sketch s, Colours c)
    {
        s.Panel(c.Main, (0, 0, 0), (132, 124), 7);
        s.Panel(Paint.Mirror, (0, -6, 7), (88, 94), 1);
        s.Pair.At(55, 0, 11).Row(4, (0, 33, 0)).Ball(Paint.Glow, (0, 0, 0), 8);
        s.Row(2, (38, 0, 0)).Ball(Paint.Glow, (0, 50, 11), 8);
        Gleam(s.At(0, -6, 8));
    }

    static void Flower(Sketch s, Colours c)
    {
        s.Spokes(10).Disc(c.Accent, (0, 48, 0), 18, 5);
        s.Disc(Paint.White, (0, 0, 0), 49, 7);
        s.Disc(Paint.Mirror, (0, 0, 7), 43, 1);
        Gleam(s.At(0, 0, 8));
    }

    static void Gleam(Sketch s)
    {
        // Lean comes before the offset, so 6 and -12 are measured across the slant and the two
        // streaks stay parallel.
        s.Lean(35).Panel(Paint.White, (6, 0, 0), (11, 62), 1);
        s.Lean(35).Panel(Paint.White, (-12, 0, 0), (5, 42), 1);
    }
}
