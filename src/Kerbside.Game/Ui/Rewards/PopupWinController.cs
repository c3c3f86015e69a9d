/*
 * Show opens the popup and, in a normal level, records the win and runs DoAnimationRoutine, which
 * fills the star bar, gives the chest if one is due and ends in NextOnClick. In the other modes
 * Show goes straight to NextOnClick. The back key and the routine may both ask to go on, and
 * hasMovedOn lets only the first request through, so Show must reset it at each opening.
 */
namespace Kerbside.Game.Ui.Rewards;

/// <summary>Closes every won level: pays its coins, counts its stars towards the chest, and moves on by itself.</summary>
public sealed partial class PopupWinController : PopupBaseController
{
    public const int CoinsPerLevel = 10;

    const float CountSeconds = 0.5f;
    const float PauseSeconds = 0.5f;

    public required Button nextButton;
    public required Widget starPanel;
    public required Label starText;
    public required Slider scoreBar;
    public required Label scoreProgressText;
    public required Image imgGold;

    bool hasMovedOn;

    /// <summary>The back key only hurries the popup along: closing it without going on would leave an empty car park.</summary>
    protected override Action BackKeyAction => HurryOn;

    static DataManager Save => DataManager.Instance;

    public void Show()
    {
        Show(() => RewardFlights.Coins(GameInformation.Instance.challengeGoldRewardPerLevel, imgGold));
        hasMovedOn = false;
        starPanel.Active = GameController.gameMode == GameMode.NormalLevel;
        if (!starPanel.Active)
        {
            NextOnClick(hideImeadiately: false);
            return;
        }

        // The saved count is read before RecordWin, because the routine needs the stars held
        // before this win and adds the new ones itself.
        var (before, stars) = (Save.countStarForReward, GameController.instance.star);
        RewardEvents.Earned("gold", CoinsPerLevel, "normal", Save.CurrentLevelId);
        GameController.instance.RecordWin(CoinsPerLevel, stars);
        Run(DoAnimationRoutine(before, stars));
    }

    public void NextOnClick(bool hideImeadiately)
    {
        if (!hasMovedOn)
        {
            hasMovedOn = true;
            GameController.instance.TaskDoWhenUserClickNextLevel(true);
            Hide(null, hideImeadiately);
        }
    }

    void HurryOn()
    {
        if (nextButton.Interactable)
        {
            NextOnClick(hideImeadiately: false);
        }
    }

    IEnumerable<Wait> DoAnimationRoutine(int before, int stars)
    {
        var thresholds = GameInformation.Instance.chestStarCounts;
        // Once the player has received more chests than the list has entries, the last entry goes
        // on applying: with 3 thresholds and 5 chests the index is 2. The list must not be empty.
        var chestStarCount = thresholds[Math.Clamp(Save.numberOfChestReceived, 0, thresholds.Count - 1)];
        var isChestDue = before + stars >= chestStarCount;

        ShowShutChest();
        starText.Text = Terms.Number(stars);
        // HurryOn checks this flag too, so the back key cannot skip a chest that is due.
        nextButton.Interactable = !isChestDue;

        ShowProgress(before, chestStarCount);
        var counting = Tween.Over(this, CountSeconds, progress => ShowProgress(before + stars * progress, chestStarCount));
        yield return Wait.For(counting);

        if (isChestDue)
        {
            yield return Wait.For(GenerateFullScoreRewardAndShowAnimation());
        }
        else
        {
            yield return Wait.Seconds(PauseSeconds);
        }

        NextOnClick(hideImeadiately: false);
    }

    void ShowProgress(float stars, int chestStarCount)
    {
        // The bar moves smoothly while the text drops the fraction: from 8 stars, halfway through
        // adding 3, a chest of 10 shows 0.95 and "9".
        scoreBar.Value = stars / chestStarCount;
        scoreProgressText.Text = Terms.Format("UI/Progress X", (int)stars, chestStarCount);
    }
}
