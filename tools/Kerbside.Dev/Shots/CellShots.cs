using Kerbside.Content.Scenery;

namespace Kerbside.Dev.Shots;

/// <summary>Car parks in which every cell can be counted: one in each scenery, one in the dark, and grids of odd sizes.</summary>
sealed class CellShots : ShotSeries
{
    static readonly (string List, int Number, string Scenery)[] Boards =
    [
        ("normal", 17, "Town"), ("normal", 50, "Seaside"), ("challenge-easy", 4, "Blossom"), ("normal", 100, "Winter"),
        ("daily", 7, "Desert"), ("halloween-1", 4, "Farm"), ("daily", 34, "Town"), ("normal", 1, "Seaside"),
        ("challenge", 20, "Blossom"), ("vip-2", 9, "Winter"),
    ];

    public override void Take(Studio studio)
    {
        foreach (var (list, number, scenery) in Boards)
        {
            var level = LevelList.Shipped(list)[number - 1];
            using var game = new GameDriver(studio.Options.WithLevels(level));
            game.WearScenery(SceneryCatalogue.Products().First(product => product.productName == scenery).id);
            game.TapToPlay();
            var dark = level.darkMode ? "-dark" : "";
            studio.Shoot($"cells-{scenery.ToLowerInvariant()}{dark}-{list}-{number:000}", game);
        }
    }
}
