/*
 * Draws potted plants, with the Christmas tree offered as a separate design outside the family.
 * Foliage is repeated round the stem by turning copies about the upright axis.
 */
namespace Kerbside.Content.Decoration.Furniture.Lounge;

/// <summary>House plants in pots.</summary>
static class Plants
{
    public static readonly Family All = new("Plant", new("Palm", Palm), new("Cactus", Cactus), new("Box tree", Topiary));

    public static readonly Design ChristmasTree = new("Christmas tree", Fir);

    static void Palm(Sketch s, Colours c)
    {
        Props.Pot(s, c.Accent, 34, 58);
        s.Cone(Paint.Bark, (0, 56, 0), 9, 6, 110);
        // Tilting after the copies are made tips each leaf about the crown in its own direction;
        // tilting first would tip the whole ring one way. The second ring tilts the other way.
        s.At(0, 164, 0).Around(7).Tilt(10).Egg(Paint.Leaf, (0, 0, 32), (14, 5, 34));
        s.At(0, 164, 0).Turn(25).Around(5).Tilt(-42).Egg(Paint.Lime, (0, 0, 34), (13, 5, 36));
    }

    static void Cactus(Sketch s, Colours c)
    {
        Props.Pot(s, Paint.Terracotta, 36, 48);
        s.Bend(Paint.Leaf, 19, (0, 48, 0), (0, 170, 0));
        s.Bend(Paint.Leaf, 11, (0, 96, 0), (40, 102, 0), (42, 140, 0));
        s.Bend(Paint.Leaf, 11, (0, 118, 0), (-38, 124, 0), (-40, 156, 0));
        Props.Flower(s.At(0, 180, 0), Paint.Pink, 12);
    }

    static void Topiary(Sketch s, Colours c)
    {
        s.Soft(c.Main, (0, 0, 0), (62, 60, 62), 6);
        s.Box(Paint.Soil, (0, 60, 0), (48, 1, 48));
        s.Cylinder(Paint.Bark, (0, 60, 0), 5, 130);
        // The balls span 78 to 162 and 167 to 225, so a little trunk shows between them.
        s.Ball(Paint.Leaf, (0, 120, 0), 42);
        s.Ball(Paint.Lime, (0, 196, 0), 29);
    }

    static void Fir(Sketch s, Colours c)
    {
        Props.Pot(s, Paint.Red, 28, 36);
        for (var tier = 0; tier < 4; tier++)
        {
            // Radii run 62, 51, 40 and 29. Tiers are 84 tall but only 44 apart, so each hides the
            // tip of the one below. Six baubles lie 60 degrees apart, and turning by 30 staggers
            // neighbouring tiers.
            var radius = 62 - tier * 11;
            s.Cone(Paint.Pine, (0, 40 + tier * 44, 0), radius, 4, 84);
            s.Turn(tier * 30).Around(6).Ball(Paint.Bright(tier), (0, 50 + tier * 44, radius - 5), 7);
        }

        Props.Star(s.At(0, 264, -3), Paint.Yellow, 22, 6);
    }
}
