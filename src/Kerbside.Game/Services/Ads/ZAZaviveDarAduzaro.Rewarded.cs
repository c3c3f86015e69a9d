/*
 * Shows rewarded videos and pays the caller's reward at most once per showing. ShowRewardedVideo
 * stores the placement, the start time and the reward, and the service's events drive the rest:
 * OnVideoRewarded checks the time and pays, while a close leads after a short delay to
 * FinishVideo, which reports, clears the placement and releases the full-screen hold. Paying and
 * closing are independent, so a reward event that comes after the close can still pay. The static
 * events keep their subscribers in the shared State.
 */
namespace Kerbside.Game.Services.Ads;

// Rewarded videos. One video pays once, and only if the service's reward comes late enough to be believed.
public sealed partial class ZAZaviveDarAduzaro
{
    const double ShortestPaidVideo = 5;
    const float VideoCloseDelay = 0.5f;
    const float VideoReloadDelay = 2;

    /// <summary>The reward of the last video shown, until it is paid.</summary>
    Action? onAdRewarded2;

    DateTime startVideoTime;
    string? rewardedPlacement;
    string? rewardedThemeName;

    /// <summary>Dormant: the outside service never calls it here.</summary>
    public static event Action onRewardedVideoAdLoaded
    {
        add => State.VideoLoaded += value;
        remove => State.VideoLoaded -= value;
    }

    /// <summary>
    /// Raised just before the caller's own reward runs, and only for a reward that is paid.
    /// </summary>
    public static event Action onRewardedVideoAdRewarded
    {
        add => State.VideoRewarded += value;
        remove => State.VideoRewarded -= value;
    }

    /// <summary>Dormant: the outside service never calls it here.</summary>
    public static event Action onRewardedVideoAdClosed
    {
        add => State.VideoClosed += value;
        remove => State.VideoClosed -= value;
    }

    public bool IsRewardedVideoReady() => isInitialized && Mediation.Rewarded.IsReady;

    /// <summary>Without a video to show, nothing happens that the player can see.</summary>
    public void ShowRewardedVideo(Action onAdRewarded2, string placement, string? theme_name = null)
    {
        rewardedPlacement = placement;
        rewardedThemeName = theme_name;
        if (!IsRewardedVideoReady())
        {
            Report("rv_not_ready", ++Save.numberOfRewardedVideoNotReady, placement);
            return;
        }

        // OnVideoRewarded measures from here, before the service is asked to show, so the time the
        // ad takes to open counts as well.
        startVideoTime = Clock.TrustedUtc;
        this.onAdRewarded2 = onAdRewarded2;

        // The service runs on threads of its own, and may have lost the video meanwhile.
        if (!IsRewardedVideoReady())
        {
            Log.Info("Reward based video ad is not ready yet");
            return;
        }

        levelWhenShowVideo = Save.CurrentLevelId;
        Report("rv_ready", ++Save.numberOfRewardedVideoReady, placement);
        SetFullScreen(VideoShowingKey, true);
        Mediation.Rewarded.Show();
    }

    static void ReardedVideoOnAdAvailable(AdSource source)
    {
        State.RaiseVideoLoaded();
        SetCrashKeys("RVNetwork", "RVCountry", source);
    }

    void ListenTo(IRewardedAds ads)
    {
        ads.Loaded += OnMainThread<AdSource>(ReardedVideoOnAdAvailable);
        ads.Opened += OnMainThread(
            () => ReportShown("rv_show", ++Save.numberOfRewardedVideoShow, rewardedPlacement, theme: rewardedThemeName));
        ads.ShowFailed += OnMainThread<string>(OnVideoShowFailed);
        ads.Clicked += OnMainThread(() => ReportShown("rv_click", ++Save.numberOfRewardedVideoClicked, rewardedPlacement));
        ads.Rewarded += OnMainThread(OnVideoRewarded);
        ads.Closed += OnMainThread(() => this.InvokeRealtime(FinishVideo, VideoCloseDelay));
    }

    void OnVideoRewarded()
    {
        // Strictly more than 5 seconds: a reward at 5.0 s is ignored and one at 5.1 s is paid. An
        // ignored reward stays stored, so a later reward event for the same video can still pay
        // it.
        if (onAdRewarded2 is { } reward && (Clock.TrustedUtc - startVideoTime).TotalSeconds > ShortestPaidVideo)
        {
            // Cleared before anything is called, so a second reward event, or one raised from
            // inside the callback, finds null and pays nothing.
            onAdRewarded2 = null;
            State.RaiseVideoRewarded();
            reward();
        }
    }

    void OnVideoShowFailed(string error)
    {
        // A failed show does not schedule FinishVideo, so the full-screen entry, and with it the
        // audio hold, is released here.
        SetFullScreen(VideoShowingKey, false);
        ReportShown("rv_show_failed", ++Save.numberOfRewardedVideoShowFailed, rewardedPlacement, error);
    }

    void FinishVideo()
    {
        State.RaiseVideoClosed();
        ReportShown("rv_finish", ++Save.numberOfRewardedVideoFinish, rewardedPlacement, theme: rewardedThemeName);
        rewardedPlacement = null;
        rewardedThemeName = null;
        SetFullScreen(VideoShowingKey, false);
        this.Invoke(LoadAdIfNeeded, VideoReloadDelay);
    }

    sealed partial class Shared
    {
        public event Action? VideoLoaded;

        public event Action? VideoRewarded;

        public event Action? VideoClosed;

        public void RaiseVideoLoaded() => VideoLoaded?.Invoke();

        public void RaiseVideoRewarded() => VideoRewarded?.Invoke();

        public void RaiseVideoClosed() => VideoClosed?.Invoke();
    }
}
