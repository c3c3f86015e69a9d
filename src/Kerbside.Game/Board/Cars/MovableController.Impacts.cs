namespace Kerbside.Game.Board.Cars;

// Running into things, and being run into.
public sealed partial class MovableController : IContactListener
{
    const float BumpDistance = 0.3f;
    const float BumpHalfDuration = 0.075f;
    const float ThrowLift = 20;
    const float ThrowForce = 200;

    bool isUnderAttack;

    /// <summary>
    /// The robot that last threw the car. It is still within reach when the car is put back, and must let it go.
    /// </summary>
    ObstacleController? passedRobot;

    /// <summary>The car is bouncing off what it hit.</summary>
    public bool isCollisionMovement => Motion is CarMotion.Stopping or CarMotion.Bumping or CarMotion.Restarting;

    /// <summary>The car is rocking because another has hit it.</summary>
    public bool IsTilting { get; private set; }

    public void HitByRobot(Node robot)
    {
        rb.Constraints = BodyConstraints.FreezeTilt;
        rb.UseGravity = true;
        rb.AddForce((Position - robot.Position + ThrowLift * Vector3.UnitY) * ThrowForce);
        GameAudioController.PlayObstacleHitAudio();
    }

    public void RecoverFromBeingHitByRobot()
    {
        rb.Constraints = BodyConstraints.FreezeAll;
        rb.UseGravity = false;
        isUnderAttack = false;
    }

    /// <summary>Sends the car back the way it came.</summary>
    public void MoveBack() => StartEngine(-movementDirection);

    void IContactListener.OnContactEnter(BoxCollider other) => Touch(other);

    // A contact that began during a bump has no second beginning when the car sets off again.
    void IContactListener.OnContactStay(BoxCollider other)
    {
        if (IsDriving && Vector3.Dot(other.Node.Position - Position, movementDirection) > Size.Y / 2f)
        {
            Touch(other);
        }
    }

    /// <summary>
    /// A walking robot is about to step onto the car's cells, which is as good as touching it. Whether the car ran into it.
    /// </summary>
    internal bool Meet(ObstacleController robot)
    {
        if (!IsDriving || robot.Node == passedRobot?.Node)
        {
            return false;
        }

        RunInto(robot.Node);
        return true;
    }

    void Touch(BoxCollider other)
    {
        // A car that can touch one on the road is touching the road too, and waits there instead.
        var isPassingTraffic = other.Node.Find<MovableController>() is { IsOnTheRoad: true };
        if (isMoving && !IsFinishing && !isPassingTraffic && other.Node != passedRobot?.Node)
        {
            RunInto(other.Node);
        }
    }

    void RunInto(Node other)
    {
        var otherCar = other.Find<MovableController>();
        if (other.Find<ObstacleController>() is { IsTilting: false } obstacle)
        {
            Disturb(obstacle);
        }
        else if (otherCar is { IsTilting: false, isMoving: false })
        {
            otherCar.Collide(movementDirection);
        }

        if (isCollisionMovement)
        {
            if (isUnderAttack && Motion == CarMotion.Restarting)
            {
                Become(CarMotion.Stopping);
            }

            return;
        }

        if (otherCar is null)
        {
            GameAudioController.PlayObstacleHitAudio();
        }
        else
        {
            ShowSparks();
            GameAudioController.PlayHornShortAudio();
            CountBump(MissionType.BumbCar);
        }

        // Not at once: whatever else touches the car in this step must still find it moving.
        Become(CarMotion.Stopping);
        passedRobot = isUnderAttack ? passedRobot : null;
        Position = restPosition;
        Run(CollisionMovement());
        GameAudioController.VibrateShort();
    }

    void Disturb(ObstacleController obstacle)
    {
        if (!obstacle.isRobot)
        {
            obstacle.Collide(movementDirection);
            CountBump(MissionType.BumbObstacle);
        }
        // A robot that has stopped, to attack another car or to walk back, is met like anything else that stands.
        else if (!isUnderAttack && obstacle.robotMoving)
        {
            (isUnderAttack, passedRobot) = (true, obstacle);
            Run(GameController.instance.HitRobotLose(this, obstacle));
        }
    }

    void ShowSparks()
    {
        var place = hitParticle.Node.LocalPosition;
        hitParticle.Node.LocalPosition = place with { Z = isMovingBackwards ? -MathF.Abs(place.Z) : MathF.Abs(place.Z) };
        hitParticle.Play();
    }

    static void CountBump(MissionType type)
    {
        DataManager.Instance.missionData.AddValueToMission(type, 1);
        GameController.instance.gameUI.RefreshMissionRedDot();
    }

    void Collide(Vector3 direction) => Run(Collision(ImpactTilt.Axis(Heading, direction)));

    IEnumerable<Wait> Collision(Vector3 axis)
    {
        IsTilting = true;
        yield return Wait.For(ImpactTilt.Rock(collidablePart, Maths.Euler(0, Heading, 0).Turn(axis)));
        IsTilting = false;
    }

    IEnumerable<Wait> CollisionMovement()
    {
        var reach = movementDirection * BumpDistance;
        for (var time = 0f; time < 2 * BumpHalfDuration; time += GameTime.Delta)
        {
            Position = restPosition + reach * (1 - MathF.Abs(time / BumpHalfDuration - 1));
            yield return Wait.NextFrame;
        }

        Position = restPosition;
        if (isCollisionMovement)
        {
            Become(Motion == CarMotion.Restarting ? CarMotion.Driving : CarMotion.Parked);
        }
    }
}
