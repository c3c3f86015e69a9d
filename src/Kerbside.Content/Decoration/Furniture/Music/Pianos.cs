/*
 * Draws three keyboard instruments from a case, a shared keyboard and a shared stool. The keyboard
 * is drawn about its own middle and moved to playing height by the caller. The stool carries its
 * own distance from the wall, so it takes the instrument's sketch directly, moved forward where
 * the keyboard reaches further out.
 */
namespace Kerbside.Content.Decoration.Furniture.Music;

/// <summary>Keyboard instruments against a wall, each with its stool.</summary>
static class Pianos
{
    public static readonly Family All = new(
        "Piano", new("Upright piano", Upright), new("Grand piano", Grand), new("Pipe organ", Organ));

    static void Upright(Sketch s, Colours c)
    {
        s.Soft(c.Main, (0, 0, 32), (220, 186, 62), 6);
        s.Pair.Cone(c.Main, (96, 0, 92), 6, 10, 90);
        Keys(s.At(0, 88, 84), c.Main);
        s.At(0, 142, 64).Pair.Panel(Paint.White, (19, 0, 0), (35, 46), 3);
        Props.Vase(s.At(70, 186, 32), c);
        Stool(s, c);
    }

    static void Grand(Sketch s, Colours c)
    {
        s.Pair.Cone(Paint.Ink, (90, 0, 80), 6, 11, 90);
        s.Cone(Paint.Ink, (30, 0, 20), 6, 11, 90);
        s.Slab(Paint.Ink, (0, 86, 42), (220, 44, 82), 30);
        s.Slab(Paint.Gold, (0, 130, 42), (194, 1, 60), 22);
        // The slab is centred 44 out and is 88 deep, so its back edge lies on the tilt's axis and
        // acts as the hinge.
        s.At(0, 130, 8).Tilt(-52).Slab(Paint.Ink, (0, 0, 44), (220, 6, 88), 30);
        // The prop's top is 48 in front of the hinge, where a 52 degree lid has risen about 61
        // above 130, so 192 meets it.
        s.Rod(Paint.Gold, (80, 130, 70), (80, 192, 56), 2);
        Keys(s.At(0, 88, 100), Paint.Ink);
        Stool(s.At(0, 0, 10), c);
    }

    static void Organ(Sketch s, Colours c)
    {
        s.Box(c.Wood, (0, 0, 34), (220, 150, 66));
        for (var i = -4; i <= 4; i++)
        {
            // Pipes fall by 26 a step from 170 in the middle to 66 at the ends.
            s.Cylinder(Paint.Gold, (i * 23, 150, 30), 10, 170 - Math.Abs(i) * 26);
            s.Panel(Paint.Ink, (i * 23, 180, 39), (9, 12));
        }

        s.Row(7, (26, 0, 0)).Ball(c.Accent, (0, 130, 68), 6);
        Keys(s.At(0, 88, 86), c.Wood);
        Stool(s, c);
    }

    static void Keys(Sketch s, Color body)
    {
        s.Box(body, (0, 0, 0), (218, 16, 48));
        s.Row(14, (14, 0, 0)).Box(Paint.White, (0, 16, 3), (12.5f, 5, 40));
        // Seven white keys of 14 make an octave of 98. In the left one, white keys are centred
        // from -91 to -7, and the black keys land between them at -84 and -70, then at -42, -28
        // and -14 from the next line.
        s.Row(2, (98, 0, 0)).At(-28, 21, -5).Row(2, (14, 0, 0)).Box(Paint.Ink, (0, 0, 0), (8, 4, 22));
        s.Row(2, (98, 0, 0)).At(21, 21, -5).Row(3, (14, 0, 0)).Box(Paint.Ink, (0, 0, 0), (8, 4, 22));
    }

    static void Stool(Sketch s, Colours c)
    {
        s.At(0, 0, 144).Corners.Box(c.Wood, (40, 0, 16), (8, 50, 8));
        s.Soft(c.Accent, (0, 46, 144), (100, 16, 46), 7);
    }
}
