namespace Kerbside.Game.Board.Obstacles;

// Bollards: a part that rises and falls by the clock or by the turn count.
public sealed partial class ObstacleController
{
    const float CarCheckInterval = 0.1f;

    /// <summary>The time that the car whose swipe changed the turn has to get past.</summary>
    const float TurnDelay = 1;

    public Node? movablePart { get; init; }

    /// <summary>Run in order, over and over.</summary>
    public IReadOnlyList<MovementData> movementData { get; init; } = [];

    public bool isRedGreenBollard { get; init; }

    public bool isMoving => movablePart is not null && movementData.Count > 0;

    /// <summary>Cars stand still while the rooms are on show, so a bollard's clock must too, or it would cut them off.</summary>
    static IEnumerable<Wait> BoardSeconds(float seconds)
    {
        const double RoundingSlack = 1e-5;
        for (double left = seconds; left > RoundingSlack; left -= MovableController.IsBoardShown ? GameTime.Delta : 0)
        {
            yield return Wait.NextFrame;
        }
    }

    void StartSteps()
    {
        movablePart!.LocalPosition = movementData[0].position;
        blockingCollider.Enabled = false;
        Run(Movement(movablePart));
    }

    IEnumerable<Wait> Movement(Node part)
    {
        for (var before = movementData[^1]; Enabled;)
        {
            foreach (var step in movementData)
            {
                yield return Wait.For(TakeStep(part, step, before));
                yield return Wait.NextFrame;
                before = step;
            }
        }
    }

    IEnumerable<Wait> TakeStep(Node part, MovementData step, MovementData before)
    {
        while (step.isInteractable && !blockingCollider.Enabled && IsCarInTheWay())
        {
            yield return Wait.Seconds(CarCheckInterval);
            if (step.CheckStartMovement(before))
            {
                yield break;
            }
        }

        part.KillTweens();
        part.TweenLocalPosition(step.position, step.duration).Eased(step.easeFunction);
        blockingCollider.Enabled = step.isInteractable;
        if (step.durationType == MovementDurationType.fixedDuration)
        {
            yield return Wait.For(BoardSeconds(step.duration));
            yield break;
        }

        while (!step.CheckStartMovement(before))
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.For(BoardSeconds(TurnDelay));
    }

    bool IsCarInTheWay()
    {
        var (centre, halfSize) = (Position + blockingCollider.Center, blockingCollider.Size / 2);
        return Occupancy.FindCar(Cells) is not null
            || World.Current.Physics.CheckBox(centre, halfSize, Rotation, Layers.Mask(Layers.Cars));
    }
}
