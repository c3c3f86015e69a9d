namespace Kerbside.Game.Board.Cars;

// The two ways of turning onto the road.
public sealed partial class MovableController
{
    const float TurnRadius = 2.5f;
    const float ReversingBraking = 400;
    const float QuarterTurn = MathF.PI / 2;
    const float PullOutStep = 0.5f;

    float ReversingSeconds => speed / ReversingBraking;

    /// <summary>A car that would swing through its neighbours pulls further out first, and then turns more tightly.</summary>
    IEnumerable<Wait> TurnOntoRoad()
    {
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

        yield return Wait.For(isMovingBackwards ? BeckwardsCircle() : MoveInCircle(pulledOut));
    }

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
        Follow(ForwardArc(pulledOut), TurnRadius * QuarterTurn / speed, Ease.Linear);

    /// <summary>
    /// Brakes to a stop on one eighth of a circle and pulls away on another, the nose swinging left throughout.
    /// </summary>
    IEnumerable<Wait> BeckwardsCircle()
    {
        var (arc, duration) = (ReversingArc(), ReversingSeconds);
        yield return Wait.For(Follow(arc, duration, Ease.QuadOut));
        yield return Wait.For(Follow(arc.BendingBack(), duration, Ease.QuadIn));
    }

    Arc ForwardArc(float pulledOut) =>
        new(Position, float.DegreesToRadians(Euler.Y), MathF.Max(0, TurnRadius - pulledOut), QuarterTurn);

    Arc ReversingArc()
    {
        const float Sweep = QuarterTurn / 2;
        var brakingDistance = speed * ReversingSeconds / 2;
        return new Arc(Position, float.DegreesToRadians(Euler.Y), brakingDistance / Sweep, -Sweep);
    }

    IEnumerable<Wait> Follow(Arc arc, float duration, Ease ease) =>
        Gradually.Over(duration, ease, progress => (Position, Rotation) = arc.At(progress));
}
