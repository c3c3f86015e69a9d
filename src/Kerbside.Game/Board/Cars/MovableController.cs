namespace Kerbside.Game.Board.Cars;

/// <summary>One car on the board. This file places it and takes it off again; the others beside it move it.</summary>
public sealed partial class MovableController : Component
{
    const float AmbulanceRefreshDelay = 0.2f;

    Template<ParticleSystem>? smokeTemplate;

    /// <summary>The whole-cell position that the car returns to when it is stopped.</summary>
    Vector3 restPosition;

    /// <summary>Raised after every placement.</summary>
    public event Action<MovableObjectData>? Placed;

    /// <summary>In cells a second, each second.</summary>
    public required float acceleration { get; init; }

    /// <summary>In cells a second.</summary>
    public required float maxSpeed { get; init; }

    public required MeshRenderer movableRenderer { get; init; }

    /// <summary>The child that carries the body. Tilts and nudges move it, and leave the collider where it is.</summary>
    public required Node collidablePart { get; set; }

    public required BoxCollider collider { get; init; }

    public required RigidBody rb { get; init; }

    public required ParticleSystem hitParticle { get; init; }

    public ParticleSystem? exhaustParticle { get; set; }

    public Outline? outline { get; set; }

    public Animator? moveAnimator { get; init; }

    public bool isAmbulance { get; init; }

    public bool isLongCar { get; init; }

    public bool isVipCar { get; init; }

    public MovableObjectData Data { get; private set; }

    /// <summary>From the front left corner to the centre, as the car was placed.</summary>
    public Vector3 offset { get; private set; }

    /// <summary>The cells that the car holds against all others. None once it is on its way out.</summary>
    public Footprint? Cells { get; private set; }

    /// <summary>The way the car faces on its cells, as one of 0, 90, 180 and 270. An arrow changes it.</summary>
    public int Heading { get; private set; }

    internal CarMotion Motion { get; private set; }

    /// <summary>The car takes a swipe or the magnet.</summary>
    public bool IsInteractable => IsRunning && !isUnderAttack
        && Motion is CarMotion.Parked or CarMotion.Driving or CarMotion.Stopping or CarMotion.Bumping
            or CarMotion.Restarting;

    /// <summary>Nothing is moving the car from its cells.</summary>
    public bool IsParked => Motion is CarMotion.Parked or CarMotion.Halted && !isUnderAttack;

    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public Vector3 Euler
    {
        get => Node.EulerAngles;
        set => Node.EulerAngles = value;
    }

    public Quaternion Rotation
    {
        get => Node.Rotation;
        set => Node.Rotation = value;
    }

    public Vector3 ForwardPosition => Position + Node.Forward * Size.Y / 2;

    public Vector3 BackPosition => Position - Node.Forward * Size.Y / 2;

    Point Size => Data.movableObject.size;

    public void Init(MovableObjectData data)
    {
        Data = data;
        Heading = GridRule.Normalise(data.angle);
        Euler = new Vector3(0, Heading, 0);
        offset = GridRule.Offset(Size, Heading);
        Position = GridRule.Centre(Size, data.position, Heading, LevelController.CurrentLevel.size.Y);
        HoldCellsAt(Position);
        Motion = CarMotion.Parked;
        speed = 0;
        movementDirection = default;
        lastTimeHitRedirectingArrow = float.NegativeInfinity;
        DisableOutline();
        Placed?.Invoke(data);
    }

    /// <summary>Hides the car, which ends whatever it was doing and hands it back to its pool.</summary>
    public void Disable() => Node.Active = false;

    /// <summary>Stops the car where it is, for good: the level is about to take it off the board.</summary>
    public void Halt()
    {
        StopAllRoutines();
        LetGoOfMagnet();
        turn?.Kill();
        StopEngine();
        isMovingBackwards = false;
        if (!IsFinishing)
        {
            Become(CarMotion.Halted);
        }
    }

    public void EnableOutline() => outline?.Enabled = true;

    public void DisableOutline() => outline?.Enabled = false;

    /// <summary>Dormant: nothing calls it.</summary>
    public void FindOutline() => outline = Node.FindInChildren<Outline>();

    /// <summary>
    /// Puts a body that was modelled at an angle under an upright parent, which is then the part that tilts.
    /// Dormant: nothing calls it.
    /// </summary>
    public void ReassignCollidablePart()
    {
        if (collidablePart.LocalRotation != Quaternion.Identity)
        {
            collidablePart = Node.Add(new Node("model")).With(collidablePart);
        }
    }

    public void ChangeSmoke(Template<ParticleSystem> smoke)
    {
        if (exhaustParticle is not { Node: { Parent: { } mount } old } || smoke == smokeTemplate)
        {
            return;
        }

        smokeTemplate = smoke;
        exhaustParticle = mount.Instantiate(smoke);
        (exhaustParticle.Node.LocalPosition, exhaustParticle.Node.LocalRotation) = (old.LocalPosition, old.LocalRotation);
        exhaustParticle.Stop();
        old.Destroy();
    }

    /// <summary>Does nothing: tutorials restrict swipes through <see cref="UITouchHandler"/>.</summary>
    public void SetInteractable(bool interactable)
    {
    }

    // A pool takes its cars back by hiding them, so everything that a car can be in the middle of ends here.
    protected override void OnDisable()
    {
        Halt();
        Node.KillTweens();
        collidablePart.KillTweens();
        (collidablePart.LocalPosition, collidablePart.LocalRotation) = (default, Quaternion.Identity);
        Node.LocalScale = Vector3.One;
        RecoverFromBeingHitByRobot();
        collider.Enabled = true;
        (Cells, Road, passedRobot, swing) = (null, null, null, null);
        (Motion, IsTilting) = (CarMotion.Parked, false);
        if (isAmbulance)
        {
            Tween.Delay(AmbulanceRefreshDelay, CallGameControllerRefreshUI, this);
        }
    }

    static void CallGameControllerRefreshUI() => GameController.instance.RefreshUI(false);

    void Become(CarMotion next)
    {
        if (!Motion.CanBecome(next))
        {
            throw new InvalidOperationException($"A car cannot go from {Motion} to {next}");
        }

        Motion = next;
    }

    void HoldCellsAt(Vector3 centre)
    {
        restPosition = centre;
        Cells = Occupancy.CellsAt(centre, Size, Heading);
    }
}
