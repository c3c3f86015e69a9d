/*
 * Draws three sofas whose pieces are centred about 62 to 66 out from the wall, with back rests
 * nearer to it and cushions laid over the seat.
 */
namespace Kerbside.Content.Decoration.Furniture.Lounge;

/// <summary>Sofas that stand against a wall.</summary>
static class Sofas
{
    public static readonly Family All = new("Sofa", new("Cosy sofa", Cosy), new("Shell sofa", Shell), new("Daybed", Daybed));

    static void Cosy(Sketch s, Colours c)
    {
        s.At(0, 0, 62).Corners.Cylinder(c.Wood, (120, 0, 42), 8, 16);
        s.Soft(c.Main, (0, 14, 62), (280, 42, 116), 12);
        s.Soft(c.Main, (0, 40, 20), (270, 100, 36), 16);
        s.Pair.Soft(c.Main, (128, 30, 64), (38, 72, 122), 16);
        // Seat cushions span 1 to 107 on each side, leaving a seam of 2 in the middle and clearing
        // the arms, which start at 109.
        s.Pair.Soft(c.Light, (54, 52, 76), (106, 24, 92), 11);
        s.Pair.At(72, 74, 56).Tilt(-16).Soft(c.Accent, (0, 0, 0), (54, 52, 20), 10);
    }

    static void Shell(Sketch s, Colours c)
    {
        s.At(0, 0, 64).Corners.Cone(Paint.Gold, (105, 0, 36), 3, 7, 30);
        s.Soft(c.Main, (0, 28, 66), (280, 46, 112), 22);
        for (var i = -3; i <= 3; i++)
        {
            // The ribs fan out from the middle: at 3 the rib stands at x 90, leans -27 and has a
            // half height of 51. Comparing the remainder with zero also works for negative odd
            // numbers, where it is -1.
            s.At(i * 30, 56, 24).Lean(i * -9).Egg(i % 2 == 0 ? c.Main : c.Light, (0, 44, 0), (28, 66 - Math.Abs(i) * 5, 20));
        }

        s.Pair.Egg(c.Accent, (86, 94, 62), (26, 24, 14));
    }

    static void Daybed(Sketch s, Colours c)
    {
        s.At(0, 0, 62).Corners.Box(c.Wood, (136, 0, 52), (12, 104, 12));
        s.Box(c.Wood, (0, 26, 62), (276, 16, 112));
        s.Pair.Box(c.Wood, (136, 100, 62), (16, 10, 122));
        s.Box(c.Wood, (0, 124, 10), (284, 12, 12));
        s.Row(9, (34, 0, 0)).Box(c.Wood, (0, 40, 10), (9, 86, 8));
        s.Soft(c.Light, (0, 42, 66), (256, 30, 102), 10);
        s.Row(5, (48, 0, 0)).Box(c.Main, (0, 48, 70), (20, 25, 96));
        // Bolsters of radius 18 centred at 90 rest on the mattress top at 72.
        s.Pair.Rod(c.Accent, (108, 90, 28), (108, 90, 108), 18);
    }
}
