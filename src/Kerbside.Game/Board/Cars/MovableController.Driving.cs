namespace Kerbside.Game.Board.Cars;

// From the swipe until the car meets something.
public sealed partial class MovableController : ITriggerListener
{
    /// <summary>A car stopped this far past a whole cell snaps forward to the next one, and otherwise back.</summary>
    const float SnapForwardFrom = 5f / 6;

    public float speed { get; private set; }

    /// <summary>The world axis along which the car last set off.</summary>
    public Vector3 movementDirection { get; private set; }

    /// <summary>Also on the way out and under the magnet, and until the physics step after a car runs into something.</summary>
    public bool isMoving => Motion is CarMotion.Driving or CarMotion.Stopping or CarMotion.Restarting
        or CarMotion.Leaving or CarMotion.WaitingToLeave or CarMotion.Lifted;

    public bool isMovingBackwards { get; private set; }

    /// <summary>The roads are part of the scenery, so a car that drove while it was hidden would miss them.</summary>
    internal static bool IsBoardShown => GameController.instance.IsRunning && LevelController.Environment.Node.IsLive;

    bool IsDriving => Motion == CarMotion.Driving;

    /// <param name="delta">On the screen, from where the pointer is to where it was pressed.</param>
    public void TryMove(Vector2 delta)
    {
        if (!IsInteractable || !GameController.instance.ShouldMovableStartMoving())
        {
            return;
        }

        var (axis, pull) = Heading is 0 or 180 ? (Vector3.UnitZ, delta.Y) : (Vector3.UnitX, delta.X);
        speed = 0;
        StartEngine(pull > 0 ? -axis : axis);
        GameAudioController.VibrateShort();
    }

    public void PlayMoveAnimation() => moveAnimator?.Play("Move");

    void ITriggerListener.OnTriggerStay(BoxCollider other)
    {
        if (IsDriving && other.Node.Tag == BoardTags.Road)
        {
            LeaveBy(other.Node);
        }
        else if (IsDriving && other.Node.Tag == BoardTags.RedirectingArrow && !GivesWay())
        {
            FollowArrow(other);
        }
    }

    protected override void OnFixedUpdate()
    {
        if (Motion == CarMotion.Stopping)
        {
            StopEngine();
            Become(CarMotion.Bumping);
        }

        if (!isMoving || !IsBoardShown)
        {
            return;
        }

        speed = MathF.Min(speed + acceleration * GameTime.FixedDelta, maxSpeed);
        StandIfGivingWay();
        if (IsDriving && !GivesWay())
        {
            Position += movementDirection * speed * GameTime.FixedDelta;
            TakeCellsAhead();
            if (IsDriving && CarOnItsWayOutInTheWay() is { } leaving)
            {
                RunInto(leaving.Node);
            }
        }
    }

    void TakeCellsAhead()
    {
        while (Vector3.Dot(Position - restPosition, movementDirection) >= SnapForwardFrom)
        {
            var next = restPosition + movementDirection;
            if (Occupancy.FindHolder(Occupancy.CellsAt(next, Size, Heading), this) is { } holder)
            {
                RunInto(holder);
                return;
            }

            HoldCellsAt(next);
        }
    }

    void StartEngine(Vector3 direction)
    {
        movementDirection = direction;
        isMovingBackwards = direction != GridRule.Forward(Heading).ToWorld();
        Become(isCollisionMovement ? CarMotion.Restarting : CarMotion.Driving);
        exhaustParticle?.Play();
        PlayMoveAnimation();
    }

    void StopEngine()
    {
        exhaustParticle?.Stop();
        moveAnimator?.Play("Idle");
    }
}
