namespace Kerbside.Dev.Levels.Model;

/// <summary>
/// The part of a level that no swipe changes, and the rules for where a car may be parked on it. The rules keep to what plays
/// the same however the swipes are timed: bollards stand in gates on the edge, robots patrol empty aisles, and an arrow turns
/// small cars, met squarely, into a chute that nothing else can enter.
/// </summary>
public sealed class Ground
{
    readonly Surface[,] surfaces;
    readonly List<Footprint> patrols = [];

    public Ground(Point size, IReadOnlyList<ObstacleData> obstacles)
    {
        Size = size;
        Obstacles = obstacles;
        surfaces = new Surface[size.X, size.Y];
        foreach (var placed in obstacles)
        {
            Paint(placed.Footprint, SurfaceOf(placed.obstacle));
        }

        foreach (var placed in obstacles.Where(placed => placed.obstacle.isRedirectingArrow))
        {
            Paint(OpenStretch(placed.Footprint, GridRule.Forward(placed.angle)), Surface.Chute);
            Paint(placed.Footprint, Surface.Arrow);
        }

        foreach (var placed in obstacles.Where(placed => placed.obstacle.isRobot))
        {
            var forward = GridRule.Forward(placed.angle);
            patrols.Add(OpenStretch(OpenStretch(placed.Footprint, forward), forward.Opposite()));
        }
    }

    enum Surface
    {
        Open,
        Solid,
        Chute,
        Arrow,
        RedGate,
        GreenGate,
        TimedGate,
    }

    public Point Size { get; }

    public IReadOnlyList<ObstacleData> Obstacles { get; }

    /// <summary>The aisles that robots walk.</summary>
    public IReadOnlyList<Footprint> Patrols => patrols;

    public bool IsOpen(Footprint area) => area.IsInside(Size) && area.Cells().All(cell => At(cell) == Surface.Open);

    public bool IsPatrolled(Footprint area) => patrols.Count > 0 && patrols.Exists(area.Overlaps);

    /// <summary>The car parked on that spot, or null if it may not stand there or could never leave.</summary>
    public Car? Park(MovableObject type, Footprint spot)
    {
        if (!IsOpen(spot) || IsPatrolled(spot))
        {
            return null;
        }

        var towardsLow = spot.Width > spot.Height ? Direction.left : Direction.up;
        return (FindEnd(type, spot, towardsLow), FindEnd(type, spot, towardsLow.Opposite())) is ({ } low, { } high)
            && (low.IsWayOut || high.IsWayOut)
            ? new Car(type, spot, low, high)
            : null;
    }

    static Surface SurfaceOf(Obstacle type) => type.kind switch
    {
        ObstacleKind.Robot or ObstacleKind.Arrow => Surface.Open,
        ObstacleKind.BollardRed => Surface.RedGate,
        ObstacleKind.BollardGreen => Surface.GreenGate,
        ObstacleKind.Bollard => Surface.TimedGate,
        _ => Surface.Solid,
    };

    /// <summary>The row or column of cells just beyond one side of an area.</summary>
    static Footprint Beyond(Footprint area, Direction direction) => direction switch
    {
        Direction.left => area with { Left = area.Left - 1, Width = 1 },
        Direction.right => area with { Left = area.Right, Width = 1 },
        Direction.up => area with { Top = area.Top - 1, Height = 1 },
        _ => area with { Top = area.Bottom, Height = 1 },
    };

    LaneEnd? FindEnd(MovableObject type, Footprint spot, Direction direction)
    {
        var lane = OpenStretch(spot, direction);
        var limit = direction switch
        {
            Direction.left => lane.Left,
            Direction.right => lane.Right,
            Direction.up => lane.Top,
            _ => lane.Bottom,
        };
        return EndingAt(type, Beyond(lane, direction), direction) is { } ending ? new LaneEnd(limit, ending) : null;
    }

    Ending? EndingAt(MovableObject type, Footprint front, Direction direction)
    {
        if (!front.IsInside(Size))
        {
            return Ending.Road;
        }

        var met = front.Cells().Select(At).Distinct().ToList();
        var isOnEdge = !Beyond(front, direction).IsInside(Size);
        return met switch
        {
            _ when met.Contains(Surface.Arrow) =>
                met.Count == 1 && type.size == new Point(2, 4) && !direction.IsHorizontal() ? Ending.Arrow : null,
            _ when met.Contains(Surface.Solid) => Ending.Wall,
            [Surface.RedGate] when isOnEdge => Ending.RedGate,
            [Surface.GreenGate] when isOnEdge => Ending.GreenGate,
            [Surface.TimedGate] when isOnEdge => Ending.TimedGate,
            _ => null,
        };
    }

    /// <summary>The area lengthened in one direction for as long as the ground is open.</summary>
    Footprint OpenStretch(Footprint area, Direction direction)
    {
        while (IsOpen(Beyond(area, direction)))
        {
            var step = direction.Step();
            area = new Footprint(
                area.Left + Math.Min(step.X, 0),
                area.Top + Math.Min(step.Y, 0),
                area.Width + Math.Abs(step.X),
                area.Height + Math.Abs(step.Y));
        }

        return area;
    }

    Surface At(Point cell) => surfaces[cell.X, cell.Y];

    void Paint(Footprint area, Surface surface)
    {
        foreach (var cell in area.Cells())
        {
            surfaces[cell.X, cell.Y] = surface;
        }
    }
}
