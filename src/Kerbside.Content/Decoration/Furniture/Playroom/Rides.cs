/*
 * Draws three rides seen from the side and lists them in All. Their length runs along x, so left
 * and right are a Row of two along z, where other furniture would use Pair. Rows are centred, so a
 * step of 44 puts the copies at -22 and 22, and parts that join them use those halves.
 */
namespace Kerbside.Content.Decoration.Furniture.Playroom;

/// <summary>Toys to sit on, standing free and side on.</summary>
static class Rides
{
    public static readonly Family All = new("Ride", new("Rocking horse", Horse), new("Tricycle", Tricycle), new("Slide", Slide));

    static void Horse(Sketch s, Colours c)
    {
        var sides = s.Row(2, (0, 0, 44));
        sides.Bend(c.Main, 6, (-76, 26, 0), (-44, 10, 0), (0, 6, 0), (44, 10, 0), (76, 26, 0));
        // The legs' feet stand at z = 22 to meet the rockers, whose row has a step of 44.
        s.Corners.Rod(c.Wood, (48, 12, 22), (30, 76, 10), 7);
        s.Bend(c.Wood, 23, (-28, 84, 0), (28, 84, 0));
        s.Bend(c.Wood, 15, (32, 90, 0), (46, 136, 0), (70, 124, 0));
        s.Bend(c.Accent, 8, (42, 152, 0), (28, 134, 0), (20, 110, 0));
        s.Bend(c.Accent, 7, (-48, 92, 0), (-66, 86, 0), (-70, 58, 0));
        s.Soft(c.Main, (-6, 86, 0), (38, 25, 50), 9);
        s.Row(2, (0, 0, 26)).Ball(Paint.Ink, (54, 137, 0), 3.5f);
    }

    static void Tricycle(Sketch s, Colours c)
    {
        // A wheel's height equals its radius, 34 here and 22 behind, which keeps both sizes on the
        // floor.
        Props.Wheel(s.At(44, 34, 0), 34, c.Accent);
        Props.Wheel(s.At(-48, 22, 0).Row(2, (0, 0, 66)), 22, c.Accent);
        s.Rod(c.Main, (-48, 22, -30), (-48, 22, 30), 5);
        s.Bend(c.Main, 7, (-48, 24, 0), (-20, 56, 0), (36, 80, 0));
        s.Rod(c.Main, (44, 60, 0), (30, 116, 0), 6);
        s.Bend(Paint.Steel, 4, (18, 118, -32), (30, 116, 0), (18, 118, 32));
        s.Soft(c.Accent, (-20, 62, 0), (44, 13, 36), 6);
    }

    static void Slide(Sketch s, Colours c)
    {
        s.Row(2, (0, 0, 54)).Rod(c.Main, (-78, 4, 0), (-46, 150, 0), 5);
        // Rungs fall at (-73, 26), (-66, 58) and (-59, 90). The step of 7 across for 32 up matches
        // the rails' slope of 32 over 146, so the ends stay on the rails.
        s.At(-66, 58, 0).Row(3, (7, 32, 0)).Rod(c.Wood, (0, 0, -27), (0, 0, 27), 4);
        s.Box(c.Accent, (-36, 112, 0), (36, 8, 56));
        s.Cutout(c.Accent, -26, 52, (-20, 110), (66, 0), (82, 0), (-20, 120));
        s.Row(2, (0, 0, 54)).Bend(c.Main, 5, (-46, 150, 0), (-18, 130, 0), (78, 12, 0));
        s.Row(2, (0, 0, 54)).Rod(c.Main, (-20, 0, 0), (-20, 128, 0), 4);
    }
}
