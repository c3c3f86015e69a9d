/*
 * Sends a driving car another way when it touches an arrow. FollowArrow either pushes the car back
 * along its own line or picks a landing across it, and Redirect then plays the move. Meanwhile the
 * motion is Turning, so physics steps neither drive the car nor change its speed. The last glide
 * ends in Resume, which drives the car off the arrow's way.
 */
namespace Kerbside.Game.Board.Cars;

// Being sent another way by an arrow on the ground.
public sealed partial class MovableController
{
    const float ArrowCooldown = 1;
    const float ArrowPushDistance = 0.2f;
    const float ArrowPushDuration = 0.1f;
    const float ArrowTurnDuration = 0.3f;
    const float HopDuration = 0.08f;
    const float HopClearance = 0.3f;

    /// <summary>Decides a landing halfway between two cells in favour of the one that the car came from.</summary>
    const float BiasAgainstTravel = 1f / 3;

    /// <summary>In game time, which a change to the device's clock cannot move.</summary>
    float lastTimeHitRedirectingArrow = float.NegativeInfinity;
    Tween? turn;

    void FollowArrow(BoxCollider arrow)
    {
        // The trigger reports an arrow for as long as the car overlaps it, so without this pause
        // the car would be redirected again and again. Other arrows are ignored for that time too.
        if (GameTime.Now - lastTimeHitRedirectingArrow <= ArrowCooldown)
        {
            return;
        }

        var heading = (int)arrow.Node.EulerAngles.Y;
        var way = GridRule.Forward(heading).ToWorld();
        // The arrow points along the car's line of travel, one way or the other, so Heading and
        // the held cells stay as they are.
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
        // The offset is taken off before rounding and put back after, so the corner, not the
        // centre, falls on whole cells. A corner at 4.5 becomes 4.17 and rounds to 4 for a car
        // moving towards higher values, but 4.83 and 5 for one moving the other way.
        var corner = arrow.Node.Position + way * overhang - toCentre - movementDirection * BiasAgainstTravel;
        return toCentre + Vector3.Round(corner with { Y = 0 });
    }

    void Redirect(Vector3 way, Vector3 place, float duration)
    {
        lastTimeHitRedirectingArrow = GameTime.Now;
        Become(CarMotion.Turning);
        StopEngine();
        collider.Enabled = false;
        // This must follow Become, since GivesWay looks for a car that is Turning.
        LevelObjectsSpawner.Movables.ForEach(static car => car.StandIfGivingWay());
        var rotation = Maths.Euler(0, Heading, 0);
        var hop = Vector3.Dot(way, movementDirection) == 0 ? Vector3.UnitY * HopHeight(place, rotation) : default;
        if (hop == default)
        {
            Glide(place, rotation, duration, Resume);
        }
        else
        {
            Glide(Position + hop, Rotation, HopDuration, () =>
                Glide(place + hop, rotation, duration, () => Glide(place, rotation, HopDuration, Resume)));
        }

        void Resume()
        {
            collider.Enabled = true;
            StartEngine(way);
        }
    }

    /// <summary>There may be room to land but none to swing round in. The car then hops over what is in the way.</summary>
    float HopHeight(Vector3 place, Quaternion rotation)
    {
        var height = 0f;
        // Both ends are left out, so 11 poses are tried. A greatest height of 1.2 gives a hop of
        // 1.5.
        for (var sample = 1; sample < TurnSamples; sample++)
        {
            var progress = (float)sample / TurnSamples;
            height = MathF.Max(
                height, HeightInTheWay(Vector3.Lerp(Position, place, progress), Quaternion.Slerp(Rotation, rotation, progress)));
        }

        return height > 0 ? height + HopClearance : 0;
    }

    void Glide(Vector3 place, Quaternion rotation, float duration, Action onArrival)
    {
        var (startPlace, startRotation) = (Position, Rotation);
        turn = Tween.Over(Node, duration, progress =>
        {
            Position = Vector3.Lerp(startPlace, place, progress);
            Rotation = Quaternion.Slerp(startRotation, rotation, progress);
        }).Then(onArrival);
    }
}
