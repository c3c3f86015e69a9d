/*
 * Starts attribution once and tells the rest of the game when it may go on. OnCreate calls Init,
 * which on an iPhone first asks for tracking permission and elsewhere goes straight to Init2.
 * Init2 starts the service with the log callbacks and then sets IsInited. Ad mediation waits for
 * that flag on every platform, and the poster billboards wait for it on an iPhone. The callbacks
 * only write what they are given to the log.
 */
using System.Globalization;

namespace Kerbside.Game.Services.Analytics;

/// <summary>Starts the attribution service at launch, and writes its reports to the log.</summary>
public sealed class AdjustHelper : Component
{
    public required string appToken;

    /// <summary>
    /// True from the moment Attribution.Start has returned, not from a first tracked session. It is
    /// kept in the world's state, so it can be read without an instance.
    /// </summary>
    public static bool isInited => World.Current.State<Shared>().IsInited;

    /// <summary>Dormant: nothing calls it.</summary>
    public static AdjustHelper Instance => World.Current.Locate<AdjustHelper>();

    static IAttribution Attribution => World.Current.Get<IAttribution>();

    /// <summary>
    /// The number is beyond int's largest value, 2,147,483,647, so it needs long.Parse; a failure
    /// would throw inside Init2 before the service starts.
    /// </summary>
    public static void Test() => Log.Info($"Test Converter: {long.Parse("45000000000", CultureInfo.InvariantCulture)}");

    public static void AttributionChangedCallback(InstallSource source)
    {
        Log.Info("[Adjust]Attribution changed!");
        LogIfPresent("[Adjust]Tracker name: ", source.TrackerName);
        LogIfPresent("[Adjust]Tracker token: ", source.TrackerToken);
        LogIfPresent("[Adjust]Network: ", source.Network);
        LogIfPresent("[Adjust]Campaign: ", source.Campaign);
        LogIfPresent("[Adjust]Adgroup: ", source.AdGroup);
        LogIfPresent("[Adjust]Creative: ", source.Creative);
        LogIfPresent("[Adjust]Click label: ", source.ClickLabel);
        LogIfPresent("[Adjust]ADID: ", source.DeviceId);
    }

    public static void SessionSuccessCallback(TrackingReport report) =>
        LogReport("[Adjust] Session tracked successfully!", report);

    public static void SessionFailureCallback(TrackingReport report) => LogFailure("[Adjust] Session tracking failed!", report);

    /// <summary>Dormant: the outside service never calls it here.</summary>
    public static void EventSuccessCallback(TrackingReport report) =>
        LogReport("[Adjust] Event tracked successfully!", report, responseLabel: "JsonResponse: ");

    /// <summary>Dormant: the outside service never calls it here.</summary>
    public static void EventFailureCallback(TrackingReport report) => LogFailure("[Adjust] Event tracking failed!", report);

    /// <summary>Dormant: the outside service never calls it here.</summary>
    public static void DeferredDeeplinkCallback(string? link)
    {
        Log.Info("Deferred deeplink reported!");
        Log.Info(link is null ? "Deeplink URL is null!" : "Deeplink URL: " + link);
    }

    public void Init()
    {
        if (isInited)
        {
            return;
        }

        if (World.Current.Get<IDeviceInfo>().Kind == PlatformKind.IPhone)
        {
            Log.Info($"[Adjust] getAppTrackingAuthorizationStatus = {(int)Attribution.TrackingStatus}");
            // Init2 runs as the callback, so isInited stays false until the request is answered,
            // and code that waits for the flag before reading the tracking status sees the answer.
            Attribution.RequestTrackingAuthorisation(Init2);
        }
        else
        {
            Init2();
        }
    }

    protected override void OnCreate()
    {
        if (ClaimSingleInstance<AdjustHelper>())
        {
            Init();
        }
    }

    /// <summary>
    /// Only null is left out; an empty value still writes its label.
    /// </summary>
    static void LogIfPresent(string label, string? value)
    {
        if (value is not null)
        {
            Log.Info(label + value);
        }
    }

    /// <summary>
    /// The label of the response is a parameter because EventSuccessCallback writes it without the
    /// prefix the other reports share.
    /// </summary>
    static void LogReport(string heading, TrackingReport report, string responseLabel = "[Adjust] JsonResponse: ")
    {
        Log.Info(heading);
        LogIfPresent("[Adjust] Message: ", report.Message);
        LogIfPresent("[Adjust] Timestamp: ", report.Timestamp);
        LogIfPresent("[Adjust] Adid: ", report.DeviceId);
        LogIfPresent("[Adjust] EventToken: ", report.EventToken);
        LogIfPresent("[Adjust] CallbackId: ", report.CallbackId);
        LogIfPresent(responseLabel, report.JsonResponse);
    }

    static void LogFailure(string heading, TrackingReport report)
    {
        LogReport(heading, report);
        Log.Info("[Adjust] WillRetry: " + report.WillRetry);
    }

    void Init2()
    {
        Test();
        Log.Info("Start Adjust");
        Attribution.Start(new AttributionSettings
        {
            AppToken = appToken,
            IsProduction = true,
            AllowsLogSuppression = true,
            TracksPreinstalls = true,
            LogLevel = ServiceLogLevel.Information,
            ReceiverName = "Adjust",
            SessionTracked = SessionSuccessCallback,
            SessionFailed = SessionFailureCallback,
            SourceChanged = AttributionChangedCallback,
        });
        // Set last, because waiting routines go on once it is true and rely on the service having
        // been started.
        World.Current.State<Shared>().IsInited = true;
    }

    sealed class Shared
    {
        public bool IsInited;
    }
}
