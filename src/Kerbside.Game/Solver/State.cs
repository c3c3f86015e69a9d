namespace Kerbside.Game.Solver;

/// <summary>
/// The solver's picture of the car park, and the swipes that led to it from the snapshot. The maps are indexed by column and row,
/// and are rebuilt from the lists by <see cref="MarkFromListObjects"/>. One thread at a time owns a state and all its copies.
/// </summary>
public sealed partial class State
{
    readonly Point size;

    public State(Point gridSize, IEnumerable<SolverObstacle> placed, IEnumerable<SolverMovable> cars, int movesUsed)
    {
        size = gridSize;
        obstacles = [.. placed];
        movables = [.. cars];
        staticMove = movesUsed;
        map = new bool[size.X, size.Y];
        nameMap = new string?[size.X, size.Y];
        bollardMap = new bool[size.X, size.Y];
        bollardNameMap = new string?[size.X, size.Y];
        MarkBollards();
        MarkFromListObjects();
    }

    State(State other)
    {
        (size, obstacles, staticMove) = (other.size, other.obstacles, other.staticMove);
        (bollardMap, bollardNameMap) = (other.bollardMap, other.bollardNameMap);
        movables = other.movables.ConvertAll(car => car.Copy());
        actions = [.. other.actions];
        map = new bool[size.X, size.Y];
        nameMap = new string?[size.X, size.Y];
    }

    /// <summary>True under a car, an obstacle or a raised bollard.</summary>
    public bool[,] map { get; }

    /// <summary>The identifier of each cell's occupant, or null.</summary>
    public string?[,] nameMap { get; }

    /// <summary>
    /// True under a red or green bollard, raised or not. Bollards never move, so copies share this map and the next.
    /// </summary>
    public bool[,] bollardMap { get; }

    public string?[,] bollardNameMap { get; }

    public List<SolverMovable> movables { get; }

    public IReadOnlyList<SolverObstacle> obstacles { get; }

    public List<SolverAction> actions { get; } = [];

    /// <summary>The game's turn count at the snapshot.</summary>
    public int staticMove { get; }

    /// <summary>The turn count after this state's swipes, by which the bollards stand.</summary>
    public int move => staticMove + actions.Count;

    /// <summary>A level as it starts, or with the cars and the turn count given.</summary>
    public static State Of(Level level, IEnumerable<SolverMovable>? cars = null, int movesUsed = 0) => new(
        level.size,
        level.obstacles.Select(SolverObstacle.GetData),
        cars ?? level.movableObjects.Select(placement => new SolverMovable(placement)),
        movesUsed);

    public bool Contains(Point cell) => (uint)cell.X < size.X && (uint)cell.Y < size.Y;

    /// <summary>This state's copy of a car, or null if it has left.</summary>
    public SolverMovable? Find(SolverMovable car) => movables.Find(mine => mine.data.position == car.data.position);

    /// <summary>Rebuilds the maps, and drops the cars that stick out of the grid.</summary>
    public void MarkFromListObjects()
    {
        Array.Clear(map);
        Array.Clear(nameMap);
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.IsLoweredAt(move))
            {
                Mark(obstacle, map, nameMap);
            }
        }

        movables.RemoveAll(car => !car.marked.IsInside(size));
        foreach (var car in movables)
        {
            Mark(car.marked, car.ID);
        }
    }

    /// <summary>Dormant: nothing calls it.</summary>
    public State Clone()
    {
        var copy = new State(this);
        copy.MarkFromListObjects();
        return copy;
    }

    void MarkBollards()
    {
        foreach (var bollard in obstacles.Where(obstacle => obstacle.isBollardGreen || obstacle.isBollardRed))
        {
            Mark(bollard, bollardMap, bollardNameMap);
        }
    }

    void Mark(SolverObstacle obstacle, bool[,] flags, string?[,] names)
    {
        foreach (var cell in obstacle.marked)
        {
            if (Contains(cell))
            {
                flags[cell.X, cell.Y] = true;
                names[cell.X, cell.Y] = obstacle.ID;
            }
        }
    }

    void Mark(Footprint cells, string id)
    {
        for (var x = cells.Left; x < cells.Right; x++)
        {
            for (var y = cells.Top; y < cells.Bottom; y++)
            {
                map[x, y] = true;
                nameMap[x, y] = id;
            }
        }
    }
}
