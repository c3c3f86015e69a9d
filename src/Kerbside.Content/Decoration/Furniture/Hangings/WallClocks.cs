/*
 * Draws three clocks as a body with a shared clock face set on its front, so the face's depth must
 * follow the body's thickness: 10, 22 and 9.
 */
namespace Kerbside.Content.Decoration.Furniture.Hangings;

/// <summary>Wall clocks, drawn about their middle.</summary>
static class WallClocks
{
    public static readonly Family All = new(
        "Clock", new("Round clock", Round), new("Cuckoo clock", Cuckoo), new("Sun clock", Sun));

    static void Round(Sketch s, Colours c)
    {
        s.Disc(c.Main, (0, 0, 0), 52, 10);
        Props.ClockFace(s.At(0, 0, 10), 43);
    }

    static void Cuckoo(Sketch s, Colours c)
    {
        s.Cutout(c.Wood, 0, 22, (-36, -28), (36, -28), (36, 34), (0, 62), (-36, 34));
        // The gable falls 28 over a run of 36, about 38 degrees, and the roof boards lean by that
        // angle. A new outline needs a new lean.
        s.Pair.At(24, 48, 0).Lean(-38).Panel(c.Main, (0, 0, 0), (68, 9), 30);
        Props.ClockFace(s.At(0, 2, 22), 25);
        s.Ball(Paint.Yellow, (0, 40, 26), 8);
        s.Pair.Rod(Paint.Gold, (14, -28, 10), (14, -52, 10), 2);
        s.Pair.Egg(Paint.Gold, (14, -58, 10), (7, 13, 7));
    }

    static void Sun(Sketch s, Colours c)
    {
        // The rays start 34 from the middle, so the disc of radius 39 covers their inner ends.
        s.Spokes(12).Cutout(c.Accent, 0, 5, (-10, 34), (10, 34), (0, 64));
        s.Disc(Paint.Gold, (0, 0, 0), 39, 9);
        Props.ClockFace(s.At(0, 0, 9), 32);
    }
}
