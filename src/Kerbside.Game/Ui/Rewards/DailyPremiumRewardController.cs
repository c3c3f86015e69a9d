namespace Kerbside.Game.Ui.Rewards;

/// <summary>The daily gift. It cannot be refused: closing the popup takes it too.</summary>
public sealed class DailyPremiumRewardController : PopupBaseController
{
    public const int Coins = 50;
    public const int ItemsOfEachKind = 1;

    const float CloseDelay = 0.1f;

    public required Button btnReceive;

    bool isShowingAnimation;
    DateTime day;

    /// <summary>On screen, or credited when its icons land.</summary>
    public bool IsOffered => Node.Active || isShowingAnimation;

    /// <summary>Offers the gift of this day, which is marked as given only with the gift itself.</summary>
    public void Show(DateTime day)
    {
        this.day = day;
        Show(null);
    }

    public void OnReceiveClicked()
    {
        if (isShowingAnimation)
        {
            return;
        }

        isShowingAnimation = true;
        World.Current.PausedChanged += CreditBeforeLeaving;
        RewardFlights.Items(ItemsOfEachKind, HelpItemType.Hint, btnReceive, onFinished: Credit);
        RewardFlights.Items(ItemsOfEachKind, HelpItemType.DestroyCar, btnReceive);
        RewardFlights.Coins(Coins, btnReceive);
        Report("hint_earned", ItemsOfEachKind);
        Report("destroycar_earned", ItemsOfEachKind);
        Report("gold_earned", Coins);
        this.Invoke(base.OnCloseClicked, CloseDelay);
    }

    public override void OnCloseClicked() => OnReceiveClicked();

    static void Report(string name, int quantity) =>
        ApplicationController.Instance.LogEvent(
            name, new() { ["quantity"] = quantity, ["level"] = DataManager.Instance.CurrentLevelId });

    // A game closed while the icons fly keeps the gift, rather than being offered it again.
    void CreditBeforeLeaving(bool paused)
    {
        Credit();
        DataManager.Save();
    }

    void Credit()
    {
        if (!isShowingAnimation)
        {
            return;
        }

        World.Current.PausedChanged -= CreditBeforeLeaving;
        DataManager.Instance.lastReceivePremiumRewardDate = StoredDate.Pack(day);
        DataManager.Instance.coin += Coins;
        HelpItemType.Hint.Grant(ItemsOfEachKind);
        HelpItemType.DestroyCar.Grant(ItemsOfEachKind);
        isShowingAnimation = false;
    }
}
