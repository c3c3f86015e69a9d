/*
 * Builds the offline services for one world and registers them there under the interfaces the game
 * looks up. Install is the way in: it runs the private constructor, which takes the data folder
 * and preferences from the world, then sets the services one interface at a time. Many of them
 * hold this object, through which they reach the call record, the fault flags, the screens and the
 * covers.
 */
using Kerbside.Offline.Ads;
using Kerbside.Offline.Backend;
using Kerbside.Offline.Billboards;
using Kerbside.Offline.Device;
using Kerbside.Offline.Privacy;
using Kerbside.Offline.Tracking;

namespace Kerbside.Offline;

/// <summary>Every outside service, answered in the game's own process. None of them opens a network connection.</summary>
public sealed class OfflineServices
{
    OfflineServices(World world, IServiceScreens screens)
    {
        var folder = world.Get<IDataFolder>();
        Screens = screens;
        Covers = new Covers(world);
        Backend = new OfflineBackend(this);
        Analytics = new OfflineAnalytics(folder);
        RemoteConfig = new OfflineRemoteConfig(this, folder);
        Consent = new OfflineConsent(this, world.Get<Preferences>());
        // Calls has an initialiser, which runs before this body, so the record already exists when
        // it is handed over here.
        Attribution = new OfflineAttribution(Calls);
        Notifications = new OfflineNotifications(world, folder);
    }

    /// <summary>What goes wrong from now on.</summary>
    public ServiceFault Faults { get; set; }

    public CallRecord Calls { get; } = new();

    public OfflineDevice Device { get; } = new();

    public OfflineBackend Backend { get; }

    public OfflineAnalytics Analytics { get; }

    public OfflineRemoteConfig RemoteConfig { get; }

    public OfflineConsent Consent { get; }

    public OfflineAttribution Attribution { get; }

    public OfflineNotifications Notifications { get; }

    internal IServiceScreens Screens { get; }

    internal Covers Covers { get; }

    /// <summary>Gives a world its services. It must have its data folder and preferences, and no scene yet.</summary>
    public static OfflineServices Install(World world, IServiceScreens screens)
    {
        var services = world.Set(new OfflineServices(world, screens));
        world.Set<IDeviceInfo>(services.Device);
        world.Set<IVibration>(services.Device);
        world.Set<INotifications>(services.Notifications);
        world.Set<IAppStore>(new OfflineStore(services));
        world.Set<IPluginBridge>(new OfflinePluginBridge(services.Calls));

        // One backend object answers for three interfaces, so whatever state it holds is shared
        // among them.
        world.Set<IBackend>(services.Backend);
        world.Set<IPushMessaging>(services.Backend);
        world.Set<ICrashReports>(services.Backend);
        world.Set<IAnalytics>(services.Analytics);
        world.Set<IRemoteConfig>(services.RemoteConfig);

        world.Set<IConsentService>(services.Consent);
        world.Set<IAttribution>(services.Attribution);
        world.Set<IAppEvents>(new OfflineAppEvents(services.Calls));

        world.Set<IAdMediation>(new OfflineMediation(services));
        world.Set<IHeaderBidding>(new OfflineBidding(services));
        world.Set<IAdQuality>(new OfflineAdQuality(services.Calls));
        world.Set<IPosterAds>(new OfflinePosterAds(services));
        // The inner Set runs first and returns the object it registered, so both interfaces lead
        // to one instance.
        world.Set<IBillboardMenuMode>(world.Set<IPlaybackAds>(new OfflinePlaybackAds(services)));
        return services;
    }

    /// <summary>Answers after a moment of real time, as a service across a network would.</summary>
    internal static Tween Later(Action answer, float seconds = 0.1f) => Tween.Delay(seconds, answer).InRealTime();

    /// <summary>
    /// Reads Faults afresh, so a change counts from the next question. With Faults at Fetch |
    /// ConsentAsk, 2 + 4 = 6, asking for ConsentAsk gives 6 &amp; 4 = 4, true, and ConsentEdit
    /// gives 6 &amp; 8 = 0, false.
    /// </summary>
    internal bool Fails(ServiceFault fault) => (Faults & fault) != 0;
}
