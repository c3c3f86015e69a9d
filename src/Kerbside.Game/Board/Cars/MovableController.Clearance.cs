namespace Kerbside.Game.Board.Cars;

// Keeping clear of others while turning, when neither held cells nor contacts can stop a car.
public sealed partial class MovableController
{
    /// <summary>How many poses of a turn are tried for room.</summary>
    const int TurnSamples = 12;

    /// <summary>Added to the lengths of two cars, this is further than an arrow can swing one towards the other.</summary>
    const float TurningRoom = 2;

    /// <summary>How far ahead a car on the road looks for one that is still turning onto it.</summary>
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
            if (other.isTurning && Vector3.Distance(other.restPosition, restPosition) < Size.Y + other.Size.Y + TurningRoom)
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

    /// <summary>Only a car that is nearer the end of the road holds this one up, so none waits for ever.</summary>
    bool IsRoadBlocked()
    {
        var finish = finishSnap.finishPosition;
        var ahead = Position.MoveTowards(finish, BrakingDistance);
        foreach (var other in LevelObjectsSpawner.Movables)
        {
            if (other is { Road: not null, Cells: null } && (!other.IsOnTheRoad || other.Road == Road)
                && Vector3.Distance(other.Position, finish) < Vector3.Distance(Position, finish)
                && Vector3.LessThanAll(
                    Vector3.Abs(other.Position - ahead), (other.collider.Bounds.Size + collider.Bounds.Size) / 2))
            {
                return true;
            }
        }

        return false;
    }
}
