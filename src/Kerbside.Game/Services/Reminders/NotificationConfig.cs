namespace Kerbside.Game.Services.Reminders;

/// <summary>When reminders fire. The field names are the remote record's keys.</summary>
public sealed class NotificationConfig
{
    public int max_noti_per_day = 2;

    /// <summary>Hours of the day; 12.5 is half past twelve.</summary>
    public List<float> time_send_noti = [12, 18];

    /// <summary>Days that get reminders, today first.</summary>
    public int number_of_day_repeat_noti = 3;
}
