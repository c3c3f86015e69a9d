namespace Kerbside.Platform.Services.Ads;

public enum BidKind
{
    Banner,
    InterstitialDisplay,
    InterstitialVideo,
}

/// <summary>The whole of what the service speaks; the offline services read only part of it.</summary>
public sealed record BidRequest(BidKind Kind, string SlotId, Point? Size = null);

/// <summary>A bid in the form in which the mediation service takes it.</summary>
public sealed record NetworkData(string Network, BidKind Kind, double Price);

/// <summary>A network that bids for an ad before the mediation auction.</summary>
public interface IHeaderBidding
{
    void Start(string appKey);

    /// <summary>Answers later, on any thread, with the bid or with null when there is none.</summary>
    void Request(BidRequest request, Action<NetworkData?> answer);
}
