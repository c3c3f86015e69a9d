namespace Kerbside.Platform.Time;

/// <summary>
/// The time since the computer started, sleep included, which setting the date or the time zone does not move.
/// </summary>
public interface IBootClock
{
    /// <summary>Names one start of the computer and changes at the next; empty where the system cannot tell.</summary>
    string BootId { get; }

    TimeSpan SinceBoot { get; }
}
