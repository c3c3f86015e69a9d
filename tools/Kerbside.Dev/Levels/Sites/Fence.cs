namespace Kerbside.Dev.Levels.Sites;

/// <summary>
/// Walls the edge of a site so that most lanes keep exactly one way out, with the open ends on alternate sides. Cars then cross
/// each other in all four directions, which is what lets them lock in a ring.
/// </summary>
public static class Fence
{
    const int NarrowestGate = 2;

    public static void Build(Site site, Family family, Random random)
    {
        var openColumns = Runs(site.Width, x => site.IsEmpty(new Footprint(x, 0, 1, site.Height)));
        var openRows = Runs(site.Height, y => site.IsEmpty(new Footprint(0, y, site.Width, 1)));
        foreach (var (from, length, isFar) in Stretches(openColumns, Families.GateWidth(family, site.Width), random))
        {
            site.Wall(new Footprint(from, isFar ? site.Height - 1 : 0, length, 1));
        }

        foreach (var (from, length, isFar) in Stretches(openRows, Families.GateWidth(family, site.Height), random))
        {
            site.Wall(new Footprint(isFar ? site.Width - 1 : 0, from, 1, length));
        }
    }

    static List<(int From, int Length)> Runs(int side, Predicate<int> isOpen)
    {
        var runs = new List<(int From, int Length)>();
        for (var (from, to) = (0, 0); from < side; from = ++to)
        {
            while (to < side && isOpen(to))
            {
                to++;
            }

            if (to - from >= NarrowestGate)
            {
                runs.Add((from, to - from));
            }
        }

        return runs;
    }

    static IEnumerable<(int From, int Length, bool IsFar)> Stretches(List<(int From, int Length)> runs, int width, Random random)
    {
        var isFar = random.Next(2) == 0;
        foreach (var (from, length) in runs)
        {
            var parts = Math.Max(runs.Count == 1 ? 2 : 1, (length + (width / 2)) / width);
            for (var i = 0; i < parts; i++)
            {
                var (start, end) = (length * i / parts, length * (i + 1) / parts);
                yield return (from + start, end - start, isFar);
                isFar = !isFar;
            }
        }
    }
}
