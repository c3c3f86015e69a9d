/*
 * Gives each kind of service its own game, since consent and the remote config are options fixed
 * when a game is built. The billboard loops cross two config values with three board widths, which
 * makes six pictures.
 */
namespace Kerbside.Dev.Shots;

/// <summary>The consent dialog, each kind of ad as it shows over the game, and the billboards at each size of grid.</summary>
sealed class ServiceShots : ShotSeries
{
    public override void Take(Studio studio)
    {
        using (var game = new GameDriver(studio.Options with { Consent = null }))
        {
            studio.Shoot("consent", game, settleSeconds: 2.5);
        }

        ShootAds(studio);
        var levels = new LevelDatabase();
        foreach (var (service, share) in new[] { ("playback", 0), ("posters", 1) })
        {
            // With two dollar signs only doubled braces are filled in, so the single ones stay as
            // JSON.
            var options = studio.Options with { RemoteConfig = $$"""{ "AdvertyAnzuRatio": {{share}} }""" };
            foreach (var (size, leastColumns) in new[] { ("small", 10), ("medium", 20), ("large", 30) })
            {
                // Only a lower bound, searched in the main levels before the challenges; First
                // throws if no lit level is wide enough.
                var level = levels.levels.Concat(levels.challenges).First(one => one.size.X >= leastColumns && !one.darkMode);
                using var game = GameDriver.Playing(options.WithLevels(level, level, level).AtLevel(2));
                studio.Shoot($"billboards-{service}-{size}", game);
            }
        }
    }

    static void ShootAds(Studio studio)
    {
        using var game = AdBreaks.Start(studio.Options with
        {
            RemoteConfig = """{ "InterstitialConfig": { "is_first_show_level": 0, "is_show_after_level": 0 } }""",
        });
        game.WaitForAds();
        studio.Shoot("ad-banner", game);
        game.Tap("WatchVideo");
        studio.Shoot("ad-video", game, settleSeconds: 2.5);
        // The video has to be closed before the retry that leads to the interstitial.
        game.CloseAd();
        game.Retry();
        studio.Shoot("ad-interstitial", game);
    }
}
