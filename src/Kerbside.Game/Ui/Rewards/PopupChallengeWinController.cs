namespace Kerbside.Game.Ui.Rewards;

/// <summary>
/// Shows the coins of a won challenge, and closes when they have flown. It grants nothing, and nothing opens it
/// yet.
/// </summary>
public sealed class PopupChallengeWinController : PopupBaseController
{
    public required Label txtGold;
    public required Image imgGold;

    public void Show()
    {
        var coins = GameInformation.Instance.challengeGoldRewardPerLevel;
        txtGold.Text = Terms.Format("UI/Plus X", coins);
        Show(() => RewardFlights.Coins(coins, imgGold, OnCloseClicked));
    }
}
