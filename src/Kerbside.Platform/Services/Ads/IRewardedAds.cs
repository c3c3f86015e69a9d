namespace Kerbside.Platform.Services.Ads;

/// <summary>Videos that the player watches for a reward. The service keeps one loaded by itself.</summary>
public interface IRewardedAds
{
    /// <summary>A video has become available.</summary>
    event Action<AdSource> Loaded;

    event Action Opened;
    event Action<string> ShowFailed;
    event Action Clicked;

    /// <summary>The video was watched. This may come before or after <see cref="Closed"/>, and more than once.</summary>
    event Action Rewarded;

    event Action Closed;

    bool IsReady { get; }

    void Show();
}
