/*
 * Grows pumpkins, carrots with cabbages, or tomatoes in a shared Bed, whose soil at y 34 is the
 * height the plants are set out from.
 */
namespace Kerbside.Content.Decoration.Furniture.Garden;

/// <summary>Raised beds of things to eat, against a wall.</summary>
static class Vegetables
{
    public static readonly Family All = new(
        "Vegetables", new("Pumpkins", Pumpkins), new("Carrots and cabbages", Carrots), new("Tomatoes", Tomatoes));

    static void Pumpkins(Sketch s, Colours c)
    {
        Bed(s, c);
        for (var i = 0; i < 3; i++)
        {
            // Scaled follows At, so the middle pumpkin grows to 1.25 in place and still rests on
            // the soil.
            var pumpkin = s.At(i * 72 - 72, 34, 50 + i % 2 * 26).Scaled(1 + i % 2 * 0.25f);
            pumpkin.Around(7).Egg(Paint.Orange, (0, 22, 13), (14, 23, 17));
            pumpkin.Cone(Paint.Leaf, (0, 40, 0), 6, 3, 16);
        }
    }

    static void Carrots(Sketch s, Colours c)
    {
        Bed(s, c);
        var carrots = s.At(0, 34, 96).Row(6, (36, 0, 0));
        carrots.Cone(Paint.Orange, (0, 0, 0), 7, 11, 18);
        carrots.At(0, 16, 0).Around(3).Tilt(20).Egg(Paint.Leaf, (0, 15, 0), (5, 17, 3));
        var cabbages = s.At(0, 50, 42).Row(4, (54, 0, 0));
        cabbages.Ball(Paint.Lime, (0, 4, 0), 18);
        cabbages.Around(5).Tilt(35).Egg(Paint.Leaf, (0, -8, 15), (13, 16, 4));
    }

    static void Tomatoes(Sketch s, Colours c)
    {
        Bed(s, c);
        var canes = s.At(0, 34, 62).Row(3, (74, 0, 0));
        canes.Cylinder(Paint.Cream, (0, 0, 0), 3, 176);
        for (var i = 0; i < 4; i++)
        {
            // Going up, the leaves narrow from 29 to 20 and the ring of tomatoes from 28 to 19, so
            // the fruit keeps showing at the edge.
            canes.Egg(Paint.Leaf, (0, 26 + i * 36, 0), (29 - i * 3, 22, 29 - i * 3));
            // Three fruits are 120 degrees apart, so turning by 60 a tier sets each tier over the
            // gaps of the one below.
            canes.Turn(i * 60).Around(3).Ball(Paint.Red, (0, 22 + i * 36, 28 - i * 3), 9);
        }
    }

    static void Bed(Sketch s, Colours c)
    {
        s.Box(c.Wood, (0, 0, 64), (236, 34, 122));
        s.At(0, 0, 64).Corners.Box(c.Main, (114, 0, 57), (14, 44, 14));
        s.Box(Paint.Soil, (0, 34, 64), (216, 1, 102));
    }
}
