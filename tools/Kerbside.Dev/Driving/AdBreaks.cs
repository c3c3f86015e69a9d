namespace Kerbside.Dev.Driving;

/// <summary>A game whose level is lost within seconds: each loss offers a video, and each retry is an ad break.</summary>
public static class AdBreaks
{
    const int PastTheTutorials = 2;

    static readonly Level ShortOfTime = LevelReader.Parse("""
        { "size": [10, 12], "time": 2, "movableObjects": [{ "type": "Saloon_2x4", "position": [4, 5], "angle": 0 }] }
        """, "short of time");

    public static GameDriver Start(GameOptions options) => GameDriver.Playing(options
        .WithLevels([.. Enumerable.Repeat(ShortOfTime, PastTheTutorials + 1)])
        .AtLevel(PastTheTutorials)
        .Saving(saved => saved.didShowTimeTutorial = true));

    /// <summary>Waits until an interstitial and the banner have loaded.</summary>
    public static void WaitForAds(this GameDriver game) =>
        game.RunUntil(() => ZAZaviveDarAduzaro.Instance.IsInterstitialReady() && ZAZaviveDarAduzaro.Instance.IsBannerReady());

    /// <summary>Gives the level up, and says whether an interstitial followed.</summary>
    public static bool Retry(this GameDriver game)
    {
        game.Tap("Retry");
        return game.TryRunUntil(() => game.IsShown("Interstitial"), seconds: 1);
    }
}
