/*
 * Holds one weekday's level candidates and rival times, and picks those that apply to a given week
 * or rank.
 */
namespace Kerbside.Game.Events.Daily;

/// <summary>One weekday: the candidates for each of its three levels, and the seconds that rivals take for all three.</summary>
public sealed record DailyChallengeDayLevelData
{
    public IReadOnlyList<Level> levelsDayOne = [];
    public IReadOnlyList<Level> levelsDayTwo = [];
    public IReadOnlyList<Level> levelsDayThree = [];
    public int minTimeForBadUser = 20000;
    public int maxTimeForBadUser = 40000;
    public int minTimeForNormalUser = 15000;
    public int maxTimeForNormalUser = 25000;
    public int minTimeForGoodUser = 10000;
    public int maxTimeForGoodUser = 20000;

    /// <summary>
    /// Any rank other than Good or Normal gets the bad user's range.
    /// </summary>
    public (int Min, int Max) TimesOf(UserRank rank) => rank switch
    {
        UserRank.Good => (minTimeForGoodUser, maxTimeForGoodUser),
        UserRank.Normal => (minTimeForNormalUser, maxTimeForNormalUser),
        _ => (minTimeForBadUser, maxTimeForBadUser),
    };

    public Level[] LevelsOfWeek(int weekNumber)
    {
        // Weeks wrap round the first list: with 4 candidates, week 9 takes index 1 from all three.
        // That list must not be empty, since its count is the divisor, and the other two must be
        // at least as long.
        var candidate = weekNumber % levelsDayOne.Count;
        return [levelsDayOne[candidate], levelsDayTwo[candidate], levelsDayThree[candidate]];
    }
}
