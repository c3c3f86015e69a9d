/*
 * Draws three windows by stacking frame, sky, view and glazing bars from back to front. Depths are
 * written by hand, so thickening one layer means moving those in front of it. Two of the designs
 * share the cloud, which is drawn about its own middle and placed by the caller.
 */
namespace Kerbside.Content.Decoration.Furniture.Hangings;

/// <summary>Windows with a view, drawn about their middle.</summary>
static class Windows
{
    public static readonly Family All = new(
        "Window", new("Curtained window", Curtained), new("Porthole", Porthole), new("Arched window", Arched));

    static void Curtained(Sketch s, Colours c)
    {
        s.Panel(Paint.White, (0, 0, 0), (150, 150), 6);
        s.Panel(Paint.Sky, (0, 0, 6), (130, 130), 1);
        Cloud(s.At(16, 28, 7));
        // Leaning turns the upright arm level, and the two spokes send it both ways. It runs from
        // -1 to 65 from the middle, so the halves overlap there and end at the edge of the
        // 130-wide pane.
        s.Spokes(2).Lean(90).Panel(Paint.White, (0, 32, 8), (7, 66), 3);
        s.Panel(Paint.White, (0, 0, 8), (7, 130), 3);
        s.Box(Paint.White, (0, -82, 11), (160, 9, 22));
        s.Rod(c.Wood, (-100, 82, 14), (100, 82, 14), 4);
        s.Pair.At(76, -72, 14).Row(3, (14, 0, 0)).Cone(c.Accent, (0, 0, 0), 8, 10, 152);
    }

    static void Porthole(Sketch s, Colours c)
    {
        s.Disc(Paint.Sky, (0, 0, 0), 68, 4);
        Cloud(s.At(-14, -12, 4));
        s.Disc(Paint.Yellow, (26, 28, 4), 15, 1);
        s.Ring(c.Main, (0, 0, 10), 72, 11);
        s.Spokes(8).Ball(Paint.Gold, (0, 72, 20), 5);
    }

    static void Arched(Sketch s, Colours c)
    {
        s.Panel(Paint.White, (0, -24, 0), (112, 106), 6);
        // The disc's radius is half the panel's width, 56 to 112, so the straight sides run
        // smoothly into the arch. The sky repeats this with 47 and 94; change each pair together.
        s.Disc(Paint.White, (0, 28, 0), 56, 6);
        s.Panel(Paint.Sky, (0, -20, 6), (94, 96), 1);
        s.Disc(Paint.Sky, (0, 28, 6), 47, 1);
        s.Panel(Paint.White, (0, 2, 7), (6, 146), 3);
        s.Panel(Paint.White, (0, 24, 7), (96, 6), 3);
        s.Pair.Panel(c.Main, (78, -18, 0), (40, 116), 6);
        s.Pair.At(78, -18, 6).Row(6, (0, 17, 0)).Panel(c.Light, (0, 0, 0), (28, 7));
        s.Box(c.Wood, (0, -88, 15), (116, 22, 30));
        Props.Flower(s.At(0, -68, 17).Row(4, (28, 0, 0)), Paint.Red, 18);
    }

    static void Cloud(Sketch s)
    {
        s.Disc(Paint.White, (0, 5, 0), 16, 1);
        s.Pair.Disc(Paint.White, (18, 0, 0), 11, 1);
    }
}
