namespace Kerbside.Dev.Driving;

/// <summary>The smallest boards on which each rule shows. In all of them, car 0 is blocked upwards and free downwards.</summary>
public static class SmallLevels
{
    public static Level TwoCarsNoseToNose { get; } = new()
    {
        name = nameof(TwoCarsNoseToNose),
        size = new Point(10, 12),
        movableObjects = [Car("Saloon_2x4", 4, 6), Car("Taxi_2x4", 5, 5, angle: 180)],
        solution = [new(0, Direction.down), new(1, Direction.up)],
    };

    /// <summary>Car 2 is an ambulance that can wait for one move.</summary>
    public static Level Ambulance { get; } = TwoCarsNoseToNose.Plus(Car("Ambulance_3x5", 0, 4)) with { maximumAmbulanceMove = 1 };

    /// <summary>Car 2 is the VIP's.</summary>
    public static Level Vip { get; } = TwoCarsNoseToNose.Plus(Car("Limousine_2x6", 0, 3));

    /// <summary>The robot paces up and down in front of car 0, which therefore cannot miss it.</summary>
    public static Level Robot { get; } = TwoCarsNoseToNose with
    {
        movableObjects = [Car("Saloon_2x4", 4, 7), Car("Taxi_2x4", 0, 4)],
        obstacles = [new(Catalogue.Obstacles.First(type => type.isRobot), new Point(4, 1), 0)],
    };

    static MovableObjectData Car(string type, int column, int row, int angle = 0) =>
        new(Catalogue.Car(type)!, new Point(column, row), angle);

    static Level Plus(this Level level, MovableObjectData car) => level with { movableObjects = [.. level.movableObjects, car] };
}
