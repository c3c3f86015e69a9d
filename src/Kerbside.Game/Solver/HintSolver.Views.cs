namespace Kerbside.Game.Solver;

// Developers' views of a state: a box on every cell, beside the board. Nothing in the game calls them.
public abstract partial class HintSolver
{
    static readonly Color Occupied = new(1, 0, 0);

    public required Template<MeshRenderer> tempBoxPrefab { get; init; }

    /// <summary>Shows each obstacle and car in a random colour of its own.</summary>
    public void DebugState(State state)
    {
        foreach (var obstacle in state.obstacles.Where(obstacle => obstacle.marked.Length > 0))
        {
            ShowPiece("testObstacke", obstacle.position, obstacle.marked);
        }

        foreach (var car in state.movables)
        {
            Log.Info($"movable Pos:{car.position}");
            ShowPiece("testMovable", car.position, car.marked.Cells());
        }
    }

    /// <summary>Shows every occupied cell of the snapshot.</summary>
    public void DebugMap()
    {
        var map = openStates[0].map;
        foreach (var cell in new Footprint(0, 0, map.GetLength(0), map.GetLength(1)).Cells().Where(cell => map[cell.X, cell.Y]))
        {
            PlaceBox(World.Current.Root, cell, Occupied);
        }
    }

    void ShowPiece(string name, Point anchor, IEnumerable<Point> cells)
    {
        var colour = new Color(Rng.Value, Rng.Value, Rng.Value);
        var first = PlaceBox(World.Current.Root, anchor, colour).Named(name);
        foreach (var cell in cells)
        {
            PlaceBox(first, cell, colour);
        }
    }

    Node PlaceBox(Node parent, Point cell, Color colour)
    {
        var box = parent.Instantiate(tempBoxPrefab);
        box.Material = new Material { Tint = colour };
        box.Node.Position = new Vector3(cell.X, 0, cell.Y);
        return box.Node;
    }
}
