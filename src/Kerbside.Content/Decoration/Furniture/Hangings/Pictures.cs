/*
 * Builds framed scenes and a wreath from thin layers, where a higher z lies nearer the viewer and
 * decides which of two overlapping shapes is seen.
 */
namespace Kerbside.Content.Decoration.Furniture.Hangings;

/// <summary>Framed pictures, drawn about their middle.</summary>
static class Pictures
{
    public static readonly Family All = new(
        "Picture", new("Mountain view", Mountains), new("Sailing boat", Boat), new("Modern prints", Prints));

    /// <summary>
    /// Kept apart from All, so a reader of that Family must ask for this design by itself.
    /// </summary>
    public static readonly Design Wreath = new("Wreath", Garland);

    static void Mountains(Sketch s, Colours c)
    {
        s.Panel(c.Wood, (0, 0, 0), (170, 116), 7);
        s.Panel(Paint.Sky, (0, 0, 7), (150, 96), 1);
        s.Disc(Paint.Yellow, (-48, 24, 8), 13, 1);
        s.Cutout(Paint.Slate, 8, 1, (-30, -48), (75, -48), (24, 34));
        // The snow shares the peak (24, 34), and its lower corners at y 10 lie on the mountain's
        // slopes; if the peak moves, both must follow.
        s.Cutout(Paint.White, 9, 1, (8, 10), (39, 10), (24, 34));
        s.Cutout(Paint.Leaf, 9, 1, (-75, -48), (20, -48), (-32, 4));
    }

    static void Boat(Sketch s, Colours c)
    {
        s.Disc(Paint.Gold, (0, 0, 0), 68, 7);
        s.Disc(Paint.Sky, (0, 0, 7), 58, 1);
        s.Cutout(Paint.Blue, 8, 1, (-52, -24), (-34, -46), (0, -57), (34, -46), (52, -24));
        // Depth 9 puts the hull in front of the sea at 8, so it covers the water where they
        // overlap.
        s.Cutout(Paint.Red, 9, 1, (-24, -30), (24, -30), (36, -14), (-36, -14));
        s.Cutout(Paint.White, 9, 1, (2, -10), (32, -10), (2, 44));
        s.Cutout(c.Accent, 9, 1, (-26, -10), (-2, -10), (-2, 32));
    }

    static void Prints(Sketch s, Colours c)
    {
        var frames = s.Row(3, (62, 0, 0));
        frames.Panel(Paint.Ink, (0, 0, 0), (54, 104), 6);
        frames.Panel(Paint.White, (0, 0, 6), (45, 95), 1);
        // Row sets the frames at x -62, 0 and 62, so each print repeats its frame's x, and z 7 is
        // the front of the white card, 6 + 1.
        s.At(-62, 0, 7).Row(2, (0, 40, 0)).Disc(c.Main, (0, 0, 0), 17, 1);
        s.Cutout(c.Accent, 7, 1, (-18, -34), (18, -34), (0, 36));
        s.At(62, 0, 7).Row(4, (0, 20, 0)).Panel(Paint.Red, (0, 0, 0), (32, 10), 1);
    }

    static void Garland(Sketch s, Colours c)
    {
        s.Ring(Paint.Pine, (0, 0, 14), 46, 14);
        s.Spokes(12).Ball(Paint.Leaf, (0, 50, 15), 14);
        s.Lean(15).Spokes(8).Ball(Paint.Red, (0, 46, 28), 6);
        s.Pair.Cutout(Paint.Red, 28, 6, (0, -44), (32, -62), (32, -26));
        s.Ball(Paint.Gold, (0, -44, 34), 9);
    }
}
