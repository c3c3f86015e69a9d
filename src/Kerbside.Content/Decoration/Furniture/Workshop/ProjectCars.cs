/*
 * Draws three vehicles from the side and lists them in All. Length runs along x and width along z,
 * so Corners places four wheels and a Row along z places left and right parts. Bodies are
 * overlapping soft blocks, and trim is made slightly wider than what it covers so that it shows.
 */
namespace Kerbside.Content.Decoration.Furniture.Workshop;

/// <summary>Vehicles being worked on, standing free and side on.</summary>
static class ProjectCars
{
    public static readonly Family All = new(
        "Vehicle", new("Vintage car", Vintage), new("Go-kart", Kart), new("Scooter", Scooter));

    static void Vintage(Sketch s, Colours c)
    {
        s.Soft(c.Main, (0, 26, 0), (290, 62, 124), 22);
        s.Soft(Paint.Sky, (-30, 80, 0), (146, 56, 108), 14);
        s.Soft(Paint.White, (-30, 128, 0), (146, 14, 114), 7);
        // Pillars stand at x = -92, -30 and 32. At 111 deep against the glass's 108 they stick out
        // 1.5 on each side.
        s.At(-30, 84, 0).Row(3, (62, 0, 0)).Box(Paint.White, (0, 0, 0), (9, 48, 111));
        s.Corners.Dome(c.Accent, (88, 40, 58), (46, 42, 16));
        // Height and radius are both 32, so the tyres touch the floor; the other vehicles keep the
        // same match.
        Props.Wheel(s.Corners.At(88, 32, 68), 32, Paint.White);
        s.Row(2, (0, 0, 72)).Ball(Paint.Glow, (140, 68, 0), 13);
        s.Pair.Bend(Paint.Steel, 7, (148, 32, -56), (148, 32, 56));
    }

    static void Kart(Sketch s, Colours c)
    {
        s.Soft(Paint.Ink, (0, 14, 0), (250, 14, 96), 6);
        // Starting at -36 with a depth of 72 centres the nose on the kart's middle line.
        s.Cutout(c.Accent, -36, 72, (10, 26), (146, 18), (146, 32), (30, 68));
        s.Soft(c.Main, (-44, 26, 0), (70, 18, 70), 8);
        s.Soft(c.Main, (-76, 26, 0), (20, 82, 70), 9);
        s.Row(2, (0, 0, 60)).Box(Paint.Steel, (-116, 26, 0), (8, 70, 8));
        s.Soft(c.Accent, (-118, 94, 0), (42, 9, 136), 4);
        Props.Wheel(s.Corners.At(86, 30, 60), 30, Paint.Yellow);
        // The turn comes first, so the tilt then acts in the turned frame and slopes the steering
        // wheel along the kart's length; swapping them would tip it sideways.
        s.At(14, 80, 0).Turn(90).Tilt(25).Ring(Paint.Ink, (0, 0, 0), 19, 4);
    }

    static void Scooter(Sketch s, Colours c)
    {
        Props.Wheel(s.Pair.At(84, 34, 0), 34, Paint.White);
        s.Soft(c.Main, (0, 28, 0), (110, 14, 60), 6);
        s.Dome(c.Main, (-66, 36, 0), (70, 72, 40));
        s.Dome(c.Main, (84, 46, 0), (42, 32, 22));
        s.Soft(c.Wood, (-56, 100, 0), (96, 20, 44), 10);
        s.At(52, 32, 0).Lean(6).Soft(c.Main, (0, 0, 0), (18, 108, 70), 9);
        s.Rod(Paint.Steel, (48, 100, 0), (42, 160, 0), 6);
        s.Bend(Paint.Ink, 5, (34, 160, -44), (42, 160, 0), (34, 160, 44));
        s.Ball(Paint.Glow, (54, 156, 0), 14);
    }
}
