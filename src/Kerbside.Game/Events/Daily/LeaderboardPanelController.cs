namespace Kerbside.Game.Events.Daily;

/// <summary>The ten best rivals of a day, or of the week so far, with the player among them or below.</summary>
public sealed class LeaderboardPanelController : PopupBaseController
{
    const int TopPlaces = 10;
    const int Unranked = 99;

    public required ScrollView scrollRect;

    /// <summary>The ten places, and a spare one for when the player pushes a rival down.</summary>
    public required IReadOnlyList<LeaderboardRowController> rows;

    public required LeaderboardRowController userRow;

    public void Show(bool singleDay, int day)
    {
        Show(onFinished: null);
        RefreshUI(singleDay, day);
        scrollRect.VerticalPosition = 1;
    }

    public void RefreshUI(bool singleDay, int day)
    {
        var rivals = DataManager.Instance.fakeUserDatasLeaderboar;
        rivals.Sort((a, b) => a.TimeFor(singleDay, day).CompareTo(b.TimeFor(singleDay, day)));
        var playerTime = singleDay
            ? DailyWeek.Total(DailyWeek.RecordsOf(day).Select(record => record.timeFinish))
            : DailyChallengePanelController.CalculateTotalTime(day);

        // A player slower than nearly everyone is spared the last place.
        var fallback = Rng.Range(TopPlaces + 1, Unranked);
        var beaten = rivals.FindIndex(0, rivals.Count - 1, rival => rival.TimeFor(singleDay, day) >= playerTime);
        var place = beaten >= 0 ? beaten : fallback;
        Log.Info($"{(singleDay ? "single" : "total")} day {day} user index {place} user time {playerTime}");

        var isRanked = DailyWeek.IsDayComplete(day);
        place = isRanked ? place : Unranked;
        foreach (var (i, row) in rows.Index())
        {
            Fill(row, i, i == place ? null : rivals[i < place ? i : i - 1]);
        }

        Fill(userRow, TopPlaces, rival: null);
        rows[TopPlaces].Node.Active = place <= TopPlaces;
        userRow.Node.Active = isRanked && place > TopPlaces;

        void Fill(LeaderboardRowController row, int position, FakeUserData? rival)
        {
            var isPlayer = rival is null;
            row.SetData(rival, day, position, isPlayer, isPlayer ? playerTime : -1, isPlayer ? place : -1);
            row.RefreshUI(singleDay);
        }
    }
}
