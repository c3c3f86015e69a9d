/*
 * Shows why the level was lost, how many extra moves are on offer, and the picture that goes with
 * the loss. Show sets the texts and closes the continue button for a moment; the two click
 * handlers then log the player's choice and pass control to the base class. The ambulance flag set
 * by Show also shapes Placement.
 */
namespace Kerbside.Game.Flow.Losing;

/// <summary>The lose panel of both move budgets.</summary>
public sealed class OutOfMovePanelController : LosePanelController
{
    /// <summary>The panel opens under a swiping finger, which must not give up by accident.</summary>
    const float GuardSeconds = 0.3f;

    bool ambulanceFail;
    bool handleContinue;

    public required Label txtExtraMove { get; init; }

    public required Label txtLevelFailReason { get; init; }

    public required Node movesPicture { get; init; }

    public required Node ambulancePicture { get; init; }

    /// <summary>
    /// A daily challenge lost through the ambulance gives "out_of_move_daily_challenge_ambulance".
    /// </summary>
    protected override string Placement => "out_of_move_" + GameController.gameMode switch
    {
        GameMode.NormalLevel => "normal",
        GameMode.DailyChallenge => "daily_challenge",
        GameMode.EventHalloween => "haunted_house",
        GameMode.EventCarVip => "santa",
        _ => "challenge",
    } + (ambulanceFail ? "_ambulance" : "");

    public void Show(int bonusMove, bool ambulanceFail)
    {
        Show(onFinished: null);
        this.ambulanceFail = ambulanceFail;
        handleContinue = false;
        txtExtraMove.Text = Terms.Format("UI/Extra moves X", bonusMove);
        txtLevelFailReason.Term = ambulanceFail ? "UI/Failed to save the Ambulance!" : "UI/Level failed!";
        (movesPicture.Active, ambulancePicture.Active) = (!ambulanceFail, ambulanceFail);
        // Until this runs, 0.3 seconds after opening, a press on continue is dropped without a log
        // entry or a sound. The video button has no such wait.
        this.Invoke(() => handleContinue = true, GuardSeconds);
    }

    public override void OnWatchVideoClicked()
    {
        LogScreenEvent(didWatchRv: true);
        base.OnWatchVideoClicked();
    }

    public override void OnContinueClicked()
    {
        if (handleContinue)
        {
            LogScreenEvent(didWatchRv: false);
            GameAudioController.PlayButtonAudio();
            base.OnContinueClicked();
        }
    }

    /// <summary>
    /// Counts the running cars at the moment of the press, so both handlers log before they call
    /// the base.
    /// </summary>
    static void LogScreenEvent(bool didWatchRv) => ApplicationController.Instance.LogEvent("out_of_move_screen", new()
    {
        ["level"] = GameController.LevelNumber,
        ["option"] = didWatchRv,
        ["mode"] = GameController.GetGameModeString(),
        ["result"] = LevelObjectsSpawner.Movables.Count(car => car.IsRunning),
    });
}
