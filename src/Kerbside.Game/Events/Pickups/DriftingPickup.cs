namespace Kerbside.Game.Events.Pickups;

/// <summary>Something that drifts round the ring road, one way or the other, until a car drives into it.</summary>
public abstract class DriftingPickup : Component, ITriggerListener
{
    public const string TurnTag = "wordMoveTrigger";

    const float LeastSpeed = 1.5f;
    const float GreatestSpeed = 3.5f;
    const float QuarterTurn = 90;

    public required WorldCanvas canvas;
    public required Image wordImage;
    public float speed = 2;
    public bool isClockwise = true;
    /// <summary>Where the pickup was released from; kept with it, though nothing reads it now.</summary>
    public Node? mySpawner;

    /// <summary>The turn waits for the middle of its volume, so that pickups keep to the lane whichever way they go.</summary>
    BoxCollider? cornerAhead;

    public virtual void OnTriggerEnter(BoxCollider other)
    {
        if (other.Node.Tag == TurnTag)
        {
            cornerAhead = IsAhead(other) ? other : cornerAhead;
        }
        else if (other.Node.Layer == Layers.Cars && !IsDestroyed)
        {
            GameAudioController.PlayFinalCoinCollect(1);
            Collect(new Vector3(Camera.Main?.WorldToScreen(Node.Position) ?? default, 0));
            Node.Destroy();
        }
    }

    protected abstract void Collect(Vector3 screenPoint);

    protected override void OnStart()
    {
        isClockwise = Rng.Range(0, 2) == 0;
        Turn(isClockwise ? 0 : 2 * QuarterTurn);
        speed = Rng.Range(LeastSpeed, GreatestSpeed);
    }

    protected override void OnUpdate() => canvas.Rotation = Camera.Main?.Node.Rotation ?? canvas.Rotation;

    protected override void OnFixedUpdate()
    {
        Node.Position += Node.Forward * (speed * GameTime.FixedDelta);
        if (cornerAhead is { } corner && !IsAhead(corner))
        {
            cornerAhead = null;
            Node.Position = MiddleOf(corner) with { Y = Node.Position.Y };
            Turn(isClockwise ? QuarterTurn : -QuarterTurn);
        }
    }

    static Vector3 MiddleOf(BoxCollider volume) => volume.Node.ToWorld(volume.Center);

    bool IsAhead(BoxCollider volume) => Vector3.Dot(MiddleOf(volume) - Node.Position, Node.Forward) > 0;

    void Turn(float degrees) => Node.Rotation *= Maths.Euler(0, degrees, 0);
}
