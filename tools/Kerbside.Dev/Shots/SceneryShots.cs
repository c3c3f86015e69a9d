/*
 * Works from the cheapest pictures to the most staged: sheets of sprites without a level, then
 * boards under play, and last a win panel brought up by hand on a board nobody has solved. Each
 * board gets a GameDriver of its own, disposed before the next is built, so no scenery, level or
 * panel carries over.
 */
using Kerbside.Content.Scenery;

namespace Kerbside.Dev.Shots;

/// <summary>Every scenery with its obstacles, grids of extreme sizes, the dark, the props and the two panels.</summary>
sealed class SceneryShots : ShotSeries
{
    const int MiddlingLevel = 40;

    public override void Take(Studio studio)
    {
        // Listed once, because the two sheets and the loop below each go through it.
        var products = SceneryCatalogue.Products().ToList();
        studio.ShootSheet("scenery-previews", columns: 2, products.Select(product => product.previewSprite));
        // One fixed obstacle of each kind per scenery, with one scenery's obstacles following
        // another's.
        studio.ShootSheet("scenery-obstacles", columns: 5,
            from product in products
            from type in Catalogue.Obstacles.Where(type => type.IsFixed).DistinctBy(type => type.kind)
            select new ModelSprite(() => product.obstacleModels[type.index].ObstacleTemplate().Node));
        foreach (var product in products)
        {
            using var game = new GameDriver(studio.Options.AtLevel(MiddlingLevel));
            game.WearScenery(product.id);
            game.TapToPlay();
            studio.Shoot($"scenery-{product.productName.ToLowerInvariant()}", game);
        }

        var levels = new LevelDatabase();
        ShootFraming(studio, "smallest", levels.levels[0]);
        ShootFraming(studio, "largest", LevelFolders.Challenge.Levels.First(level => level.Size == new Point(30, 50)));
        // The copy changes only the size, so everything else still comes from the first level.
        ShootFraming(studio, "wide", levels.levels[0] with { size = new Point(50, 20) });
        using (var game = GameDriver.Playing(levels.levels.First(level => level.darkMode), studio.Options.AtLevel(MiddlingLevel)))
        {
            studio.Shoot("scenery-dark", game);
        }

        ShootDormantWinPanel(studio);
    }

    static void ShootFraming(Studio studio, string name, Level level)
    {
        using var game = new GameDriver(studio.Options.WithLevels(level));
        // Taken before the tap that starts play, so this picture shows the opening view and the
        // next one the view during play.
        studio.Shoot($"scenery-{name}-start", game, settleSeconds: 4);
        game.TapToPlay();
        studio.Shoot($"scenery-{name}", game);
    }

    static void ShootDormantWinPanel(Studio studio)
    {
        const int Coins = 25;
        using var game = new GameDriver(studio.Options.AtLevel(MiddlingLevel));
        game.RunFor(3);
        var scenery = LevelController.Environment;
        // The search is finished into a list before the first tap, so taps cannot disturb it.
        scenery.Node.FindAll<EnvironmentProp>().ToList().ForEach(prop => prop.Tap());
        scenery.EnvironmentStartPanel.FadeOut(0);
        scenery.ShowWinPanel(LevelController.CurrentLevel, Coins);
        scenery.EnvironmentWinPanel.SetCoinsAmount(Coins);
        scenery.EnvironmentWinPanel.ShowButtons();
        studio.Shoot("scenery-win-panel-and-tapped-props", game, settleSeconds: 2.5);
    }
}
