/*
 * Plants tulips, sunflowers or roses in a shared Trough with soil at y 60, placing each flower by
 * an index whose remainder and quotient set its spot, height or colour.
 */
namespace Kerbside.Content.Decoration.Furniture.Garden;

/// <summary>Planters full of flowers, against a wall.</summary>
static class FlowerBeds
{
    public static readonly Family All = new(
        "Flower bed", new("Tulips", Tulips), new("Sunflowers", Sunflowers), new("Rose trellis", Roses));

    static void Tulips(Sketch s, Colours c)
    {
        Trough(s, c.Wood);
        for (var i = 0; i < 12; i++)
        {
            // Integer division splits the 12 tulips into two rows of six: i = 7 gives x 1 * 36 -
            // 90 = -54, z 28 + 40 = 68 and a stem of 66 - 18 = 48, so the front row hides less of
            // the back.
            var tulip = s.At(i % 6 * 36 - 90, 60, 28 + i / 6 * 40);
            var height = 66 - i / 6 * 18;
            tulip.Rod(Paint.Leaf, (0, 0, 0), (0, height, 0), 2.5f);
            tulip.Pair.Lean(24).Egg(Paint.Leaf, (0, 18, 0), (5, 20, 3));
            tulip.Cone(i % 2 == 0 ? Paint.Red : Paint.Yellow, (0, height, 0), 8, 13, 22);
        }
    }

    static void Sunflowers(Sketch s, Colours c)
    {
        Trough(s, c.Main);
        for (var i = 0; i < 4; i++)
        {
            var height = 170 + i % 2 * 48;
            var flower = s.At(i * 54 - 81, 0, 46);
            flower.Rod(Paint.Leaf, (0, 60, 0), (0, height, 0), 4);
            flower.At(0, 104, 0).Pair.Lean(30).Egg(Paint.Leaf, (15, 0, 0), (16, 7, 5));
            flower.At(0, height, 4).Spokes(10).Egg(Paint.Yellow, (0, 22, 0), (7, 12, 3));
            flower.Disc(Paint.Soil, (0, height, 3), 15, 7);
        }
    }

    static void Roses(Sketch s, Colours c)
    {
        Trough(s, Paint.White);
        s.Row(6, (40, 0, 0)).Panel(Paint.White, (0, 160, 2), (6, 210), 4);
        s.At(0, 170, 4).Row(5, (0, 40, 0)).Panel(Paint.White, (0, 0, 0), (226, 6), 4);
        for (var i = 0; i < 15; i++)
        {
            // The lowest five bushes stay at y 76 because i / 5 is 0; i = 7 gives x 0, y 76 + 1 *
            // (46 + 26) = 148 and z 20, close to the trellis.
            var bush = s.At(i % 5 * 42 - 84, 76 + i / 5 * (46 + i % 2 * 26), i < 5 ? 44 : 20);
            bush.Egg(Paint.Leaf, (0, 0, 0), (26, 28, 18));
            bush.Ball(i % 3 == 0 ? Paint.Red : Paint.Pink, (i % 3 * 6 - 6, 8, 16), 11);
        }
    }

    static void Trough(Sketch s, Color colour)
    {
        s.Box(colour, (0, 0, 46), (226, 52, 84));
        s.Box(colour, (0, 50, 46), (236, 10, 92));
        s.Box(Paint.Soil, (0, 60, 46), (216, 1, 72));
    }
}
