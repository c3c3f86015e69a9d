namespace Kerbside.Game.Board.Obstacles;

/// <summary>One obstacle on the board. Its template makes it a fixed one, a bollard, a robot or an arrow.</summary>
public sealed partial class ObstacleController : Component
{
    /// <summary>The child that rocks under an impact.</summary>
    public required Node collidablePart { get; init; }

    /// <summary>The box that stops cars; on an arrow, the trigger that turns them.</summary>
    public required BoxCollider blockingCollider { get; init; }

    public ObstacleCollisionAnimation? collisionAnimation { get; init; }

    public ObstacleCollisionParticle? collisionParticle { get; init; }

    public bool isRedirectingArrow { get; init; }

    public bool IsTilting { get; private set; }

    public ObstacleData Data { get; private set; }

    /// <summary>The cells that the obstacle was placed on.</summary>
    public Footprint Cells { get; private set; }

    /// <summary>No car may stand on <see cref="Cells"/> now.</summary>
    public bool IsBlocking => blockingCollider.IsRunning && !isRobot && !isRedirectingArrow;

    public Vector3 originalPosition { get; private set; }

    /// <summary>A car may not enter any of these cells now.</summary>
    public bool Holds(Footprint cells) =>
        isRobot ? BodyCells.Overlaps(cells) || NextBodyCells.Overlaps(cells) : IsBlocking && Cells.Overlaps(cells);

    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public Vector3 EulerAngles
    {
        get => Node.EulerAngles;
        set => Node.EulerAngles = value;
    }

    public Quaternion Rotation => Node.Rotation;

    public void Init(ObstacleData obstacleData)
    {
        // What the last level left running on this pooled copy ends here.
        Disable();
        Node.KillTweens();
        Node.LocalScale = Vector3.One;

        Data = obstacleData;
        Cells = Data.Footprint;
        EulerAngles = new Vector3(0, Data.angle, 0);
        Position = originalPosition = GridRule.Centre(
            Data.obstacle.size, Data.position, Data.angle, LevelController.CurrentLevel.size.Y);
        if (isMoving)
        {
            StartSteps();
        }

        if (isRobot)
        {
            StartPatrol();
        }
    }

    public void Disable()
    {
        StopAllRoutines();
        IsTilting = false;
        collidablePart.LocalRotation = Quaternion.Identity;
    }

    /// <summary>A car has run into the obstacle, driving along <paramref name="direction"/>.</summary>
    public void Collide(Vector3 direction)
    {
        Log.Info("Obstacle Collide");
        var heading = EulerAngles.Y;
        var hitAngle = Maths.LookRotation(direction).ToEuler().Y;
        collisionAnimation?.Collide(Maths.Euler(0, hitAngle - heading, 0).Turn(-Vector3.UnitZ));
        collisionParticle?.Collide(new Vector3(0, hitAngle, 0));
        Run(Tilt(Maths.Euler(0, heading + 180, 0).Turn(ImpactTilt.Axis(heading, direction))));
    }

    IEnumerable<Wait> Tilt(Vector3 axis)
    {
        IsTilting = true;
        yield return Wait.For(ImpactTilt.Rock(collidablePart, axis));
        IsTilting = false;
    }
}
