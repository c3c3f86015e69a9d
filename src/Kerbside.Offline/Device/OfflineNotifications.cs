using System.Text;
using System.Text.Json.Nodes;

namespace Kerbside.Offline.Device;

/// <summary>Keeps the pending reminders in the data folder. Nothing runs while the game is closed, so none ever fires.</summary>
public sealed class OfflineNotifications : INotifications
{
    public const string FileName = "reminders.json";

    readonly SafeFile file;
    readonly HashSet<string> channels = [];
    readonly List<Notification> pending = [];

    internal OfflineNotifications(World world, IDataFolder folder)
    {
        file = new SafeFile(folder, FileName);

        // Reminders come in a batch as the player leaves, so one write serves for all.
        world.PausedChanged += paused =>
        {
            if (paused && pending.Count > 0)
            {
                Save();
            }
        };
    }

    public IReadOnlyList<Notification> Pending => pending;

    /// <summary>Set this during a pause to come back through a reminder.</summary>
    public Notification? OpenedBy { get; set; }

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Send(Notification notification, string channelId)
    {
        if (!channels.Contains(channelId))
        {
            throw new InvalidOperationException($"The channel {channelId} is not registered.");
        }

        pending.Add(notification);
    }

    public void CancelAll()
    {
        OpenedBy = null;
        pending.Clear();
        file.Delete();
    }

    static JsonNode ToJson(Notification reminder) =>
        new JsonObject { ["title"] = reminder.Title, ["text"] = reminder.Text, ["fireTime"] = reminder.FireTime };

    void Save() => file.Save(Encoding.UTF8.GetBytes(new JsonArray([.. pending.Select(ToJson)]).ToJsonString()));
}
