namespace Kerbside.Game.Board.Cars;

// The two ways of turning onto the road.
public sealed partial class MovableController
{
    const float TurnRadius = 2.5f;
    const float ReversingBraking = 400;
    const float QuarterTurn = MathF.PI / 2;
    const float PullOutStep = 0.5f;

    /// <summary>How long a car waits at most for traffic to clear the way of its turn, so that two never wait for ever.</summary>
    const float MostWaitForTraffic = 2;

    /// <summary>The swing that the car is making onto the road, how far along it is, and whether a second one follows.</summary>
    (Arc Arc, float Done, bool BendsBack)? swing;

    Predicate<BoxCollider>? isTraffic;

    float ReversingSeconds => speed / ReversingBraking;

    /// <summary>A car that would swing through its neighbours pulls further out first, and then turns more tightly.</summary>
    IEnumerable<Wait> TurnOntoRoad()
    {
        swing = null;
        while (IsCarAheadStillTurning())
        {
            yield return Wait.NextFrame;
        }

        var pulledOut = 0f;
        while (pulledOut < Size.Y / 2f && !HasRoomToTurn(pulledOut))
        {
            yield return Wait.For(MoveToTarget(Position + movementDirection * PullOutStep, final: false));
            pulledOut += PullOutStep;
        }

        // Traffic that is already on its way out goes first: on the road, turning onto it, or ahead on this one.
        for (var waited = 0f; waited < MostWaitForTraffic && IsTrafficInTheWay(pulledOut); waited += GameTime.Delta)
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.For(isMovingBackwards ? BeckwardsCircle() : MoveInCircle(pulledOut));
        swing = null;
    }

    bool IsTrafficInTheWay(float pulledOut) => SwingMeets(pulledOut, isTraffic ??= IsTraffic);

    /// <summary>One behind this car on its road waits for it to turn, so this one does not wait for that one.</summary>
    bool IsTraffic(BoxCollider other) =>
        other.Node.Find<MovableController>() is { IsOffItsCells: true } car && car != this
        && (car.Road != Road || IsBehind(car));

    /// <summary>Whether the car would meet any of these on its swing onto the road, from where it is now.</summary>
    bool SwingMeets(float pulledOut, Predicate<BoxCollider> counts)
    {
        var (first, bendsBack, done) = swing is var (arc, progress, back)
            ? (arc, back, progress)
            : (isMovingBackwards ? ReversingArc() : ForwardArc(pulledOut), isMovingBackwards, 0f);
        for (var sample = (int)(done * TurnSamples) + 1; sample <= TurnSamples; sample++)
        {
            if (Meets(first.At((float)sample / TurnSamples), counts))
            {
                return true;
            }
        }

        var second = first.BendingBack();
        for (var sample = 1; bendsBack && sample <= TurnSamples; sample++)
        {
            if (Meets(second.At((float)sample / TurnSamples), counts))
            {
                return true;
            }
        }

        return false;
    }

    bool Meets((Vector3 Position, Quaternion Rotation) pose, Predicate<BoxCollider> counts) =>
        World.Current.Physics.HeightInTheWay(collider, pose.Position, pose.Rotation, counts) > 0;

    bool HasRoomToTurn(float pulledOut)
    {
        var first = isMovingBackwards ? ReversingArc() : ForwardArc(pulledOut);
        return IsClear(first) && (!isMovingBackwards || IsClear(first.BendingBack()));
    }

    bool IsClear(Arc arc)
    {
        for (var sample = 1; sample <= TurnSamples; sample++)
        {
            var (position, rotation) = arc.At((float)sample / TurnSamples);
            if (HeightInTheWay(position, rotation) > 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A quarter circle to the right.</summary>
    IEnumerable<Wait> MoveInCircle(float pulledOut) =>
        Follow(ForwardArc(pulledOut), bendsBack: false, TurnRadius * QuarterTurn / speed, Ease.Linear);

    /// <summary>
    /// Brakes to a stop on one eighth of a circle and pulls away on another, the nose swinging left throughout.
    /// </summary>
    IEnumerable<Wait> BeckwardsCircle()
    {
        var (arc, duration) = (ReversingArc(), ReversingSeconds);
        yield return Wait.For(Follow(arc, bendsBack: true, duration, Ease.QuadOut));
        yield return Wait.For(Follow(arc.BendingBack(), bendsBack: false, duration, Ease.QuadIn));
    }

    Arc ForwardArc(float pulledOut) =>
        new(Position, float.DegreesToRadians(Euler.Y), MathF.Max(0, TurnRadius - pulledOut), QuarterTurn);

    Arc ReversingArc()
    {
        const float Sweep = QuarterTurn / 2;
        var brakingDistance = speed * ReversingSeconds / 2;
        return new Arc(Position, float.DegreesToRadians(Euler.Y), brakingDistance / Sweep, -Sweep);
    }

    IEnumerable<Wait> Follow(Arc arc, bool bendsBack, float duration, Ease ease) =>
        Gradually.Over(duration, ease, progress =>
        {
            (Position, Rotation) = arc.At(progress);
            swing = (arc, progress, bendsBack);
        });
}
