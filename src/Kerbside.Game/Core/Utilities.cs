namespace Kerbside.Game.Core;

/// <summary>The texts of countdowns, from whole seconds.</summary>
internal static class Utilities
{
    const int Minute = 60;
    const int Hour = 60 * Minute;
    const int Day = 24 * Hour;

    /// <summary>"2d 5h" (or "2d" on the hour) from one day up; below that "1:00:05", "1:05" or "59"; empty when no time is left.</summary>
    public static string FormatTime(int time) => time switch
    {
        >= Day when time % Day / Hour == 0 => Terms.Format("UI/Days X", time / Day),
        >= Day => Terms.Format("UI/Days hours X", time / Day, time % Day / Hour),
        _ => FormatClock(time),
    };

    /// <summary>Writes the same text without the day form, so that the hours may pass 24.</summary>
    public static void FormatTimeText(Label text, int time) => text.Text = FormatClock(time);

    static string FormatClock(int time) => time switch
    {
        >= Hour => $"{time / Hour}:{time % Hour / Minute:00}:{time % Minute:00}",
        >= Minute => $"{time / Minute}:{time % Minute:00}",
        > 0 => $"{time}",
        _ => "",
    };
}
