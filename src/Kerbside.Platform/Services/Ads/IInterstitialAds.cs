namespace Kerbside.Platform.Services.Ads;

/// <summary>Full-screen ads between levels. Failures carry a description.</summary>
public interface IInterstitialAds
{
    event Action<AdSource> Loaded;
    event Action<string> LoadFailed;
    event Action Opened;
    event Action<string> ShowFailed;
    event Action Clicked;
    event Action Closed;

    bool IsReady { get; }

    void Load();
    void Show();
}
