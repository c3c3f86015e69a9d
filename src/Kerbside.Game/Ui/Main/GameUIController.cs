namespace Kerbside.Game.Ui.Main;

/// <summary>
/// The main screen over the car park. It keeps no state: every text and badge is worked out when it is refreshed.
/// </summary>
public sealed partial class GameUIController : UICanvasAbstract
{
    const string RetiredTutorialKey = "ShowRedDotFirstTime";

    public required ChallengePanelController challengePanelController;
    public required DailyChallengePanelController dailyChallengePanelController;
    public required PopupSettingController popupSettingController;
    public required StorePanelController storePanelController;
    public required PopupGarageController popupGarageController;
    public required DecorationSceneSwitcher decorationSceneSwitcher;

    /// <summary>Everything on the screen; tutorials make it inert, and the garage fades it out.</summary>
    public required Widget canvasGroup;
    public Widget? safeAreaPanel;

    public required Button btnSetting;
    public required Button btnStoreSkin;
    public required Button btnDecoration;
    public required Button btnChallenge;
    public required Button btnDailyChallenge;
    public required Button btnBuildCar;
    public required Button backOfChallengeMode;
    public required Widget starContainer;
    public required Widget comboBar;

    public required Widget devPanel;
    public required Button btnNext;
    public required Button btnPrevious;

    Vector2? btnSettingPosition;

    static DataManager Save => DataManager.Instance;

    static LevelDatabase Levels => GameInformation.Instance.levelDatabase;

    static bool IsNormalMode => GameController.gameMode == GameMode.NormalLevel;

    public override void Show()
    {
    }

    public override void Hide()
    {
    }

    public void UpdateSafeArea() => ScreenShape.FitToSafeArea(safeAreaPanel);

    /// <summary>Shows the buttons that belong to the current mode.</summary>
    public void RefreshUINormalOrChallengeMode()
    {
        backOfChallengeMode.Active = !IsNormalMode;
        starContainer.Active = comboBar.Active = btnChallenge.Active = IsNormalMode;
        btnDailyChallenge.Active = IsNormalMode && Save.HasStartedAChallenge;
        if (IsNormalMode)
        {
            RefreshEventButtons();
            btnSetting.Offset = btnSettingPosition ?? btnSetting.Offset;
            RefreshDailyChallengeRedDot();
        }
        else
        {
            eventButton.Active = eventWordButton.Active = eventCarVipButton.Active = false;
        }
    }

    protected override void OnStart() => Run(StartUp());

    IEnumerable<Wait> StartUp()
    {
        yield return Wait.NextFrame;
        Save.didShowTutorialDecorationKeys.RemoveAll(key => key == RetiredTutorialKey);
        dailyChallengePanelController.CheckAndResetUserData();
        UpdateSafeArea();
        btnSettingPosition = btnSetting.Offset;
        btnNext.Active = btnPrevious.Active = false;
        RefreshDailyChallengeRedDot();
        RefreshDecoration();

        while (!FirebaseInit.isRemoteConfigFetched)
        {
            yield return Wait.NextFrame;
        }

        // The application needs a frame of its own to parse what was fetched.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        RefreshEventButtons();
    }
}
