namespace Kerbside.Platform.Services.Ads;

/// <summary>The strip at the bottom of the screen. Once loaded it shows and refreshes by itself.</summary>
public interface IBannerAds
{
    event Action<AdSource> Loaded;
    event Action<string> LoadFailed;
    event Action Clicked;

    /// <summary>Loads a banner that adapts to the width of the screen's bottom edge.</summary>
    void Load();

    void Display();
    void Hide();
    void Destroy();
}
