/*
 * Turns ad activity into analytics events and crash-report keys. The interstitial and video code
 * sends its counters through Report, or through ReportShown for an ad that was put on screen,
 * which swaps the current level for levelWhenShowVideo. ImpressionSuccessEvent handles impressions
 * and their revenue separately, and calls RequestApsBanner after a banner impression.
 */
namespace Kerbside.Game.Services.Ads;

// What analytics and crash reports are told about ads.
public sealed partial class ZAZaviveDarAduzaro
{
    /// <summary>
    /// This and VideoShowingKey serve twice: as crash-report keys and as the entries SetFullScreen
    /// keeps in FullScreenAds.
    /// </summary>
    const string InterstitialShowingKey = "ISShow";
    const string VideoShowingKey = "RVShow";
    const string StartedKey = "IsAdInited";

    static ICrashReports CrashReports => World.Current.Get<ICrashReports>();

    /// <summary>
    /// Writes lower-case text, where bool.ToString would give "True" and "False".
    /// </summary>
    static void SetCrashKey(string key, bool value) => CrashReports.SetCustomKey(key, value ? "true" : "false");

    static void SetCrashKeys(string networkKey, string countryKey, AdSource source)
    {
        CrashReports.SetCustomKey(networkKey, source.Network);
        CrashReports.SetCustomKey(countryKey, source.Country);
    }

    /// <summary>Sends a counted event. The hub leaves out the parameters that are null.</summary>
    static void Report(
        string name, int count, string? placement = null, string? error = null, int? level = null, string? theme = null) =>
        ApplicationController.Instance.LogEvent(name, new()
        {
            ["count"] = count,
            ["placement"] = placement,
            ["log"] = error,
            ["level"] = level ?? Save.CurrentLevelId,
            ["theme_popup"] = theme,
        });

    /// <summary>An event of the ad on screen, which belongs to the level it interrupted, whatever came after.</summary>
    void ReportShown(string name, int count, string? placement, string? error = null, string? theme = null) =>
        Report(name, count, placement, error, levelWhenShowVideo, theme);

    void ImpressionSuccessEvent(AdImpression impression)
    {
        // Both revenue reports are skipped until Firebase has started, but the log line and the
        // banner request below are not.
        if (FirebaseInit.isFirebaseInitialized)
        {
            // An impression without revenue is reported as 0 rather than left out.
            var value = impression.Revenue ?? 0;
            World.Current.Get<IAnalytics>().LogEvent("ad_impression",
            [
                new("ad_platform", "ironSource"),
                new("ad_source", impression.Network),
                new("ad_unit_name", impression.AdUnit),
                new("ad_format", impression.InstanceName),
                new("currency", AdImpression.Currency),
                new("value", value),
                new("country", impression.Country),
            ]);
            ApplicationController.Instance.LogAdsImpression(impression.AdUnit, value);
        }

        Log.Info("Receive Ironsource Impression Data " + impression);
        if (impression.AdUnit == AdImpression.BannerUnit)
        {
            RequestApsBanner(onFinished: null);
        }
    }
}
