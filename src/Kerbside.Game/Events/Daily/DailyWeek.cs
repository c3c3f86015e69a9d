namespace Kerbside.Game.Events.Daily;

/// <summary>The shape of the daily challenge's week and its saved records. Days count from Monday, 1, to Sunday, 7.</summary>
public static class DailyWeek
{
    public const int Days = 7;
    public const int LevelsPerDay = 3;

    static readonly string[] DayTerms =
        ["UI/Monday", "UI/Tuesday", "UI/Wednesday", "UI/Thursday", "UI/Friday", "UI/Saturday", "UI/Sunday"];

    public static List<ChallengeData> Records => DataManager.Instance.dailyChallengeDatas;

    public static bool IsComplete => Enumerable.Range(1, Days).All(IsDayComplete);

    public static int DayOf(DateTime date) => date.DayOfWeek == DayOfWeek.Sunday ? Days : (int)date.DayOfWeek;

    public static string NameOf(int day) => Terms.Get(day is >= 1 and <= Days ? DayTerms[day - 1] : DayTerms[^1]);

    public static int IndexOf(int day, int level) => LevelsPerDay * (day - 1) + level;

    public static List<ChallengeData> RecordsOf(int day) => Records.GetRange(IndexOf(day, 0), LevelsPerDay);

    public static bool IsDayComplete(int day) => RecordsOf(day).All(record => record.IsCleared);

    /// <summary>A sum of stored times that no stored value can overflow.</summary>
    public static int Total(IEnumerable<int> seconds) => int.CreateSaturating(seconds.Sum(time => (long)time));
}
