namespace Kerbside.Game.Events.Daily;

// The calendar, and the saved week. Every "now" is the trusted clock, and the days are UTC days.
public sealed partial class DailyChallengePanelController
{
    public List<Level> dailyLevels => RadomLevel();

    static DataManager Data => DataManager.Instance;

    /// <summary>Week 1 is the Monday-to-Sunday week that holds 1 January, and begins on that day.</summary>
    public static int GetWeekNumber()
    {
        var now = Clock.TrustedUtc;
        var daysBeforeNewYear = DailyWeek.DayOf(new DateTime(now.Year, 1, 1)) - 1;
        return (now.DayOfYear - 1 + daysBeforeNewYear) / DailyWeek.Days + 1;
    }

    public static int GetDayOfWeek() => DailyWeek.DayOf(Clock.TrustedUtc);

    /// <summary>
    /// Only a week after the one last opened begins afresh: a clock that reads an earlier week after a restart of the computer
    /// must not take this week's levels away.
    /// </summary>
    public static bool CheckShouldResetDaily()
    {
        var isNewWeek = IsNewWeek;
        Log.Info($"now={Clock.TrustedUtc} lastOpenDailyChallengeTime={Data.lastOpenDailyChallengeTime}");
        Log.Info($"result should reset={isNewWeek}");
        return isNewWeek;
    }

    /// <summary>How many days have opened since the player last looked.</summary>
    public static int GetNumberToShowAtMainScreen() => IsNewWeek
        ? GetDayOfWeek()
        : Math.Max(0, (Clock.TrustedUtc - Data.lastOpenDailyChallengeTime).Days);

    static bool IsNewWeek => WeekOf(Clock.TrustedUtc) > WeekOf(Data.lastOpenDailyChallengeTime);

    // Day number 0, the first of the calendar, is a Monday.
    static int WeekOf(DateTime date) => DateOnly.FromDateTime(date).DayNumber / DailyWeek.Days;

    public static int CalculateTotalTime(int day) =>
        DailyWeek.Total(DailyWeek.Records.Take(DailyWeek.LevelsPerDay * day).Select(record => record.timeFinish));

    /// <summary>Dormant: nothing calls it.</summary>
    public static DateTime GetNextWeekday(DateTime start, DayOfWeek day) =>
        start.AddDays((day - start.DayOfWeek + DailyWeek.Days - 1) % DailyWeek.Days + 1);

    public void CheckAndResetUserData()
    {
        Log.Info($"last random = {Data.lastOpenDailyChallengeTime}");
        if (CheckShouldResetDaily())
        {
            Data.ResetDailyChallenge();
            GenerateFakeUserDatas();

            // The day that was open belongs to last week, and may lie ahead in this one.
            didShowDailyChallengePanel = false;
        }
        else
        {
            FillUpShortLists();
        }
    }

    public void GenerateFakeUserDatas() => Data.fakeUserDatasLeaderboar = FakeUserData.GetListOneHundreds();

    static List<Level> RadomLevel() =>
        [.. GameInformation.Instance.dailyChallengeDayLevelDatas.SelectMany(day => day.LevelsOfWeek(GetWeekNumber()))];

    static void FillUpShortLists()
    {
        while (DailyWeek.Records.Count < DailyWeek.Days * DailyWeek.LevelsPerDay)
        {
            DailyWeek.Records.Add(new ChallengeData());
        }

        var rivals = Data.fakeUserDatasLeaderboar;
        var missing = Enumerable.Range(0, FakeUserData.Count).Except(rivals.Select(rival => rival.index)).ToList();
        rivals.ForEach(rival => rival.Random());
        rivals.AddRange(missing.Select(index => new FakeUserData(index)));
    }
}
