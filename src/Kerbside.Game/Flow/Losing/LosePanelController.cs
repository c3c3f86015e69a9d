namespace Kerbside.Game.Flow.Losing;

/// <summary>Offers a video to go on with a lost level. Closing it in any other way gives the level up.</summary>
public abstract class LosePanelController : PopupBaseController
{
    public Action? onVideoRewarded { get; set; }

    /// <summary>Run when the player gives up.</summary>
    public Action? onContinueClicked { get; set; }

    protected abstract string Placement { get; }

    public virtual void OnWatchVideoClicked() =>
        ZAZaviveDarAduzaro.Instance.ShowRewardedVideo(() => Answer(onVideoRewarded), Placement);

    public virtual void OnContinueClicked() => Answer(onContinueClicked);

    public override void OnCloseClicked() => OnContinueClicked();

    /// <summary>Closes the panel, if it is waiting for an answer, and runs neither action.</summary>
    public void Withdraw() => Answer(null);

    void Answer(Action? choice)
    {
        onVideoRewarded = onContinueClicked = null;
        choice?.Invoke();
        if (IsRunning && !IsHiding)
        {
            Hide();
        }
    }
}

public sealed class OutOfTimePanelController : LosePanelController
{
    protected override string Placement =>
        GameController.gameMode == GameMode.NormalLevel ? "out_of_time_normal" : "out_of_time_challenge";

    public void Show()
    {
        Show(onFinished: null);
        ApplicationController.Instance.LogEvent("out_of_time_screen");
    }
}

public sealed class HitRobotPanelController : LosePanelController
{
    protected override string Placement => "retry";

    public void Show()
    {
        Show(onFinished: null);
        ApplicationController.Instance.LogEvent("retry_screen");
    }
}
