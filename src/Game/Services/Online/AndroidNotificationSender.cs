using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Services.Online;

/// <summary>
/// Schedules the game's local notifications on the desktop layer: the channel, the quiet hours (nothing fires
/// from 23:00 to 07:59; such a time moves into the 08:00 hour), and one number per notification from each reset.
/// </summary>
public class AndroidNotificationSender : Component
{
    /// <summary>The channel every notification is sent on.</summary>
    public const string ChannelId = "channel_id";

    /// <summary>The name of the object that carries the sender across scenes.</summary>
    public const string BehaviourName = "NotificationBehaviour";

    /// <summary>True once the channel and the sender's object exist.</summary>
    protected static bool initialized;

    /// <summary>Every notification sent in this run.</summary>
    protected static List<NotificationInfo>? sentNotifications;

    /// <summary>The next notification's number, from 1 after each reset.</summary>
    protected static int nextId = 1;

    /// <summary>The desktop layer the notifications go to; installed at boot.</summary>
    public static DesktopNotificationService? Service { get; set; }

    /// <summary>The notifications sent in this run, in order.</summary>
    public static IReadOnlyList<NotificationInfo> SentNotifications => sentNotifications ?? [];

    /// <summary>Forgets the run's state (a new boot).</summary>
    public static void ResetState()
    {
        initialized = false;
        sentNotifications = null;
        nextId = 1;
    }

    /// <summary>Schedules one notification due after the delay, moved out of the quiet hours.</summary>
    public static void SendNotification(string title, string text, int day, int hour, int minute, int second, string smallIconId, string? largeIconId)
    {
        EnsureInitialized();
        Log.Debug("qox SendNotification start...");
        var info = new NotificationInfo(title, text, day, hour, minute, second, smallIconId, largeIconId);
        sentNotifications!.Add(info);
        Schedule(info);
    }

    /// <summary>The fire time of <paramref name="info"/> from now (local, whole seconds), out of the quiet hours.</summary>
    public static DateTime GetNotificationTime(NotificationInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        var now = TimeHelper.GetCurrentDateTime();
        now = new DateTime(now.Ticks - (now.Ticks % TimeSpan.TicksPerSecond), now.Kind);
        var fire = now + new TimeSpan(info.Day, info.Hour, info.Minute, info.Second);
        if (fire.Hour == 23)
        {
            fire = fire.AddHours(9);
        }

        if (fire.Hour <= 8)
        {
            fire = fire.AddHours(8 - fire.Hour);
        }

        Log.Debug("PelmoNotify 发出通知时间 : " + SaveText.FormatDateTime(fire));
        return fire;
    }

    /// <summary>The launch way of a game opened from the notification titled <paramref name="openedBy"/> (none: the desktop icon).</summary>
    public static string LaunchWayOf(string? openedBy)
    {
        if (openedBy == null)
        {
            return LaunchWays.Desktop;
        }

        if (openedBy == GameManagerLinks.Translate("notify_title1"))
        {
            return LaunchWays.TipsFull;
        }

        return openedBy == GameManagerLinks.Translate("notify_title2") ? LaunchWays.CropsFull : LaunchWays.LongAbsence;
    }

    /// <summary>Reports how the game was opened.</summary>
    public static void OnNotificationReceived() => EventReporter.ReportAppLaunchWay(LaunchWayOf(Service?.OpenedBy));

    /// <summary>Cancels every notification of the game, registers the channel and numbers from 1 again.</summary>
    protected static void ResetChannel()
    {
        nextId = 1;
        Service?.CancelAll();
        Service?.RegisterChannel(ChannelId);
    }

    private static void EnsureInitialized()
    {
        if (initialized)
        {
            return;
        }

        sentNotifications = [];
        ResetChannel();
        new GameObject(BehaviourName).AddComponent<NotificationSender>();
        initialized = true;
    }

    private static void Schedule(NotificationInfo info)
    {
        var fire = GetNotificationTime(info);
        var id = nextId;
        Service?.Cancel(id);
        nextId++;
        if (Service == null)
        {
            Log.Warning("AndroidNotificationSender: no notification layer is installed; the notification is not scheduled.");
            return;
        }

        Service.Send(new DesktopNotification(id, ChannelId, info.Title, info.Text, fire));
    }
}
