using Kerbside.Content.Services;
using Kerbside.Offline;

namespace Kerbside.Desktop.Hosting;

/// <summary>What a world is made from. The player, the tests and the tools differ in these and in nothing else.</summary>
public sealed record WorldSetup(IDataFolder Folder, TimeProvider Time, int Seed)
{
    public const string LogFile = "game.log";
    public const string FirstFrameLine = "The first frame is on screen.";

    const string TrustedClockKey = "trustedClock";
    const string BootClockKey = "trustedClockSinceBoot";
    const string BootIdKey = "trustedClockBootId";

    /// <summary>False when frames follow the wall clock.</summary>
    public bool IsStepped { get; init; } = true;

    public IAudioOutput? Speakers { get; init; }

    public IReadOnlyList<string> Locales { get; init; } = [];

    public Func<string, bool> CanShowLanguage { get; init; } = _ => true;

    /// <summary>Hears every log line, from the first on.</summary>
    public Action<LogLine>? Listener { get; init; }

    /// <summary>Told of exceptions, and of errors for which the log file had no room, such as a save that failed.</summary>
    public TextWriter Terminal { get; init; } = TextWriter.Null;

    /// <summary>Makes a world with all its services and an empty scene.</summary>
    public World CreateWorld()
    {
        var world = new World(Time, Seed, IsStepped);
        var log = new LineFile(world.Set(Folder), LogFile);
        world.Journal.Written += line => Record(line, log);
        world.Journal.Written += Listener;
        world.Audio.Output = Speakers;

        var preferences = world.Set(new Preferences(Folder));
        world.Set(new Settings(preferences));
        world.Set(new Translations(preferences, Locales) { CanShow = CanShowLanguage });
        RememberTrustedClock(world.Clocks, preferences);
        OfflineServices.Install(world, new ServiceScreens());
        world.PausedChanged += paused =>
        {
            if (paused)
            {
                preferences.Flush();
            }
        };
        return world;
    }

    /// <summary>The trusted clock carries on from the last run, kept beside the save, while the computer has not restarted.</summary>
    static void RememberTrustedClock(Clocks clocks, Preferences preferences)
    {
        // A reading from the far future is damage, and would leave no room for the dates that are worked out from it.
        var stored = preferences.GetLong(TrustedClockKey);
        if (stored > 0 && stored < DateTime.MaxValue.AddYears(-1000).Ticks)
        {
            var sinceBoot = TimeSpan.FromTicks(preferences.GetLong(BootClockKey, -1));
            clocks.Resume(new(new DateTime(stored, DateTimeKind.Utc), sinceBoot, preferences.GetString(BootIdKey)));
        }

        preferences.Flushing += () =>
        {
            var reading = clocks.Reading;
            preferences.SetLong(TrustedClockKey, reading.Utc.Ticks);
            preferences.SetLong(BootClockKey, reading.SinceBoot.Ticks);
            preferences.SetString(BootIdKey, reading.BootId);
        };
    }

    void Record(LogLine line, LineFile log)
    {
        var isLogged = log.Append($"{Time.GetLocalNow():yyyy-MM-dd HH:mm:ss} {line.Level}: {line.Text}");
        if (line.Level >= (isLogged ? LogLevel.Exception : LogLevel.Error))
        {
            Terminal.WriteLine(line.Text);
        }
    }
}
