namespace Kerbside.Game.Board.Obstacles;

// The robot: it walks to and fro along one axis, turning round at whatever it touches.
public sealed partial class ObstacleController : IContactListener, ITriggerListener
{
    const float TurnRoundDuration = 0.1f;

    /// <summary>After a turn the robot hops as far as it would walk in this time, to get clear of what it touched.</summary>
    const float HopSeconds = 0.2f;

    /// <summary>How far into a cell the robot's body may reach before the cell counts as its own.</summary>
    const float CellTolerance = 0.01f;

    Tween? turningRound;

    public bool isRobot { get; init; }

    /// <summary>In cells a second.</summary>
    public float robotSpeed { get; init; }

    public RigidBody? rb { get; init; }

    public Animator? robotAnimator { get; init; }

    public AnimationClip? robotAttackAnimation { get; init; }

    public bool robotMoving { get; private set; }

    public Vector3 robotCurrentDirection { get; private set; }

    public bool isRobotTurningAround => turningRound is { IsActive: true };

    /// <summary>
    /// The cells that the robot's body covers where it stands now. They are its own while it walks, turns, stands or
    /// attacks, whether or not its collider is on.
    /// </summary>
    public Footprint BodyCells => BodyCellsAt(Position);

    /// <summary>Where the body will be after the next physics step. A car that checks before the robot steps must see it.</summary>
    Footprint NextBodyCells => BodyCellsAt(Position + (rb?.Velocity ?? default) * GameTime.FixedDelta);

    public void RobotSetMoving(bool moving)
    {
        turningRound?.Kill();
        robotMoving = moving;
        blockingCollider.Enabled = moving;
        rb?.Velocity = default;
        rb?.IsKinematic = !moving;
    }

    void IContactListener.OnContactStay(BoxCollider other)
    {
        // A car that is driving starts the attack itself. One that waits for the road or the magnet does not.
        if (isRobot && other.Node.Tag != BoardTags.Floor
            && other.Node.Find<MovableController>() is not { isMoving: true, IsFinishing: false })
        {
            TurnArround(other.Node);
        }
    }

    void ITriggerListener.OnTriggerEnter(BoxCollider other)
    {
        if (isRobot)
        {
            TurnArround(other.Node);
        }
    }

    protected override void OnUpdate()
    {
        if (isRobot && robotMoving && !isRobotTurningAround && UITouchHandler.Enabled)
        {
            rb?.Velocity = robotCurrentDirection * robotSpeed;
            Node.Rotation = Maths.LookRotation(robotCurrentDirection);
        }
    }

    // Checked before every physics step that could carry the body onto a car's cells, also while board input is off and
    // the walk is not refreshed. A car that turns at an arrow has no collider to touch, and contacts come too late.
    protected override void OnFixedUpdate()
    {
        if (isRobot && robotMoving && !isRobotTurningAround && rb is { Velocity: var velocity } && velocity != default)
        {
            KeepOffCars();
        }
    }

    /// <summary>
    /// The robot never steps onto cells that a car holds. A car that drives runs into it, as it would on touching it;
    /// one that stands, or that is on its way out, turns it round.
    /// </summary>
    void KeepOffCars()
    {
        var (now, next) = (BodyCells, NextBodyCells);
        foreach (var car in LevelObjectsSpawner.Movables)
        {
            if (car.Cells is { } held && held.Overlaps(next) && !held.Overlaps(now))
            {
                rb!.Velocity = default;
                if (!car.Meet(this))
                {
                    TurnArround(car.Node);
                }

                return;
            }
        }
    }

    Footprint BodyCellsAt(Vector3 centre)
    {
        // The body is the collider, which is there even while it is switched off.
        var size = blockingCollider.Size;
        var half = (MathF.Abs(robotCurrentDirection.X) > 0 ? new Vector2(size.Z, size.X) : new Vector2(size.X, size.Z)) / 2;
        var fromTop = LevelController.CurrentLevel.size.Y - centre.Z;
        var (left, right) = (Cell(centre.X - half.X + CellTolerance), Cell(centre.X + half.X - CellTolerance) + 1);
        var (top, bottom) = (Cell(fromTop - half.Y + CellTolerance), Cell(fromTop + half.Y - CellTolerance) + 1);
        return new Footprint(left, top, right - left, bottom - top);

        static int Cell(float at) => (int)MathF.Floor(at);
    }

    void StartPatrol()
    {
        robotCurrentDirection = GridRule.Forward(Data.angle).ToWorld();
        RobotSetMoving(true);
    }

    void TurnArround(Node awayFrom)
    {
        var axis = Vector3.Abs(robotCurrentDirection);
        var away = Vector3.Dot(awayFrom.Position - Position, axis) > 0 ? -axis : axis;
        if (away == robotCurrentDirection)
        {
            return;
        }

        robotCurrentDirection = away;
        rb?.Velocity = default;
        blockingCollider.Enabled = false;
        turningRound = Node.TweenRotation(Maths.LookRotation(away), TurnRoundDuration).Then(() =>
            turningRound = Node.TweenPosition(Position + Hop(away), TurnRoundDuration)
                .Then(() => blockingCollider.Enabled = true));
    }

    // The hop has no collider to stop it, so it is not made onto a car's cells.
    Vector3 Hop(Vector3 away)
    {
        var hop = away * robotSpeed * HopSeconds;
        return Occupancy.FindCar(BodyCellsAt(Position + hop)) is { } car && !car.Cells!.Value.Overlaps(BodyCells) ? default : hop;
    }
}
