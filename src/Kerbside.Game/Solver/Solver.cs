namespace Kerbside.Game.Solver;

/// <summary>
/// A dormant stand-in for <see cref="Solver2"/> that tries every slide of every car, breadth first. It misses no plan of three
/// swipes, but its work grows with the cube of the number of cars.
/// </summary>
internal sealed class Solver : HintSolver
{
    const int LongestPlan = 3;

    public static Solver Instance => World.Current.Locate<Solver>();

    public State? firstState { get; set; }

    public State? SeccondState { get; set; }

    /// <summary>Shows the second slide of the fourth car of the newest open state.</summary>
    public void TryMoveCarDebug()
    {
        var successors = openStates[^1].TryMoveMovale(openStates[^1].movables[3]);
        Log.Info($"newstate count={successors.Count}");
        DebugState(successors[1]);
    }

    /// <summary>Developer tool: nothing in the game calls it.</summary>
    public void TestCompare()
    {
        var areSame = firstState is not null && SeccondState is not null && State.CompareState(firstState, SeccondState);
        Log.Info($"try compare result: {areSame}");
    }

    internal void MoveFromOpen(State state, List<State> to)
    {
        openStates.Remove(state);
        to.Add(state);
    }

    protected override SolverAction? RealSolve()
    {
        // States leave the open list while it is walked, so the walk keeps its own place in a queue.
        var waiting = new Queue<State>(openStates);
        while (solvedStates.Count == 0 && waiting.TryDequeue(out var state) && state.actions.Count < LongestPlan)
        {
            Expand(state, waiting);
        }

        Log.Info($"solve state count = : {solvedStates.Count}");
        return solvedStates.FirstOrDefault()?.actions[0];
    }

    void Expand(State state, Queue<State> waiting)
    {
        foreach (var successor in state.GetOpenState(closeStates))
        {
            if (successor.movables.Count < movableCount)
            {
                solvedStates.Add(successor);
                return;
            }

            if (!openStates.Exists(open => State.CompareState(open, successor)))
            {
                openStates.Add(successor);
                waiting.Enqueue(successor);
            }
        }
    }
}
