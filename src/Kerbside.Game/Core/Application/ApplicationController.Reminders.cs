/*
 * Turns one challenge reminder into a series of device notifications at the hours and for the days
 * that remote configuration gives. ScheduleNotifications starts from an empty schedule, and each
 * candidate time then passes through ScheduleNotification, which refuses those too close together.
 * The list of seconds left is shared by both steps and stands for what has been sent since the
 * last clearing.
 */
namespace Kerbside.Game.Core.Application;

// Reminders about the challenges: scheduled when the player leaves, cancelled when they come back.
public sealed partial class ApplicationController
{
    const float ClosestRemindersSeconds = 600;
    const int MostReminderDays = 366;

    /// <summary>The platforms keep a few dozen pending reminders at most; more would only cost time at every pause.</summary>
    public const int MostReminders = 32;

    static readonly NotificationChannel Channel = new("channel_id", "Default Channel", "Generic notifications", Importance: 3);

    readonly List<float> scheduledTimeLefts = [];

    static INotifications Notifications => World.Current.Get<INotifications>();

    public void InitNotification() => Notifications.RegisterChannel(Channel);

    public void CancelAllNotification() => Notifications.CancelAll();

    public void CheckAndLogEventOpenByNotification()
    {
        InitNotification();
        if (Notifications.OpenedBy is { Text: var text })
        {
            Log.Info("Open by notification " + text);
            LogEvent("open_notification", new() { ["content"] = text });
        }
    }

    public void ScheduleNotifications()
    {
        try
        {
            // Cleared together with the pending notifications; old entries would block new times
            // near them and use up the limit.
            scheduledTimeLefts.Clear();
            CancelAllNotification();
            if (ChallengeReminder.For(dataManager, GameInformation.Instance.levelDatabase) is { } reminder)
            {
                ScheduleChallengeNotificationRepeated(reminder.Title, reminder.Text);
            }
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    public void ScheduleChallengeNotificationRepeated(string title, string description)
    {
        var now = Clock.Device;
        for (var day = 0; day < Math.Min(notificationConfig.number_of_day_repeat_noti, MostReminderDays); day++)
        {
            var midnight = now.Date.AddDays(day);
            // Past hours are dropped before the daily limit applies: at 15:00, hours 9, 12 and 20
            // with a limit of 1 still give 20:00 today. A limit of zero or less counts as 1.
            var times = notificationConfig.time_send_noti.Select(hour => midnight.AddHours(hour)).Where(time => time > now);
            foreach (var time in times.Take(Math.Max(1, notificationConfig.max_noti_per_day)))
            {
                if (scheduledTimeLefts.Count == MostReminders)
                {
                    return;
                }

                ScheduleNotification(title, description, (long)(time - now).TotalSeconds);
            }
        }
    }

    public void ScheduleNotification(string title, string description, long timeLeft)
    {
        // With 3600 accepted, 4100 is refused and 4200 passes, being exactly 600 away.
        if (scheduledTimeLefts.Any(other => MathF.Abs(other - timeLeft) < ClosestRemindersSeconds))
        {
            return;
        }

        scheduledTimeLefts.Add(timeLeft);
        Notifications.Send(new(title, description, Clock.Device.AddSeconds(timeLeft), "icon_small", "icon_large"), Channel.Id);
    }
}
