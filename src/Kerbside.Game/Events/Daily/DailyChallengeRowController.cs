/*
 * Presents one day as a countdown, a play button or a leaderboard button. The week panel assigns
 * the two actions and calls SetData, which stores the state and redraws from it; clicks hand the
 * row itself back, so the panel can read its day.
 */
namespace Kerbside.Game.Events.Daily;

/// <summary>One day of the week: still to come, counting down, open to play, or done and ranked.</summary>
public sealed class DailyChallengeRowController : Component
{
    public required Button playBtn;
    public required Widget leaderboardBtn;
    public required Label txtDay;
    public required Label txtNextDayCountdown;
    public int day;
    /// <summary>
    /// Tomorrow counts as future too: on Wednesday, day 3, the panel sets both flags for day 4 and
    /// only isFutureDay for days 5 to 7.
    /// </summary>
    public bool isNextDay;
    public bool isFutureDay;
    public Action<DailyChallengeRowController>? actionOnClick;
    public Action<DailyChallengeRowController>? actionOnLeaderboardClick;

    Routine? nextDayCountdownRoutine;

    public static string GetDayText(int day) => DailyWeek.NameOf(day);

    public void SetData(int day, bool isNextDay, bool isFutureDay)
    {
        (this.day, this.isNextDay, this.isFutureDay) = (day, isNextDay, isFutureDay);
        RefreshUI();
    }

    public void RefreshUI()
    {
        txtDay.Text = GetDayText(day);
        txtNextDayCountdown.Active = isNextDay;
        leaderboardBtn.Active = !isNextDay && !isFutureDay && DailyWeek.IsDayComplete(day);
        // Later days show a disabled play button, while tomorrow shows the countdown alone.
        playBtn.Active = !isNextDay && !leaderboardBtn.Active;
        playBtn.Interactable = !isFutureDay;
        // Without this stop, repeated refreshes would leave several countdowns writing to one
        // label.
        nextDayCountdownRoutine?.Stop();
        nextDayCountdownRoutine = isNextDay ? Run(NextDayCountdownRoutine()) : null;
    }

    public void OnClickThis() => actionOnClick?.Invoke(this);

    public void OnClickLeaderboard() => actionOnLeaderboardClick?.Invoke(this);

    IEnumerable<Wait> NextDayCountdownRoutine()
    {
        // Fixed once, so the loop ends when this midnight passes. The panel notices the new date
        // and sets the rows again.
        var midnight = Clock.Today.AddDays(1);
        while (midnight - Clock.TrustedUtc is { Ticks: > 0 } left)
        {
            Utilities.FormatTimeText(txtNextDayCountdown, (int)left.TotalSeconds);
            yield return Wait.Seconds(1);
        }
    }
}
