/*
 * Decides when a level is won and runs the celebration. OnMovaleTouchRoad tests the VIP and
 * car-type goals as a car reaches the road, and OnMovableFinishes tests for an empty board. Both
 * do nothing more about winning once isGameEnded is set; otherwise they pass Win the step to take
 * after its pause. Win sets the flag, locks the buttons and the back key, and keeps the pending
 * step in celebration.
 */
namespace Kerbside.Game.Flow;

// The three ways to win: the VIP car is out, enough cars of a type are out, or every car is.
public sealed partial class GameController
{
    const float ConfettiSeconds = 3;
    const float WinPause = 1;
    const float SweepInterval = 0.3f;

    /// <summary>
    /// Holds the pause that Win starts, and then, for a VIP win in normal mode, the sweep that
    /// follows it.
    /// </summary>
    Routine? celebration;

    public required Node confettiCanvas { get; init; }

    public required PopupWinController popupWinController { get; init; }

    /// <summary>The level is won, but the win has yet to be recorded. Starting another level now would lose it.</summary>
    public bool IsCelebrating => isGameEnded && !WinStage;

    public void OnMovaleTouchRoad(MovableController movableController)
    {
        // Comes before the isGameEnded check, so cars that reach the road after the win still add
        // to the combo.
        if (IsNormalMode)
        {
            AddComboFromCar(movableController);
        }

        if (isGameEnded)
        {
            return;
        }

        if (level.HaveVIP)
        {
            if (!LevelObjectsSpawner.VIPStillOnTheGrid)
            {
                UITouchHandler.Enabled = false;
                // The sweep clears the other cars first and opens the popup itself. Outside normal
                // mode the popup follows the pause directly.
                Win(IsNormalMode ? () => celebration = Run(SweepAwayTheRest()) : popupWinController.Show);
            }
        }
        else if (level.IsSpecificCarTypeLevel && IsGoalReached())
        {
            Win(popupWinController.Show);
        }
    }

    public void OnMovableFinishes(MovableController movableController)
    {
        // Counted before the isGameEnded check, so cars that finish after a VIP or car-type win
        // still count towards missions.
        carFreed++;
        Saved.missionData.AddValueToMission(MissionType.FreeCar, 1);
        if (movableController.isLongCar)
        {
            Saved.missionData.AddValueToMission(MissionType.FreeLongCar, 1);
            longCarFreed++;
        }

        gameUI.RefreshMissionRedDot();
        if (LevelObjectsSpawner.IsMovablesEmpty)
        {
            if (isGameEnded)
            {
                return;
            }

            // The choice is made here, before the pause, and only the chosen action waits. Outside
            // normal mode a win that brought no car nearer skips the popup.
            Win(IsNormalMode || HasMissionProgressed() ? popupWinController.Show : () => TaskDoWhenUserClickNextLevel(true));
        }

        RefreshUI(animateMoveLeft: false);
    }

    public void ShowConfettiCanvas()
    {
        GameAudioController.PlayFireWorkAudio();
        confettiCanvas.Active = true;
        this.Invoke(() => confettiCanvas.Active = false, ConfettiSeconds);
    }

    /// <summary>Whether the win brought a garage car nearer.</summary>
    public bool HasMissionProgressed()
    {
        // With no current mission the value is null and falls to the last arm, false.
        var hasProgressed = Saved.missionData.currentMission?.Info?.missionType switch
        {
            MissionType.ClearChallenge => IsChallengeMode,
            MissionType.ClearNormal or MissionType.CollectStar => IsNormalMode,
            MissionType.FreeCar => true,
            _ => false,
        };
        // In normal mode the mission doesn't matter, but some car skin sold in pieces must still
        // be locked.
        return (hasProgressed || IsNormalMode) && StoreController.Database.products.Any(product =>
            product is CarSkinProduct { numberOfPieces: > 0 } && !StoreController.IsProductUnlocked(product.id));
    }

    static (int Placed, int Standing) GoalCars(Level level) => (
        level.GetMovableObjWithIndex(level.specificCarTypeIndex).Count,
        LevelObjectsSpawner.GetCarsWithIndexThatAreStillOnTheGrid(level.specificCarTypeIndex).Count);

    /// <summary>
    /// Cars out are those the level placed less those still standing: 5 placed and 2 standing make
    /// 3, which meets a specificCarTypeCount of 3.
    /// </summary>
    bool IsGoalReached() => GoalCars(level) is var (placed, standing) && placed - standing >= level.specificCarTypeCount;

    /// <summary>
    /// A named method, not a lambda, so that FreeBackKey can pass a delegate equal to the one Win
    /// registered.
    /// </summary>
    static void IgnoreBackKey()
    {
    }

    static void FreeBackKey() => PressBackKeyController.instance.RemoveCurrentCallback(IgnoreBackKey);

    void Win(Action afterPause)
    {
        // Must come before the buttons are locked below, because stopping the tutorial makes the
        // same canvas group interactable again.
        if (TutorialController.Active)
        {
            TutorialController.StopTutorial();
        }

        LogWin();
        (countingTime, isGameEnded) = (false, true);
        CallOffLosses();
        ShowConfettiCanvas();

        // Changing the mode before the win is recorded would credit it to another level.
        gameUI.canvasGroup.Interactable = false;
        PressBackKeyController.instance.RegisterNewCallback(IgnoreBackKey);
        celebration = this.Invoke(afterPause, WinPause);
    }

    IEnumerable<Wait> SweepAwayTheRest()
    {
        yield return Wait.For(LevelObjectsSpawner.HideBounceCars(null, quickHide: false, Score, playAudio: false, SweepInterval));
        yield return Wait.Seconds(WinPause);
        popupWinController.Show();

        void Score(MovableController car)
        {
            // A car already on its way out gets its combo from OnMovaleTouchRoad, so scoring it
            // here would count it twice.
            if (!car.IsFinishing)
            {
                AddComboFromCar(car);
                GameAudioController.PlayFinishAudio();
            }
        }
    }
}
