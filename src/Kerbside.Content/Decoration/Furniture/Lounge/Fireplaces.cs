/*
 * Draws three hearths, each with a floor slab, a surround or stove body, a dark opening and a
 * fire. The fire is shared and stands on its own origin, so callers move it to the hearth's height
 * and shrink it where the opening is small. It is drawn in front of the dark panel, which would
 * otherwise cover it.
 */
namespace Kerbside.Content.Decoration.Furniture.Lounge;

/// <summary>Hearths with a fire burning.</summary>
static class Fireplaces
{
    public static readonly Family All = new(
        "Fireplace", new("Brick fireplace", Brick), new("Marble fireplace", Marble), new("Wood stove", Stove));

    static void Brick(Sketch s, Colours c)
    {
        s.Box(Paint.Steel, (0, 0, 44), (214, 10, 88));
        s.Pair.Box(Paint.Terracotta, (74, 10, 28), (44, 110, 56));
        s.Box(Paint.Terracotta, (0, 120, 28), (192, 40, 56));
        // Five steps of 24 centred on 70 give mortar lines at 22, 46, 70, 94 and 118, all within
        // the pillars' 10 to 120.
        s.Pair.At(74, 70, 56).Row(5, (0, 24, 0)).Panel(Paint.Cream, (0, 0, 0), (44, 3), 1);
        s.Panel(Paint.Ink, (0, 66, 0), (106, 112), 8);
        s.Box(c.Wood, (0, 160, 34), (214, 14, 68));
        Props.Books(s.At(50, 174, 30), 3);
        Props.Vase(s.At(-56, 174, 32), c);
        Fire(s.At(0, 10, 40));
    }

    static void Marble(Sketch s, Colours c)
    {
        s.Box(Paint.White, (0, 0, 42), (210, 12, 84));
        s.Panel(Paint.Ink, (0, 76, 0), (170, 130), 14);
        s.Pair.Cylinder(Paint.White, (80, 12, 36), 19, 126);
        s.Box(Paint.White, (0, 136, 32), (210, 26, 64));
        s.Cutout(c.Main, 0, 44, (-100, 162), (100, 162), (0, 214));
        s.Disc(Paint.Gold, (0, 182, 44), 11, 3);
        Fire(s.At(0, 12, 42));
    }

    static void Stove(Sketch s, Colours c)
    {
        s.Box(c.Light, (0, 0, 46), (200, 8, 92));
        s.At(26, 8, 44).Corners.Cylinder(Paint.Ink, (38, 0, 22), 6, 22);
        s.Soft(c.Main, (26, 26, 42), (108, 112, 72), 14);
        s.Panel(Paint.Ink, (26, 82, 77), (76, 76));
        // At 0.66 the flames rise about 55, to 103, and stay below the window's top at 120. Depth
        // 80 puts them just before the stove's front at 78.
        Fire(s.At(26, 48, 80).Scaled(0.66f));
        s.Bend(Paint.Slate, 13, (26, 134, 42), (26, 230, 42), (26, 252, 14));
        s.At(-66, 21, 20).Row(2, (27, 0, 0)).Disc(Paint.Bark, (0, 0, 0), 13, 56);
        // Three logs of radius 13 form a stack: the lower two rest on the slab at 8, and this one
        // lies in the dip between them.
        s.Disc(c.Wood, (-66, 43, 20), 13, 56);
    }

    static void Fire(Sketch s)
    {
        s.Rod(Paint.Bark, (-40, 9, 4), (40, 9, 4), 9);
        s.Pair.Cone(Paint.Red, (22, 14, 0), 15, 0, 44);
        s.Cone(Paint.Orange, (0, 14, 0), 20, 0, 70);
        s.Cone(Paint.Yellow, (0, 14, 12), 12, 0, 40);
    }
}
