namespace Kerbside.Platform.Services.Ads;

[Flags]
public enum AdFormats
{
    Interstitial = 1,
    Banner = 2,
    RewardedVideo = 4,
}

/// <summary>Who supplied a loaded ad.</summary>
public sealed record AdSource(string Network, string Country);

/// <summary>One ad seen by the player, and what it earned in US dollars.</summary>
public sealed record AdImpression(string AdUnit, string Network, string InstanceName, string Country, double? Revenue)
{
    public const string Currency = "USD";
    public const string BannerUnit = "banner";
    public const string InterstitialUnit = "interstitial";
    public const string RewardedVideoUnit = "rewarded_video";
}

/// <summary>The service that fills and shows banners, interstitials and videos. Its events may come on any thread.</summary>
public interface IAdMediation
{
    event Action Started;
    event Action<AdImpression> ImpressionRecorded;

    IBannerAds Banner { get; }
    IInterstitialAds Interstitial { get; }
    IRewardedAds Rewarded { get; }

    void SetMetaData(string key, string value);
    void SetConsent(bool given);
    void SetUserId(string id);
    void UseClientSideRewards();
    void HoldGameDuringAds();
    void Start(string appKey, AdFormats formats);
    void TrackNetworkState();

    /// <summary>Enters a header bid into the next auction.</summary>
    void SetNetworkData(NetworkData data);

    void SetApplicationPaused(bool paused);
}
