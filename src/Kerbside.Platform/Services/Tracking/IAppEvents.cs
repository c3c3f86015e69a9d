namespace Kerbside.Platform.Services.Tracking;

/// <summary>The social network's service that counts launches for its own campaigns.</summary>
public interface IAppEvents
{
    void Start(Action started);
    void ActivateApp();
    void SetAdvertiserTracking(bool enabled);
}
