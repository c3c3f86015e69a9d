/*
 * Paces, loads, shows and reports interstitials, and hands control back to the game afterwards.
 * ShowInterstitial stores the caller's callback, then either finishes at once or shows the ad and
 * starts a timer. The close, a failed show and the timer all end in FinishInterstitial, which
 * takes the callback so that only the first of them runs it. RequestIntertitial and the load
 * events share isLoadingInterstitial, which keeps a second request from going out while one is
 * open. ListenTo must have wired the service's events, as Init does, for these results to arrive.
 */
namespace Kerbside.Game.Services.Ads;

// Interstitials. The game asks at every natural break, and the pacing rule decides whether one shows.
public sealed partial class ZAZaviveDarAduzaro
{
    const float LongestInterstitialWait = 5;
    const float FinishAfterCloseDelay = 0.01f;
    const float InterstitialReloadDelay = 1;

    bool isLoadingInterstitial;
    string? interstitialPlacement;
    Action? onInterstitialFinished;
    /// <summary>
    /// MinValue makes the elapsed time given to the pacing rule huge until a first interstitial has
    /// been shown.
    /// </summary>
    DateTime lastShowInterstitialTime = DateTime.MinValue;
    int lastCountGamePlayShowAds;

    /// <summary>Part of the ad service's state; the full-screen flag is what the game reads.</summary>
    public bool isInterstitialShowing { get; private set; }

    public bool IsInterstitialReady() => isInterstitialInitialized && Mediation.Interstitial.IsReady;

    /// <summary><paramref name="onFinished"/> runs once: at once without an ad, else when it ends or has had its time.</summary>
    public void ShowInterstitial(string placement, Action? onFinished = null)
    {
        interstitialPlacement = placement;
        onInterstitialFinished = onFinished;
        var pacing = ApplicationController.Instance.interstitialConfig;
        if (!pacing.Allows(Clock.TrustedUtc - lastShowInterstitialTime, Save.countGamePlayed, lastCountGamePlayShowAds))
        {
            FinishInterstitial();
            return;
        }

        if (!IsInterstitialReady())
        {
            Log.Info("video is not ready yet");
            FinishInterstitial();
            Report("fs_not_ready", ++Save.numberOfInterstialNotReady, placement);
            return;
        }

        isInterstitialShowing = true;
        SetFullScreen(InterstitialShowingKey, true);
        lastShowInterstitialTime = Clock.TrustedUtc;
        lastCountGamePlayShowAds = Save.countGamePlayed;
        Mediation.Interstitial.Show();
        // The timer gives the game its callback after LongestInterstitialWait even if no close
        // event has arrived.
        this.Invoke(SetFalseIsVideoShowing, LongestInterstitialWait);
        levelWhenShowVideo = Save.CurrentLevelId;
        Report("fs_ready", ++Save.numberOfInterstialReady, placement);
    }

    public void RequestIntertitial()
    {
        if (isInterstitialInitialized && !isLoadingInterstitial)
        {
            // Stays set until a load event arrives, so repeated calls meanwhile send nothing.
            isLoadingInterstitial = true;
            Report("fs_request", ++Save.numberOfInterstialRequest);
            RequestAPSInterstitialVideoOrInterstitial(Mediation.Interstitial.Load);
        }
    }

    void ListenTo(IInterstitialAds ads)
    {
        ads.Loaded += OnMainThread<AdSource>(InterstitialOnAdReadyEvent);
        ads.LoadFailed += OnMainThread<string>(OnInterstitialLoadFailed);
        ads.Opened += OnMainThread(() => ReportShown("fs_show", ++Save.numberOfInterstialShow, interstitialPlacement));
        ads.ShowFailed += OnMainThread<string>(OnInterstitialShowFailed);
        ads.Clicked += OnMainThread(() => ReportShown("fs_click", ++Save.numberOfInterstialAdClicked, interstitialPlacement));
        ads.Closed += OnMainThread(OnInterstitialClosed);
    }

    void InterstitialOnAdReadyEvent(AdSource source)
    {
        isLoadingInterstitial = false;
        Report("fs_request_success", ++Save.numberOfInterstialRequestSuccess);
        SetCrashKeys("ISNetwork", "ISCountry", source);
    }

    void OnInterstitialLoadFailed(string error)
    {
        isLoadingInterstitial = false;
        Report("fs_request_failed", ++Save.numberOfInterstialRequestFailed, error: error);
    }

    void OnInterstitialShowFailed(string error)
    {
        FinishInterstitial();
        SetFullScreen(InterstitialShowingKey, false);
        ReportShown("fs_show_failed", ++Save.numberOfInterstialShowFailed, interstitialPlacement, error);
    }

    void OnInterstitialClosed()
    {
        isInterstitialShowing = false;
        SetFullScreen(InterstitialShowingKey, false);
        // Replaces the stamp made at the show, so time spent watching does not count towards the
        // pause: an ad shown at 0 s and closed at 30 s is measured from 30 s.
        lastShowInterstitialTime = Clock.TrustedUtc;
        this.Invoke(FinishInterstitial, FinishAfterCloseDelay);
        this.Invoke(LoadAdIfNeeded, InterstitialReloadDelay);
    }

    void SetFalseIsVideoShowing()
    {
        isInterstitialShowing = false;
        FinishInterstitial();
    }

    void FinishInterstitial()
    {
        // The field is cleared before the call, so a callback that asks for another interstitial
        // can store its own without losing it, and a later close or timer finds null.
        var onFinished = onInterstitialFinished;
        onInterstitialFinished = null;
        onFinished?.Invoke();
    }
}
