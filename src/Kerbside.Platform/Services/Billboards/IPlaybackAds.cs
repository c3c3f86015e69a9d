namespace Kerbside.Platform.Services.Billboards;

/// <summary>How the playback service starts. The offline service reads only part of it.</summary>
public sealed record PlaybackSettings(string AppKey, string AppId)
{
    public ServiceLogLevel LogLevel { get; init; } = ServiceLogLevel.Information;
    public bool UsesSimpleRunLoop { get; init; } = true;
    public bool UpdatesTexturesOnGpu { get; init; }
    public bool RaysIgnoreTriggers { get; init; }
    public bool UsesOwnImageLoader { get; init; }
    public bool AsksForTrackingPermission { get; init; } = true;
    public bool GeneratesTextures { get; init; } = true;
}

/// <summary>The second billboard service. It plays ads on every running <see cref="PlaybackSurface"/>.</summary>
public interface IPlaybackAds : IBillboardMenuMode
{
    bool IsRunning { get; }

    void SetConsent(bool isAllowed, string? consentString);
    void Start(PlaybackSettings settings);
    void ShutDown();
    void SetCamera(Camera? camera);

    /// <summary>Feeds a surface with ads until it stops running.</summary>
    void Serve(PlaybackSurface surface);
}

/// <summary>A place where the playback service draws, with the callbacks through which it reports.</summary>
public sealed class PlaybackSurface : Component
{
    public required AdRenderer Renderer { get; init; }

    /// <summary>Lets the service enable the renderer when playback starts.</summary>
    public bool ShowsItself { get; set; }

    public Action? Initiated { get; set; }

    public Action? Started { get; set; }

    public Action? Completed { get; set; }

    /// <summary>The service had nothing to play.</summary>
    public Action? Empty { get; set; }

    protected override void OnEnable() => World.Current.Get<IPlaybackAds>().Serve(this);
}
