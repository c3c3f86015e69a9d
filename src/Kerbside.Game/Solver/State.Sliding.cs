namespace Kerbside.Game.Solver;

public sealed partial class State
{
    /// <summary>
    /// The states after swiping a car each way along its axis, left or up first. A car that cannot budge yields none, unless a
    /// bollard is at hand: then the swipe is worth making for the turn that it passes.
    /// </summary>
    public List<State> TryMoveMovale(SolverMovable movable)
    {
        MarkFromListObjects();
        var successors = new List<State>(2);
        if (Find(movable) is not { } car)
        {
            return successors;
        }

        foreach (var direction in car.Directions)
        {
            if (Slide(car.Copy(), direction) is { } successor)
            {
                successors.Add(successor);
            }
        }

        return successors;
    }

    State? Slide(SolverMovable car, Direction direction)
    {
        List<Point> swept = [.. car.marked.Cells()];
        for (var anchor = car.position; ; anchor += direction.Step())
        {
            var next = anchor + direction.Step();
            var front = car.GetMarkPosInfront(direction, next);
            swept.AddRange(front);
            if (!front.TrueForAll(Contains))
            {
                return After(new SolverAction(car, direction, swept), hasLeft: true);
            }

            if (!front.Exists(cell => map[cell.X, cell.Y]))
            {
                continue;
            }

            Log.Info("movable touch detected");
            if (anchor == car.position && !car.FootprintAt(next).Cells().Any(cell => bollardMap[cell.X, cell.Y]))
            {
                return null;
            }

            car.position = anchor;
            car.RemarkWhenChangedPosition();
            swept.RemoveAll(car.marked.Contains);
            return After(new SolverAction(car, direction, swept), hasLeft: false);
        }
    }

    /// <summary>
    /// The successor is marked before the swipe is counted, so its maps still show the bollards that the car met.
    /// </summary>
    State After(SolverAction action, bool hasLeft)
    {
        var successor = new State(this);
        var index = movables.FindIndex(car => car.data.position == action.movable.data.position);
        if (hasLeft)
        {
            successor.movables.RemoveAt(index);
        }
        else
        {
            successor.movables[index] = action.movable.Copy();
        }

        successor.MarkFromListObjects();
        successor.actions.Add(action);
        return successor;
    }
}
