/*
 * Records each call and does nothing else; the app key stays out of the record.
 */
namespace Kerbside.Offline.Ads;

sealed class OfflineAdQuality(CallRecord calls) : IAdQuality
{
    const string Name = "adQuality";

    public void SetUserConsent(bool given) => calls.Add(Name, [given]);

    public void Start(string appKey, AdQualitySettings settings) => calls.Add(Name, [settings.LogLevel]);
}
