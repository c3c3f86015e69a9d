/*
 * Draws the skins four to a sheet, numbered from 1, with all cars of one skin before the next; ten
 * skins would give three sheets.
 */
using Kerbside.Content.Cars;

namespace Kerbside.Dev.Shots;

/// <summary>Every car type in every skin.</summary>
sealed class CarShots : ShotSeries
{
    const int SkinsPerSheet = 4;

    public override void Take(Studio studio)
    {
        foreach (var (sheet, skins) in CarSkins.All.Chunk(SkinsPerSheet).Index())
        {
            studio.ShootSheet($"cars-{sheet + 1}", columns: 5, skins.SelectMany(skin => Catalogue.Cars.Select(skin.Icon)));
        }
    }
}
