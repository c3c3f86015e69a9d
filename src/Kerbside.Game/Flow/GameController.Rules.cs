namespace Kerbside.Game.Flow;

// The budgets of a level: moves, ambulance moves and time.
public sealed partial class GameController
{
    const int BonusMoves = 4;
    const float MovesRefreshDelay = 0.5f;

    bool didShowOutOfMovePanel;
    float tick;

    public required FirstRunPanels firstRunPanels { get; init; }

    public int moveUsed { get; private set; }

    public int ambulanceMoveLeft { get; private set; }

    /// <summary>Part of the round's state that a restart clears; nothing reads it now.</summary>
    public bool didShowOutOfMoveAmbulancePanel { get; private set; }

    public int timeLeft { get; private set; }

    public bool countingTime { get; private set; }

    /// <summary>The swipes made. The bonus moves are taken off <see cref="moveUsed"/>, so they are added back here.</summary>
    public int turn => moveUsed + (didShowOutOfMovePanel ? BonusMoves : 0);

    /// <summary>Counts a swipe, or refuses it and tells the player why.</summary>
    public bool ShouldMovableStartMoving()
    {
        firstRunPanels.Dismiss();
        HintController.Instance.StopShowHint();
        var current = GetCurrentLevel();
        if (moveUsed >= current.maximumMove)
        {
            LoseForMoves();
            return false;
        }

        if (CheckHavingAmbulance() && ambulanceMoveLeft <= 0)
        {
            LoseForAmbulance(current.maximumAmbulanceMove);
            return false;
        }

        moveUsed++;
        ambulanceMoveLeft--;
        RefreshUI(animateMoveLeft: true);
        return true;
    }

    public bool CheckHavingAmbulance() => LevelObjectsSpawner.Movables.Exists(car => car.isAmbulance && !car.IsFinishing);

    public int GetMaximumAmbulanceMove() => GetCurrentLevel().maximumAmbulanceMove;

    /// <summary>
    /// Shows the counters of the level on the board. A won level already counts towards the next one, whose number and
    /// limits wait until it is laid out, so that they never stand over the board that was just cleared.
    /// </summary>
    public void RefreshUI(bool animateMoveLeft)
    {
        var current = level;
        var haveAmbulance = CheckHavingAmbulance();
        starText.Text = Terms.Number(star);
        txtCombo.Text = currentCombo >= 1 ? Terms.Format("UI/Combo X", currentCombo) : "";
        gameUI.SetLevelText(gameMode, shownLevelNumber);
        gameUI.SetMoveUsed(
            current.ShowsMoveLimit(), moveUsed, current.maximumMove, ambulanceMoveLeft, haveAmbulance, animateMoveLeft);
        gameUI.SetTimeText(current.HaveTimeLimit, timeLeft);
        var (placed, standing) = current.IsSpecificCarTypeLevel ? GoalCars(current) : default;
        gameUI.SetSpecificCarTypeCount(current.specificCarTypeIndex, placed, standing, current.specificCarTypeCount);
        powerUpPannelController.btnDestroyCar.Interactable = !haveAmbulance;
        CheckRedDotChallenge();
        CheckRedDotStoreButton();
    }

    protected override void OnUpdate()
    {
        // The clock waits while a note explains the level.
        if (!countingTime || firstRunPanels.IsUp || (tick += GameTime.Delta) < 1)
        {
            return;
        }

        tick = 0;
        timeLeft = Math.Max(0, timeLeft - 1);
        gameUI.SetTimeText(true, timeLeft);
        if (timeLeft == 0)
        {
            LoseForTime();
            countingTime = false;
        }
    }

    IEnumerable<Wait> RefreshMovesAgain()
    {
        yield return Wait.Seconds(MovesRefreshDelay);
        RefreshUI(animateMoveLeft: false);
    }
}
