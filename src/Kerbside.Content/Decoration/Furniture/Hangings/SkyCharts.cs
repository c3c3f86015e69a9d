/*
 * Draws three night-sky pictures from flat layers, each placed a little further forward than the
 * one it lies on so that it shows.
 */
namespace Kerbside.Content.Decoration.Furniture.Hangings;

/// <summary>Pictures of the night sky, drawn about their middle.</summary>
static class SkyCharts
{
    public static readonly Family All = new(
        "Sky chart", new("Constellation", Constellation), new("Full moon", Moon), new("Planets", Planets));

    static void Constellation(Sketch s, Colours c)
    {
        s.Panel(Paint.Gold, (0, 0, 0), (190, 124), 5);
        s.Panel(Paint.Ink, (0, 0, 5), (176, 110), 1);
        // The fourth and last points are equal, which closes the bowl of the figure when the line
        // is drawn through them in order. That point therefore gets two stars in the same place.
        Cm[] stars =
            [(70, 20, 7), (42, 32, 7), (16, 16, 7), (-12, 4, 7), (-18, -32, 7), (-62, -30, 7), (-68, 10, 7), (-12, 4, 7)];
        s.Bend(Paint.Sky, 1.5f, stars);
        foreach (var star in stars)
        {
            Props.Star(s.At(star.X, star.Y, 8), Paint.Yellow, 12);
        }
    }

    static void Moon(Sketch s, Colours c)
    {
        s.Disc(Paint.Cream, (0, 0, 0), 66, 8);
        for (var i = 1; i < 8; i++)
        {
            // Craters spiral outwards as they shrink. The last is 52.5 from the middle with radius
            // 6.9, so it reaches 59.4 and stays inside the moon's 66.
            s.Lean(i * 137).Disc(Paint.Steel, (0, 14 + i * 5.5f, 8), 16 - i * 1.3f, 1);
        }
    }

    static void Planets(Sketch s, Colours c)
    {
        s.Panel(Paint.White, (0, 0, 0), (190, 104), 5);
        s.Panel(Paint.Ink, (0, 0, 5), (178, 92), 1);
        s.Disc(Paint.Yellow, (56, 0, 6), 28, 2);
        for (var i = 0; i < 4; i++)
        {
            s.Disc(Paint.Bright(i + 2), (14 - i * 28, i % 2 * 28 - 14, 6), 8 + i * 2, 2);
        }
    }
}
