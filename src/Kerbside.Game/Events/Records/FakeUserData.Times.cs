namespace Kerbside.Game.Events.Records;

public sealed partial class FakeUserData
{
    public const int Count = 100;

    public FakeUserData()
    {
    }

    public FakeUserData(int index)
    {
        this.index = index;
        Random();
    }

    public FakeUserInfo fakeUserInfo => GameInformation.Instance.fakeUserInfos[index];

    public static List<FakeUserData> GetListOneHundreds() => [.. Enumerable.Range(0, Count).Select(i => new FakeUserData(i))];

    /// <summary>Dormant: nothing calls it.</summary>
    public static List<FakeUserData> GetTenUserHasLeastTotalTime(int dayOfWeek, List<FakeUserData> list) => list;

    /// <summary>Draws the times of the days that have none. One draw places the rival alike in every day's range.</summary>
    public void Random()
    {
        var draw = new SeededRandom(fakeUserInfo.myIndex + DailyChallengePanelController.GetWeekNumber()).Range(0, int.MaxValue);
        for (var day = times.Count; day < DailyWeek.Days; day++)
        {
            times.Add(GetMinTime(day) + (int)((long)draw * (GetMaxTime(day) - GetMinTime(day)) / int.MaxValue));
        }
    }

    public int GetMinTime(int dayIndex) => Range(dayIndex).Min;

    public int GetMaxTime(int dayIndex) => Range(dayIndex).Max;

    public int CalculateTotalTime(int dayOfWeek) => DailyWeek.Total(times.Take(dayOfWeek));

    /// <summary>The time of one day, Monday being 1, or the sum of the days up to it.</summary>
    public int TimeFor(bool singleDay, int dayOfWeek) => singleDay ? times[dayOfWeek - 1] : CalculateTotalTime(dayOfWeek);

    (int Min, int Max) Range(int dayIndex) =>
        GameInformation.Instance.dailyChallengeDayLevelDatas[dayIndex].TimesOf(fakeUserInfo.rank);
}
