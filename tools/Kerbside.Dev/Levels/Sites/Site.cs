/*
 * Keeps a car park as a grid of wall cells plus a list of placed obstacles, and turns both into
 * one obstacle list. Wall, Put and Clear draw on it, and all three go through SetWall, so that no
 * cell is both wall and fixture. Obstacles may be called at any point in the drawing, since it
 * cuts up a copy of the grid.
 */
namespace Kerbside.Dev.Levels.Sites;

/// <summary>The drawing of an empty car park: its walls, its islands and the aisles in which nobody parks.</summary>
public sealed class Site(Point size)
{
    readonly bool[,] walls = new bool[size.X, size.Y];
    readonly List<ObstacleData> fixtures = [];

    public Point Size => size;

    public int Width => size.X;

    public int Height => size.Y;

    public List<Footprint> Aisles { get; } = [];

    public void Wall(Footprint area) => SetWall(area, true);

    /// <summary>
    /// Puts a catalogue obstacle, facing as given, with its smallest column and row at the cell. It replaces what it covers.
    /// </summary>
    public void Put(string type, int left, int top, Direction forward = Direction.up)
    {
        var placed = Placement(Catalogue.Obstacle(type), new Point(left, top), forward);
        // Clearing has to come first, or it would remove the new fixture too.
        Clear(placed.Footprint);
        fixtures.Add(placed);
    }

    /// <summary>
    /// A fixture goes as a whole, even when the area touches just one of its cells.
    /// </summary>
    public void Clear(Footprint area)
    {
        SetWall(area, false);
        fixtures.RemoveAll(placed => placed.Footprint.Overlaps(area));
    }

    /// <summary>
    /// The area must lie within the grid: a cell outside it is beyond the array, whereas SetWall
    /// skips such cells.
    /// </summary>
    public bool IsEmpty(Footprint area) => area.Cells().All(cell => !walls[cell.X, cell.Y] && !HasFixture(cell));

    /// <summary>The fixtures, and the walls cut into catalogue lengths.</summary>
    public List<ObstacleData> Obstacles()
    {
        List<ObstacleData> obstacles = [.. fixtures];
        var uncut = (bool[,])walls.Clone();
        CutRuns(Direction.right, shortest: 2);
        // The pass along the rows passes over single cells, so this one accepts a run of 1 and
        // leaves no wall cell out.
        CutRuns(Direction.down, shortest: 1);
        return obstacles;

        void CutRuns(Direction along, int shortest)
        {
            foreach (var cell in new Footprint(0, 0, Width, Height).Cells())
            {
                var run = RunLength(uncut, cell, along.Step());
                if (run >= shortest)
                {
                    // Only lengths of 1, 2, 3 and 5 are asked of the catalogue. So 4 is cut as 2 +
                    // 2, and 6 as 3 + 3, where taking 5 would leave a lone cell.
                    var length = run switch { 4 => 2, 6 => 3, _ => Math.Min(run, 5) };
                    var type = Catalogue.Obstacle(length == 1 ? "Post_1x1" : $"Wall_{length}x1");
                    obstacles.Add(Placement(type, cell, along == Direction.right ? Direction.up : Direction.right));
                    foreach (var covered in obstacles[^1].Footprint.Cells())
                    {
                        uncut[covered.X, covered.Y] = false;
                    }
                }
            }
        }
    }

    public static ObstacleData Placement(Obstacle type, Point corner, Direction forward)
    {
        var (width, height) = forward.IsHorizontal() ? (type.size.Y, type.size.X) : (type.size.X, type.size.Y);
        var angle = GridRule.AngleOf(forward);
        return new ObstacleData(type, GridRule.AnchorOf(new Footprint(corner.X, corner.Y, width, height), angle), angle);
    }

    int RunLength(bool[,] cells, Point from, Point step)
    {
        var length = 0;
        for (var cell = from; cell.X < Width && cell.Y < Height && cells[cell.X, cell.Y]; cell += step)
        {
            length++;
        }

        return length;
    }

    bool HasFixture(Point cell) => fixtures.Exists(placed => placed.Footprint.Contains(cell));

    void SetWall(Footprint area, bool isWall)
    {
        var grid = new Footprint(0, 0, Width, Height);
        foreach (var cell in area.Cells().Where(grid.Contains))
        {
            walls[cell.X, cell.Y] = isWall && !HasFixture(cell);
        }
    }
}
