namespace Kerbside.Offline;

/// <summary>Ways in which the offline services can be told to go wrong, so that the game's answer to each can be seen.</summary>
[Flags]
public enum ServiceFault
{
    None = 0,
    BackendMissing = 1 << 0,
    Fetch = 1 << 1,
    ConsentAsk = 1 << 2,
    ConsentEdit = 1 << 3,
    BannerBid = 1 << 4,
    VideoBid = 1 << 5,
    DisplayBid = 1 << 6,
    BannerLoad = 1 << 7,
    InterstitialLoad = 1 << 8,
    InterstitialShow = 1 << 9,
    VideoLoad = 1 << 10,
    VideoShow = 1 << 11,

    /// <summary>A video reports its reward even when it is closed early.</summary>
    EarlyReward = 1 << 12,

    /// <summary>A video reports its reward twice.</summary>
    RepeatedReward = 1 << 13,

    PosterFill = 1 << 14,
    PlaybackFill = 1 << 15,
    ReviewRequest = 1 << 16,
    ReviewLaunch = 1 << 17,
}
