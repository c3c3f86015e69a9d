namespace Kerbside.Platform.Scenes;

/// <summary>Behaviour attached to a node. The world calls it while its node is live.</summary>
public abstract class Component
{
    Node? node;
    bool isCreated;
    bool isRemoved;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to a node.");
        internal set => node = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => isRemoved || node is { IsDestroyed: true };

    internal bool IsStarted { get; private set; }

    internal bool WantsUpdates { get; private set; } = true;

    internal bool WantsFixedUpdates { get; private set; } = true;

    internal Schedules ScheduledIn { get; set; }

    /// <summary>Routines started before the last change of this number have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait at once, and on from there for as long as the node stays live.</summary>
    public Routine Run(IEnumerable<Wait> steps) => World.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Takes this component alone off its node.</summary>
    public void Destroy()
    {
        isRemoved = true;
        Sync();
        Destroyed();
        Node.Remove(this);
    }

    /// <summary>
    /// Registers this as the world's one <typeparamref name="T"/>. A later duplicate destroys its node and gets false.
    /// </summary>
    protected bool ClaimSingleInstance<T>() where T : Component
    {
        if (World.Current.Find<T>() is { IsDestroyed: false } first && first != this)
        {
            Node.Destroy();
            return false;
        }

        World.Current.Set((T)this);
        return true;
    }

    /// <summary>Once, when the node first becomes live.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update, and after everything added with this component has been created.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every frame. Overrides do not call this body: reaching it tells the world not to call again.</summary>
    protected virtual void OnUpdate() => WantsUpdates = false;

    /// <summary>Every physics step. As with <see cref="OnUpdate"/>, overrides do not call this body.</summary>
    protected virtual void OnFixedUpdate() => WantsFixedUpdates = false;

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocus(bool hasFocus)
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    internal virtual void Draw(DrawList list, in DrawState state)
    {
    }

    /// <summary>
    /// Brings the component in line with its switch and its node. Safe to re-enter from the callbacks it makes.
    /// </summary>
    internal void Sync()
    {
        if (node is null)
        {
            return;
        }

        if (node.IsLive && !isCreated && !isRemoved)
        {
            isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        var isLive = node.IsLive && !isRemoved;
        if (!isLive)
        {
            StopAllRoutines();
        }

        if (IsRunning == (isLive && Enabled))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            World.Current.Lifecycle.Schedule(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        IsStarted = true;
        OnStart();
    }

    internal void Update() => OnUpdate();

    internal void FixedUpdate() => OnFixedUpdate();

    internal void Focus(bool hasFocus) => Log.Guard(hasFocus, OnFocus);

    internal void Pause(bool paused) => Log.Guard(paused, OnPause);

    internal void Destroyed()
    {
        if (isCreated)
        {
            Log.Guard(OnDestroy);
        }
    }
}
