namespace Kerbside.Dev.Driving;

/// <summary>How a windowless game starts. The defaults are a first launch on a Wednesday at noon.</summary>
public sealed partial record GameOptions
{
    public int Seed { get; init; } = 1;

    public DateTimeOffset Now { get; init; } = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public string Language { get; init; } = "en";

    /// <summary>
    /// The system locale that leads to <see cref="Language"/>. A plain "zh" would be taken for Simplified Chinese.
    /// </summary>
    public string Locale => Language == "zh" ? "zh-Hant" : Language;

    /// <summary>None gives an empty folder in memory. A folder on disk lets another process look at the game's files.</summary>
    public IDataFolder? Folder { get; init; }

    /// <summary>Runs at the first launch, once the services stand and before the scene is built.</summary>
    public Action<World>? Prepare { get; init; }

    /// <summary>False leaves the scene empty, to try one thing on its own.</summary>
    public bool BuildsScene { get; init; } = true;
}
