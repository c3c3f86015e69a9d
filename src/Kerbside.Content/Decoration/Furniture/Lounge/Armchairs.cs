/*
 * Draws three free-standing seats from overlapping soft, rounded or wooden pieces; the overlaps
 * hide the joins, so moving one piece may open a gap.
 */
namespace Kerbside.Content.Decoration.Furniture.Lounge;

/// <summary>Single seats that stand free.</summary>
static class Armchairs
{
    public static readonly Family All = new(
        "Armchair", new("Wing chair", Wing), new("Beanbag", Beanbag), new("Rocking chair", Rocking));

    static void Wing(Sketch s, Colours c)
    {
        // The feet are 26 tall but the base starts at 24, so they sink in by 2.
        s.Corners.Cone(c.Wood, (44, 0, 40), 4, 8, 26);
        s.Soft(c.Main, (0, 24, 0), (120, 36, 112), 12);
        s.Soft(c.Main, (0, 40, -44), (112, 140, 28), 14);
        s.Pair.Soft(c.Main, (54, 40, 2), (26, 60, 108), 12);
        s.Pair.Soft(c.Main, (52, 100, -26), (18, 72, 48), 9);
        s.Soft(c.Light, (0, 56, 12), (80, 20, 86), 9);
        // Moving first makes the cushion tilt about its own foot on the seat and not about the
        // floor.
        s.At(0, 74, -16).Tilt(-12).Soft(c.Accent, (0, 0, 0), (56, 50, 18), 9);
    }

    static void Beanbag(Sketch s, Colours c)
    {
        s.Egg(c.Main, (0, 36, 0), (66, 37, 64));
        s.Egg(c.Main, (0, 68, -28), (54, 52, 34));
        s.Egg(c.Light, (0, 58, 14), (42, 18, 38));
        Props.Star(s.At(0, 94, 1).Tilt(-22), c.Accent, 20, 6);
    }

    static void Rocking(Sketch s, Colours c)
    {
        s.Pair.Bend(c.Wood, 5, (42, 20, -66), (42, 8, -36), (42, 5, 0), (42, 8, 36), (42, 20, 64));
        s.Corners.Rod(c.Wood, (42, 8, 34), (42, 96, 36), 5);
        s.Pair.Box(c.Wood, (42, 94, 2), (14, 8, 88));
        s.Soft(c.Main, (0, 52, 0), (86, 18, 84), 8);
        // Slats and headrest share this frame, so they lean back as one piece and a new angle is
        // set in one place.
        var back = s.At(0, 60, -38).Tilt(-10);
        back.Row(5, (19, 0, 0)).Box(c.Wood, (0, 0, 0), (8, 110, 6));
        back.Soft(c.Accent, (0, 96, 0), (94, 28, 14), 6);
    }
}
