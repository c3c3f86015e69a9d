using Kerbside.Content.Cars.Skins;

namespace Kerbside.Content.Cars;

public static class CarSkins
{
    /// <summary>In the order of their product ids, from 1.</summary>
    public static readonly IReadOnlyList<CarSkin> All =
    [
        new("Classic", RoadStyles.Classic),
        new("Racer", RoadStyles.Racer),
        new("Vintage", RoadStyles.Vintage),
        new("Safari", RoadStyles.Safari),
        new("Surf", RoadStyles.Surf),
        new("Wind-up", ToyStyles.Wooden),
        new("Neon", ToyStyles.Neon),
        new("Candy", ToyStyles.Candy),
        new("Hot rod", RoadStyles.HotRod),
        new("Critter", ToyStyles.Critter),
        new("Rocket", ToyStyles.Rocket),
        new("Festive", ToyStyles.Festive),
    ];
}
