/*
 * Shows a found power-up and runs the caller's two actions, which do the granting. A rewarded
 * video runs onRewarded and then closes the popup; each way of closing through OnCloseClicked runs
 * onBeforeClosed. A chest passes the same grant in both, so a quantity of 2 pays 2 on a plain
 * close and 4 after a video.
 */
namespace Kerbside.Game.Ui.Rewards;

/// <summary>The power-ups found in a chest, with the offer to double them for a video.</summary>
public sealed class PopupPowerUpRewardController : PopupBaseController
{
    /// <summary>Runs when the video has paid out.</summary>
    public Action? onRewarded;

    /// <summary>Runs once as the popup closes, video or not.</summary>
    public Action? onBeforeClosed;

    public required Image imgIcon;
    public required Label txtQuantity;
    public required Label txtName;
    public required Sprite sprHint;
    public required Sprite sprMagnet;
    public required Widget hintTutContainer;
    public required Widget magnetTutContainer;

    bool didWatchRv;

    public void Show(HelpItemType helpItemType, int quantity, Action? onRewarded, Action? onBeforeClosed)
    {
        Show(null);
        (this.onRewarded, this.onBeforeClosed, didWatchRv) = (onRewarded, onBeforeClosed, false);

        var isHint = helpItemType == HelpItemType.Hint;
        txtQuantity.Text = Terms.Format("UI/Count X", quantity);
        txtName.Text = HelpItemInfo.Of(helpItemType).name;
        imgIcon.Sprite = isHint ? sprHint : sprMagnet;
        (hintTutContainer.Active, magnetTutContainer.Active) = (isHint, !isHint);
        DataManager.Instance.numberOfDoubleRewardScreen++;
    }

    public void OnWatchVideoClicked()
    {
        if (ZAZaviveDarAduzaro.Instance.IsRewardedVideoReady())
        {
            RewardEvents.DoubleRewardAnswered(tookVideo: true);
        }

        ZAZaviveDarAduzaro.Instance.ShowRewardedVideo(OnVideoRewarded, "double_reward");
    }

    public override void OnCloseClicked()
    {
        base.OnCloseClicked();
        // Cleared as it runs, so a second close during the closing animation cannot grant again.
        // The node normally stays active until that animation ends, so a caller waiting on it
        // resumes after the grant.
        RunOnce(ref onBeforeClosed);
        if (!didWatchRv)
        {
            RewardEvents.DoubleRewardAnswered(tookVideo: false);
        }
    }

    void OnVideoRewarded()
    {
        RunOnce(ref onRewarded);
        // Set before closing, so that the offer is not also reported as declined.
        didWatchRv = true;
        OnCloseClicked();
    }
}
