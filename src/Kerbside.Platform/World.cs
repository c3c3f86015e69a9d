namespace Kerbside.Platform;

/// <summary>One running game: its scene, time, input, random numbers and services.</summary>
public sealed partial class World
{
    [ThreadStatic]
    static World? current;

    /// <summary>Makes an empty world, which becomes the current one of this thread.</summary>
    public World(TimeProvider timeSource, int seed, bool isStepped = true)
    {
        current = this;
        Clocks = new Clocks(timeSource);
        Random = new SeededRandom(seed);
        Audio = new AudioMixer(seed);
        Dispatcher = new Dispatcher(this, isStepped);
        Root = Node.CreateRoot(this);
        Pointer = new Pointer(this);
    }

    /// <summary>The world whose code this thread is running.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    internal static World? CurrentOrNull => current;

    public Node Root { get; }

    public Timeline Time { get; } = new();

    public Clocks Clocks { get; }

    public SeededRandom Random { get; }

    public Journal Journal { get; } = new();

    public Dispatcher Dispatcher { get; }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    public Lighting Lighting { get; } = new();

    public PhysicsWorld Physics { get; } = new();

    public AudioMixer Audio { get; }

    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; }

    /// <summary>Set by the game to ask its host to close it.</summary>
    public bool WantsToQuit { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>The screen canvases that are showing, from the back.</summary>
    public IReadOnlyList<Canvas> LiveCanvases => Canvases;

    internal Lifecycle Lifecycle { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal List<Canvas> Canvases { get; } = [];

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame that lasted <paramref name="seconds"/> of real time.</summary>
    public void Step(double seconds)
    {
        MakeCurrent();
        Dispatcher.JoinBackgroundWork();
        Time.Advance(seconds);
        Lifecycle.StartNewComponents();
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        while (Time.TakeFixedStep())
        {
            FixedStep();
        }

        Dispatcher.RunPosted();
        Lifecycle.Update();
        Routines.Resume(RoutinePhase.Frame, Time);
        Tweens.Advance(Time);
        Audio.Advance(Time.RealDelta);
        Lifecycle.StartNewComponents();
        Routines.Resume(RoutinePhase.EndOfFrame, Time);
    }

    /// <summary>The player has left the game, or come back to it. A paused world is not stepped.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        MakeCurrent();
        IsPaused = paused;
        Audio.Paused = paused;
        Pointer.Cancel();
        var running = Root.FindAll<Component>().Where(component => component.IsRunning).ToList();
        running.ForEach(component => component.Focus(!paused));
        running.ForEach(component => component.Pause(paused));
        PausedChanged?.Invoke(paused);
    }

    /// <summary>Raised after every component has heard of a pause or a resume.</summary>
    public event Action<bool>? PausedChanged;

    /// <summary>Ends the game in good order: it is paused, and then its scene is destroyed.</summary>
    public void Close()
    {
        MakeCurrent();
        SetPaused(true);
        Dispatcher.JoinBackgroundWork();
        Root.Destroy();
    }

    void FixedStep()
    {
        Lifecycle.FixedUpdate();
        Physics.Step();
        Routines.Resume(RoutinePhase.FixedStep, Time);
    }
}
