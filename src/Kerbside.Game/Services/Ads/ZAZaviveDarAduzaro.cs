/*
 * Runs the life of ad mediation, from start-up to repeated loading. OnCreate starts WaitForAdjust,
 * which holds Init back until attribution and Firebase are ready. Init configures and starts the
 * service, and SdkInitializationCompletedEvent sets isInitialized, on which the ready checks,
 * loading and OnPause depend. LoadAdIfNeeded then runs after a first delay and again after ads
 * close. Service events reach their handlers through OnMainThread, and SetFullScreen records in
 * the shared State which ads are on screen, from which the audio hold is worked out.
 */
using System.Globalization;

namespace Kerbside.Game.Services.Ads;

/// <summary>The game's one entry to ad mediation: it starts the service, keeps ads loaded, and shows them.</summary>
public sealed partial class ZAZaviveDarAduzaro : Component
{
    const float StartDelay = 4;
    const float FirstLoadDelay = 5;
    const float BannerLoadDelay = 2;
    const float LoadRest = 5;

    public string appIdAndroid = "";

    bool isInitializing;
    bool isLoadingAds;

    /// <summary>The level that was current when the last full-screen ad was shown.</summary>
    int levelWhenShowVideo;

    public static ZAZaviveDarAduzaro Instance => World.Current.Locate<ZAZaviveDarAduzaro>();

    public static bool isShowingFullScreenAds => State.FullScreenAds.Count > 0;

    public bool isInitialized { get; private set; }

    public bool isBannerInitialized => isInitialized;

    public bool isInterstitialInitialized => isInitialized;

    /// <summary>Dormant: nothing calls it.</summary>
    public string appId => appIdAndroid;

    static Shared State => World.Current.State<Shared>();

    static IAdMediation Mediation => World.Current.Get<IAdMediation>();

    static IDeviceInfo Device => World.Current.Get<IDeviceInfo>();

    static DataManager Save => DataManager.Instance;

    /// <summary>Tops up the loaded ads. It does nothing before the start, or soon after an earlier call.</summary>
    public void LoadAdIfNeeded()
    {
        if (isLoadingAds || !isInitialized)
        {
            return;
        }

        // Held for LoadRest seconds rather than until the loads end, so the interstitial and the
        // banner, asked for 2 seconds later, share one round and calls in between are dropped.
        isLoadingAds = true;
        if (!IsInterstitialReady())
        {
            RequestIntertitial();
        }

        this.InvokeRealtime(RequestBannerIfNeeded, BannerLoadDelay);
        this.Invoke(() => isLoadingAds = false, LoadRest);
    }

    protected override void OnCreate()
    {
        if (ClaimSingleInstance<ZAZaviveDarAduzaro>())
        {
            Run(WaitForAdjust());
        }
    }

    protected override void OnPause(bool paused)
    {
        // Pauses and resumes are passed on only after the start, with no full-screen ad up, and
        // unless the remote value is "1"; any other value lets them through.
        if (isInitialized
            && !isShowingFullScreenAds
            && FirebaseInit.GetValueRemoteConfig(FireBaseRemoteConfigKey.kDontCallIronSourcePause) != "1")
        {
            Mediation.SetApplicationPaused(paused);
        }
    }

    /// <summary>Wraps a handler for a service that may call it on any thread.</summary>
    static Action OnMainThread(Action handler)
    {
        // Looked up while wrapping, so the service's own thread only posts and does not touch
        // World.Current.
        var dispatcher = World.Current.Dispatcher;
        return () => dispatcher.Post(handler);
    }

    /// <inheritdoc cref="OnMainThread(Action)"/>
    static Action<T> OnMainThread<T>(Action<T> handler)
    {
        var dispatcher = World.Current.Dispatcher;
        return argument => dispatcher.Post(() => handler(argument));
    }

    /// <summary>
    /// A set copes with the two kinds overlapping: if an interstitial opens 0.3 s after a video
    /// closes, FinishVideo removes RVShow at 0.5 s, ISShow is still there, and the audio stays
    /// held.
    /// </summary>
    static void SetFullScreen(string crashKey, bool isShowing)
    {
        if (isShowing)
        {
            State.FullScreenAds.Add(crashKey);
        }
        else
        {
            State.FullScreenAds.Remove(crashKey);
        }

        World.Current.Audio.IsHeldForAd = isShowingFullScreenAds;
        SetCrashKey(crashKey, isShowing);
    }

    static void StartAppEvents()
    {
        // Read once here. WaitForAdjust lets Init run only after AdjustHelper.isInited, which on
        // an iPhone follows the callback of the tracking request.
        var mayTrack = World.Current.Get<IAttribution>().TrackingStatus == TrackingStatus.Authorised;
        var appEvents = World.Current.Get<IAppEvents>();
        appEvents.Start(() =>
        {
            appEvents.ActivateApp();
            appEvents.SetAdvertiserTracking(mayTrack);
        });
    }

    static void PassPrivacySettings()
    {
        var trackingStatus = (int)World.Current.Get<IAttribution>().TrackingStatus;
        FirebaseInit.SetUserProperty("app_tracking_status", trackingStatus.ToString(CultureInfo.InvariantCulture));
        Mediation.SetMetaData("is_child_directed", "false");
        Mediation.SetMetaData("Pangle_COPPA", "0");
    }

    IEnumerable<Wait> WaitForAdjust()
    {
        yield return Wait.Seconds(StartDelay);
        // If either never becomes ready, this routine does not reach Init and the service is not
        // started from here.
        yield return Wait.Until(() => AdjustHelper.isInited && FirebaseInit.isFirebaseInitialized);
        Init();
    }

    void Init()
    {
        if (isInitialized || isInitializing)
        {
            return;
        }

        // Written first, so that a crash report has all three keys even if no ad is ever shown or
        // the device is blocked.
        SetCrashKey(InterstitialShowingKey, false);
        SetCrashKey(VideoShowingKey, false);
        SetCrashKey(StartedKey, false);
        isInitializing = true;
        if (DeviceRules.IsBlocked(Device))
        {
            // Leaves isInitializing set and isInitialized false, so later calls of Init also
            // return early and the ready checks stay false.
            return;
        }

        StartAppEvents();
        Log.Info("Init APS: ");
        Bidding.Start(apsApiKey);
        PassPrivacySettings();
        Mediation.UseClientSideRewards();
        Mediation.HoldGameDuringAds();
        OguryChoiceInit.PassConsentAtMediationStart();

        Log.Info("Iron Source Init: " + Node.Name);
        Mediation.SetUserId(Device.UniqueId);
        Mediation.ImpressionRecorded += OnMainThread<AdImpression>(ImpressionSuccessEvent);
        Mediation.Start(appIdAndroid, AdFormats.Interstitial | AdFormats.Banner | AdFormats.RewardedVideo);
        Mediation.TrackNetworkState();
        Mediation.Started += OnMainThread(SdkInitializationCompletedEvent);
        ListenTo(Mediation.Banner);
        ListenTo(Mediation.Interstitial);
        ListenTo(Mediation.Rewarded);
    }

    void SdkInitializationCompletedEvent()
    {
        isInitialized = true;
        isInitializing = false;
        SetCrashKey(StartedKey, true);
        CommonFunctionsBinder.UpdateConsentBigoAds();
        this.Invoke(LoadAdIfNeeded, FirstLoadDelay);
    }

    sealed partial class Shared
    {
        /// <summary>By crash key. A video is tidied up a moment after it closes, when an interstitial may already show.</summary>
        public readonly HashSet<string> FullScreenAds = [];
    }
}
