/*
 * Holds the snowflake count and, for each side of the pass, one claimed flag per row, all false at
 * first.
 */
namespace Kerbside.Game.Events.Records;

/// <summary>The saved Christmas pass.</summary>
public sealed partial class EventChristmasData
{
    public const int RowCount = 15;

    public string? eventId;
    public int eventIndex;
    public int snowFlake;
    public List<bool> normalHasEarned = [.. new bool[RowCount]];
    public List<bool> premiumHasEarned = [.. new bool[RowCount]];
}
