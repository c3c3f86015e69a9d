using System.Globalization;
using static Kerbside.Game.Services.Remote.FireBaseRemoteConfigKey;

namespace Kerbside.Game.Services.Remote;

// Reading remote values. Every key has a built-in default, so every reader gets a usable value at any time.
public sealed partial class FirebaseInit
{
    /// <summary>Far beyond any level, and small enough to be multiplied without overflow.</summary>
    const int LargestInt = 1_000_000;

    public static readonly IReadOnlyDictionary<string, string> defaultValues = new Dictionary<string, string>
    {
        [kInterstitialConfig] = "{}",
        [kDontCallIronSourcePause] = "0",
        [kLevelUnlockChallenge] = "10",
        [kNotificationConfig] = "{}",
        [kAppsflyerAnalyticEvent] = "{}",
        [kAdImpressionDailyConfig] = "{}",
        [kLevelShowPopupAskForChallenge] = "[15, 20, 25, 30]",
        [kPrePopupRateApp] = "1",
        [kShowHiddenAdverty] = "0",
        [kEventHalloweenConfig] = "{}",
        [kEventWordConfig] = "{}",
        [kEventCarVipConfig] = "{}",
        [kEventChristmasConfig] = "{}",
        [kAdvertyAnzuRatio] = "0",
    };

    public static string GetValueRemoteConfig(string key) =>
        isRemoteConfigFetched ? RemoteConfig.GetValue(key) : defaultValues[key];

    /// <summary>The key's value, or its default when that is not a positive whole number.</summary>
    public static int GetPositiveInt(string key) =>
        int.TryParse(GetValueRemoteConfig(key), CultureInfo.InvariantCulture, out var number) && number > 0
            ? Math.Min(number, LargestInt)
            : int.Parse(FallBack(key, "a positive whole number"), CultureInfo.InvariantCulture);

    /// <summary>The key's value clamped to 0..1, or its default when that is not a number.</summary>
    public static float GetShare(string key) =>
        float.TryParse(GetValueRemoteConfig(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var share)
        && float.IsFinite(share)
            ? Math.Clamp(share, 0, 1)
            : float.Parse(FallBack(key, "a number"), CultureInfo.InvariantCulture);

    /// <summary>A routine that runs an action once the fetch has ended.</summary>
    public static IEnumerable<Wait> WaitForRemoteConfig(Action onFinished)
    {
        while (!isRemoteConfigFetched)
        {
            yield return Wait.NextFrame;
        }

        onFinished();
    }

    static string FallBack(string key, string expected)
    {
        if (State.KeysReportedBad.Add(key))
        {
            Log.Error($"The remote value \"{key}\" is not {expected}, so its default applies.");
        }

        return defaultValues[key];
    }
}
