/*
 * Builds four beds on one shared Bedding, which draws base, mattress, cover and pillows with the
 * head near z 0, while each method adds its own frame and may move, scale or recolour the Bedding
 * to fit.
 */
namespace Kerbside.Content.Decoration.Furniture.Bedroom;

/// <summary>Beds with their heads against a wall.</summary>
static class Beds
{
    public static readonly Family All = new(
        "Bed", new("Double bed", TwoPillows), new("Four-poster bed", FourPoster), new("Racing car bed", RacingCar));

    /// <summary>
    /// Stands outside All, so code that reads only that Family does not meet this bed.
    /// </summary>
    public static readonly Design SleighBed = new("Sleigh bed", Sleigh);

    static void TwoPillows(Sketch s, Colours c)
    {
        s.Soft(c.Wood, (0, 0, 9), (216, 150, 18), 8);
        s.Soft(c.Wood, (0, 0, 290), (216, 88, 16), 7);
        Bedding(s, c);
        // The cover's top is 36 + 49 = 85, so the six dots lie there, at x -60, 0, 60 and z 177,
        // 243.
        s.At(0, 85, 210).Row(3, (60, 0, 0)).Row(2, (0, 0, 66)).Cylinder(c.Light, (0, 0, 0), 15, 2);
    }

    static void FourPoster(Sketch s, Colours c)
    {
        var posts = s.At(0, 0, 150).Corners;
        posts.Cylinder(c.Wood, (102, 0, 140), 8, 250);
        posts.Ball(Paint.Gold, (102, 258, 140), 11);
        s.Pair.Box(c.Accent, (102, 226, 150), (6, 20, 280));
        s.At(0, 226, 150).Row(2, (0, 0, 280)).Box(c.Accent, (0, 0, 0), (204, 20, 6));
        s.Panel(c.Light, (0, 130, 6), (196, 196), 6);
        Props.Heart(s.At(0, 160, 12), c.Main, 28);
        Bedding(s, c);
    }

    static void RacingCar(Sketch s, Colours c)
    {
        s.Soft(c.Accent, (0, 10, 152), (206, 56, 300), 20);
        s.Pair.Box(Paint.Ink, (66, 60, 14), (10, 64, 14));
        s.Soft(c.Accent, (0, 120, 22), (206, 12, 44), 5);
        Props.Wheel(s.At(0, 32, 152).Corners.At(100, 0, 92).Turn(90), 32, Paint.White);
        s.Pair.Disc(Paint.Glow, (62, 42, 300), 14, 5);
        s.Panel(Paint.Ink, (0, 38, 301), (64, 16), 3);
        // Scaling by 0.82 narrows the 208 wide cover to about 171, inside the 206 wide car body.
        Bedding(s.At(0, 14, 14).Scaled(0.82f), c);
    }

    static void Sleigh(Sketch s, Colours c)
    {
        s.Pair.Bend(Paint.Gold, 6, (98, 6, 8), (98, 6, 270), (98, 30, 298), (98, 64, 298));
        s.Soft(Paint.Red, (0, 10, 14), (212, 150, 24), 10);
        s.Rod(Paint.Gold, (-108, 160, 16), (108, 160, 16), 15);
        s.Soft(Paint.Red, (0, 10, 280), (190, 90, 18), 8);
        s.Rod(Paint.Gold, (-100, 100, 284), (100, 100, 284), 13);
        // The with expression makes a changed copy of c, so Bedding gets pine and red while Light
        // stays as passed in.
        Bedding(s, c with { Main = Paint.Pine, Wood = Paint.Red });
        Props.Star(s.At(0, 85, 205).Tilt(-90), Paint.Yellow, 44);
    }

    static void Bedding(Sketch s, Colours c)
    {
        s.Box(c.Wood, (0, 14, 150), (200, 28, 272));
        s.Soft(Paint.White, (0, 40, 150), (192, 36, 266), 12);
        s.Soft(c.Main, (0, 36, 196), (204, 49, 176), 12);
        s.Soft(c.Light, (0, 40, 118), (208, 49, 36), 12);
        s.Pair.Soft(Paint.Cream, (46, 74, 54), (78, 24, 54), 11);
    }
}
