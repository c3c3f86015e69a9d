/*
 * Builds three toilets around one shared Bowl, which takes the seat colour from its caller; each
 * method then adds its own cistern or back behind it.
 */
namespace Kerbside.Content.Decoration.Furniture.Bathroom;

/// <summary>Toilets that stand against a wall.</summary>
static class Toilets
{
    public static readonly Family All = new(
        "Toilet", new("Classic toilet", Classic), new("Pull-chain toilet", PullChain), new("Royal throne", Throne));

    static void Classic(Sketch s, Colours c)
    {
        Bowl(s, c.Main);
        s.Soft(Paint.White, (0, 56, 19), (88, 88, 36), 8);
        s.Cylinder(Paint.Steel, (0, 144, 19), 8, 3);
    }

    static void PullChain(Sketch s, Colours c)
    {
        Bowl(s, c.Wood);
        // The pipe runs on to y 206, past the cistern's base at 200, so no gap shows between them.
        s.Rod(Paint.Copper, (0, 50, 12), (0, 206, 12), 5);
        s.Soft(c.Main, (0, 200, 20), (90, 52, 38), 7);
        s.Rod(Paint.Gold, (38, 204, 34), (38, 140, 34), 1.5f);
        s.Egg(c.Wood, (38, 132, 34), (6, 12, 6));
    }

    static void Throne(Sketch s, Colours c)
    {
        Bowl(s, Paint.Gold);
        s.Soft(Paint.Gold, (0, 0, 14), (96, 172, 26), 6);
        s.Panel(c.Accent, (0, 120, 27), (70, 80), 5);
        // Row centres three copies at x -34, 0 and 34; the Row of balls must keep the same step to
        // leave one on each spike.
        s.Row(3, (34, 0, 0)).Cone(Paint.Gold, (0, 170, 14), 14, 2, 28);
        s.Row(3, (34, 0, 0)).Ball(Paint.Red, (0, 200, 14), 6);
    }

    static void Bowl(Sketch s, Color seat)
    {
        s.Slab(Paint.White, (0, 0, 52), (52, 34, 80), 24);
        s.Slab(Paint.White, (0, 32, 62), (74, 30, 104), 36);
        s.Slab(seat, (0, 62, 72), (80, 8, 88), 39);
        s.Slab(Paint.Water, (0, 70, 74), (44, 0.5f, 52), 21);
    }
}
