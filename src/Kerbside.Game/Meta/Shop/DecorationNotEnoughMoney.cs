namespace Kerbside.Game.Meta.Shop;

/// <summary>Opens whenever the player cannot pay for something, and offers the free-coins video.</summary>
public sealed class DecorationNotEnoughMoney : PopupBaseController
{
    public required Node videoOnCountdown;
    public required Label txtVideoOnCountdown;

    Action? onEarnedMoney;
    string screenPostfix = "";
    Routine? countdownEnergyRoutine;

    public static DecorationNotEnoughMoney Instance => World.Current.Locate<DecorationNotEnoughMoney>();

    /// <param name="onEarnMoney">Lets the caller show the new balance.</param>
    /// <param name="screenPostfix">Names the calling screen in the ad placement.</param>
    public void Show(Action? onEarnMoney, string screenPostfix)
    {
        onEarnedMoney = onEarnMoney;
        this.screenPostfix = screenPostfix;
        Show(null);
        StartCountdownVideo();
    }

    public void StartCountdownVideo()
    {
        countdownEnergyRoutine?.Stop();
        countdownEnergyRoutine = Run(CountDown());
    }

    public void RefreshTextVideoCountdown(int timeLeft) => txtVideoOnCountdown.Text = Utilities.FormatTime(timeLeft);

    public void OnWatchVideoClicked() =>
        ZAZaviveDarAduzaro.Instance.ShowRewardedVideo(OnVideoRewarded, $"50_coin{screenPostfix}");

    IEnumerable<Wait> CountDown()
    {
        // The clock is read every time, since game time stands still while the window is in the background.
        while (FreeCoinsVideo.SecondsLeft is > 0 and var timeLeft)
        {
            videoOnCountdown.Active = true;
            RefreshTextVideoCountdown(timeLeft);
            yield return Wait.Seconds(1);
        }

        videoOnCountdown.Active = false;
    }

    void OnVideoRewarded()
    {
        FreeCoinsVideo.Grant(FreeCoinsVideo.Reward);
        PopupRewardController.Instance.Show(0, HelpItemType.DestroyCar, FreeCoinsVideo.Reward, null, false, null, "");
        onEarnedMoney?.Invoke();
        FreeCoinsVideo.Report(FreeCoinsVideo.Reward, "video_not_enough_coin");
        OnCloseClicked();
    }
}
