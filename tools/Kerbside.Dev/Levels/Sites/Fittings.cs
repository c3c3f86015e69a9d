namespace Kerbside.Dev.Levels.Sites;

/// <summary>Builds bollard gates, a robot's aisle or an arrow's chute into a drawn site.</summary>
public static class Fittings
{
    const int GateWidth = 3;
    const int ArrowSize = 2;
    const int RobotSize = 2;

    /// <summary>From the arrow to the edge: just enough for a small car to turn into.</summary>
    const int ChuteLength = 3;

    /// <summary>One gate of each type, on different sides, each with a wall across the far end of its lane.</summary>
    public static void AddGates(Site site, Random random, params string[] types)
    {
        Direction[] sides = [Direction.up, Direction.left, Direction.down, Direction.right];
        var first = random.Next(sides.Length);
        for (var i = 0; i < types.Length; i++)
        {
            var side = sides[(first + i) % sides.Length];
            var along = random.Next(3, (side.IsHorizontal() ? site.Height : site.Width) - GateWidth - 2);
            var gate = OnEdge(site, side, along, GateWidth);
            site.Wall(OnEdge(site, side, along - 1, GateWidth + 2));
            site.Wall(OnEdge(site, side.Opposite(), along, GateWidth));
            site.Put(types[i], gate.Left, gate.Top, side.IsHorizontal() ? Direction.right : Direction.up);
        }
    }

    /// <summary>A robot in the site's first aisle, or in a new one across it.</summary>
    public static void AddRobot(Site site, Random random)
    {
        var row = site.Aisles.Count > 0 ? site.Aisles[0].Top : random.Next(site.Height / 3, (2 * site.Height / 3) - 1);
        site.Clear(new Footprint(0, row, site.Width, RobotSize));
        site.Wall(OnEdge(site, Direction.left, row, RobotSize));
        site.Wall(OnEdge(site, Direction.right, row, RobotSize));
        var startsLeft = random.Next(2) == 0;
        site.Put("Robot_2x2", startsLeft ? 1 : site.Width - RobotSize - 1, row, startsLeft ? Direction.right : Direction.left);
    }

    /// <summary>A lane beside the left or right edge, walled at both ends, that can only be left by the arrow in it.</summary>
    public static void AddArrow(Site site, Random random)
    {
        var side = random.Next(2) == 0 ? Direction.left : Direction.right;
        var row = random.Next((site.Height / 2) - 3, (site.Height / 2) + 2);
        var column = side == Direction.left ? ChuteLength : site.Width - ChuteLength - ArrowSize;
        site.Clear(new Footprint(column, 1, ArrowSize, site.Height - 2));
        site.Clear(new Footprint(side == Direction.left ? 0 : column, row, ChuteLength + ArrowSize, ArrowSize));
        site.Wall(OnEdge(site, Direction.up, column, ArrowSize));
        site.Wall(OnEdge(site, Direction.down, column, ArrowSize));

        // The chute's walls stop a cell short of the lane, which leaves room for the car to swing round.
        var wallLeft = side == Direction.left ? 0 : site.Width - ChuteLength + 1;
        site.Wall(new Footprint(wallLeft, row - 1, ChuteLength - 1, 1));
        site.Wall(new Footprint(wallLeft, row + ArrowSize, ChuteLength - 1, 1));
        site.Wall(new Footprint(side == Direction.left ? column + ArrowSize : column - 1, row, 1, ArrowSize));
        site.Put("Arrow_2x2", column, row, side);
    }

    static Footprint OnEdge(Site site, Direction side, int from, int length) => side switch
    {
        Direction.left => new Footprint(0, from, 1, length),
        Direction.right => new Footprint(site.Width - 1, from, 1, length),
        Direction.up => new Footprint(from, 0, length, 1),
        _ => new Footprint(from, site.Height - 1, length, 1),
    };
}
