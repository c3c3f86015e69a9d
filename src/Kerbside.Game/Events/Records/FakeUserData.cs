namespace Kerbside.Game.Events.Records;

/// <summary>One generated leaderboard player's daily times in seconds, Monday first.</summary>
public sealed partial class FakeUserData
{
    public List<int> times = [];
    public int index;
}
