/*
 * Builds a slatted bench, a canopied swing seat and three toadstools, each by its own method
 * listed in one Family.
 */
namespace Kerbside.Content.Decoration.Furniture.Garden;

/// <summary>Garden seats against a wall.</summary>
static class Benches
{
    public static readonly Family All = new(
        "Bench", new("Park bench", Park), new("Swing seat", Swing), new("Toadstool seats", Toadstools));

    static void Park(Sketch s, Colours c)
    {
        s.Pair.Bend(Paint.Ink, 5, (86, 4, 84), (86, 90, 82), (86, 92, 16));
        s.Pair.Rod(Paint.Ink, (86, 0, 20), (86, 136, 8), 5);
        s.At(0, 54, 52).Row(3, (0, 0, 22)).Box(c.Main, (0, 0, 0), (190, 7, 18));
        s.At(0, 106, 14).Row(3, (0, 22, 0)).Panel(c.Main, (0, 0, 0), (190, 17), 6);
    }

    static void Swing(Sketch s, Colours c)
    {
        s.Pair.At(94, 0, 50).Around(2).Rod(c.Wood, (0, 3, 44), (0, 214, 0), 6);
        // Turn(90) makes the outline's thickness run along x from -102 to 102 and turns its x of
        // -100 to 0 into depth, so the canopy peaks over the frame at z 50.
        s.Turn(90).Cutout(c.Accent, -102, 204, (-100, 206), (0, 206), (-50, 236));
        s.Pair.Rod(Paint.Cream, (70, 208, 50), (70, 60, 50), 2);
        s.Soft(c.Main, (0, 50, 56), (154, 20, 72), 9);
        s.Soft(c.Light, (0, 64, 26), (150, 60, 18), 9);
    }

    static void Toadstools(Sketch s, Colours c)
    {
        for (var i = 0; i < 3; i++)
        {
            // For i 0, 1, 2 the stools stand at x -68, 0, 68 with scale 0.8, 1.25, 0.8, the large
            // middle one nearer the wall at z 44.
            var stool = s.At(i * 68 - 68, 0, 62 - i % 2 * 18).Scaled(0.8f + i % 2 * 0.45f);
            stool.Cone(Paint.Cream, (0, 0, 0), 20, 14, 54);
            stool.Dome(Paint.Red, (0, 52, 0), (36, 26, 36));
            stool.Around(5).Egg(Paint.White, (0, 69, 22), (7, 5, 7));
        }
    }
}
