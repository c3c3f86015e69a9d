/*
 * Shows a reward and leads the player through collecting it. Show fills the card and chooses
 * between the okay button and the pair for doubling or closing. Every way out meets in
 * OnOkayClicked, which locks the buttons, starts the icon flights and schedules FinishCollecting;
 * that runs onOkayClicked and, if asked to, hides the popup, after which onPopupRewardClosed runs.
 * A rewarded video doubles the amounts first and then takes the same path.
 */
namespace Kerbside.Game.Ui.Rewards;

/// <summary>Shows items or coins, and offers to double them for a video. The caller grants them, in its own actions.</summary>
public sealed class PopupRewardController : PopupBaseController
{
    const float FlightSeconds = 1.5f;

    public Action? onPopupRewardClosed;
    public Action? onOkayClicked;

    public required Widget defaultReward;
    public required Image imgIcon;
    public required Label txtDescription;
    public required Widget coinReward;
    public required Image iconCoin;
    public required Label coinRewardText;
    public required Label txtTitle;
    public required Button btnOkay;
    public required Button btnClose;
    public required Button btnDoubleReward;
    public required Label txtOkay;

    Action? onX2Clicked;
    int quantity;
    HelpItemType helpItem;
    int coin;
    string? customScreenName;
    bool hideOnClickOkay;
    bool didShowRv;

    public static PopupRewardController Instance => World.Current.Locate<PopupRewardController>();

    /// <summary>
    /// The buttons double as the state: all three are switched together, so the okay button tells
    /// the truth even while it is hidden.
    /// </summary>
    bool IsCollecting => !btnOkay.Interactable;

    public void Show(int quantity, HelpItemType itemType, int coin, Action? onOkayClicked = null, bool showDoubleReward = false,
        Action? onX2Clicked = null, string? customScreenName = null)
    {
        var icon = HelpItemInfo.Of(itemType).sprite;
        Show(quantity, icon, Terms.Get("UI/You've got"), Terms.Get("UI/Ok"), showDoubleReward, hideOnClickOkay: true);
        (this.quantity, helpItem, this.coin, didShowRv) = (quantity, itemType, coin, false);
        (this.onX2Clicked, this.customScreenName) = (onX2Clicked, customScreenName);
        // Passing null keeps an action already set through the public field.
        this.onOkayClicked = onOkayClicked ?? this.onOkayClicked;
        coinReward.Active = coin > 0;
        coinRewardText.Text = Terms.Number(coin);
        if (!string.IsNullOrEmpty(customScreenName))
        {
            ApplicationController.Instance.LogEvent(customScreenName);
        }
    }

    public void Show(int quantity, Sprite? icon, string title, string btnOkayText, bool showDoubleReward, bool hideOnClickOkay)
    {
        Show(null);
        GameAudioController.PlayFinishAudio();
        this.hideOnClickOkay = hideOnClickOkay;
        (txtTitle.Text, txtOkay.Text) = (title, btnOkayText);
        (defaultReward.Active, txtDescription.Text, imgIcon.Sprite) = (quantity > 0, Terms.Format("UI/Gained X", quantity), icon);
        btnOkay.Active = !showDoubleReward;
        btnDoubleReward.Active = btnClose.Active = showDoubleReward;
        SetButtonsInteractable(true);
    }

    public void OnDoubleRewardClicked()
    {
        // With no video ready the click collects the plain reward; while collecting, OnOkayClicked
        // ignores it.
        if (IsCollecting || !ZAZaviveDarAduzaro.Instance.IsRewardedVideoReady())
        {
            OnOkayClicked();
            return;
        }

        ReportAnswer(tookVideo: true);
        // Set when the video is requested, not when it pays out, so that one answer is reported
        // even if the player comes back without the reward and closes.
        didShowRv = true;
        GameAudioController.PlayButtonAudio();
        ZAZaviveDarAduzaro.Instance.ShowRewardedVideo(DoubleAndCollect, coin > 0 ? "challenge_coin_earned" : "double_reward");
    }

    public void OnOkayClicked()
    {
        if (IsCollecting)
        {
            return;
        }

        // Locks out further clicks and the back key until the next Show, so the reward is
        // collected once.
        SetButtonsInteractable(false);
        GameAudioController.PlayButtonAudio();
        if (RewardFlights.IsGameActive)
        {
            RewardFlights.Items(quantity, helpItem, imgIcon);
            if (coin > 0)
            {
                RewardFlights.Coins(coin, iconCoin);
            }
        }

        // Waits 1.5 seconds for the icons to fly, or not at all when no flight was started.
        this.Invoke(FinishCollecting, RewardFlights.IsGameActive ? FlightSeconds : 0);
    }

    /// <summary>
    /// Closing, also by the back key, collects the reward rather than refusing it.
    /// </summary>
    public override void OnCloseClicked() => OnOkayClicked();

    /// <summary>
    /// The caller's action runs before the fields are cleared, because FinishCollecting passes one
    /// that still reads onPopupRewardClosed.
    /// </summary>
    public override void Hide(Action? onFinished = null, bool hideImeadiately = false) => base.Hide(() =>
    {
        onFinished?.Invoke();
        onPopupRewardClosed = onOkayClicked = null;
    });

    protected override void OnCreate() => ClaimSingleInstance<PopupRewardController>();

    /// <summary>
    /// Doubles before collecting, so the flights carry the new amounts: 3 items and 50 coins become
    /// 6 and 100. The caller's onX2Clicked runs now and its onOkayClicked still follows in
    /// FinishCollecting.
    /// </summary>
    void DoubleAndCollect()
    {
        (quantity, coin) = (quantity * 2, coin * 2);
        (txtDescription.Text, coinRewardText.Text) = (Terms.Format("UI/Gained X", quantity), Terms.Number(coin));
        onX2Clicked?.Invoke();
        OnOkayClicked();
    }

    void FinishCollecting()
    {
        if (!didShowRv)
        {
            ReportAnswer(tookVideo: false);
        }

        RunOnce(ref onOkayClicked);
        // When false, the popup stays up with its buttons locked until something else hides it or
        // shows it again.
        if (hideOnClickOkay)
        {
            Hide(() => RunOnce(ref onPopupRewardClosed));
        }
    }

    void ReportAnswer(bool tookVideo)
    {
        // A screen with its own name was already logged under that name in Show, and stays out of
        // the double-reward count.
        if (string.IsNullOrEmpty(customScreenName))
        {
            DataManager.Instance.numberOfDoubleRewardScreen++;
            RewardEvents.DoubleRewardAnswered(tookVideo);
        }
    }

    void SetButtonsInteractable(bool interactable) =>
        btnOkay.Interactable = btnClose.Interactable = btnDoubleReward.Interactable = interactable;
}
