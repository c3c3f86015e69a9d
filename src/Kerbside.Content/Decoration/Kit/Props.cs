/*
 * Draws small objects and furniture parts into a sketch that the caller has already placed, in
 * centimetres and facing +z. Since a sketch may hold many places, one call can draw many copies.
 * Most props stand on the height 0, but stars, hearts, drawers, wheels and clock faces are drawn
 * about their middle. Parts overlap slightly or differ in depth, so that no gaps or coinciding
 * faces show.
 */
namespace Kerbside.Content.Decoration.Kit;

/// <summary>Small things that stand on, or are part of, several pieces of furniture.</summary>
static class Props
{
    /// <summary>
    /// The rim starts at 0.78 of the height, just below the cone's end at 0.8, which closes the
    /// seam. The soil begins level with the rim's top and rises 1 above it.
    /// </summary>
    public static void Pot(Sketch s, Color colour, float radius, float height)
    {
        s.Cone(colour, (0, 0, 0), radius * 0.72f, radius * 0.95f, height * 0.8f);
        s.Cylinder(colour, (0, height * 0.78f, 0), radius * 1.05f, height * 0.22f);
        s.Cylinder(Paint.Soil, (0, height, 0), radius * 0.88f, 1);
    }

    public static void Flower(Sketch s, Color petals, float height)
    {
        s.Rod(Paint.Leaf, (0, 0, 0), (0, height, 0), 2);
        var head = s.At(0, height, 0).Tilt(25);
        // The copies circle the axis of the tilted head, not the upright stem, so the petals stay
        // in one plane.
        head.Around(5).Egg(petals, (0, 0, 9), (7, 3, 8));
        head.Ball(Paint.Yellow, (0, 2, 0), 5);
    }

    public static void Vase(Sketch s, Colours c)
    {
        s.Egg(c.Accent, (0, 15, 0), (14, 16, 14));
        s.Cone(c.Accent, (0, 26, 0), 6, 9, 12);
        // Tilting after Around makes each stem lean in its own direction; the other way round, the
        // whole bunch would lean as one.
        Flower(s.At(0, 30, 0).Around(3).Tilt(22), Paint.Pink, 34);
    }

    public static void Books(Sketch s, int count, int firstColour = 0)
    {
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the sketch: three books stand at -14, 0 and 14.
            var x = (i - (count - 1) / 2f) * 14;
            // The remainder varies the height from 36 to 48: with firstColour 0, the first three
            // are 36, 43 and 37 high.
            s.Box(Paint.Bright(firstColour + i), (x, 0, 0), (12, 36 + (firstColour + i) * 7 % 13, 30));
            s.Panel(Paint.Cream, (x, 26, 15), (8, 5), 1);
        }
    }

    public static void Mug(Sketch s, Color colour)
    {
        s.Cylinder(colour, (0, 0, 0), 9, 17);
        s.Cylinder(Paint.Soil, (0, 17, 0), 7, 0.5f);
        s.Ring(colour, (10, 9, 0), 5, 2);
    }

    public static void FruitBowl(Sketch s, Color colour)
    {
        s.Cone(colour, (0, 0, 0), 13, 26, 14);
        s.Ball(Paint.Red, (-10, 19, 4), 10);
        s.Ball(Paint.Orange, (10, 19, 5), 10);
        s.Ball(Paint.Lime, (0, 20, -10), 10);
    }

    public static void TableLamp(Sketch s, Color colour)
    {
        s.Egg(colour, (0, 15, 0), (15, 16, 15));
        s.Cylinder(Paint.Gold, (0, 28, 0), 3, 14);
        s.Cone(Paint.Glow, (0, 40, 0), 27, 16, 34);
    }

    public static void Tap(Sketch s, Color metal)
    {
        s.Bend(metal, 4, (0, 0, 0), (0, 34, 0), (0, 42, 12), (0, 40, 24), (0, 30, 27));
        s.Cylinder(Paint.Red, (16, 0, 0), 6, 10);
        s.Cylinder(Paint.Blue, (-16, 0, 0), 6, 10);
    }

    public static void Wheel(Sketch s, float radius, Color hub)
    {
        s.Disc(Paint.Ink, (0, 0, -radius * 0.3f), radius, radius * 0.6f);
        // Deeper than the tyre, the hub stands out by 0.05 of the radius on both sides.
        s.Disc(hub, (0, 0, -radius * 0.35f), radius * 0.55f, radius * 0.7f);
    }

    public static void Star(Sketch s, Color colour, float radius, float depth = 2)
    {
        // Each spoke is a kite whose side corners lie about 36° off its axis, half the 72° between
        // spokes, so neighbouring kites meet there.
        s.Spokes(5)
            .Cutout(colour, 0, depth, (0, 0), (radius * 0.26f, radius * 0.36f), (0, radius), (-radius * 0.26f, radius * 0.36f));
    }

    public static void Heart(Sketch s, Color colour, float size, float depth = 2)
    {
        s.Pair.Disc(colour, (size * 0.46f, size * 0.3f, 0), size * 0.54f, depth);
        // The side corners lie on the rims of the discs, 0.42 across and 0.34 down from their
        // centres, so the straight edges run into the curves.
        s.Cutout(colour, 0, depth, (0, -size), (size * 0.88f, -size * 0.04f), (0, size * 0.4f), (-size * 0.88f, -size * 0.04f));
    }

    public static void Drawers(Sketch s, Color front, int count, Flat size)
    {
        // The row is centred, so the sketch must stand at the middle of the stack: three fronts 20
        // high sit at -26, 0 and 26.
        var drawer = s.Row(count, (0, size.Y + 6, 0));
        drawer.Panel(front, (0, 0, 0), size, 3);
        drawer.Ball(Paint.Gold, (0, 0, 5), 5);
    }

    public static void ClockFace(Sketch s, float radius)
    {
        s.Disc(Paint.White, (0, 0, 0), radius, 2);
        s.Spokes(12).Panel(Paint.Ink, (0, radius * 0.83f, 2), (radius * 0.07f, radius * 0.16f), 1);
        s.Lean(60).Panel(Paint.Ink, (0, radius * 0.3f, 2), (radius * 0.1f, radius * 0.7f));
        // Starts at depth 4, where the other hand ends, so the two can cross.
        s.Lean(-55).Panel(Paint.Red, (0, radius * 0.2f, 4), (radius * 0.12f, radius * 0.5f));
    }

    public static void Chair(Sketch s, Color frame, Color cushion)
    {
        s.Corners.Box(frame, (24, 0, 24), (8, 56, 8));
        s.Soft(cushion, (0, 54, 0), (62, 14, 62), 6);
        s.Pair.Box(frame, (24, 56, -26), (8, 72, 8));
        s.At(0, 108, -29).Row(2, (0, 24, 0)).Panel(frame, (0, 0, 0), (56, 15), 6);
    }
}
