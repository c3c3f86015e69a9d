/*
 * Draws three wall signs and lists them in All. Positions are measured from the sign's middle, so
 * heights run negative as well as positive, and depth grows out from the wall.
 */
namespace Kerbside.Content.Decoration.Furniture.Workshop;

/// <summary>Road signs on a wall, drawn about their middle.</summary>
static class Signs
{
    public static readonly Family All = new(
        "Sign", new("Parking sign", Parking), new("Traffic light", TrafficLight), new("Chequered flag", Flag));

    static void Parking(Sketch s, Colours c)
    {
        s.Panel(Paint.White, (0, 0, 0), (112, 112), 5);
        s.Panel(Paint.Blue, (0, 0, 5), (100, 100), 1);
        // The stem lies on the larger-x side of the ring; swapping the two would mirror the
        // letter.
        s.Panel(Paint.White, (18, 0, 6), (14, 72), 5);
        s.Ring(Paint.White, (-1, 13, 6), 18, 6);
    }

    static void TrafficLight(Sketch s, Colours c)
    {
        s.Soft(Paint.Ink, (0, -68, 13), (56, 136, 26), 10);
        s.Ball(Paint.Red, (0, 42, 20), 17);
        s.Ball(Paint.Yellow, (0, 0, 20), 17);
        s.Ball(Paint.Lime, (0, -42, 20), 17);
    }

    static void Flag(Sketch s, Colours c)
    {
        s.Rod(c.Wood, (66, -66, 5), (66, 58, 5), 4);
        s.Ball(Paint.Gold, (66, 62, 7), 7);
        for (var i = 0; i < 20; i++)
        {
            // Five columns by four rows, each column hanging 2 lower. With an odd number of
            // columns, i % 2 also alternates down the rows: i = 5 starts row 1 in white.
            s.Panel(i % 2 == 0 ? Paint.Ink : Paint.White, (50 - i % 5 * 24, 42 - i / 5 * 22 - i % 5 * 2, 2), (24, 22), 4);
        }
    }
}
