namespace Kerbside.Game.Board;

/// <summary>One step of the rocking that follows an impact. The offset is the tilt at its end, in degrees.</summary>
public readonly record struct CollisionData(Ease easeFunction, float duration, float offset)
{
    /// <summary>Dormant: nothing reads it.</summary>
    public Ease EaseFunction => easeFunction;

    /// <summary>Dormant: nothing reads it.</summary>
    public float Duration => duration;

    /// <summary>Dormant: nothing reads it.</summary>
    public float Offset => offset;
}

/// <summary>The tuning that cars and obstacles share. A car drives by its own copy of the speed and acceleration.</summary>
public sealed class GameConfigurations
{
    public required float maxSpeed { get; init; }

    public required float acceleration { get; init; }

    public required IReadOnlyList<CollisionData> collisionData { get; init; }

    /// <summary>Dormant: nothing reads it.</summary>
    public float MaxSpeed => maxSpeed;

    /// <summary>Dormant: nothing reads it.</summary>
    public float Acceleration => acceleration;

    /// <summary>Dormant: nothing reads it.</summary>
    public IReadOnlyList<CollisionData> CollisionData => collisionData;
}
