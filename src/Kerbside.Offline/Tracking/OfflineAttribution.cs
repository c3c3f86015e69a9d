namespace Kerbside.Offline.Tracking;

/// <summary>Takes note of what it is told, and credits the installation to nobody.</summary>
public sealed class OfflineAttribution(CallRecord calls) : IAttribution
{
    const string Name = "attribution";

    /// <summary>Raised with each event. Unlike the record of calls, it carries the token.</summary>
    public event Action<AttributionEvent>? Tracked;

    public TrackingStatus TrackingStatus { get; set; } = TrackingStatus.NotDetermined;

    public void RequestTrackingAuthorisation(Action answered)
    {
        calls.Add(Name);
        OfflineServices.Later(answered);
    }

    public void Start(AttributionSettings settings)
    {
        calls.Add(Name, [settings.LogLevel]);
        World.Current.Dispatcher.RunInBackground(() =>
        {
            settings.SessionTracked(new TrackingReport { Message = "Noted on this computer only" });
            settings.SourceChanged(new InstallSource { TrackerName = "Organic", Network = "Organic" });
        });
    }

    public void Track(AttributionEvent trackedEvent)
    {
        calls.Add(Name, trackedEvent.Revenue is { } revenue ? [revenue, trackedEvent.Currency] : []);
        Tracked?.Invoke(trackedEvent);
    }

    public void SetPushToken(string token) => calls.Add(Name);
}
