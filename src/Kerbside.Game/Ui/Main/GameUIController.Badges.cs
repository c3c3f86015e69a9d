/*
 * Works out which main screen buttons are locked and which carry a badge, from the saved progress
 * and the level database. RefreshMission sets the challenge locks and goes on to the mission
 * badge; RefreshDecoration sets the decoration lock and restarts a loop that looks at the
 * decoration badge once a second. The daily challenge dot is refreshed apart from these, at
 * start-up and when the screen returns to normal mode.
 */
namespace Kerbside.Game.Ui.Main;

// Locks, red dots and the new-challenge toast.
public sealed partial class GameUIController
{
    const string LockTerm = "UI/Lv X";
    const int LastLevelWithoutMissions = 2;
    const float NewChallengeToastSeconds = 4;

    public required Widget btnChallengeLock;
    public required Label txtChallengeLockText;
    public required Widget btnDailyChallengeLock;
    public required Label txtDailyChallengeLockText;
    public required Widget btnDecorationLock;
    public required Label txtDecorationLockText;
    public required Widget redDotDecorationButton;
    public required Widget redDotStoreButton;
    public required Widget redDotChallenge;
    public required Widget imgDailyChallengeRedDot;
    public Label? txtDailyChallengeRedDotText;
    public required Widget redDotBuildCarButton;
    public required Widget collectBuildCarButton;
    public required Widget newChallengeToast;

    /// <summary>
    /// Held so that a refresh can stop the running loop before it starts another; otherwise several
    /// loops would write the same badge.
    /// </summary>
    Routine? decorationBadgeLoop;

    /// <summary>
    /// Level ids count from 0 and the lock texts from 1: with levelUnlockDecoration at 9, the lock
    /// opens at id 9 and its text says 10.
    /// </summary>
    static bool IsDecorationLocked => Save.CurrentLevelId < Levels.levelUnlockDecoration;

    static bool IsDailyChallengeLocked => Save.CurrentLevelId < Levels.levelUnlockDailyChallenge;

    public void RefreshMission()
    {
        btnChallengeLock.Active = false;
        txtChallengeLockText.Follow(LockTerm, Levels.getLevelUnlockChallenge() + 1);

        btnDailyChallenge.Active = IsNormalMode && Save.HasStartedAChallenge;
        btnDailyChallenge.Interactable = !IsDailyChallengeLocked;
        btnDailyChallengeLock.Active = IsDailyChallengeLocked;
        txtDailyChallengeLockText.Follow(LockTerm, Levels.levelUnlockDailyChallenge + 1);

        btnBuildCar.Active = false;
        RefreshMissionRedDot();
    }

    /// <summary>
    /// The badge needs a level id of at least 3, which the player sees as level 4, and one
    /// completed mission whose reward is not yet received. A null mission list counts as nothing to
    /// collect.
    /// </summary>
    public void RefreshMissionRedDot()
    {
        var canCollect = Save.missionData.missions?.Exists(mission => mission.IsCompleted && !mission.isReceived) ?? false;
        redDotBuildCarButton.Active = collectBuildCarButton.Active = canCollect && Save.CurrentLevelId > LastLevelWithoutMissions;
    }

    public void RefreshDecoration()
    {
        btnDecorationLock.Active = IsDecorationLocked;
        txtDecorationLockText.Follow(LockTerm, Levels.levelUnlockDecoration + 1);
        decorationBadgeLoop?.Stop();
        decorationBadgeLoop = Run(RefreshDecorationRedDot());
    }

    public void SetRedDotChallenge(bool active) => redDotChallenge.Active = active;

    public void SetRedDotStoreButton(bool active) => redDotStoreButton.Active = active;

    /// <summary>The application counts the time, so the toast goes even if this screen is switched off meanwhile.</summary>
    public void ShowToastNewChallenge()
    {
        newChallengeToast.Active = true;
        ApplicationController.Instance.Invoke(() => newChallengeToast.Active = false, NewChallengeToastSeconds);
    }

    void RefreshDailyChallengeRedDot()
    {
        var newDays = DailyChallengePanelController.GetNumberToShowAtMainScreen();
        imgDailyChallengeRedDot.Active = newDays != 0 && !IsDailyChallengeLocked;
        txtDailyChallengeRedDotText?.Text = Terms.Number(newDays);
    }

    // Income that fills up while this loop runs raises no badge until the next refresh, between levels.
    IEnumerable<Wait> RefreshDecorationRedDot()
    {
        redDotDecorationButton.Active = false;
        if (IsDecorationLocked)
        {
            yield break;
        }

        Log.Info("RefreshDecorationRedDot");
        // Can only fall from true to false, so the first pass decides: 0 seconds left lights the
        // badge, while 40 seconds rules income out for the rest of this loop. After that only a
        // new unequipped bee can light it, and once lit the |= below keeps it lit until a restart.
        var canCollect = true;
        var bonus = PetBonus.Equipped();
        while (true)
        {
            Save.decorationData.CalculateIncome();
            canCollect &= Save.decorationData.SecondsUntilFull(bonus) < 1;
            redDotDecorationButton.Active |= canCollect || Save.beeDatas.HasNewUnequippedBee;
            yield return Wait.Seconds(1);
        }
    }
}
