/*
 * Handles the presses on the main screen and leads the player between the normal level, the
 * challenge lists and the garage. Both challenge buttons go through OpenLevelList, which gives the
 * panel a close handler that returns to the normal level. ReturnToNormalLevel does the actual
 * switch, for the event panels too, and may decline; the mode buttons are refreshed after it in
 * either case.
 */
namespace Kerbside.Game.Ui.Main;

// The buttons, and the way back from the other modes to the normal level.
public sealed partial class GameUIController
{
    const float GarageFadeOutSeconds = 0.3f;
    const float GarageFadeInSeconds = 0.2f;

    public void OnSettingClicked()
    {
        GameAudioController.PlayButtonAudio();
        popupSettingController.Show();
    }

    public void OnStoreClicked()
    {
        GameAudioController.PlayButtonAudio();
        storePanelController.Show();
    }

    /// <summary>
    /// Does nothing while the decoration is locked, the confetti is up or the level has ended.
    /// RefreshDecoration is handed over as a callback, to bring the lock and the badge up to date
    /// with what changed in the decoration game.
    /// </summary>
    public void OnDecorationClicked()
    {
        var game = GameController.instance;
        if (!IsDecorationLocked && !game.confettiCanvas.Active && !game.isGameEnded)
        {
            GameAudioController.PlayButtonAudio();
            decorationSceneSwitcher.ChangeToDecorationGame(RefreshDecoration);
        }
    }

    public void OnChallengeClicked() =>
        OpenLevelList(challengePanelController, challengePanelController.Show, GameController.instance.challengeUnlockedPanel);

    public void OnDailyChallengeClicked() => OpenLevelList(
        dailyChallengePanelController, dailyChallengePanelController.Show, GameController.instance.dailyChallengeUnlockedPanel);

    /// <summary>
    /// From a challenge this only opens the level list again: the game mode stays as it is until
    /// that list is closed. From the two events it goes straight back to the normal level, without
    /// their panel. In any other mode nothing follows the interstitial.
    /// </summary>
    public void OnBackInChallengeClicked()
    {
        GameAudioController.PlayButtonAudio();
        ZAZaviveDarAduzaro.Instance.ShowInterstitial("back_challenge");
        switch (GameController.gameMode)
        {
            case GameMode.Challenge or GameMode.ChallengeEasy:
                OnChallengeClicked();
                break;
            case GameMode.DailyChallenge:
                Save.dailyChallengeDatas[GameController.currentChallengeId].playedForFirstTime = false;
                OnDailyChallengeClicked();
                break;
            case GameMode.EventHalloween:
                // The panel was only hidden for the level, and would swallow the next press of the back key.
                halloweenPanelController.Hide();
                SwitchFromEventHalloweenToNormal();
                break;
            case GameMode.EventCarVip:
                carVipPanelController.Hide();
                SwitchFromEventCarVipToNormal();
                break;
        }
    }

    public void OnBuildCarClicked()
    {
        ApplicationController.Instance.LogEvent("build_car_button");
        ShowPopupGarage(null);
    }

    /// <summary>
    /// Input is cut at once, not at the end of the fade, so that no button under the garage can be
    /// pressed meanwhile. Only onClosed gives it back. The caller's action, which may be null, runs
    /// before the mission badge is worked out, so the badge takes in what that action changed.
    /// </summary>
    public void ShowPopupGarage(Action? onPopupGarageClosed)
    {
        canvasGroup.TweenAlpha(0, GarageFadeOutSeconds);
        canvasGroup.Interactable = canvasGroup.BlocksPointer = false;
        popupGarageController.Show();
        popupGarageController.onClosed = () =>
        {
            canvasGroup.Interactable = canvasGroup.BlocksPointer = true;
            canvasGroup.TweenAlpha(1, GarageFadeInSeconds);
            onPopupGarageClosed?.Invoke();
            RefreshMissionRedDot();
        };
    }

    public void OnNextClicked() => JumpToLevel(Save.CurrentLevelId + 1);

    /// <summary>
    /// Stops at id 0, where a press loads the first level again.
    /// </summary>
    public void OnPreviousClicked() => JumpToLevel(Math.Max(0, Save.CurrentLevelId - 1));

    /// <summary>Dormant: nothing calls it.</summary>
    public void HideButton() => devPanel.Active = false;

    /// <summary>Dormant: nothing calls it.</summary>
    public void SkipButton()
    {
    }

    /// <summary>
    /// Both level ids must be written before the level is finished, because finishing it loads the
    /// next level from the saved progress.
    /// </summary>
    static void JumpToLevel(int index)
    {
        Save.ActualLevelId = Save.CurrentLevelId = index;
        GameController.instance.FinishLevel();
        LevelController.FinishLevel(loadNextLevel: true, quickHideCurrentLevel: true);
    }

    /// <summary>Loads the normal level, unless one is already being played. Answers whether it did.</summary>
    static bool ReturnToNormalLevel()
    {
        // Loading a level during the confetti would throw the win away, and the win leads on by itself.
        if (GameController.instance.IsCelebrating || (IsNormalMode && LevelObjectsSpawner.MovablesCount > 0))
        {
            return false;
        }

        GameController.gameMode = GameMode.NormalLevel;
        LevelController.FinishLevel(loadNextLevel: true, quickHideCurrentLevel: true);
        return true;
    }

    /// <summary>
    /// The handler is set anew at each opening and clears itself when it has run, so it serves one
    /// closing. The buttons are refreshed even if ReturnToNormalLevel declines, as it does when the
    /// list was opened over a normal level still in play.
    /// </summary>
    void OpenLevelList(PopupBaseController panel, Action show, Node announcement)
    {
        GameAudioController.PlayButtonAudio();
        RefreshUINormalOrChallengeMode();
        announcement.Active = false;
        show();
        panel.onCloseClicked = () =>
        {
            ReturnToNormalLevel();
            RefreshUINormalOrChallengeMode();
            panel.onCloseClicked = null;
        };
    }
}
