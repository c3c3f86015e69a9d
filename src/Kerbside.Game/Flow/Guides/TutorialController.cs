/*
 * Runs a level's tutorial as a list of steps, with currentStepId as the position and NoStep when
 * none is running. Begin builds the list and SetInteractables starts the hand for the current
 * step. Advance moves on to the next step whose car is still there, or calls Stop when none is
 * left. The position changes at once, but the cars' interactability follows only when the hand has
 * faded.
 */
using SwipeDirection = Kerbside.Game.Flow.Guides.TutorialInfo.SwipeDirection;

namespace Kerbside.Game.Flow.Guides;

/// <summary>Leads the player through a level's scripted swipes, one at a time, with the main screen's buttons locked.</summary>
public sealed partial class TutorialController : Component
{
    const int NoStep = -1;

    readonly List<TutorialStep> steps = [];
    int currentStepId = NoStep;

    public static TutorialController instance => World.Current.Locate<TutorialController>();

    public static bool Active => CurrentStepId != NoStep;

    public static int CurrentStepId => instance.currentStepId;

    public required TutorialDatabase database { get; init; }

    public required Widget tutorialCanvas { get; init; }

    /// <summary>Marks the car of the step.</summary>
    public required Node arrowTutorial { get; init; }

    /// <summary>
    /// Valid only while Active, since NoStep would index the list at -1 and throw.
    /// </summary>
    TutorialStep Step => steps[currentStepId];

    /// <summary>Starts the level's tutorial, if it has one. Its cars have just been placed.</summary>
    public static void Init(Level level) => instance.Begin(level);

    /// <param name="inputDelta">From the pointer back to where it was pressed.</param>
    public static bool Approve(Vector2 inputDelta, MovableController movableController) =>
        instance.Step == new TutorialStep(movableController, DirectionOf(-inputDelta));

    public static void NextStep() => instance.Advance();

    public static void StopTutorial() => instance.Stop();

    /// <summary>
    /// The longer axis decides, and a tie counts as vertical: (-50, 20) is Left, (30, -40) is Down.
    /// Up is positive y.
    /// </summary>
    static SwipeDirection DirectionOf(Vector2 movement) => MathF.Abs(movement.X) > MathF.Abs(movement.Y)
        ? movement.X < 0 ? SwipeDirection.Left : SwipeDirection.Right
        : movement.Y < 0 ? SwipeDirection.Down : SwipeDirection.Top;

    void Begin(Level level)
    {
        // Stops the hand of an earlier tutorial before the list is cleared, as its routine reads
        // Step.
        PutHandAway();
        steps.Clear();
        // A level without a tutorial gives an empty list. Steps whose carId has no car are
        // dropped: with 5 cars, 4 is the last valid id.
        steps.AddRange(
            from step in database.GetTutorial(level)?.steps ?? []
            where step.carId < LevelObjectsSpawner.MovablesCount
            select new TutorialStep(LevelObjectsSpawner.GetCar(step.carId), step.direction));
        currentStepId = steps.Count > 0 ? 0 : NoStep;
        tutorialCanvas.Active = Active;
        if (Active)
        {
            SetInteractables();
            GameController.instance.gameUI.canvasGroup.Interactable = false;
        }
        else
        {
            LevelObjectsSpawner.ResetInteractables();
        }
    }

    void SetInteractables()
    {
        LevelObjectsSpawner.SetInteractables(Step.movable);
        Run(PointerAnimation());
    }

    void Advance()
    {
        // FindIndex returns -1 when no step is left, which equals NoStep and so makes Active
        // false. From step 0, if the car of step 1 has gone, it goes to step 2.
        currentStepId = steps.FindIndex(currentStepId + 1, step => !step.IsGone);
        if (Active)
        {
            FadeHandOut(SetInteractables);
        }
        else
        {
            Stop();
        }
    }

    void Stop()
    {
        currentStepId = NoStep;
        FadeHandOut(() =>
        {
            tutorialCanvas.Active = false;
            LevelObjectsSpawner.ResetInteractables();
        });
        // The buttons come back at once, without waiting for the fade, so a caller that wants them
        // locked must lock them after this.
        GameController.instance.gameUI.canvasGroup.Interactable = true;
    }

    /// <summary>
    /// Approve relies on record equality: both the car and the direction must match.
    /// </summary>
    sealed record TutorialStep(MovableController movable, SwipeDirection direction)
    {
        public bool IsGone => movable.IsFinishing || !movable.IsRunning;
    }
}
