/*
 * Records app event calls by name, with the flag for tracking, and reports its start a moment
 * later.
 */
namespace Kerbside.Offline.Tracking;

sealed class OfflineAppEvents(CallRecord calls) : IAppEvents
{
    const string Name = "appEvents";

    public void Start(Action started)
    {
        calls.Add(Name);
        OfflineServices.Later(started);
    }

    public void ActivateApp() => calls.Add(Name);

    public void SetAdvertiserTracking(bool enabled) => calls.Add(Name, [enabled]);
}
