namespace Kerbside.Game.Board;

/// <summary>One step of the rocking that follows an impact. The offset is the tilt at its end, in degrees.</summary>
public readonly record struct CollisionData(Ease easeFunction, float duration, float offset);

/// <summary>The tuning that cars and obstacles share.</summary>
public sealed class GameConfigurations
{
    public required IReadOnlyList<CollisionData> collisionData { get; init; }
}
