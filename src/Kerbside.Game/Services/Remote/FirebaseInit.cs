/*
 * Brings the backend up through a chain of callbacks: OnStart requests a dependency check, an
 * Available status leads to InitializeFirebase, and the fetch begun there ends in FetchComplete.
 * Progress is kept in the world's shared state, not in the component, so the static readers need
 * no instance. If the check throws or reports another status, neither flag rises:
 * GetValueRemoteConfig keeps returning built-in defaults, and routines that wait on the flags keep
 * waiting.
 */
namespace Kerbside.Game.Services.Remote;

/// <summary>Starts the backend once, and raises the two flags that everything which needs it polls. It never retries.</summary>
public sealed partial class FirebaseInit : Component
{
    static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(3);

    /// <summary>The backend is set up and the fetch has begun.</summary>
    public static bool isFirebaseInitialized => State.IsInitialized;

    /// <summary>The fetch has ended, well or badly; values now come from the backend.</summary>
    public static bool isRemoteConfigFetched => State.IsFetched;

    /// <summary>Dormant: nothing calls it.</summary>
    public static DependencyStatus dependencyStatus => State.Dependencies;

    static Shared State => World.Current.State<Shared>();

    static IBackend Backend => World.Current.Get<IBackend>();

    static IAnalytics Analytics => World.Current.Get<IAnalytics>();

    static IRemoteConfig RemoteConfig => World.Current.Get<IRemoteConfig>();

    /// <summary>Dropped, not queued, until the backend is set up.</summary>
    public static void SetUserProperty(string name, string value)
    {
        if (isFirebaseInitialized)
        {
            Analytics.SetUserProperty(name, value);
        }
    }

    protected override void OnCreate() => ClaimSingleInstance<FirebaseInit>();

    protected override void OnStart()
    {
        // A second setup would subscribe the messaging handlers again, and each token and message
        // would be handled twice.
        if (isFirebaseInitialized)
        {
            return;
        }

        // Keeps a failed check from breaking the launch. It covers the call itself, not what later
        // goes wrong in the callback on a backend thread.
        try
        {
            Backend.CheckDependencies(OnDependenciesChecked);
        }
        catch (Exception error)
        {
            Log.Error("Check firebase dependencies:" + error.Message);
        }
    }

    // From here on everything runs on the backend's threads.
    static void OnDependenciesChecked(DependencyStatus status)
    {
        State.Dependencies = status;
        if (status == DependencyStatus.Available)
        {
            InitializeFirebase();
        }
        else
        {
            Log.Error("Could not resolve all Firebase dependencies: " + status);
        }
    }

    static void InitializeFirebase()
    {
        Analytics.SetUserId(World.Current.Get<IDeviceInfo>().UniqueId);
        Analytics.EnableCollection();
        Backend.CreateApplication();
        // The same table serves GetValueRemoteConfig before the fetch ends, so a key that is not
        // set remotely has one default throughout.
        RemoteConfig.SetDefaults(defaultValues);
        RemoteConfig.SetLimits(fetchTimeout: TimeSpan.Zero, minimumFetchInterval: TimeSpan.Zero);
        var messaging = World.Current.Get<IPushMessaging>();
        messaging.TokenReceived += OnTokenReceived;
        messaging.MessageReceived += OnMessageReceived;
        FetchData();
        // Set after the fetch has begun on purpose of order only: the fetch may end first, so
        // isRemoteConfigFetched can be true while this is still false. Code that needs both must
        // poll both.
        State.IsInitialized = true;
        Backend.RequestInstallationToken(_ => Log.Info("The installation token arrived."));
    }

    static void FetchData() => RemoteConfig.Fetch(CacheExpiration, FetchComplete);

    static void FetchComplete(FetchStatus status)
    {
        if (status == FetchStatus.Success)
        {
            // Fetched values take effect only on activation, and GetValueRemoteConfig turns to the
            // backend as soon as the flag is true, so the flag waits for it.
            RemoteConfig.Activate(() => State.IsFetched = true);
        }
        else
        {
            // A failed fetch must also release those who wait; the backend then answers from the
            // defaults it was given or values activated before.
            State.IsFetched = true;
        }
    }

    static void OnTokenReceived(string token)
    {
        Log.Info("A push registration token arrived.");
        World.Current.Get<IAttribution>().SetPushToken(token);
    }

    static void OnMessageReceived(string sender) => Log.Info("Received a new message from: " + sender);

    sealed class Shared
    {
        /// <summary>
        /// FallBack logs a bad value only when its key is newly added here, so a key that is read
        /// often is reported once.
        /// </summary>
        public readonly HashSet<string> KeysReportedBad = [];
        /// <summary>
        /// The flags are volatile because backend threads write them while game code polls them.
        /// </summary>
        public volatile bool IsInitialized;
        public volatile bool IsFetched;
        /// <summary>
        /// Holds this value until the dependency check reports.
        /// </summary>
        public volatile DependencyStatus Dependencies = DependencyStatus.UnavailableOther;
    }
}
