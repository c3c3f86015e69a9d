using Kerbside.Content.Cars.Skins;

namespace Kerbside.Content.Cars;

public static class CarSkins
{
    /// <summary>In the shop's order. A skin's id is saved in the shop file, so it never changes and is never reused.</summary>
    public static readonly IReadOnlyList<CarSkin> All =
    [
        new(1, "Classic", RoadStyles.Classic),
        new(2, "Racer", RoadStyles.Racer),
        new(3, "Vintage", RoadStyles.Vintage),
        new(4, "Safari", RoadStyles.Safari),
        new(5, "Surf", RoadStyles.Surf),
        new(6, "Wind-up", ToyStyles.Wooden),
        new(7, "Neon", ToyStyles.Neon),
        new(8, "Candy", ToyStyles.Candy),
        new(9, "Hot rod", RoadStyles.HotRod),
        new(10, "Critter", ToyStyles.Critter),
        new(11, "Rocket", ToyStyles.Rocket),
        new(12, "Festive", ToyStyles.Festive),
    ];
}
