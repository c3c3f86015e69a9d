namespace Kerbside.Game.Events.Daily;

/// <summary>The week of the daily challenge: seven days of three levels, and a car skin for clearing them all.</summary>
public sealed partial class DailyChallengePanelController : PopupBaseController
{
    const float FadeSeconds = 0.15f;
    const float FadeStagger = 0.03f;

    /// <summary>What fades in, one after another, as the panel opens, and out as it closes.</summary>
    public required IReadOnlyList<Widget> animations;

    public required IReadOnlyList<DailyChallengeRowController> dailyRowControllers;
    public required DailyChallengeLevelListPanelController dailyLevelPanel;
    public required LeaderboardPanelController leaderboardPanel;
    public required PopupSkinRewardController popupSkinRewardController;
    public required Sprite avatar;
    public required string userNameTerm;
    public required Label txtGetRewardText;
    public required Button btnGetReward;
    public required Widget btnGetRewardReceived;

    /// <summary>A day's list was open when the player left for a level, and is to open again.</summary>
    bool didShowDailyChallengePanel;

    DateTime dateShown;

    public static DailyChallengePanelController Instance => World.Current.Locate<DailyChallengePanelController>();

    public string userName => Terms.Get(userNameTerm);

    public void Show()
    {
        Show(onFinished: null);
        FadeAnimations(from: 0, to: 1, FadeStagger);
        OpenToday();
        didShowDailyChallengePanel = didShowDailyChallengePanel && !DailyWeek.IsDayComplete(dailyLevelPanel.day);
        if (didShowDailyChallengePanel)
        {
            dailyLevelPanel.Show(dailyLevelPanel.day);
        }

        // A level won behind the open panel shows it again, and the back key would then close it from under these.
        CloseIfOpen(leaderboardPanel);
        CloseForgottenDay();
        ApplicationController.Instance.LogEvent("daily_challenge_screen", new()
        {
            ["level"] = Data.CurrentLevelId,
            ["day"] = GetDayOfWeek() + 1,
        });
    }

    public override void Hide(Action? onFinished = null, bool hideImeadiately = false)
    {
        FadeAnimations(from: 1, to: 0, stagger: 0);
        base.Hide(onFinished, hideImeadiately);
    }

    public void RefreshUI()
    {
        var today = GetDayOfWeek();
        foreach (var (i, row) in dailyRowControllers.Index())
        {
            row.actionOnClick = OnClickDailyRow;
            row.actionOnLeaderboardClick = OnClickDailyRowLeaderboard;
            row.SetData(day: i + 1, isNextDay: i == today, isFutureDay: i >= today);
        }

        if (dailyLevelPanel.Node.Active)
        {
            dailyLevelPanel.RefreshUI();
        }

        var isComplete = DailyWeek.IsComplete;
        txtGetRewardText.Term = isComplete ? "UI/GetReward7Day" : "UI/Complete7Day";
        btnGetReward.Interactable = isComplete && !Data.gotThisWeekSkinReward;
        btnGetRewardReceived.Active = isComplete && Data.gotThisWeekSkinReward;
    }

    public void OnClickDailyRow(DailyChallengeRowController row)
    {
        didShowDailyChallengePanel = true;
        dailyLevelPanel.Show(row.day);
        dailyLevelPanel.onClosed = () => didShowDailyChallengePanel = false;
    }

    public void OnClickDailyRowLeaderboard(DailyChallengeRowController row)
    {
        leaderboardPanel.Show(singleDay: true, row.day);
        didShowDailyChallengePanel = false;
    }

    public void OnClickShowLeaderboard() => leaderboardPanel.Show(singleDay: false, GetDayOfWeek());

    protected override void OnUpdate()
    {
        if (Clock.Today == dateShown)
        {
            return;
        }

        // Midnight has passed under the player's eyes. If it began a new week, the open day is no longer on offer.
        OpenToday();
        CloseForgottenDay();
    }

    static void CloseIfOpen(PopupBaseController popup)
    {
        if (popup.Node.Active)
        {
            popup.Hide();
        }
    }

    void CloseForgottenDay()
    {
        if (!didShowDailyChallengePanel)
        {
            CloseIfOpen(dailyLevelPanel);
        }
    }

    void OpenToday()
    {
        CheckAndResetUserData();
        Data.lastOpenDailyChallengeTime = Clock.TrustedUtc;
        dateShown = Data.lastOpenDailyChallengeTime.Date;
        RefreshUI();
    }

    void FadeAnimations(float from, float to, float stagger)
    {
        foreach (var (i, widget) in animations.Index())
        {
            widget.KillTweens();
            widget.Alpha = from;
            widget.TweenAlpha(to, FadeSeconds).After(i * stagger);
        }
    }
}
