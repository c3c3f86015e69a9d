namespace Kerbside.Platform.Services.Tracking;

/// <summary>The whole of what the service speaks; the offline services read only part of it.</summary>
public enum TrackingStatus
{
    NotDetermined,
    Restricted,
    Denied,
    Authorised,
}

/// <summary>The whole of what the service speaks; the offline services read only part of it.</summary>
public sealed record AttributionEvent(string Token, double? Revenue = null, string? Currency = null);

/// <summary>The service that learns where players came from and what they went on to do.</summary>
public interface IAttribution
{
    TrackingStatus TrackingStatus { get; }

    void RequestTrackingAuthorisation(Action answered);
    void Start(AttributionSettings settings);
    void Track(AttributionEvent trackedEvent);

    /// <summary>May be called from any thread.</summary>
    void SetPushToken(string token);
}
