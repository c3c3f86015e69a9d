namespace Kerbside.Game.Board.Obstacles;

// The robot: it walks to and fro along one axis, turning round at whatever it touches.
public sealed partial class ObstacleController : IContactListener, ITriggerListener
{
    const float TurnRoundDuration = 0.1f;

    /// <summary>After a turn the robot hops as far as it would walk in this time, to get clear of what it touched.</summary>
    const float HopSeconds = 0.2f;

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
            turningRound = Node.TweenPosition(Position + away * robotSpeed * HopSeconds, TurnRoundDuration)
                .Then(() => blockingCollider.Enabled = true));
    }
}
