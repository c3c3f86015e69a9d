namespace Kerbside.Game.Events.Records;

/// <summary>One generated leaderboard player's daily times in seconds, Monday first.</summary>
public sealed partial class FakeUserData
{
    [MostItems(DailyWeek.Days)]
    public List<int> times = [];
    public int index;
}
