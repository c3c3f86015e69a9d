/*
 * Request records the call and answers later through the callback: with null if the fault for that
 * kind of ad is on, otherwise with the price chosen in the switch.
 */
namespace Kerbside.Offline.Ads;

/// <summary>A bidder with a fixed price for each kind of ad.</summary>
sealed class OfflineBidding(OfflineServices services) : IHeaderBidding
{
    const string Name = "bidding";

    public void Start(string appKey) => services.Calls.Add(Name);

    public void Request(BidRequest request, Action<NetworkData?> answer)
    {
        // The size is optional: 320 by 50 is recorded as "320x50" after the kind.
        services.Calls.Add(Name, request.Size is { } size ? [request.Kind, $"{size.X}x{size.Y}"] : [request.Kind]);
        var (fault, price) = request.Kind switch
        {
            BidKind.Banner => (ServiceFault.BannerBid, 0.002),
            BidKind.InterstitialDisplay => (ServiceFault.DisplayBid, 0.005),
            _ => (ServiceFault.VideoBid, 0.01),
        };
        OfflineServices.Later(() => answer(services.Fails(fault) ? null : new NetworkData("house-bidder", request.Kind, price)));
    }
}
