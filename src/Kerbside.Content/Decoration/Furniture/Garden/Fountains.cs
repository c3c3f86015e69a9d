/*
 * Builds three water features centred on x 0, z 0, each rising from a Pool of its own stone,
 * radius and height.
 */
namespace Kerbside.Content.Decoration.Furniture.Garden;

/// <summary>Water for the middle of a garden.</summary>
static class Fountains
{
    public static readonly Family All = new(
        "Water feature", new("Fountain", Tiered), new("Lily pond", Pond), new("Wishing well", Well));

    static void Tiered(Sketch s, Colours c)
    {
        Pool(s, Paint.Cream, 96, 34);
        s.Cone(Paint.Cream, (0, 34, 0), 20, 11, 66);
        s.Cone(Paint.Cream, (0, 92, 0), 14, 54, 20);
        s.Cylinder(Paint.Water, (0, 112, 0), 47, 1);
        s.Cylinder(Paint.Water, (0, 112, 0), 6, 62);
        // Each of the five jets rises to 178, then falls to y 114 at 38 from the centre, inside
        // the upper basin's water of radius 47.
        s.Around(5).Bend(Paint.Water, 4, (0, 168, 0), (0, 178, 16), (0, 160, 32), (0, 114, 38));
    }

    static void Pond(Sketch s, Colours c)
    {
        Pool(s, Paint.Steel, 86, 14);
        s.Around(13).Egg(Paint.Steel, (0, 13, 84), (21, 14, 15));
        s.Around(3).Cylinder(Paint.Leaf, (0, 15, 40), 20, 2);
        s.At(0, 24, 40).Around(6).Tilt(-35).Egg(Paint.Pink, (0, 0, 9), (6, 4, 11));
        s.Egg(Paint.Orange, (0, 15, -6), (16, 4, 7));
        var reeds = s.At(-10, 14, -56).Around(4).Tilt(8);
        reeds.Rod(Paint.Leaf, (0, 0, 4), (0, 100, 4), 2);
        reeds.Rod(Paint.Bark, (0, 70, 4), (0, 92, 4), 5);
    }

    static void Well(Sketch s, Colours c)
    {
        Pool(s, Paint.Steel, 68, 72);
        // Row steps both up and sideways, putting one course at y 18 and the next at 50, shifted
        // by 18 so the stones do not line up.
        s.At(0, 34, 0).Around(10).Row(2, (18, 32, 0)).Panel(Paint.Cream, (0, 0, 62), (24, 16), 7);
        s.Pair.Box(c.Wood, (60, 70, 0), (11, 120, 11));
        s.Rod(c.Wood, (-74, 146, 0), (60, 146, 0), 6);
        s.Rod(Paint.Cream, (0, 146, 0), (0, 112, 0), 2);
        s.Cone(Paint.Copper, (0, 90, 0), 11, 15, 24);
        s.Turn(90).Cutout(c.Accent, -78, 156, (-56, 184), (56, 184), (0, 230));
    }

    static void Pool(Sketch s, Color stone, float radius, float height)
    {
        s.Cylinder(stone, (0, 0, 0), radius, height);
        // Leaves a rim of 12 all round, so radius must be above 12; the water lies on top of the
        // stone at its full height.
        s.Cylinder(Paint.Water, (0, height, 0), radius - 12, 1);
    }
}
