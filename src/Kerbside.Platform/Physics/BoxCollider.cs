namespace Kerbside.Platform.Physics;

/// <summary>
/// A box that follows its node. It reports what it touches to the listeners on that node, and pushes nothing away.
/// </summary>
public sealed class BoxCollider : Component
{
    PhysicsWorld? physics;

    /// <summary>In the node's frame.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            NoteMove();
        }
    }

    /// <summary>In the node's frame.</summary>
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            NoteMove();
        }
    } = Vector3.One;

    public bool IsTrigger { get; init; }

    /// <summary>The axis-aligned box around the collider, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var box = Box;
            return new Bounds(box.Centre - box.Reach, box.Centre + box.Reach);
        }
    }

    internal OrientedBox Box => OrientedBox.Of(Center, Size / 2, Node.WorldMatrix);

    /// <summary>Where the box stood in the last physics step.</summary>
    internal OrientedBox SteppedBox { get; private set; }

    internal bool HasMoved { get; set; }

    internal IContactListener? ContactListener { get; private set; }

    internal ITriggerListener? TriggerListener { get; private set; }

    internal bool IsOnLayers(int layerMask) => (layerMask & 1 << Node.Layer) != 0;

    internal void CatchUp()
    {
        SteppedBox = Box;
        ContactListener ??= Node.Find<IContactListener>();
        TriggerListener ??= Node.Find<ITriggerListener>();
    }

    protected override void OnCreate() => Node.Displaced += NoteMove;

    protected override void OnEnable()
    {
        physics = World.Current.Physics;
        physics.Add(this);
    }

    protected override void OnDisable()
    {
        physics?.Remove(this);
        physics = null;
    }

    void NoteMove() => physics?.NoteMove(this);
}
