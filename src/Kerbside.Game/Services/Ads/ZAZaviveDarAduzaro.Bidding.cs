/*
 * Asks the header bidding service for a bid and passes it to the mediation before the caller's
 * callback starts a load. All requests share Bid, which differs only in what it does without a
 * bid: a banner carries on, and an interstitial video falls back to a display bid.
 */
namespace Kerbside.Game.Services.Ads;

// Header bids, asked for before each load. A failed bid never blocks the load.
public sealed partial class ZAZaviveDarAduzaro
{
    static readonly Point VideoSize = new(320, 480);
    static readonly Point PhoneBannerSize = new(320, 50);
    static readonly Point TabletBannerSize = new(728, 90);

    public string apsApiKey = "00000000-0000-0000-0000-000000000000";
    public string aps320BannerSlotId = "00000000-0000-0000-0000-000000000001";
    public string aps728BannerSlotId = "00000000-0000-0000-0000-000000000002";
    public string apsInterstitialSlotId = "00000000-0000-0000-0000-000000000003";
    public string apsInterstitialVideoSlotId = "00000000-0000-0000-0000-000000000004";

    static IHeaderBidding Bidding => World.Current.Get<IHeaderBidding>();

    public static bool IsTablet() => DeviceRules.IsTablet(Device);

    public void RequestApsBanner(Action? onFinished)
    {
        // A 2048 by 1536 screen at 264 dpi measures about 9.7 inches and gets the 728 by 90 slot.
        // One of 2400 by 1080 is too elongated for a tablet and gets 320 by 50.
        var request = IsTablet()
            ? new BidRequest(BidKind.Banner, aps728BannerSlotId, TabletBannerSize)
            : new BidRequest(BidKind.Banner, aps320BannerSlotId, PhoneBannerSize);
        Bid(request, onFinished, onNoBid: onFinished);
    }

    public void RequestAPSInterstitialVideoOrInterstitial(Action? onFinished) => Bid(
        new BidRequest(BidKind.InterstitialVideo, apsInterstitialVideoSlotId, VideoSize),
        onFinished,
        onNoBid: () => RequestAPSInterstitial(onFinished));

    /// <summary>
    /// Adding the delegates runs the load first and then onFinished; a null onFinished leaves just
    /// the load.
    /// </summary>
    public void RequestAPSInterstitial(Action? onFinished) => Bid(
        new BidRequest(BidKind.InterstitialDisplay, apsInterstitialSlotId),
        onFinished,
        onNoBid: Mediation.Interstitial.Load + onFinished);

    static void Bid(BidRequest request, Action? onBid, Action? onNoBid)
    {
        Bidding.Request(request, OnMainThread<NetworkData?>(OnAnswer));

        void OnAnswer(NetworkData? bid)
        {
            if (bid is null)
            {
                onNoBid?.Invoke();
                return;
            }

            // Must precede the callback, so that the bid is already set when the load begins.
            Mediation.SetNetworkData(bid);
            onBid?.Invoke();
        }
    }
}
