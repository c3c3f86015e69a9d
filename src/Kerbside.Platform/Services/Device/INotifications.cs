namespace Kerbside.Platform.Services.Device;

/// <summary>The whole of what the service speaks; the offline services read only part of it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>The whole of what the service speaks; the offline services read only part of it.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);

/// <summary>Local notifications, which the device shows while the game is away.</summary>
public interface INotifications
{
    /// <summary>The notification through which the player came back, if any.</summary>
    Notification? OpenedBy { get; }

    void RegisterChannel(NotificationChannel channel);
    void Send(Notification notification, string channelId);
    void CancelAll();
}
