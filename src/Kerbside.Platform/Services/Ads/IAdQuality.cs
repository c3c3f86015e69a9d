namespace Kerbside.Platform.Services.Ads;

/// <summary>The whole of what the service speaks; the offline services read only part of it.</summary>
public sealed record AdQualitySettings(string UserId, ServiceLogLevel LogLevel);

/// <summary>Watches the ads that the mediation service shows.</summary>
public interface IAdQuality
{
    void SetUserConsent(bool given);
    void Start(string appKey, AdQualitySettings settings);
}
