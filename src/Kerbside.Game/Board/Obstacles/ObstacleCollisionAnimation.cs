namespace Kerbside.Game.Board.Obstacles;

/// <summary>Plays the one of its node's four impact clips that suits the side on which the obstacle was hit.</summary>
public sealed class ObstacleCollisionAnimation : Component
{
    /// <summary>The trigger for each side, in the obstacle's own frame.</summary>
    public static readonly IReadOnlyList<(Vector3 Side, string Trigger)> Triggers =
    [
        (-Vector3.UnitZ, "Collided 180 Degrees Trigger"),
        (Vector3.UnitZ, "Collided Trigger"),
        (-Vector3.UnitX, "Collided 90 Degrees Trigger"),
        (Vector3.UnitX, "Collided 270 Degrees Trigger"),
    ];

    public void Collide(Vector3 direction)
    {
        foreach (var (side, trigger) in Triggers)
        {
            if (direction.IsAbout(side))
            {
                Node.Get<Animator>().SetTrigger(trigger);
            }
        }
    }
}
