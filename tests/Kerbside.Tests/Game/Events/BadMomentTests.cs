/*
 * Puts the event screens through awkward moments: a level won behind an open panel, a week that
 * ends during play, another event's button while a level loads, and a time zone far from UTC. Each
 * test starts its own game, reaches the moment through the real buttons, and checks that the
 * player is left in a consistent place.
 */
using Kerbside.Content.Events;
using static Kerbside.Tests.Game.Events.EventGame;

namespace Kerbside.Tests.Game.Events;

public class BadMomentTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_day_won_behind_the_week_panel_leaves_no_popup_stranded(bool looksAtLeaderboard)
    {
        using var game = Start();
        game.OpenDailyChallenge();
        // A non-zero moveUsed marks a level as won, so with levels 1 and 2 done the win on level 3
        // completes day 1.
        Saved.dailyChallengeDatas[0].moveUsed = Saved.dailyChallengeDatas[1].moveUsed = 1;
        game.Tap("Day1/Play");
        game.Tap("Level3/Play");
        game.WaitForLevel(GameMode.DailyChallenge);

        game.Flick(game.Car(0), Direction.up);
        // Leaves for the week panel while the flicked car is still on its way, so the win arrives
        // with the panel on top.
        game.Tap(Main.backOfChallengeMode);
        if (looksAtLeaderboard)
        {
            game.Back();
            game.Tap("Leaderboard");
        }

        game.RunUntil(() => DailyWeek.IsDayComplete(1));
        game.RunFor(1);
        // A single step back must reach the normal level; a popup left behind would take it
        // instead.
        game.Back();

        game.WaitForLevel(GameMode.NormalLevel);
    }

    /// <summary>
    /// Five minutes away carry the first case from Sunday into Monday, and the second into a new
    /// year in the middle of a week.
    /// </summary>
    [Theory]
    [InlineData("2026-03-15T23:58Z")]
    [InlineData("2025-12-31T23:58Z")]
    public void A_daily_level_stays_the_same_when_the_week_number_changes_under_it(string start)
    {
        using var game = Start(new() { Now = DateTimeOffset.Parse(start) });
        GameInformation.Instance.dailyChallengeDayLevelDatas = DailyTable.Days;
        game.OpenDailyChallenge();
        game.Tap("Day1/Play");
        game.Tap("Level1/Play");
        game.WaitForLevel(GameMode.DailyChallenge);

        game.LeaveFor(TimeSpan.FromMinutes(5));

        // Compared by reference: looking the level up again must give the very object being
        // played, not an equal one or that of another week.
        Assert.Same(LevelController.CurrentLevel, GameController.GetCurrentLevel());
    }

    [Fact]
    public void No_other_event_can_be_entered_while_a_challenge_loads()
    {
        using var game = Start();
        game.Tap(Main.btnChallenge);
        game.Tap("Challenge1/Play");

        // Checked at every step of the wait, so the button may not show even for a moment. It has
        // to be attached before the waiting starts.
        game.Stepped += () => Assert.False(Main.eventCarVipButton.Active);
        game.WaitForLevel(GameMode.Challenge);
    }

    [Fact]
    public void An_events_button_and_panel_count_to_the_same_end_in_any_zone()
    {
        using var game = Start(new() { Zone = Zones.FarEast });
        game.Tap(Main.eventCarVipButton);

        Assert.Equal(Main.carVipPanelController.txtEventCountdown.Text, Main.txtCarVipTime.Text);
    }
}
