namespace Kerbside.Game.Services.Ads;

/// <summary>How often an interstitial may interrupt the game. The field names are the remote record's keys.</summary>
public sealed class InterstitialConfig
{
    /// <summary>Levels that must have been started before the first interstitial.</summary>
    public int is_first_show_level = 4;

    /// <summary>Levels that must have been started since the last one.</summary>
    public int is_show_after_level = 2;

    /// <summary>Seconds that must be exceeded since the last one showed or closed.</summary>
    public int time_interval = 60;

    public bool Allows(TimeSpan sinceLastAd, int levelsStarted, int levelsStartedAtLastAd) =>
        sinceLastAd.TotalSeconds > time_interval
        && levelsStarted >= is_first_show_level
        && levelsStarted - levelsStartedAtLastAd >= is_show_after_level;
}
