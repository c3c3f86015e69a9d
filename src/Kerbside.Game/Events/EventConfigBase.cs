using System.Globalization;

namespace Kerbside.Game.Events;

/// <summary>The remote configuration of one run of an event. Its dates are UTC.</summary>
public class EventConfigBase
{
    const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    public string? eventId;
    public int enabled;
    public string? day_start;
    public string? day_end;

    [NonSerialized]
    public DateTime dateStart;

    [NonSerialized]
    public DateTime dateEnd;

    /// <summary>Named and switched on, whatever the date.</summary>
    public bool IsLive => enabled == 1 && !string.IsNullOrEmpty(eventId);

    public EventWindow Window => new(dateStart, dateEnd);

    public bool IsInWindow() => Window.IsOpen;

    /// <exception cref="FormatException">A date is given, but not in the one accepted form.</exception>
    public virtual void PreprocessData()
    {
        dateStart = Parse(day_start);
        dateEnd = Parse(day_end);
    }

    static DateTime Parse(string? text) =>
        string.IsNullOrEmpty(text) ? DateTime.MinValue : DateTime.ParseExact(text, DateFormat, CultureInfo.InvariantCulture);
}

public sealed class EventChristmasConfig : EventConfigBase;

public sealed class EventCarVipConfig : EventConfigBase;

internal sealed class EventHalloweenConfig : EventConfigBase;

internal sealed class EventWordConfig : EventConfigBase
{
    /// <summary>Designer data; nothing reads it now.</summary>
    public string? word;
}
