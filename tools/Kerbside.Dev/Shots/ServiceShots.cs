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
        foreach (var (service, share) in new[] { ("playback", 0), ("posters", 1) })
        {
            var options = studio.Options with { RemoteConfig = $$"""{ "AdvertyAnzuRatio": {{share}} }""" };
            var levels = new LevelDatabase();
            var bySize = levels.levels.Concat(levels.challenges).Where(level => !level.darkMode).OrderBy(level => level.size.X * level.size.Y).ToList();
            foreach (var (size, level) in new[] { ("small", bySize[5]), ("medium", bySize[bySize.Count * 3 / 4]), ("large", bySize[^1]) })
            {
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
        game.CloseAd();
        game.Retry();
        studio.Shoot("ad-interstitial", game);
    }
}
