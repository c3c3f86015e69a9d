/*
 * Checks the reminders that the game schedules when the player leaves it: their times, their
 * number, their text and what happens on return. Leave pauses the simulated game and hands back
 * the pending notifications, which the tests compare with the clock, the remote config or the
 * saved progress they have set up. Progress must be written before Leave is called, because the
 * pause is what fixes the text.
 */
using Kerbside.Offline.Device;

namespace Kerbside.Tests.Game.Services;

public sealed class ReminderTests
{
    static IReadOnlyList<Notification> Leave(GameDriver game)
    {
        // Gives the game a moment to start up and take in its remote config before it is paused.
        game.RunFor(0.1);
        game.World.SetPaused(true);
        return game.Services.Notifications.Pending;
    }

    /// <summary>
    /// Today counts as the first day, so at 19:00, with both hours gone, two days remain. At 15:00
    /// a limit of one picks 18:00, as hours already past do not use it up. A limit of zero still
    /// gives one reminder, and 12.6, which is 12:36, is dropped for following 12:30 too closely.
    /// </summary>
    [Theory]
    [InlineData(10, "{}", "11 12:00, 11 18:00, 12 12:00, 12 18:00, 13 12:00, 13 18:00")]
    [InlineData(19, "{}", "12 12:00, 12 18:00, 13 12:00, 13 18:00")]
    [InlineData(15, """{ "max_noti_per_day": 1 }""", "11 18:00, 12 12:00, 13 12:00")]
    [InlineData(10, """{ "max_noti_per_day": 0, "number_of_day_repeat_noti": 1 }""", "11 12:00")]
    [InlineData(10, """{ "time_send_noti": [12.5, 12.6], "number_of_day_repeat_noti": 2 }""", "11 12:30, 12 12:30")]
    public void Leaving_schedules_reminders_at_the_configured_hours(int hour, string config, string expected)
    {
        using var game = new GameDriver(new()
        {
            Now = new(2026, 3, 11, hour, 0, 0, TimeSpan.Zero),
            RemoteConfig = $$"""{ "NotificationConfig": {{config}} }""",
        });

        // Delays are cut to whole seconds, so a reminder may fire just short of its minute.
        Assert.Equal(expected, string.Join(", ", Leave(game).Select(reminder => $"{reminder.FireTime.AddSeconds(1):dd HH:mm}")));
    }

    /// <summary>
    /// The first row asks for 3429 reminders a day, about 25 seconds apart, for a billion days.
    /// That product is far beyond an int, so the cap has to work without building or counting the
    /// full list.
    /// </summary>
    [Theory]
    [InlineData(1_000_000_000, 3429, 3429)]
    [InlineData(365, 96, 96)]
    public void However_many_reminders_the_remote_values_ask_for_a_few_dozen_are_kept(int days, int times, int perDay)
    {
        var hours = string.Join(",", Enumerable.Range(0, times).Select(i => $"{24.0 * i / times:0.####}"));
        var now = new DateTimeOffset(2026, 3, 11, 10, 0, 0, TimeSpan.Zero);
        using var game = new GameDriver(new()
        {
            Now = now,
            RemoteConfig = $$"""
                { "NotificationConfig": { "max_noti_per_day": {{perDay}}, "time_send_noti": [{{hours}}],
                  "number_of_day_repeat_noti": {{days}} } }
                """,
        });

        var fireTimes = Leave(game).Select(reminder => reminder.FireTime).ToList();

        Assert.Equal(ApplicationController.MostReminders, fireTimes.Count);
        // The ones kept must be in order and start after now, so the cap cannot leave past times
        // in the list.
        Assert.Equal(fireTimes.Order(), fireTimes);
        Assert.True(fireTimes[0] > now.UtcDateTime);
        Assert.InRange(game.Folder.Length(OfflineNotifications.FileName), 1, 8 << 10);
    }

    /// <summary>
    /// With nothing cleared, pair 1 or 2 is chosen by level. With five cleared, level 15 gets pair
    /// 4 and the number 20, while at level 20 itself the text is pair 3 again.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1, 10)]
    [InlineData(12, 0, 2, 10)]
    [InlineData(12, 2, 3, 0)]
    [InlineData(15, 5, 4, 20)]
    [InlineData(20, 5, 3, 0)]
    public void The_text_follows_progress_with_the_challenges(int level, int cleared, int pair, int argument)
    {
        using var game = new GameDriver(new GameOptions().AtLevel(level));
        var saved = DataManager.Instance;
        // Both the normal and the easy lists are marked, so that a challenge counts as cleared
        // whichever of them is read.
        foreach (var result in saved.challengeDatas.Take(cleared).Concat(saved.challengeEasyDatas.Take(cleared)))
        {
            (result.playedForFirstTime, result.moveUsed) = (true, 9);
        }

        var reminder = Leave(game)[0];

        Assert.Equal(Terms.Get($"UI/Challenge Notification Title {pair}"), reminder.Title);
        Assert.Equal(Terms.Format($"UI/Challenge Notification Description {pair}", argument), reminder.Text);
    }

    [Fact]
    public void Coming_back_through_a_reminder_is_reported_once_and_cancels_the_rest()
    {
        using var game = new GameDriver(new());
        var reminder = game.Services.Notifications.OpenedBy = Leave(game)[0];
        Assert.True(game.Folder.Exists(OfflineNotifications.FileName));

        game.World.SetPaused(false);
        Assert.False(game.Folder.Exists(OfflineNotifications.FileName));
        // The second trip away would send the event again if the first return had not used it up,
        // and Single below would then throw.
        game.LeaveFor(TimeSpan.FromMinutes(1));

        Assert.Equal(reminder.Text, game.Sent("open_notification").Single()["content"]);
    }
}
