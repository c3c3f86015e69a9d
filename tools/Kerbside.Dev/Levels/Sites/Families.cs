namespace Kerbside.Dev.Levels.Sites;

/// <summary>The families of car park.</summary>
public enum Family
{
    /// <summary>One long wall on each side, chasing each other round a centrepiece.</summary>
    Pinwheel,

    /// <summary>A bare yard with planted corners and many narrow gates.</summary>
    Yard,

    /// <summary>A hedge down the middle, with rows nosed up to it.</summary>
    Spine,

    /// <summary>Hedges that reach in from the left and the right in turn.</summary>
    Terraces,

    /// <summary>A regular pattern of small islands.</summary>
    Islands,

    /// <summary>A kiosk in the middle and trees in the corners.</summary>
    Plaza,

    /// <summary>Clear aisles across the car park, with rows on both sides.</summary>
    Avenues,

    /// <summary>Short walls that divide the sides into bays.</summary>
    Bays,

    /// <summary>A tree in the middle of four short walls.</summary>
    Crossing,
}

/// <summary>Draws the inside of each <see cref="Family"/>. Even sizes come out symmetrical.</summary>
public static class Families
{
    /// <summary>Below this width there is no room for more than a small centrepiece.</summary>
    const int Roomy = 16;

    /// <summary>About two rows of cars and the room to move between them.</summary>
    const int Block = 10;

    const int HedgeLength = 4;

    public static Site Draw(Family family, Point size, Random random)
    {
        var site = new Site(size);
        Action<Site, Random> draw = family switch
        {
            Family.Pinwheel => Pinwheel,
            Family.Yard => Yard,
            Family.Spine => Spine,
            Family.Terraces => Terraces,
            Family.Islands => Islands,
            Family.Plaza => Plaza,
            Family.Avenues => Avenues,
            Family.Bays => Bays,
            _ => Crossing,
        };
        draw(site, random);
        return site;
    }

    /// <summary>How wide the stretches of wall and the gates between them are, round the edge.</summary>
    public static int GateWidth(Family family, int side) => family switch
    {
        Family.Pinwheel => side / 2,
        Family.Yard => 4,
        _ => 6,
    };

    static void Pinwheel(Site site, Random random)
    {
        if (site.Width >= Roomy)
        {
            PutCentred(site, site.Width >= 2 * Block ? "Kiosk_4x4" : "Planter_2x2", site.Width / 2, site.Height / 2);
        }
    }

    static void Yard(Site site, Random random) => PutInCorners(site, "Planter_2x2");

    static void Spine(Site site, Random random)
    {
        var hedges = Math.Max(1, site.Height / Block);
        var length = hedges * HedgeLength;
        var splits = hedges % 2 == 0 && random.Next(2) == 0;
        for (var i = 0; i < hedges; i++)
        {
            var top = !splits ? ((site.Height - length) / 2) + (i * HedgeLength)
                : i < hedges / 2 ? i * HedgeLength
                : site.Height - length + (i * HedgeLength);
            site.Put("Planter_4x2", (site.Width / 2) - 1, top, Direction.right);
        }
    }

    static void Terraces(Site site, Random random)
    {
        var length = site.Width >= 2 * Block ? 2 * HedgeLength : HedgeLength;
        var fromLeft = random.Next(2) == 0;
        foreach (var row in Divide(site.Height, Math.Max(3, site.Height / Block)))
        {
            for (var x = 0; x < length; x += HedgeLength)
            {
                site.Put("Planter_4x2", fromLeft ? x : site.Width - HedgeLength - x, row - 1);
            }

            fromLeft = !fromLeft;
        }
    }

    static void Islands(Site site, Random random)
    {
        var type = site.Width > 2 * Block && random.Next(2) == 0 ? "Tree_3x3" : "Planter_2x2";
        foreach (var row in Divide(site.Height, Math.Max(3, site.Height / Block)))
        {
            foreach (var column in Divide(site.Width, site.Width > Roomy ? 3 : 2))
            {
                PutCentred(site, type, column, row);
            }
        }
    }

    static void Plaza(Site site, Random random)
    {
        PutCentred(site, site.Width >= Roomy ? "Kiosk_4x4" : "Planter_2x2", site.Width / 2, site.Height / 2);
        PutInCorners(site, site.Width >= Roomy ? "Tree_3x3" : "Planter_2x2");
    }

    static void Avenues(Site site, Random random)
    {
        foreach (var row in Divide(site.Height, Math.Max(2, site.Height / Block)))
        {
            site.Aisles.Add(new Footprint(0, row - 1, site.Width, 2));
            site.Put("Planter_2x2", 0, row - 1);
            site.Put("Planter_2x2", site.Width - 2, row - 1);
        }
    }

    static void Bays(Site site, Random random)
    {
        var depth = site.Width >= Roomy ? 5 : 3;
        foreach (var row in Divide(site.Height, Math.Max(2, (site.Height + 2) / Block)))
        {
            site.Wall(new Footprint(0, row, depth, 1));
            site.Wall(new Footprint(site.Width - depth, row, depth, 1));
        }

        if (site.Width >= 2 * Block)
        {
            site.Wall(new Footprint(site.Width / 2, 0, 1, depth));
            site.Wall(new Footprint((site.Width / 2) - 1, site.Height - depth, 1, depth));
        }
    }

    static void Crossing(Site site, Random random)
    {
        var (x, y) = (site.Width / 2, site.Height / 2);
        var arm = site.Width >= Roomy ? site.Width / 5 : 2;
        site.Wall(new Footprint(x, y - arm, 1, (2 * arm) + 1));
        site.Wall(new Footprint(x - arm, y, (2 * arm) + 1, 1));
        PutCentred(site, "Tree_3x3", x, y);
    }

    /// <summary>The grid lines that cut a side into so many equal parts.</summary>
    static IEnumerable<int> Divide(int side, int parts) =>
        Enumerable.Range(1, parts - 1).Select(i => ((side * i) + (parts / 2)) / parts);

    static void PutCentred(Site site, string type, int x, int y)
    {
        var size = Catalogue.Obstacle(type).size;
        site.Put(type, x - (size.X / 2), y - (size.Y / 2));
    }

    static void PutInCorners(Site site, string type)
    {
        var size = Catalogue.Obstacle(type).size;
        site.Put(type, 0, 0);
        site.Put(type, site.Width - size.X, 0);
        site.Put(type, 0, site.Height - size.Y);
        site.Put(type, site.Width - size.X, site.Height - size.Y);
    }
}
