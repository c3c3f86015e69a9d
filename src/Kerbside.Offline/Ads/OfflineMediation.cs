/*
 * Creates the three ad formats and gives them what they share: NextAd numbers the house ads, Cover
 * lays a view over the game, and RecordImpression reports what an ad earned. Most settings are
 * merely recorded, but HoldGameDuringAds affects the covers opened after it, and SetNetworkData
 * stores a bid for a later impression. Start loads the rewarded video itself, while banners and
 * interstitials wait for their own Load.
 */
namespace Kerbside.Offline.Ads;

/// <summary>A mediation service with one network, which fills every request with a house ad.</summary>
sealed class OfflineMediation : IAdMediation
{
    public const string NoFill = "No ad is available";
    public const string CannotShow = "The ad could not be shown";

    public static readonly AdSource House = new("house", "ZZ");

    const string Name = "mediation";

    /// <summary>What an impression earns without a higher bid, in make-believe dollars.</summary>
    const double FloorPrice = 0.001;

    readonly OfflineServices services;
    readonly OfflineRewardedAds rewarded;
    readonly Dictionary<string, NetworkData> bids = [];
    bool holdsGame;
    int nextAd;

    public OfflineMediation(OfflineServices services)
    {
        this.services = services;
        // The formats receive this object while it is still being built, so their constructors may
        // store it but must not use it.
        Banner = new OfflineBannerAds(services, this);
        Interstitial = new OfflineInterstitialAds(services, this);
        rewarded = new OfflineRewardedAds(services, this);
    }

    public event Action? Started;

    public event Action<AdImpression>? ImpressionRecorded;

    public IBannerAds Banner { get; }

    public IInterstitialAds Interstitial { get; }

    public IRewardedAds Rewarded => rewarded;

    public void SetMetaData(string key, string value) => services.Calls.Add(Name, [key, value]);

    public void SetConsent(bool given) => services.Calls.Add(Name, [given]);

    public void SetUserId(string id) => services.Calls.Add(Name);

    public void UseClientSideRewards() => services.Calls.Add(Name);

    public void HoldGameDuringAds() => holdsGame = true;

    public void TrackNetworkState() => services.Calls.Add(Name);

    public void SetApplicationPaused(bool paused) => services.Calls.Add(Name, [paused]);

    /// <summary>
    /// There is one place per ad unit. Display and video bids share the interstitial's, where the
    /// later bid replaces the earlier one, whatever its price.
    /// </summary>
    public void SetNetworkData(NetworkData data) =>
        bids[data.Kind == BidKind.Banner ? AdImpression.BannerUnit : AdImpression.InterstitialUnit] = data;

    public void Start(string appKey, AdFormats formats)
    {
        services.Calls.Add(Name, [formats]);
        OfflineServices.Later(() =>
        {
            if (formats.HasFlag(AdFormats.RewardedVideo))
            {
                // Comes before Started, so that handlers of that event run after the first video
                // has been loaded.
                rewarded.Load();
            }

            Started?.Invoke();
        });
    }

    /// <summary>The house ads take turns, across all formats.</summary>
    public int NextAd() => nextAd++;

    public Node Cover(Node view, Action back) => services.Covers.Open(view, back, holdsGame);

    /// <summary>Reports an ad as seen. A bid that was entered for its unit wins it.</summary>
    public void RecordImpression(string adUnit)
    {
        // Taking the bid out makes it count once: a banner bid of 0.002 prices one impression, and
        // the next falls back to 0.001 unless a new bid has come in.
        bids.Remove(adUnit, out var bid);
        var (network, price) = bid is null ? (House.Network, FloorPrice) : (bid.Network, bid.Price);
        ImpressionRecorded?.Invoke(new AdImpression(adUnit, network, "default", House.Country, price));
    }
}
