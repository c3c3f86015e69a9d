namespace Kerbside.Game.Board.Cars;

// Being sent another way by an arrow on the ground.
public sealed partial class MovableController
{
    const float ArrowCooldown = 1;
    const float ArrowPushDistance = 0.2f;
    const float ArrowPushDuration = 0.1f;
    const float ArrowTurnDuration = 0.3f;

    /// <summary>Decides a landing halfway between two cells in favour of the one that the car came from.</summary>
    const float BiasAgainstTravel = 1f / 3;

    DateTime lastTimeHitRedirectingArrow;
    bool isTurning;
    Tween? turn;

    void FollowArrow(BoxCollider arrow)
    {
        // Either way round, so that setting the device's clock back does not switch the arrows off.
        if (Math.Abs((Clock.DeviceUtc - lastTimeHitRedirectingArrow).TotalSeconds) <= ArrowCooldown)
        {
            return;
        }

        var heading = (int)arrow.Node.EulerAngles.Y;
        var way = GridRule.Forward(heading).ToWorld();
        if (Vector3.Dot(way, movementDirection) != 0)
        {
            Redirect(way, Position - way * ArrowPushDistance, ArrowPushDuration);
            return;
        }

        var landing = LandingOn(arrow, way, heading);
        if (Occupancy.FindHolder(Occupancy.CellsAt(landing, Size, heading), this) is { } holder)
        {
            RunInto(holder);
            return;
        }

        Heading = heading;
        HoldCellsAt(landing);
        Redirect(way, landing, ArrowTurnDuration);
    }

    Vector3 LandingOn(BoxCollider arrow, Vector3 way, int heading)
    {
        var overhang = (collider.Bounds.Size.Z - arrow.Bounds.Size.Z) / 2;
        var toCentre = GridRule.Offset(Size, heading);
        var corner = arrow.Node.Position + way * overhang - toCentre - movementDirection * BiasAgainstTravel;
        return toCentre + Vector3.Round(corner with { Y = 0 });
    }

    void Redirect(Vector3 way, Vector3 place, float duration)
    {
        lastTimeHitRedirectingArrow = Clock.DeviceUtc;
        isTurning = true;
        StopEngine();
        collider.Enabled = false;
        var (startPlace, startRotation, rotation) = (Position, Rotation, Maths.Euler(0, Heading, 0));
        turn = Tween.Over(Node, duration, progress =>
        {
            Position = Vector3.Lerp(startPlace, place, progress);
            Rotation = Quaternion.Slerp(startRotation, rotation, progress);
        }).Then(() =>
        {
            isTurning = false;
            collider.Enabled = true;
            StartEngine(way);
        });
    }
}
