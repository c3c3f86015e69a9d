namespace Kerbside.Platform.Services.Ads;

public sealed record AdQualitySettings(string UserId, ServiceLogLevel LogLevel);

/// <summary>Watches the ads that the mediation service shows.</summary>
public interface IAdQuality
{
    void SetUserConsent(bool given);
    void Start(string appKey, AdQualitySettings settings);
}
