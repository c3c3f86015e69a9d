/*
 * Draws three robots that differ in body but share one head. Each body method ends by moving the
 * sketch to the top of its body and passing it to Head with a colour, so a change in Head shows on
 * all three. All ties the display names to the body methods.
 */
namespace Kerbside.Content.Decoration.Furniture.Observatory;

/// <summary>Mechanical friends, standing free.</summary>
static class Robots
{
    public static readonly Family All = new("Robot", new("Tin robot", Tin), new("Moon rover", Rover), new("Ball robot", Roller));

    static void Tin(Sketch s, Colours c)
    {
        s.Pair.Soft(c.Accent, (19, 0, 4), (30, 16, 44), 6);
        s.Pair.Cylinder(Paint.Steel, (19, 14, 0), 10, 40);
        s.Soft(c.Main, (0, 50, 0), (76, 72, 52), 8);
        s.Row(3, (18, 0, 0)).Disc(Paint.Yellow, (0, 94, 26), 6, 3);
        s.Pair.Bend(Paint.Steel, 7, (38, 108, 0), (52, 86, 0), (52, 76, 22));
        Head(s.At(0, 122, 0), Paint.Steel);
    }

    static void Rover(Sketch s, Colours c)
    {
        // Pair times a row of three gives six wheels. Their centres are at 17, the same as the
        // radius, so they rest on the floor.
        Props.Wheel(s.Pair.At(40, 17, 0).Row(3, (0, 0, 36)).Turn(90), 17, Paint.Steel);
        s.Soft(Paint.White, (0, 22, 0), (70, 36, 100), 8);
        s.Row(3, (32, 0, 0)).Box(Paint.Blue, (0, 58, -20), (29, 4, 56));
        s.Cylinder(Paint.Steel, (0, 56, 28), 5, 50);
        Head(s.At(0, 104, 28), c.Main);
    }

    static void Roller(Sketch s, Colours c)
    {
        s.Ball(Paint.White, (0, 48, 0), 48);
        s.Tilt(90).Ring(c.Accent, (0, 0, -48), 46, 6);
        s.Pair.Bend(c.Main, 7, (36, 74, 0), (54, 92, 6), (54, 114, 10));
        Head(s.At(0, 94, 0), c.Light);
    }

    /// <summary>
    /// Draws upwards from the origin it is given, so the caller must pass the body's top: 50 + 72 =
    /// 122 for the tin robot. The other two sink the head by 2 to hide the join, as with 94 against
    /// the ball's top at 96.
    /// </summary>
    static void Head(Sketch s, Color colour)
    {
        s.Soft(colour, (0, 0, 0), (60, 46, 46), 10);
        s.Panel(Paint.Ink, (0, 25, 22), (42, 22));
        s.Pair.Disc(Paint.Glow, (11, 25, 24), 6, 1);
        s.Rod(Paint.Steel, (0, 44, 0), (0, 64, 0), 2);
        s.Ball(Paint.Red, (0, 68, 0), 7);
    }
}
