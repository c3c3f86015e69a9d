/*
 * Keeps the key strings in one place, so that the readers and FirebaseInit's table of defaults
 * cannot drift apart. A new key needs an entry in defaultValues as well: until the fetch ends,
 * GetValueRemoteConfig indexes that table, and a missing key throws.
 */
namespace Kerbside.Game.Services.Remote;

/// <summary>The keys of remote configuration.</summary>
internal static class FireBaseRemoteConfigKey
{
    public const string kInterstitialConfig = "InterstitialConfig";
    public const string kDontCallIronSourcePause = "DontCallIronSourcePause";
    public const string kLevelUnlockChallenge = "LevelUnlockChallenge";
    public const string kNotificationConfig = "NotificationConfig";
    public const string kAppsflyerAnalyticEvent = "AppsflyerAnalyticEvent";
    public const string kAdImpressionDailyConfig = "AdImpressionDailyConfig";
    public const string kLevelShowPopupAskForChallenge = "LevelShowPopupAskForChallenge";
    public const string kPrePopupRateApp = "PrePopupRateApp";
    public const string kShowHiddenAdverty = "ShowHiddenAdverty";
    public const string kEventHalloweenConfig = "EventHalloweenConfig";
    public const string kEventWordConfig = "EventWordConfig";
    public const string kEventCarVipConfig = "EventCarVipConfig";
    public const string kEventChristmasConfig = "EventChristmasConfig";
    /// <summary>
    /// BillboardShare reads this through GetShare, which clamps it, so a remote "1.5" counts as 1.
    /// </summary>
    public const string kAdvertyAnzuRatio = "AdvertyAnzuRatio";
}
