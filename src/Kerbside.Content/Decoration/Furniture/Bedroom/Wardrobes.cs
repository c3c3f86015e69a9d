/*
 * Builds a wardrobe, a rail of dresses and a chest of drawers, each from its own method named in
 * one Family.
 */
namespace Kerbside.Content.Decoration.Furniture.Bedroom;

/// <summary>Places for clothes, against a wall.</summary>
static class Wardrobes
{
    public static readonly Family All = new(
        "Wardrobe", new("Tall wardrobe", Tall), new("Clothes rail", Rail), new("Chest of drawers", Chest));

    static void Tall(Sketch s, Colours c)
    {
        s.Box(c.Wood, (0, 0, 42), (176, 280, 82));
        s.Box(c.Wood, (0, 280, 46), (190, 14, 92));
        s.Pair.Panel(c.Light, (42, 168, 83), (74, 200), 3);
        s.Pair.Panel(c.Main, (42, 168, 86), (46, 164), 1);
        s.Pair.Ball(Paint.Gold, (11, 160, 90), 6);
        Props.Drawers(s.At(0, 36, 83), c.Light, 1, (158, 42));
    }

    static void Rail(Sketch s, Colours c)
    {
        s.Pair.Rod(c.Wood, (88, 0, 46), (88, 236, 46), 6);
        s.Box(c.Wood, (0, 0, 46), (188, 14, 84));
        s.Rod(Paint.Gold, (-92, 228, 46), (92, 228, 46), 4);
        for (var i = 0; i < 4; i++)
        {
            // The four dresses hang at x -57, -19, 19 and 57, an even spread about the middle.
            var dress = s.At(i * 38 - 57, 0, 46).Turn(55);
            dress.Rod(Paint.Gold, (0, 228, 0), (0, 206, 0), 2);
            dress.Cutout(Paint.Bright(i), -4, 8, (-38, 186), (38, 186), (22, 210), (-22, 210));
            // Hems alternate by i % 2 * 40, which is (i % 2) * 40: 90 for dresses 0 and 2, 130 for
            // 1 and 3.
            dress.Cutout(Paint.Bright(i), -4, 8, (-32, 90 + i % 2 * 40), (32, 90 + i % 2 * 40), (18, 190), (-18, 190));
        }

        s.Pair.Cylinder(c.Main, (40, 14, 48), 28, 34);
    }

    static void Chest(Sketch s, Colours c)
    {
        s.At(0, 0, 42).Corners.Cone(c.Wood, (74, 0, 28), 5, 9, 22);
        s.Soft(c.Main, (0, 20, 42), (180, 150, 82), 6);
        // Pair comes before At, so the shift of 42 is mirrored and gives two columns of drawers.
        Props.Drawers(s.At(0, 95, 83).Pair.At(42, 0, 0), c.Light, 3, (76, 39));
        Props.Vase(s.At(50, 170, 42), c);
        Props.Books(s.At(-40, 170, 40), 4);
    }
}
