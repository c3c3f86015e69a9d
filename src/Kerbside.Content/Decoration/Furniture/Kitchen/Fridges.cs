/*
 * Draws three fridges as a body with its doors, handles or shelves added in front, at depths
 * worked out from the body's own front face.
 */
namespace Kerbside.Content.Decoration.Furniture.Kitchen;

/// <summary>Fridges that stand against a wall.</summary>
static class Fridges
{
    public static readonly Family All = new(
        "Fridge", new("Retro fridge", Retro), new("Double fridge", TwoDoors), new("Drinks cooler", Cooler));

    static void Retro(Sketch s, Colours c)
    {
        s.Soft(c.Main, (0, 0, 50), (122, 256, 98), 22);
        s.Panel(Paint.White, (0, 172, 98), (96, 4));
        // The handles stop short of the pale strip at 172 on both sides, which makes the single
        // body read as two doors.
        s.Rod(Paint.Steel, (38, 106, 103), (38, 156, 103), 5);
        s.Rod(Paint.Steel, (38, 188, 103), (38, 218, 103), 5);
        s.At(-14, 120, 99).Lean(8).Panel(Paint.White, (0, 0, 0), (34, 42), 1);
        s.Disc(c.Accent, (-16, 138, 100), 6, 3);
    }

    static void TwoDoors(Sketch s, Colours c)
    {
        s.Box(Paint.Slate, (0, 0, 46), (142, 270, 90));
        // Doors 69 wide centred at 36 begin 1.5 from the middle, leaving a gap of 3 where the dark
        // body shows.
        s.Pair.Soft(Paint.Steel, (36, 8, 94), (69, 260, 14), 5);
        s.Pair.Rod(Paint.Ink, (10, 100, 104), (10, 200, 104), 3);
        s.Panel(Paint.Ink, (42, 160, 101), (34, 52));
        s.Panel(c.Accent, (42, 174, 103), (24, 12), 1);
    }

    static void Cooler(Sketch s, Colours c)
    {
        s.Box(c.Main, (0, 0, 36), (126, 250, 70));
        s.Pair.Box(c.Main, (58, 0, 84), (10, 250, 28));
        s.Panel(Paint.Mirror, (0, 120, 71), (106, 180), 1);
        s.Box(c.Accent, (0, 210, 84), (108, 40, 28));
        for (var shelf = 0; shelf < 3; shelf++)
        {
            s.Box(Paint.White, (0, 24 + shelf * 62, 84), (106, 6, 26));
            // Bottles stand on the shelf tops at 30, 92 and 154. They are 44 tall, so the highest
            // end at 198, below the header that starts at 210; a fourth shelf would run into it.
            var bottles = s.At(0, 30 + shelf * 62, 85).Row(4, (25, 0, 0));
            bottles.Cylinder(Paint.Bright(shelf), (0, 0, 0), 9, 26);
            bottles.Cone(Paint.Bright(shelf), (0, 26, 0), 9, 3, 18);
        }
    }
}
