/*
 * Reaches static methods of an Android plugin class by name through the plugin bridge, and maps
 * process exit codes to fixed labels. The consent calls keep no state here: the caller supplies
 * the values each time, as OguryChoiceInit does after every answer.
 */
namespace Kerbside.Game.Services.Privacy;

/// <summary>Passes the player's consent to the ad networks that only our Android plugin can reach.</summary>
internal static class CommonFunctionsBinder
{
    /// <summary>Dormant: nothing calls it.</summary>
    public const int REASON_UNKNOWN = 0;
    /// <summary>
    /// These numbers match the reason codes of Android's ApplicationExitInfo, so they must not be
    /// renumbered.
    /// </summary>
    public const int REASON_EXIT_SELF = 1;
    public const int REASON_SIGNALED = 2;
    public const int REASON_LOW_MEMORY = 3;
    public const int REASON_CRASH = 4;
    public const int REASON_CRASH_NATIVE = 5;
    public const int REASON_ANR = 6;
    public const int REASON_INITIALIZATION_FAILURE = 7;
    public const int REASON_PERMISSION_CHANGE = 8;
    public const int REASON_EXCESSIVE_RESOURCE_USAGE = 9;
    public const int REASON_USER_REQUESTED = 10;
    public const int REASON_USER_STOPPED = 11;
    public const int REASON_DEPENDENCY_DIED = 12;
    /// <summary>
    /// The highest code that has a label. GetStringFromExitReason turns any number outside 1 to 13,
    /// such as 0 or 14, into "unknown".
    /// </summary>
    public const int REASON_OTHER = 13;

    /// <summary>
    /// Class and method names are plain strings, so renaming either in the plugin breaks the calls
    /// without a compile error here.
    /// </summary>
    const string PluginClass = "com.tavrin.CommonFunctions";

    static IPluginBridge Bridge => World.Current.Get<IPluginBridge>();

    public static void UpdateConsentBigoAds() => Bridge.CallStatic(PluginClass, "UpdateConsentBigoAds", Bridge.CurrentActivity);

    /// <summary>
    /// Arguments go by position, so their order must match the plugin's method. Either string may
    /// be null.
    /// </summary>
    public static void UpdateConsentFor3rdAdsNetwork(bool isGDPRScope, string? iabString, bool isCCPAScope, string? uspString) =>
        Bridge.CallStatic(PluginClass, "UpdateConsent", isGDPRScope, iabString, isCCPAScope, uspString);

    /// <summary>Dormant: nothing calls it.</summary>
    public static string GetStringFromExitReason(int exitReason) => exitReason switch
    {
        REASON_EXIT_SELF => "exit_self",
        REASON_SIGNALED => "signaled",
        REASON_LOW_MEMORY => "low_memory",
        REASON_CRASH => "crash",
        REASON_CRASH_NATIVE => "crash_native",
        REASON_ANR => "anr",
        REASON_INITIALIZATION_FAILURE => "initialization_failure",
        REASON_PERMISSION_CHANGE => "permission_change",
        REASON_EXCESSIVE_RESOURCE_USAGE => "excessive_resource_usage",
        REASON_USER_REQUESTED => "user_requested",
        REASON_USER_STOPPED => "user_stopped",
        REASON_DEPENDENCY_DIED => "dependency_died",
        REASON_OTHER => "other",
        _ => "unknown",
    };
}
