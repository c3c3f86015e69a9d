namespace Kerbside.Game.Events.Daily;

/// <summary>One of a day's levels. Trying again is free, so it never shows as failed; once cleared it shows the time.</summary>
public sealed class DailyChallengeLevelCell : LevelCell
{
    public Action<int>? OnLevelClick;

    public void SetLevel(int i, int day)
    {
        var records = DailyWeek.RecordsOf(day);
        var level = DailyChallengePanelController.Instance.dailyLevels[DailyWeek.IndexOf(day, i)];
        SetData(i, level, records[i], isPreviousLevelCleared: i == 0 || records[i - 1].IsCleared, levelRequired: -1);
    }

    public void OnClickMe() => OnLevelClick?.Invoke(index);

    public override void OnPlayClicked() => OnClickMe();

    protected override bool CountsAsFailed(ChallengeData data) => false;

    protected override string Result(Level level, ChallengeData data) =>
        Terms.Format("UI/Time X", Utilities.FormatTime(data.timeFinish));
}
