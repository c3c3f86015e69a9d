/*
 * Hangs flags, lights or stars from a cord: Line draws the cord and hands back spots with an
 * index, and each method loops over them to hang one item per spot.
 */
namespace Kerbside.Content.Decoration.Furniture.Hangings;

/// <summary>Things strung along a wall, drawn about their middle.</summary>
static class Garlands
{
    public static readonly Family All = new(
        "Garland", new("Bunting", Bunting), new("Fairy lights", Lights), new("Paper stars", Stars));

    static void Bunting(Sketch s, Colours c)
    {
        foreach (var (spot, i) in Line(s, Paint.White))
        {
            spot.Cutout(Paint.Bright(i), 0, 2, (-17, 0), (0, -44), (17, 0));
        }
    }

    static void Lights(Sketch s, Colours c)
    {
        foreach (var (spot, i) in Line(s, Paint.Pine))
        {
            spot.Cylinder(Paint.Pine, (0, -10, 4), 5, 10);
            spot.Egg(i % 2 == 0 ? Paint.Glow : Paint.Bright(i), (0, -24, 7), (11, 16, 11));
        }
    }

    static void Stars(Sketch s, Colours c)
    {
        foreach (var (spot, i) in Line(s, Paint.Gold))
        {
            spot.Rod(Paint.Gold, (0, 0, 0), (0, -14 - i % 2 * 20, 0), 1);
            Props.Star(spot.At(0, -28 - i % 2 * 20, 0), i % 2 == 0 ? Paint.Yellow : c.Accent, 20);
        }
    }

    static IEnumerable<(Sketch Spot, int Index)> Line(Sketch s, Color colour)
    {
        // Nine points for i from -4 to 4: x runs from -152 to 152, and i * i * 2.4 lifts the ends
        // to 38.4 while the middle stays at 0, giving the sag.
        Cm[] points = [.. Enumerable.Range(-4, 9).Select(i => (i * 38f, i * i * 2.4f, 5f))];
        s.Bend(colour, 2, points);
        // Drops the two end points, leaving seven spots numbered 0 to 6. The cord is drawn when
        // Line is called, but Select makes each spot only as the caller loops.
        return points[1..^1].Select((point, i) => (s.At(point.X, point.Y, point.Z), i));
    }
}
