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

    static BoxCollider? sweptCollider;

    bool IsOnTheRoad => Road is not null && finishSnap.stage == FinishStage.FINISHING;

    /// <summary>The car is on its way out and has left its cells, but may still be partly in the car park.</summary>
    bool IsOffItsCells => Road is not null && Cells is null;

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

    /// <summary>
    /// A car on its way out holds no cells, but it is still there, and may yet swing across the cells next to it. A car
    /// that drives towards it stops as at any car. Once it is on the road, cars wait for it at the road instead.
    /// </summary>
    MovableController? CarOnItsWayOutInTheWay()
    {
        foreach (var other in LevelObjectsSpawner.Movables)
        {
            if (other != this && other.IsOffItsCells && !other.IsOnTheRoad && IsWithinSwingOf(other) && other.SweepsInto(collider))
            {
                return other;
            }
        }

        return null;
    }

    static bool IsSweptCollider(BoxCollider box) => box == sweptCollider;

    /// <summary>No swing onto the road reaches further from where the car stands than this.</summary>
    bool IsWithinSwingOf(MovableController other) =>
        Vector3.Distance(other.Position, Position) < (Size.Y + other.Size.Y) / 2f + TurnRadius + TurningRoom;

    bool SweepsInto(BoxCollider other)
    {
        // One shared test for the one collider asked about, so that a driving car's steps allocate nothing.
        sweptCollider = other;
        return Meets((Position, Rotation), IsSweptCollider)
            || (finishSnap.stage == FinishStage.ROTATING && SwingMeets(pulledOut: 0, IsSweptCollider));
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
