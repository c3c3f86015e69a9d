using Kerbside.Content;
using Kerbside.Desktop.Hosting;

namespace Kerbside.Dev.Driving;

/// <summary>The game did not do what the script that drives it expected, or it logged an exception.</summary>
public sealed class DrivingException(string message) : Exception(message);

/// <summary>The real game without a window, on a stepped clock. Any exception that it logs is thrown at the script.</summary>
public partial class GameDriver : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    const int KeptLogLines = 2000;

    readonly List<LogLine> log = [];
    string? failure;

    public GameDriver(GameOptions options)
    {
        Options = options;
        Folder = options.Folder ?? new MemoryFolder();
        Time = new SteppedTime(options.Now, options.Zone);
        World = Launch(isFirst: true);
        Step();
    }

    public GameOptions Options { get; }

    public IDataFolder Folder { get; }

    public SteppedTime Time { get; }

    public World World { get; private set; }

    /// <summary>The latest log lines.</summary>
    public IReadOnlyList<LogLine> LogLines => log;

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Stepping?.Invoke();
            World.Step(FrameSeconds);
            ThrowIfFailed();
            Stepped?.Invoke();
        }
    }

    public void RunFor(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until the condition holds, and fails if that takes longer than <paramref name="seconds"/>.</summary>
    public void RunUntil(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new DrivingException($"Waited {seconds} s in vain for {what}");
        }
    }

    public bool TryRunUntil(Func<bool> condition, double seconds)
    {
        World.MakeCurrent();
        for (var left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>The player leaves the game for a while, and comes back.</summary>
    public void LeaveFor(TimeSpan away)
    {
        World.SetPaused(true);
        Time.Advance(away);
        World.SetPaused(false);
        Step();
    }

    /// <summary>Closes the game, or kills it without warning, and launches it again on the same data folder.</summary>
    public void Restart(TimeSpan away = default, bool killed = false)
    {
        if (!killed)
        {
            World.Close();
        }

        Time.Advance(away);
        World = Launch(isFirst: false);
        Step();
    }

    public void Dispose()
    {
        World.Close();
        ThrowIfFailed();
        GC.SuppressFinalize(this);
    }

    World Launch(bool isFirst)
    {
        var world = new WorldSetup(Folder, Time, Options.Seed) { Locales = [Options.Locale], Listener = Hear }.CreateWorld();
        SetUpServices(world.Get<OfflineServices>());
        if (isFirst)
        {
            Options.Prepare?.Invoke(world);
        }

        if (Options.BuildsScene)
        {
            GameScene.Build(world, Options.Levels);

            // The scene has been created but not started, so the game has yet to act on its save record.
            if (isFirst)
            {
                Options.EditSave(DataManager.Instance);
            }
        }

        return world;
    }

    void Hear(LogLine line)
    {
        if (log.Count == 2 * KeptLogLines)
        {
            log.RemoveRange(0, KeptLogLines);
        }

        log.Add(line);
        if (line.Level == LogLevel.Exception)
        {
            failure ??= line.Text;
        }
    }

    void ThrowIfFailed()
    {
        if (Interlocked.Exchange(ref failure, null) is { } text)
        {
            throw new DrivingException($"The game logged an exception: {text}");
        }
    }
}
