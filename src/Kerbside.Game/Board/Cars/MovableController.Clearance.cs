namespace Kerbside.Game.Board.Cars;

// Keeping clear of others while turning, when neither held cells nor contacts can stop a car.
public sealed partial class MovableController
{
    /// <summary>How many poses of a turn are tried for room.</summary>
    const int TurnSamples = 12;

    /// <summary>Added to the lengths of two cars, this is further than an arrow can swing one towards the other.</summary>
    const float TurningRoom = 2;

    /// <summary>How far ahead a leaving car looks for one that is still turning onto the road.</summary>
    const float BrakingDistance = 3;

    bool IsOnTheRoad => Road is not null && finishSnap.stage == FinishStage.FINISHING;

    /// <summary>A car that is on its way out will have moved on by the time that a turn gets there.</summary>
    static bool StaysPut(BoxCollider other) =>
        other.Node.Layer != Layers.Props && other.Node.Find<MovableController>() is not { Cells: null };

    float HeightInTheWay(Vector3 position, Quaternion rotation) =>
        World.Current.Physics.HeightInTheWay(collider, position, rotation, StaysPut);

    /// <summary>A driving car stands on its cells for as long as an arrow is turning another nearby.</summary>
    bool GivesWay()
    {
        foreach (var other in LevelObjectsSpawner.Movables)
        {
            if (other.Motion == CarMotion.Turning && Vector3.Distance(other.restPosition, restPosition) < Size.Y + other.Size.Y + TurningRoom)
            {
                return true;
            }
        }

        return false;
    }

    void StandIfGivingWay()
    {
        if (IsDriving && GivesWay())
        {
            Position = restPosition;
        }
    }

    /// <summary>A car on its way out is held up only by those nearer the end of its road, so none waits for ever.</summary>
    bool IsBehind(MovableController other) =>
        other is { Road: not null, Cells: null }
        && Vector3.Distance(other.Position, finishSnap.finishPosition) < Vector3.Distance(Position, finishSnap.finishPosition);

    bool IsCarAheadStillTurning()
    {
        foreach (var other in LevelObjectsSpawner.Movables)
        {
            if (IsBehind(other) && other.Road == Road && !other.IsOnTheRoad
                && Vector3.Distance(other.Position, Position) < (Size.Y + other.Size.Y) / 2f + BrakingDistance)
            {
                return true;
            }
        }

        return false;
    }

    bool IsRoadBlocked()
    {
        var ahead = Position.MoveTowards(finishSnap.finishPosition, BrakingDistance);
        foreach (var other in LevelObjectsSpawner.Movables)
        {
            if (IsBehind(other) && (!other.IsOnTheRoad || other.Road == Road)
                && Vector3.LessThanAll(
                    Vector3.Abs(other.Position - ahead), (other.collider.Bounds.Size + collider.Bounds.Size) / 2))
            {
                return true;
            }
        }

        return false;
    }
}
