/*
 * Builds a bath, a shower and a hot tub, where Duck and Bubbles draw about the origin of the
 * Sketch they receive, so each caller passes one moved to the height of its water.
 */
namespace Kerbside.Content.Decoration.Furniture.Bathroom;

/// <summary>Baths and showers that stand against a wall.</summary>
static class Baths
{
    public static readonly Family All = new(
        "Bath", new("Roll-top bath", RollTop), new("Shower", Shower), new("Hot tub", HotTub));

    static void RollTop(Sketch s, Colours c)
    {
        s.At(0, 0, 78).Corners.Ball(Paint.Gold, (84, 14, 34), 14);
        s.Slab(c.Main, (0, 20, 78), (250, 74, 122), 56);
        s.Slab(Paint.White, (0, 92, 78), (272, 12, 140), 66);
        s.Slab(Paint.Water, (0, 104, 78), (240, 1, 108), 52);
        Props.Tap(s.At(0, 104, 16), Paint.Gold);
        // Water starts at y 104 and is 1 thick, so bubbles and duck rest at 105; move all three
        // together.
        Bubbles(s.At(-70, 105, 80));
        Duck(s.At(50, 105, 84));
    }

    static void Shower(Sketch s, Colours c)
    {
        s.Slab(Paint.White, (0, 0, 76), (200, 16, 150), 20);
        s.Slab(Paint.Water, (0, 16, 76), (172, 1, 122), 14);
        s.Panel(c.Light, (0, 160, 0), (190, 290), 5);
        s.Bend(Paint.Steel, 5, (-20, 120, 10), (-20, 280, 10), (-20, 296, 36), (-20, 284, 66));
        s.Cone(Paint.Steel, (-20, 268, 66), 26, 6, 16);
        // Row stacks rings of six drops at y 142, 190 and 238, giving 6 x 3 = 18 drops below the
        // shower head.
        s.At(-20, 190, 66).Around(6).Row(3, (0, 48, 0)).Egg(Paint.Water, (0, 0, 18), (3, 12, 3));
        s.Disc(Paint.Red, (-20, 120, 5), 12, 12);
        s.Bend(Paint.Steel, 3, (88, 300, 4), (88, 300, 140), (-90, 300, 140), (-90, 300, 4));
        s.At(88, 30, 74).Row(7, (0, 0, 19)).Cone(c.Main, (0, 0, 0), 12, 8, 268);
        Duck(s.At(-52, 17, 108));
    }

    static void HotTub(Sketch s, Colours c)
    {
        // Moving the origin to the tub's centre lets Around and the round parts use z 0, while the
        // steps stay on s and measure from the wall.
        var tub = s.At(0, 0, 96);
        tub.Cylinder(c.Wood, (0, 0, 0), 92, 98);
        tub.Around(18).Box(Paint.Bark, (0, 0, 91), (3, 96, 4));
        tub.At(0, 46, 0).Row(2, (0, 50, 0)).Cylinder(c.Main, (0, 0, 0), 95, 9);
        tub.Cylinder(Paint.Water, (0, 98, 0), 80, 1);
        s.Box(c.Wood, (110, 0, 96), (52, 32, 70));
        s.Box(c.Wood, (98, 32, 96), (28, 30, 70));
        Bubbles(tub.At(-30, 99, -20));
        Duck(tub.At(26, 99, 26));
    }

    static void Bubbles(Sketch s)
    {
        s.Around(5).Ball(Paint.White, (0, 2, 22), 15);
        s.Ball(Paint.White, (0, 14, 0), 19);
    }

    static void Duck(Sketch s)
    {
        s.Egg(Paint.Yellow, (0, 9, 0), (15, 12, 19));
        s.Ball(Paint.Yellow, (0, 27, 8), 11);
        s.Egg(Paint.Orange, (0, 25, 20), (6, 3, 7));
    }
}
