namespace Kerbside.Offline.Ads;

/// <summary>A video that pays and closes by itself when it has run to its end.</summary>
sealed class OfflineRewardedAds(OfflineServices services, OfflineMediation mediation) : IRewardedAds
{
    const float VideoSeconds = 6;

    /// <summary>Longer than the game takes to tidy up after a video, so that the next cannot begin meanwhile.</summary>
    const float ReloadSeconds = 0.6f;

    Node? view;
    Tween? playing;
    bool isLoaded;

    public event Action<AdSource>? Loaded;

    public event Action? Opened;

    public event Action<string>? ShowFailed;

    public event Action? Clicked;

    public event Action? Rewarded;

    public event Action? Closed;

    public bool IsReady => isLoaded && !services.Fails(ServiceFault.VideoLoad);

    public void Load()
    {
        isLoaded = true;
        if (IsReady)
        {
            Loaded?.Invoke(OfflineMediation.House);
        }
    }

    public void Show()
    {
        if (!IsReady || services.Fails(ServiceFault.VideoShow))
        {
            ShowFailed?.Invoke(OfflineMediation.CannotShow);
            return;
        }

        isLoaded = false;
        view = mediation.Cover(services.Screens.Video(mediation.NextAd(), VideoSeconds, () => Clicked?.Invoke(), Skip), Skip);

        // This frame's time passed before the click. Were a stall counted, the video would end too soon to be paid for.
        playing = OfflineServices.Later(Play, seconds: 0);
        Opened?.Invoke();
        mediation.RecordImpression(AdImpression.RewardedVideoUnit);
    }

    void Play() => playing = OfflineServices.Later(() => Close(pays: true), VideoSeconds);

    void Skip() => Close(pays: services.Fails(ServiceFault.EarlyReward));

    void Close(bool pays)
    {
        if (!services.Covers.Close(ref view))
        {
            return;
        }

        playing?.Kill();
        if (pays)
        {
            Rewarded?.Invoke();
        }

        Closed?.Invoke();
        if (pays && services.Fails(ServiceFault.RepeatedReward))
        {
            Rewarded?.Invoke();
        }

        OfflineServices.Later(Load, ReloadSeconds);
    }
}
