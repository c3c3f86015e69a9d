/*
 * Configures and starts the poster service, then sets isInitialized, which the billboards wait for
 * before they switch on. OnCreate starts the routine, and the main camera is handed over from
 * OnStart and again after the start.
 */
namespace Kerbside.Game.Services.Billboards;

/// <summary>Starts the first billboard service. It does not wait for consent, which is handed over when it comes.</summary>
public sealed class AdvertyInit : Component
{
    const int KeyBytes = 64;

    public string apiKeyAndroid = Convert.ToBase64String(new byte[KeyBytes]);

    public static AdvertyInit Instance => World.Current.Locate<AdvertyInit>();

    public bool isInitialized { get; private set; }

    static IPosterAds Service => World.Current.Get<IPosterAds>();

    public void Init() => Run(StartService());

    protected override void OnCreate()
    {
        if (ClaimSingleInstance<AdvertyInit>())
        {
            Init();
        }
    }

    protected override void OnStart() => SceneManagerOnSceneLoaded();

    static void SceneManagerOnSceneLoaded() => Service.SetCamera(Camera.Main);

    IEnumerable<Wait> StartService()
    {
        Service.Configure(ServiceLogLevel.None, isSandbox: false);
        Log.Info("Starting the poster billboards.");
        var restrictsUserData = false;
        if (World.Current.Get<IDeviceInfo>().Kind == PlatformKind.IPhone)
        {
            // On an iPhone the tracking answer must be in first: any status but Authorised
            // restricts user data. Elsewhere the value stays false.
            yield return Wait.Until(() => AdjustHelper.isInited);
            restrictsUserData = World.Current.Get<IAttribution>().TrackingStatus != TrackingStatus.Authorised;
        }

        // Null tells the service that consent has not been asked for yet.
        Service.Start(apiKeyAndroid, restrictsUserData, OguryChoiceInit.didAskForConsent ? OguryChoiceInit.PosterUserData : null);
        SceneManagerOnSceneLoaded();
        isInitialized = true;
    }
}
