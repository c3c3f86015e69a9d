namespace Kerbside.Content.Cars;

/// <summary>How things on the board move and meet. Lengths are in cells.</summary>
public static class BoardTuning
{
    public const float Acceleration = 100;

    /// <summary>
    /// One step at this speed, plus the gap between two colliders, stays under the five sixths from which a car
    /// snaps forward.
    /// </summary>
    public const float TopSpeed = 30;

    /// <summary>Two of these are more than a bump, so a bumping car never touches its neighbour.</summary>
    public const float ColliderInset = 0.16f;

    /// <summary>Just over the car park's painted lines.</summary>
    public const float ShadowHeight = 0.06f;

    public static GameConfigurations Configurations => new()
    {
        maxSpeed = TopSpeed,
        acceleration = Acceleration,
        collisionData =
        [
            new(Ease.QuadOut, 0.07f, 7),
            new(Ease.SineInOut, 0.11f, -5),
            new(Ease.SineInOut, 0.1f, 2.5f),
            new(Ease.SineInOut, 0.09f, 0),
        ],
    };

    public static Vector3 ColliderSize(Point footprint, float height) =>
        new(footprint.X - 2 * ColliderInset, height, footprint.Y - 2 * ColliderInset);
}
