/*
 * Starts the playback ad service and then signals that billboards may use it. Of the instances
 * created, only the one that wins ClaimSingleInstance runs the routine. It waits for the first
 * consent ask to end, replaces a service that is already running, passes on consent and settings,
 * and finally raises a flag in shared state. Billboard units poll that flag through isInited
 * before they switch a playback surface on.
 */
namespace Kerbside.Game.Services.Billboards;

/// <summary>Starts the second billboard service, once the consent question has been answered or has failed.</summary>
public sealed class AnzuInit : Component
{
    public required string appKeyAndroid;
    public required string appId;

    public static bool isInited => World.Current.State<Shared>().IsInited;

    /// <summary>Dormant: nothing calls it.</summary>
    public static AnzuInit Instance => World.Current.Locate<AnzuInit>();

    static IPlaybackAds Service => World.Current.Get<IPlaybackAds>();

    public void Init() => Run(WaitForAdjustAndInit());

    protected override void OnCreate()
    {
        if (ClaimSingleInstance<AnzuInit>())
        {
            Init();
        }
    }

    static void SceneManagerOnSceneLoaded() => Service.SetCamera(Camera.Main);

    IEnumerable<Wait> WaitForAdjustAndInit()
    {
        yield return Wait.Until(() => OguryChoiceInit.didAskForConsent);
        if (Service.IsRunning)
        {
            Service.ShutDown();
            Log.Warning("The playback billboards were already running; their data is overridden.");
        }

        // The string is read only when the ask ended with an answer; after a failed ask the
        // service gets null.
        var consentString = OguryChoiceInit.askedForConsentSuccess ? World.Current.Get<IConsentService>().IabString : null;
        Service.SetConsent(isAllowed: true, consentString);
        Log.Info("Starting the playback billboards.");
        Service.Start(new PlaybackSettings(appKeyAndroid, appId)
        {
            LogLevel = ServiceLogLevel.Warning,
            UsesSimpleRunLoop = false,
            UpdatesTexturesOnGpu = true,
            RaysIgnoreTriggers = true,
            UsesOwnImageLoader = true,
            AsksForTrackingPermission = false,
            GeneratesTextures = false,
        });
        SceneManagerOnSceneLoaded();
        // Raised last: waiting units switch their surfaces on once this is true, so the service
        // must already be started and have its camera.
        World.Current.State<Shared>().IsInited = true;
    }

    sealed class Shared
    {
        public bool IsInited;
    }
}
