/*
 * Draws a wheelbarrow, a watering can and three flower pots, each from its own method and placed
 * around x 0, z 0 to stand free of walls.
 */
namespace Kerbside.Content.Decoration.Furniture.Garden;

/// <summary>A gardener's things, standing free.</summary>
static class GardenTools
{
    public static readonly Family All = new(
        "Garden tools", new("Wheelbarrow", Wheelbarrow), new("Watering can", WateringCan), new("Flower pots", Pots));

    static void Wheelbarrow(Sketch s, Colours c)
    {
        Props.Wheel(s.At(52, 24, 0), 24, c.Accent);
        s.Row(2, (0, 0, 40)).Rod(c.Wood, (52, 24, 0), (-78, 70, 0), 4);
        s.Row(2, (0, 0, 40)).Rod(c.Wood, (-32, 0, 0), (-26, 52, 0), 4);
        s.Cutout(c.Main, -32, 64, (-28, 48), (30, 44), (62, 88), (-44, 88));
        s.Egg(Paint.Soil, (6, 88, 0), (42, 12, 26));
        Props.Flower(s.At(6, 96, 0).Row(3, (26, 0, 0)), Paint.Pink, 26);
    }

    static void WateringCan(Sketch s, Colours c)
    {
        s.Cone(c.Accent, (0, 0, 0), 36, 31, 72);
        s.Cylinder(Paint.Water, (0, 72, 0), 22, 1);
        s.Ring(c.Accent, (-34, 44, 0), 24, 5);
        // The last two numbers set the thickness at each end, so the spout narrows from 8 to 5 and
        // the steel rose flares from 5 to 14.
        s.Rod(c.Accent, (28, 18, 0), (66, 72, 0), 8, 5);
        s.Rod(Paint.Steel, (64, 70, 0), (73, 82, 0), 5, 14);
    }

    static void Pots(Sketch s, Colours c)
    {
        for (var i = 0; i < 3; i++)
        {
            var pot = s.At(i * 52 - 52, 0, i % 2 * -16 + 8);
            Props.Pot(pot, Paint.Terracotta, 23, 36 + i % 2 * 22);
            // Repeats the height given to Props.Pot, 36, 58 and 36 in turn, so the flowers start
            // at the rim; change both together.
            Props.Flower(pot.At(0, 36 + i % 2 * 22, 0).Around(3).Tilt(18), Paint.Bright(i * 2), 40);
        }
    }
}
