/*
 * Offers a rewarded video for some hints or magnets and grants them when the video's callback
 * comes. The items are added at once, then fly across the screen, and the popup closes when they
 * land. didWatchRv ties these steps together: it blocks a second video, keeps a close after the
 * reward from being reported as a refusal, and tells a late flight whether the popup still belongs
 * to it.
 */
namespace Kerbside.Game.Ui.Offers;

/// <summary>A video for a power-up that has run out.</summary>
public sealed class PopupWatchVideoForRewardController : PopupBaseController
{
    public required Label txtQuantity;
    public required Image imgIcon;
    public required Label txtDescription;

    int quantity;
    HelpItemType helpItemType;
    /// <summary>
    /// True from the grant until the next Show, which sets it back for the new offer.
    /// </summary>
    bool didWatchRv;

    static string Location => GameController.gameMode switch
    {
        GameMode.NormalLevel => "game_normal",
        GameMode.DailyChallenge => "game_daily_challenge",
        GameMode.EventHalloween => "haunted_house",
        GameMode.EventCarVip => "noel",
        _ => "game_challenge",
    };

    string Placement => $"out_of_{helpItemType.Word()}";

    public void Show(int quantity, HelpItemType helpItemType)
    {
        // The fields must be set before Refresh, which reads the quantity and the item from them.
        Show(null);
        (this.quantity, this.helpItemType, didWatchRv) = (quantity, helpItemType, false);
        Refresh();
    }

    public void Refresh()
    {
        txtQuantity.Text = Terms.Format("UI/Count X", quantity);
        imgIcon.Sprite = HelpItemInfo.Of(helpItemType).sprite;
        txtDescription.Term = helpItemType == HelpItemType.Hint ? "UI/Hint explained" : "UI/Magnet explained";
    }

    public void OnWatchVideoClicked()
    {
        // The popup stays up while the item flies, and must not sell it a second time.
        if (didWatchRv)
        {
            return;
        }

        // Acceptance is reported only if a video is ready, and before it plays; the request below
        // is made either way.
        if (ZAZaviveDarAduzaro.Instance.IsRewardedVideoReady())
        {
            ReportAnswer(tookVideo: true);
        }

        ZAZaviveDarAduzaro.Instance.ShowRewardedVideo(GrantItems, Placement);
    }

    public override void OnCloseClicked()
    {
        base.OnCloseClicked();
        if (!didWatchRv)
        {
            ReportAnswer(tookVideo: false);
        }
    }

    void GrantItems()
    {
        // Set before the flight starts, because the popup can still be pressed or closed while the
        // item is in the air.
        didWatchRv = true;
        helpItemType.Grant(quantity);
        RewardFlights.Items(quantity, helpItemType, imgIcon, CloseAfterFlight);
        RewardEvents.Earned(helpItemType.Word(), quantity, Location, GameController.LevelNumber);
    }

    // The player may have closed the popup before the item landed, and even opened it for the other item.
    void CloseAfterFlight()
    {
        // If the popup was opened again meanwhile, Show has put didWatchRv back to false, so the
        // late flight leaves the new offer open.
        if (didWatchRv && Node.Active && !IsHiding)
        {
            OnCloseClicked();
        }
    }

    void ReportAnswer(bool tookVideo) => ApplicationController.Instance.LogEvent($"{Placement}_screen", new()
    {
        ["level"] = GameController.LevelNumber,
        ["option"] = tookVideo,
        ["mode"] = GameController.GetGameModeString(),
    });
}
