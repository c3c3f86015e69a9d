namespace Kerbside.Game.Solver;

// What the breadth-first solver asks of a state.
public sealed partial class State
{
    /// <summary>
    /// Whether the same cells hold cars of the same sizes, in the same order, with the bollards standing alike.
    /// </summary>
    public static bool CompareState(State a, State b)
    {
        if (a.movables.Count != b.movables.Count || a.move % BollardRule.Period != b.move % BollardRule.Period)
        {
            return false;
        }

        for (var i = 0; i < a.movables.Count; i++)
        {
            if (a.movables[i].position != b.movables[i].position || a.movables[i].marked.Area != b.movables[i].marked.Area)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Every state one swipe on. A state that has freed a car, or has no successor, is filed in the solver's lists.
    /// </summary>
    public List<State> GetOpenState(List<State> closeState)
    {
        var solver = Solver.Instance;
        MarkFromListObjects();
        if (movables.Count < solver.movableCount)
        {
            solver.MoveFromOpen(this, solver.solvedStates);
            return [];
        }

        if (closeState.Exists(closed => CompareState(this, closed)))
        {
            return [];
        }

        var cars = movables.FindAll(car => actions.Count <= 1 || car.CheckIsEffectedByPreviousCar(actions[^1]));
        var successors = cars.SelectMany(TryMoveMovale).ToList();
        if (successors.Count == 0)
        {
            solver.MoveFromOpen(this, solver.closeStates);
        }

        return successors;
    }
}
