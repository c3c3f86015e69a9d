/*
 * Draws twelve pets from simple solids on a Sketch, in units of about a centimetre. FourLegs and
 * TwoLegs draw a body and return a sketch whose origin is the middle of the head, so ears, muzzles
 * and antlers are placed from there, while tails and collars use s. The tortoise and the bee have
 * bodies of their own and call Head themselves; the frog does without. Pair repeats a shape with x
 * mirrored, Corners does so for four feet, and At, Lean, Tilt and Scaled give a sketch that is
 * moved, turned or resized.
 */
namespace Kerbside.Content.Pets;

/// <summary>The twelve species, each about a metre tall and facing +z.</summary>
static class PetModels
{
    static readonly Color Ginger = Color.Hex(0xFFA94D);
    static readonly Color Russet = Color.Hex(0xF2702E);
    static readonly Color Tan = Color.Hex(0xE3B27A);
    static readonly Color Brown = Color.Hex(0xA9713F);

    public static void Cat(Sketch s)
    {
        var head = FourLegs(s, Ginger, Paint.White);
        PointedEars(head, Ginger, Paint.Pink);
        Muzzle(head, Paint.White, Paint.Pink, 4);
        head.At(0, -7, 23).Pair.Row(2, (0, 5, 0)).Rod(Paint.White, (10, 0, 2), (32, 1, 0), 0.8f);
        // Centred at 36 with a half height of 21, the stripes top out at 57, one unit above the
        // back.
        s.At(0, 36, -10).Row(3, (0, 0, 12)).Egg(Russet, default, (21.5f, 21, 3));
        s.Bend(Ginger, 5, (0, 42, -30), (0, 56, -44), (0, 78, -42));
    }

    public static void Dog(Sketch s)
    {
        var head = FourLegs(s, Tan, Tan);
        head.Pair.At(27, 0, 0).Lean(14).Egg(Paint.Bark, default, (7, 20, 12));
        Muzzle(head, Paint.Cream, Paint.Ink, 12);
        head.Egg(Paint.Red, (0, -17, 29), (5, 6, 3));
        s.At(0, 46, 18).Tilt(30).Cylinder(Paint.Blue, default, 20, 6);
        s.Egg(Paint.Bark, (4, 47, -12), (14, 10, 14));
        s.Bend(Tan, 5, (0, 44, -30), (0, 62, -42));
    }

    public static void Rabbit(Sketch s)
    {
        var head = FourLegs(s, Paint.White, Paint.White);
        var ears = head.Pair.At(11, 18, -2).Lean(-10);
        ears.Egg(Paint.White, (0, 22, 0), (8, 26, 5));
        // The pink reaches z = 6 and the white only 5, so the lining shows in front and stays
        // hidden from behind.
        ears.Egg(Paint.Pink, (0, 22, 3), (4.5f, 19, 3));
        Muzzle(head, Paint.Cream, Paint.Pink, 4);
        s.Ball(Paint.Cream, (0, 40, -34), 11);
    }

    public static void Duck(Sketch s)
    {
        var head = TwoLegs(s, Paint.Yellow, (26, 23, 32), 70);
        head.Egg(Paint.Orange, (0, -5, 23), (12, 4, 13));
        head.Row(2, (5, 0, 0)).Egg(Paint.Yellow, (0, 23, 0), (2, 7, 3));
        s.Rod(Paint.Yellow, (0, 36, -22), (0, 54, -42), 12, 1);
    }

    public static void Pig(Sketch s)
    {
        var head = FourLegs(s, Paint.Pink, Paint.Bark);
        head.Pair.At(16, 16, 2).Lean(-30).Tilt(25).Cone(Paint.Pink.Darker(0.1f), default, 10, 0, 18);
        head.Disc(Paint.Red.Lighter(0.3f), (0, -6, 20), 11, 11);
        // The snout starts at z = 20 and is 11 deep, which puts the nostrils on its front at 31.
        head.Pair.Disc(Paint.Soil, (4, -6, 31), 2.2f, 1);
        s.At(0, 46, -35).Turn(90).Ring(Paint.Pink, default, 6, 2.5f);
    }

    public static void Tortoise(Sketch s)
    {
        s.Corners.Bend(Paint.Lime, 9, (22, 9, 20), (18, 20, 16));
        s.Egg(Paint.Cream, (0, 20, 0), (34, 7, 38));
        s.Dome(Paint.Pine, (0, 21, 0), (32, 34, 36));
        s.At(0, 21, 0).Around(6).Tilt(54).Egg(Paint.Leaf, (0, 31, 0), (11, 4, 10));
        s.Egg(Paint.Leaf, (0, 53, 0), (12, 4, 12));
        s.Bend(Paint.Lime, 9, (0, 24, 28), (0, 38, 40));
        Head(s.At(0, 46, 42).Scaled(0.7f), Paint.Lime);
    }

    public static void Fox(Sketch s)
    {
        var head = FourLegs(s, Russet, Paint.Soil);
        PointedEars(head, Russet, Paint.Soil);
        head.Pair.Egg(Paint.White, (12, -10, 14), (15, 11, 11));
        head.Rod(Paint.White, (0, -7, 20), (0, -8, 38), 10, 3);
        head.Ball(Paint.Ink, (0, -8, 38), 4);
        var tail = s.At(0, 38, -26).Tilt(-38);
        tail.Egg(Russet, (0, 22, 0), (14, 26, 14));
        // Where the tip begins, the tail's radius is about 11.8, so a cone of 12.6 encloses it and
        // no russet shows through the white.
        tail.Cone(Paint.White, (0, 36, 0), 12.6f, 0, 22);
    }

    public static void Panda(Sketch s)
    {
        var head = FourLegs(s, Paint.White, Paint.Ink);
        s.Egg(Paint.Ink, (0, 34, 10), (24, 23, 14));
        head.Pair.Ball(Paint.Ink, (20, 20, -2), 10);
        // The patches end at z = 24.5, just behind the front of the eyes at 25, so the eyes stay
        // visible.
        head.Pair.At(11, 3, 20).Lean(20).Egg(Paint.Ink, default, (7.5f, 9, 4.5f));
        Muzzle(head, Paint.White, Paint.Ink, 5);
        s.Ball(Paint.Ink, (0, 38, -32), 7);
    }

    public static void Frog(Sketch s)
    {
        s.Egg(Paint.Leaf, (0, 30, 0), (32, 28, 30));
        s.Egg(Paint.Cream, (0, 22, 12), (22, 17, 20));
        s.Pair.Egg(Paint.Leaf, (28, 14, -10), (13, 14, 20));
        s.Pair.Bend(Paint.Leaf, 5, (20, 24, 18), (24, 5, 26), (28, 4, 36));
        // These three balls reach z = 23, 25 and 27, each two further out than the last, so that
        // none swallows the next.
        s.Pair.Ball(Paint.Leaf, (15, 58, 10), 13);
        s.Pair.Ball(Paint.White, (15, 60, 16), 9);
        s.Pair.Ball(Paint.Ink, (15, 61, 22), 5);
        // Starts at x = 0, so that the mirrored halves meet in one smile.
        s.Pair.Bend(Paint.Soil, 1.3f, (0, 38, 29), (9, 39, 27.5f), (16, 43, 22));
    }

    public static void Bee(Sketch s)
    {
        s.Corners.Bend(Paint.Ink, 3.5f, (12, 4, 10), (10, 24, 10));
        s.Egg(Paint.Yellow, (0, 40, -6), (25, 24, 32));
        // The outer radius, 19.5 + 5.5 = 25, equals the body's half width at its thickest, so the
        // bands stand out where it narrows.
        s.At(0, 40, -8).Row(2, (0, 0, 20)).Ring(Paint.Ink, default, 19.5f, 5.5f);
        s.Rod(Paint.Ink, (0, 40, -36), (0, 42, -50), 5, 0);
        s.Pair.At(8, 60, -6).Lean(-38).Egg(Paint.Mirror, (0, 18, 0), (3, 20, 13));
        var head = Head(s.At(0, 52, 28).Scaled(0.82f), Paint.Yellow);
        head.Pair.Rod(Paint.Ink, (8, 20, 0), (15, 40, 6), 1.6f);
        head.Pair.Ball(Paint.Ink, (15, 42, 6), 5);
    }

    public static void Reindeer(Sketch s)
    {
        var head = FourLegs(s, Brown, Paint.Soil);
        Muzzle(head, Paint.Cream, Paint.Red, 10);
        // Large enough to enclose the small nose that Muzzle has already drawn at z = 32.
        head.Ball(Paint.Red, (0, -3, 35), 7);
        head.Pair.Egg(Brown, (29, 10, -2), (11, 6, 4));
        head.Pair.Bend(Paint.Cream, 3.2f, (10, 20, -2), (18, 40, -4), (32, 52, -4));
        head.Pair.Bend(Paint.Cream, 3, (18, 40, -4), (13, 55, -2));
        s.At(0, 46, 18).Tilt(30).Cylinder(Paint.Red, default, 20, 6);
        s.Ball(Paint.White, (0, 44, -31), 7);
    }

    public static void Penguin(Sketch s)
    {
        var head = TwoLegs(s, Paint.Ink, (27, 32, 25), 78);
        s.Egg(Paint.White, (0, 38, 9), (20, 26, 19));
        head.Pair.Egg(Paint.White, (9, 1, 14), (12, 14, 10));
        head.Rod(Paint.Orange, (0, -5, 21), (0, -7, 38), 7, 0);
        s.Cylinder(Paint.Red, (0, 58, 4), 22, 8);
        s.Box(Paint.Red, (12, 38, 26), (10, 24, 4));
    }

    /// <summary>Draws a body with its head, and returns the middle of the head.</summary>
    static Sketch FourLegs(Sketch s, Color fur, Color paws)
    {
        s.Corners.Bend(fur, 7, (12, 9, 16), (11, 28, 15));
        s.Corners.Egg(paws, (12, 6, 17), (8.5f, 6, 10));
        // Spans y from 14 to 56. The underside of the head, at 42, sinks into it, so no neck is
        // needed.
        s.Egg(fur, (0, 35, 0), (22, 21, 32));
        return Head(s.At(0, 66, 24), fur);
    }

    /// <inheritdoc cref="FourLegs"/>
    static Sketch TwoLegs(Sketch s, Color feathers, Cm body, float headHeight)
    {
        s.Pair.Egg(Paint.Orange, (12, 3, 10), (9, 3, 14));
        s.Pair.Cylinder(Paint.Orange, (12, 2, 4), 3, 16);
        // The body is given in half sizes, so adding 10 leaves its underside at y = 10 whatever
        // its height. The head has to overlap it: the duck's body ends at 56 and its head, scaled
        // to 0.85, starts near 50.
        s.Egg(feathers, (0, 10 + body.Y, 0), body);
        s.Pair.At(body.X, 10 + body.Y, 0).Lean(18).Egg(feathers.Darker(0.08f), default, (6, body.Y * 0.62f, body.Z * 0.55f));
        return Head(s.At(0, headHeight, body.Z - 18).Scaled(0.85f), feathers);
    }

    static Sketch Head(Sketch head, Color fur)
    {
        head.Egg(fur, default, (27, 24, 24));
        head.Pair.Egg(Paint.Ink, (11, 4, 21.5f), (4, 5, 3.5f));
        // The glint reaches z = 26, one beyond the ink of the eye; further back it would vanish
        // inside.
        head.Pair.Ball(Paint.White, (11.5f, 6, 24.4f), 1.6f);
        return head;
    }

    static void PointedEars(Sketch head, Color fur, Color inside)
    {
        var ears = head.Pair.At(15, 15, 0).Lean(-18);
        ears.Cone(fur, default, 12, 0, 26);
        // Set five forward of the outer cone, so that the lining shows on the face side from base
        // to tip.
        ears.Cone(inside, (0, 3, 5), 7, 0, 16);
    }

    /// <summary>
    /// The length decides how far the muzzle juts out: with 4 it ends at z = 27 and with 12 at 35,
    /// against 24 for the bare head. The nose moves along with it.
    /// </summary>
    static void Muzzle(Sketch head, Color fur, Color nose, float length)
    {
        head.Egg(fur, (0, -8, 20), (12, 9, length + 3));
        head.Ball(nose, (0, -4, 22 + length), 3.5f);
    }
}
