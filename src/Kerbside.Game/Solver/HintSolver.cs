namespace Kerbside.Game.Solver;

/// <summary>
/// One hint request: a snapshot on the main thread, a search on a worker, and on a later frame exactly one hand-back, which is
/// the hint or the surrender. Board input is off meanwhile, and the hand-back switches it on again unless something else has
/// set it in between: a level that ended during the search keeps it off.
/// </summary>
public abstract partial class HintSolver : Component
{
    const string SurrenderTerm = "UI/I surrender, it should take more than 3 swipes to free a car";
    const float SurrenderSeconds = 2;

    int inputSwitchedOff;

    /// <summary>The states still to be looked at. The first is the snapshot.</summary>
    public List<State> openStates { get; } = [];

    public List<State> closeStates { get; } = [];

    public List<State> solvedStates { get; } = [];

    /// <summary>The number of cars in the snapshot, or -1 before it is taken.</summary>
    public int movableCount { get; private set; } = -1;

    public bool IsSearching { get; private set; }

    /// <summary>
    /// Starts a request and returns at once. While one runs, another is ignored: the first one's hand-back answers both.
    /// </summary>
    public void Solve()
    {
        if (IsSearching)
        {
            return;
        }

        IsSearching = true;
        inputSwitchedOff = UITouchHandler.SwitchOffForAWhile();
        openStates.Clear();
        closeStates.Clear();
        solvedStates.Clear();
        movableCount = -1;
        Log.Guard(GetState);
        World.Current.Dispatcher.RunInBackground(Search);
    }

    /// <summary>Whether the snapshot holds the car: it is neither on the move nor on its way out.</summary>
    public static bool IsStill(MovableController car) => !(car.IsFinishing || car.solved || car.isMoving);

    /// <summary>Takes the snapshot, without the cars that are on the move or on their way out.</summary>
    public void GetState()
    {
        var parked = LevelObjectsSpawner.Movables.FindAll(IsStill);
        Log.Info($"movable controller count {parked.Count}");
        var root = State.Of(GameController.GetCurrentLevel(), parked.Select(SolverMovable.GetData), GameController.instance.turn);
        movableCount = root.movables.Count;
        openStates.Add(root);
    }

    /// <summary>The search, on the worker. It answers the first swipe of a plan, or null.</summary>
    protected abstract SolverAction? RealSolve();

    void Search()
    {
        SolverAction? hint = null;
        Log.Guard(() => hint = RealSolve());
        if (hint is null)
        {
            World.Current.Dispatcher.Post(Surrender);
        }
        else
        {
            CallShowHint(hint);
        }
    }

    void CallShowHint(SolverAction solverAction) => World.Current.Dispatcher.Post(() =>
    {
        HandBack();
        ToastGamePlayController.Instance.HideToast(0);
        DataManager.Instance.hintItemCount--;
        GameController.instance.hintUsed++;
        HintController.Instance.ShowHint(solverAction);
    });

    void Surrender()
    {
        HandBack();
        ToastGamePlayController.Instance.ShowToast(Terms.Get(SurrenderTerm), SurrenderSeconds, true);
    }

    void HandBack()
    {
        IsSearching = false;
        UITouchHandler.SwitchOnAgain(inputSwitchedOff);
    }
}
