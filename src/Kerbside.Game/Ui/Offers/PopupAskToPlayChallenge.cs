namespace Kerbside.Game.Ui.Offers;

/// <summary>Offers a challenge in place of the next level. Either answer carries the game on.</summary>
public sealed class PopupAskToPlayChallenge : PopupBaseController
{
    public Action? onPlayLevelClicked;
    public Action? onPlayChallengeClicked;

    public required Label txtChallenge;
    public required Label txtGoldReward;

    int levelIndex;
    int challengeIndex;

    public bool useChallengeEasy { get; private set; }

    protected override Action BackKeyAction => OnPlayLevelClicked;

    public void Show(int levelIndex, int challengeIndex, bool useChallengeEasy)
    {
        Show(null);
        (this.levelIndex, this.challengeIndex, this.useChallengeEasy) = (levelIndex, challengeIndex, useChallengeEasy);
        Refresh();
    }

    public void Refresh()
    {
        txtChallenge.Follow("UI/CHALLENGE X", challengeIndex + 1);
        txtGoldReward.Text = Terms.Number(GameInformation.Instance.challengeGoldRewardPerLevel);
    }

    public void OnPlayLevelClicked()
    {
        onPlayLevelClicked?.Invoke();
        OnCloseClicked();
        ReportAnswer(tookChallenge: false);
    }

    public void OnPlayChallengeClicked()
    {
        onPlayChallengeClicked?.Invoke();
        HideTemporary();

        // Left on the stack, the back key would answer the question again in the middle of the challenge.
        LeaveBackKeyStack();
        ReportAnswer(tookChallenge: true);
    }

    void ReportAnswer(bool tookChallenge) =>
        ApplicationController.Instance.LogEvent(
            "popup_force_challenge_screen", new() { ["level"] = levelIndex, ["option"] = tookChallenge });
}
