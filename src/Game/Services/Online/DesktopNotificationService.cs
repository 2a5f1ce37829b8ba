using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// The desktop's local notifications: the schedule is kept in "notifications.json" in the save folder, so it
/// outlives the run, and each notification is shown through the desktop notifier once its time has come while the
/// game runs. A schedule that cannot be read is logged and starts empty; the game goes on.
/// </summary>
public sealed class DesktopNotificationService
{
    /// <summary>The schedule's file name in the save folder.</summary>
    public const string FileName = "notifications.json";

    private readonly string file;
    private readonly IDesktopNotifier notifier;
    private readonly List<DesktopNotification> scheduled;

    /// <summary>The service over the schedule in <paramref name="folder"/>, shown through <paramref name="notifier"/>.</summary>
    public DesktopNotificationService(string folder, IDesktopNotifier notifier)
    {
        ArgumentNullException.ThrowIfNull(folder);
        file = Path.Combine(folder, FileName);
        this.notifier = notifier ?? throw new ArgumentNullException(nameof(notifier));
        scheduled = Load(file);
    }

    /// <summary>The notifications waiting, in the order sent.</summary>
    public IReadOnlyList<DesktopNotification> Scheduled => scheduled;

    /// <summary>The channels registered in this run.</summary>
    public ISet<string> Channels { get; } = new HashSet<string>(StringComparer.Ordinal);

    /// <summary>The title of the notification that opened the game; the desktop opens it only from its own icon, so none.</summary>
    public string? OpenedBy => null;

    /// <summary>Cancels every scheduled notification of the game.</summary>
    public void CancelAll()
    {
        scheduled.Clear();
        Store();
    }

    /// <summary>Registers the channel notifications are sent on.</summary>
    public void RegisterChannel(string id) => Channels.Add(id);

    /// <summary>Cancels the notification with the number, if it waits.</summary>
    public void Cancel(int id)
    {
        if (scheduled.RemoveAll(n => n.Id == id) > 0)
        {
            Store();
        }
    }

    /// <summary>Schedules the notification; a channel never registered is refused with a log line.</summary>
    public void Send(DesktopNotification notification)
    {
        ArgumentNullException.ThrowIfNull(notification);
        if (!Channels.Contains(notification.Channel))
        {
            Log.Warning($"DesktopNotificationService: the channel {notification.Channel} is not registered; the notification is dropped.");
            return;
        }

        scheduled.Add(notification);
        Store();
    }

    /// <summary>Shows and forgets every notification due by <paramref name="now"/>; returns how many were shown.</summary>
    public int ShowDue(DateTime now)
    {
        var due = scheduled.Where(n => n.FireTime <= now).ToList();
        if (due.Count == 0)
        {
            return 0;
        }

        foreach (var notification in due)
        {
            scheduled.Remove(notification);
            notifier.Show(notification.Title, notification.Text);
        }

        Store();
        return due.Count;
    }

    private static List<DesktopNotification> Load(string file)
    {
        if (!File.Exists(file))
        {
            return [];
        }

        try
        {
            var list = new List<DesktopNotification>();
            foreach (var node in JsonNode.Parse(File.ReadAllText(file))?.AsArray() ?? [])
            {
                list.Add(new DesktopNotification(
                    node!["id"]!.GetValue<int>(),
                    node["channel"]!.GetValue<string>(),
                    node["title"]!.GetValue<string>(),
                    node["text"]!.GetValue<string>(),
                    DateTime.ParseExact(node["fire"]!.GetValue<string>(), "s", CultureInfo.InvariantCulture)));
            }

            return list;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or NullReferenceException or IOException)
        {
            Log.Warning($"DesktopNotificationService: the schedule {FileName} cannot be read ({e.Message}); it starts empty.");
            return [];
        }
    }

    private void Store()
    {
        var array = new JsonArray();
        foreach (var n in scheduled)
        {
            array.Add(new JsonObject
            {
                ["id"] = n.Id,
                ["channel"] = n.Channel,
                ["title"] = n.Title,
                ["text"] = n.Text,
                ["fire"] = n.FireTime.ToString("s", CultureInfo.InvariantCulture),
            });
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            var temporary = file + ".tmp";
            File.WriteAllText(temporary, array.ToJsonString());
            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"DesktopNotificationService: the schedule could not be stored ({e.Message}); it lives in memory this run.");
        }
    }
}
