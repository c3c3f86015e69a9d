/*
 * Draws three rugs as thin slabs that all start on the floor, where a pattern shows because it is
 * slightly thicker than what it covers.
 */
namespace Kerbside.Content.Decoration.Furniture.Lounge;

/// <summary>Rugs, which other furniture may stand on.</summary>
static class Rugs
{
    public static readonly Family All = new(
        "Rug", new("Round rug", Round), new("Striped rug", Striped), new("Diamond rug", Diamond));

    static void Round(Sketch s, Colours c)
    {
        s.Cylinder(c.Accent, (0, 0, 0), 150, 1.5f);
        s.Cylinder(Paint.Cream, (0, 0, 0), 128, 2);
        // The dots are as thick as the light circle but do not touch it: they span 98 to 118 from
        // the middle, and it ends at 86.
        s.Around(14).Cylinder(c.Main, (0, 0, 108), 10, 2.5f);
        s.Cylinder(c.Light, (0, 0, 0), 86, 2.5f);
        s.Cylinder(c.Accent, (0, 0, 0), 44, 3);
    }

    static void Striped(Sketch s, Colours c)
    {
        s.Box(c.Main, (0, 0, 0), (280, 2, 230));
        s.Row(5, (52, 0, 0)).Box(Paint.Cream, (0, 0, 0), (26, 2.5f, 230));
        s.Row(5, (52, 0, 0)).Box(c.Accent, (0, 0, 0), (8, 3, 230));
        // The fringe begins 1 inside the rug's edge at 140 and is thinner, so its inner end stays
        // hidden.
        s.Pair.Row(12, (0, 0, 19)).Box(Paint.Cream, (146, 0, 0), (14, 1.5f, 7));
    }

    static void Diamond(Sketch s, Colours c)
    {
        s.Box(c.Accent, (0, 0, 0), (290, 1.5f, 240));
        s.Box(c.Light, (0, 0, 0), (256, 2, 206));
        // The two rows multiply into six places, and turning last spins each square about its own
        // centre rather than the whole grid.
        var diamonds = s.Row(3, (82, 0, 0)).Row(2, (0, 0, 92)).Turn(45);
        diamonds.Box(c.Main, (0, 0, 0), (54, 2.5f, 54));
        diamonds.Box(Paint.Cream, (0, 0, 0), (22, 3, 22));
    }
}
