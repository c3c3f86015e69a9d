namespace Kerbside.Game.Solver;

/// <summary>The solver's copy of one car.</summary>
public sealed partial class SolverMovable
{
    /// <summary>A car that stands where its level placed it.</summary>
    public SolverMovable(MovableObjectData placement) : this(placement, placement.position, placement.angle)
    {
    }

    public SolverMovable(MovableObjectData placement, Point anchor, int heading)
    {
        data = placement;
        position = anchor;
        angle = GridRule.Normalise(heading);
        ID = $"{Identifiers.Car}{placement.position}";
        RemarkWhenChangedPosition();
    }

    /// <summary>
    /// Where the level placed the car. Its cell tells the car from all others, in every state and on the board.
    /// </summary>
    public MovableObjectData data { get; }

    /// <summary>The anchor cell now.</summary>
    public Point position { get; set; }

    /// <summary>
    /// The heading now, as 0, 90, 180 or 270. It differs from the placement's once an arrow has turned the car.
    /// </summary>
    public int angle { get; }

    /// <summary>The cells that the car covers.</summary>
    public Footprint marked { get; private set; }

    public string ID { get; }

    /// <summary>The car's two directions, in the order in which the searches try them.</summary>
    public Direction[] Directions => IsHorizontal ? [Direction.left, Direction.right] : [Direction.up, Direction.down];

    public bool IsHorizontal => GridRule.Forward(angle).IsHorizontal();

    /// <summary>Reads a live car where it really stands and faces. Main thread only.</summary>
    public static SolverMovable GetData(MovableController movableController)
    {
        var (placement, heading) = (movableController.Data, movableController.Heading);
        var rows = LevelController.CurrentLevel.size.Y;
        var anchor = movableController.Cells is { } cells
            ? GridRule.AnchorOf(cells, heading)
            : GridRule.AnchorAt(movableController.Position, placement.movableObject.size, heading, rows);
        return new SolverMovable(placement, anchor, heading);
    }

    public void RemarkWhenChangedPosition() => marked = FootprintAt(position);

    public SolverMovable Copy() => (SolverMovable)MemberwiseClone();

    public Footprint FootprintAt(Point anchor) => GridRule.FootprintOf(data.movableObject.size, anchor, angle);

    /// <summary>
    /// The cells of the car's leading edge if its anchor were at <paramref name="position"/>; none across its axis.
    /// </summary>
    public List<Point> GetMarkPosInfront(Direction direction, Point position)
    {
        if (direction.IsHorizontal() != IsHorizontal)
        {
            return [];
        }

        var (width, length) = data.movableObject.size;
        var first = direction == GridRule.Forward(angle) ? position : position + (direction.Step() * (length - 1));
        var cells = new List<Point>(width);
        for (var k = 0; k < width; k++)
        {
            cells.Add(first + (Across * k));
        }

        return cells;
    }

    /// <summary>The breadth-first solver's filter for third swipes. Every slide sweeps a cell, so it keeps every car.</summary>
    public bool CheckIsEffectedByPreviousCar(SolverAction action) => action.movedPositions is { Count: > 0 };

    /// <summary>From the anchor, which is on the car's left, towards its right.</summary>
    Point Across => GridRule.Forward(angle + 90).Step();
}
