namespace Kerbside.Platform.Services.Billboards;

/// <summary>The whole of what the service speaks; the offline services read only part of it.</summary>
public enum PosterShape
{
    Box,
    Portrait,
    Landscape,
    WideLandscape,
}

/// <summary>The privacy choices that the poster service gets. Without them it knows nothing of the player.</summary>
public sealed record PosterUserData(string? ConsentString, bool GdprApplies, string? UsPrivacyString);

/// <summary>The first billboard service. It fills every running <see cref="PosterSurface"/> and reports on them all.</summary>
public interface IPosterAds
{
    event Action<PosterSurface> AdDelivered;
    event Action<PosterSurface> AdCompleted;
    event Action<PosterSurface> AdViewed;

    void Configure(ServiceLogLevel logLevel, bool isSandbox);
    void Start(string apiKey, bool restrictsUserData, PosterUserData? userData);
    void SetUserData(PosterUserData userData);
    void SetCamera(Camera? camera);

    /// <summary>Feeds a surface with ads until it stops running.</summary>
    void Serve(PosterSurface surface);
}

/// <summary>A place where the poster service draws. Its owner switches the renderer.</summary>
public sealed class PosterSurface : Component
{
    public required PosterShape Shape { get; init; }

    public required AdRenderer Renderer { get; init; }

    public bool AllowsAnimation { get; set; } = true;

    protected override void OnEnable() => World.Current.Get<IPosterAds>().Serve(this);
}
