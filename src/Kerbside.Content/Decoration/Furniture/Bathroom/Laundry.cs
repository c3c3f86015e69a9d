/*
 * Gives a Family three wash-day pieces, each drawn by its own method with fixed Paint for some
 * parts and the passed Colours for the rest.
 */
namespace Kerbside.Content.Decoration.Furniture.Bathroom;

/// <summary>Things for wash day, against a wall.</summary>
static class Laundry
{
    public static readonly Family All = new(
        "Laundry", new("Washing machine", Machine), new("Laundry basket", Basket), new("Ironing board", Board));

    static void Machine(Sketch s, Colours c)
    {
        s.Soft(Paint.White, (0, 0, 52), (116, 136, 100), 8);
        s.Ring(Paint.Steel, (0, 58, 103), 36, 7);
        s.Disc(Paint.Water, (0, 58, 102), 34, 3);
        s.Panel(c.Main, (0, 118, 101), (98, 18));
        s.Disc(Paint.White, (-32, 118, 103), 7, 4);
        s.Box(c.Accent, (20, 136, 40), (40, 46, 24));
    }

    static void Basket(Sketch s, Colours c)
    {
        s.Cone(c.Wood, (0, 0, 56), 40, 52, 100);
        // The basket widens from 40 to 52 over a height of 100, a slope of about 7 degrees, so
        // Tilt(7) lays the 14 x 3 cream spots along its side.
        s.At(0, 46, 56).Around(14).Row(3, (0, 26, 0)).Tilt(7).Egg(Paint.Cream, (0, 0, 45), (6, 8, 5));
        s.Cylinder(Paint.Cream, (0, 96, 56), 55, 10);
        s.Egg(c.Main, (-16, 110, 50), (28, 18, 30));
        s.Egg(c.Accent, (20, 112, 62), (24, 16, 26));
        s.Soft(c.Accent, (18, 64, 108), (22, 48, 9), 4);
    }

    static void Board(Sketch s, Colours c)
    {
        s.Pair.At(0, 0, 44).Row(2, (0, 0, 30)).Rod(Paint.Steel, (-46, 3, 0), (40, 110, 0), 3);
        s.Slab(c.Main, (0, 108, 44), (136, 9, 60), 28);
        s.At(-24, 117, 32).Cutout(Paint.White, 0, 24, (-26, 0), (22, 0), (20, 18), (-8, 16));
        s.Bend(c.Accent, 4, (-32, 130, 44), (-26, 146, 44), (-6, 146, 44), (-6, 130, 44));
        // The board's top is 108 + 9 = 117, and Row puts the two folded cloths at 117 and 125, one
        // on the other.
        s.At(34, 121, 44).Row(2, (0, 8, 0)).Soft(c.Accent, (0, 0, 0), (38, 8, 40), 3);
    }
}
