/*
 * Builds three music players from simple solids and offers them through All, which pairs each
 * display name with the method that draws it. A method works only on the Sketch and Colours it is
 * handed and keeps no state. Heights count up from the floor, so touching parts share sums that
 * must change together.
 */
namespace Kerbside.Content.Decoration.Furniture.Music;

/// <summary>Things that play music, against a wall.</summary>
static class Speakers
{
    public static readonly Family All = new(
        "Music player", new("Jukebox", Jukebox), new("Gramophone", Gramophone), new("Speaker stack", Stack));

    static void Jukebox(Sketch s, Colours c)
    {
        s.Box(c.Main, (0, 0, 34), (124, 150, 66));
        s.Disc(c.Main, (0, 150, 1), 62, 66);
        s.Ring(Paint.Glow, (0, 150, 66), 52, 8);
        s.Pair.Rod(Paint.Glow, (52, 4, 66), (52, 150, 66), 8);
        s.Disc(Paint.Ink, (0, 156, 67), 32, 2);
        s.Disc(c.Accent, (0, 156, 69), 11, 1);
        s.Panel(Paint.Ink, (0, 50, 67), (76, 74));
        s.Row(5, (15, 0, 0)).Panel(Paint.Gold, (0, 50, 69), (5, 74));
    }

    static void Gramophone(Sketch s, Colours c)
    {
        s.Box(c.Wood, (0, 0, 42), (100, 96, 80));
        Props.Drawers(s.At(0, 48, 82), c.Light, 2, (84, 36));
        s.Box(c.Main, (0, 96, 44), (76, 22, 70));
        s.Cylinder(Paint.Ink, (0, 118, 48), 28, 3);
        s.Bend(Paint.Gold, 6, (0, 118, 14), (0, 160, 12), (0, 178, 26));
        var horn = s.At(0, 176, 24).Tilt(64);
        // Widens from 6 to 20 over 34 units; the next cone starts at height 34 with radius 20, so
        // the flare has no step.
        horn.Cone(Paint.Gold, (0, 0, 0), 6, 20, 34);
        horn.Cone(Paint.Gold, (0, 34, 0), 20, 46, 22);
        horn.Cylinder(Paint.Copper, (0, 56, 0), 34, 1);
    }

    static void Stack(Sketch s, Colours c)
    {
        // Row centres its copies, so the boxes start at 43 - 43 = 0 and 43 + 43 = 86. Each is 86
        // tall, which puts the accent box on top at 172.
        var boxes = s.At(0, 43, 36).Row(2, (0, 86, 0));
        boxes.Soft(Paint.Ink, (0, 0, 0), (112, 86, 70), 6);
        boxes.Disc(c.Main, (0, 43, 35), 34, 2);
        boxes.Disc(Paint.Slate, (0, 43, 37), 27, 1);
        boxes.Ball(Paint.Steel, (0, 43, 35), 10);
        s.Soft(c.Accent, (0, 172, 36), (96, 32, 60), 5);
        s.Row(4, (20, 0, 0)).Disc(Paint.White, (0, 188, 66), 6, 4);
    }
}
