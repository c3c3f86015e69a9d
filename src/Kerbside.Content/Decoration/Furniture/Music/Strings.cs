/*
 * Draws three string instruments and lists them in All by name and drawing method. Each body is
 * built in layers, with depth growing towards the front, and the strings go on the foremost layer.
 * The guitar is drawn in a tilted frame of its own, while the bass and harp use the given sketch
 * directly.
 */
namespace Kerbside.Content.Decoration.Furniture.Music;

/// <summary>String instruments on their stands.</summary>
static class Strings
{
    public static readonly Family All = new("Strings", new("Guitar", Guitar), new("Double bass", Bass), new("Harp", Harp));

    static void Guitar(Sketch s, Colours c)
    {
        s.Around(3).Rod(Paint.Ink, (0, 3, -36), (0, 40, -6), 3);
        var guitar = s.At(0, 22, 4).Tilt(-8);
        guitar.Disc(c.Accent, (0, 42, 0), 42, 18);
        guitar.Disc(c.Accent, (0, 92, 0), 31, 18);
        guitar.Disc(Paint.Ink, (0, 78, 18), 13, 1);
        guitar.Panel(Paint.Bark, (0, 140, 12), (13, 100), 8);
        guitar.Panel(c.Accent, (0, 200, 10), (21, 30), 10);
        guitar.Panel(Paint.Bark, (0, 34, 18), (32, 8), 3);
        // Depth 21 is the bridge's face (18 + 3) and just clears the neck, which ends at 12 + 8 =
        // 20; further back the strings would sink into the wood.
        guitar.Row(3, (4, 0, 0)).Panel(Paint.White, (0, 112, 21), (1.2f, 156), 1);
    }

    static void Bass(Sketch s, Colours c)
    {
        s.Cone(Paint.Ink, (0, 0, 0), 28, 4, 26);
        s.Egg(Paint.Copper, (0, 72, 0), (52, 50, 20));
        s.Egg(Paint.Copper, (0, 138, 0), (39, 40, 18));
        s.Panel(Paint.Ink, (0, 176, 12), (12, 140), 10);
        s.Rod(Paint.Copper, (-9, 252, 16), (9, 252, 16), 11);
        s.Cutout(Paint.Ink, 16, 6, (0, 34), (10, 74), (-10, 74));
        s.Pair.Rod(Paint.Ink, (22, 70, 18), (17, 104, 14), 2.5f);
        s.Row(3, (4, 0, 0)).Panel(Paint.White, (0, 156, 22), (1.2f, 170), 1);
    }

    static void Harp(Sketch s, Colours c)
    {
        s.Soft(c.Main, (14, 0, 0), (78, 16, 46), 6);
        s.Rod(Paint.Gold, (42, 14, 0), (42, 224, 0), 7);
        s.Ball(Paint.Gold, (42, 228, 0), 13);
        s.Rod(c.Main, (14, 16, 0), (-52, 166, 0), 14, 8);
        s.Bend(Paint.Gold, 8, (42, 216, 0), (14, 214, 0), (-14, 184, 0), (-52, 170, 0));
        // Each string's foot climbs 22 with the slanting rod while its top drops 8 with the curved
        // one. Lengths therefore shrink from 200 (14 to 214) at i = 0 to 50 (124 to 174) at i = 5.
        for (var i = 0; i < 6; i++)
        {
            s.Rod(Paint.White, (26 - i * 12, 14 + i * 22, 0), (26 - i * 12, 214 - i * 8, 0), 1.3f);
        }
    }
}
