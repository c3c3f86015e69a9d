namespace Kerbside.Platform.Services.Tracking;

/// <summary>How the attribution service starts. The callbacks may come on any thread.</summary>
public sealed class AttributionSettings
{
    public required string AppToken { get; init; }
    public required bool IsProduction { get; init; }
    public required bool AllowsLogSuppression { get; init; }
    public required bool TracksPreinstalls { get; init; }
    public required ServiceLogLevel LogLevel { get; init; }
    public required string ReceiverName { get; init; }
    public required Action<TrackingReport> SessionTracked { get; init; }
    public required Action<TrackingReport> SessionFailed { get; init; }
    public required Action<InstallSource> SourceChanged { get; init; }
}

/// <summary>What became of a session or an event that was sent for tracking.</summary>
public sealed record TrackingReport
{
    public string? Message { get; init; }
    public string? Timestamp { get; init; }
    public string? DeviceId { get; init; }
    public string? EventToken { get; init; }
    public string? CallbackId { get; init; }
    public string? JsonResponse { get; init; }
    public bool WillRetry { get; init; }
}

/// <summary>The campaign to which this installation is credited.</summary>
public sealed record InstallSource
{
    public string? TrackerName { get; init; }
    public string? TrackerToken { get; init; }
    public string? Network { get; init; }
    public string? Campaign { get; init; }
    public string? AdGroup { get; init; }
    public string? Creative { get; init; }
    public string? ClickLabel { get; init; }
    public string? DeviceId { get; init; }
}
