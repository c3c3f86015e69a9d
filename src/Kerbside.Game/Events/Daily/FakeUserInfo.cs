namespace Kerbside.Game.Events.Daily;

public enum UserRank
{
    Bad,
    Normal,
    Good,
}

/// <summary>The profile of a generated leaderboard player.</summary>
public sealed class FakeUserInfo
{
    public required Sprite avatar;
    public required string name;
    public UserRank rank;

    /// <summary>This player's part of the seed that their times are drawn from.</summary>
    public int myIndex;
}
