using Kerbside.Dev.Levels.Lists;

namespace Kerbside.Dev.Shots;

/// <summary>A late car park of each family, as its player first sees it.</summary>
sealed class LevelShots : ShotSeries
{
    const int FirstLateLevel = 120;

    public override void Take(Studio studio)
    {
        foreach (var recipe in NormalList.Recipes().Where(recipe => recipe.Number >= FirstLateLevel).DistinctBy(one => one.Family))
        {
            using var game = GameDriver.Playing(studio.Options.AtLevel(recipe.Number - 1));
            studio.Shoot($"car-park-{recipe.Number}", game);
        }
    }
}
