namespace Kerbside.Dev.Levels.Growing;

/// <summary>A size of car, the types that share it, and the share of a car park that it should make up.</summary>
public sealed record Shape(double Share, params MovableObject[] Types);

/// <summary>The ordinary cars that the generator parks, and the two that it parks once.</summary>
public static class Fleet
{
    public static MovableObject Ambulance { get; } = Catalogue.Car("Ambulance_3x5");

    public static MovableObject Vip { get; } = Catalogue.Car("Limousine_2x6");

    /// <summary>The type that car-type goals ask for: it stands out in every skin.</summary>
    public static MovableObject Taxi { get; } = Catalogue.Car("Taxi_2x4");

    public static IReadOnlyList<Shape> Shapes { get; } =
    [
        new(0.60, Catalogue.Car("Saloon_2x4"), Catalogue.Car("Hatchback_2x4")),
        new(0.24, Catalogue.Car("Estate_2x5"), Catalogue.Car("Pickup_2x5")),
        new(0.07, Catalogue.Car("Van_3x5")),
        new(0.05, Catalogue.Car("Lorry_3x6")),
        new(0.04, Catalogue.Car("Bus_3x7")),
    ];

    public static bool IsStar(MovableObject type) => type.isVIP || type.isAmbulance;

    public static MovableObject Draw(Random random)
    {
        var share = random.NextDouble();
        foreach (var shape in Shapes)
        {
            share -= shape.Share;
            if (share < 0)
            {
                return shape.Types[0];
            }
        }

        return Shapes[0].Types[0];
    }
}
