using FarmShop.Engine.Logging;
using FarmShop.Engine.Threading;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Services.Online;

/// <summary>Registers the online services: its panels, and at boot the server client with its event queue.</summary>
public static class OnlineFeature
{
    /// <summary>The server client of this run; null before the boot installed it.</summary>
    public static ServerClient? Client { get; private set; }

    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<InAppReviewPanel>("Panel/InAppReviewPanel");
        registry.Panel<VesionRewardPanel>("Panel/VesionRewardPanel");
        registry.Panel<CDKPanel>("Panel/CDKPanel");
        registry.Panel<FacebookLoginPanel>("Panel/FacebookLoginPanel");
        registry.Templates(OnlinePanelTemplates.Register);
        registry.Manager<InAppReviewManager>("InAppReviewManager");
        registry.Manager<FacebookManager>("FacebookManager");
        registry.Manager<FirebaseManager>("FirebaseManager");
    }

    /// <summary>
    /// Makes the server client and hands it to the game manager. Online, the analytics events go to its event
    /// queue from now on, behind the events the last run left unsent; offline they stay in memory and the client only
    /// logs that it sends nothing.
    /// </summary>
    public static ServerClient Install(OnlineSettings settings, bool releaseMode)
    {
        Client?.Dispose();
        var client = new ServerClient(settings, releaseMode: releaseMode);
        Client = client;
        GameManagerLinks.ServerClient = client;
        if (client.IsOnline)
        {
            // the last run's unsent events first: the launch is reported next, and its store would write over them
            client.Events.Load();
            EventReporter.Queue = client.Events;
        }

        return client;
    }

    /// <summary>
    /// Installs the desktop's local notifications: the schedule in <paramref name="saveFolder"/>, shown through
    /// <paramref name="notifier"/> (by default "notify-send" when the desktop has it, else a log line), as the game
    /// manager's sender; and reports how the game was opened.
    /// </summary>
    public static DesktopNotificationService InstallNotifications(string saveFolder, IDesktopNotifier? notifier = null)
    {
        notifier ??= (IDesktopNotifier?)NotifySendNotifier.Find() ?? new LogNotifier();
        var service = new DesktopNotificationService(saveFolder, notifier);
        AndroidNotificationSender.ResetState();
        AndroidNotificationSender.Service = service;
        GameManagerLinks.Notifications = new DesktopNotificationLink();
        AndroidNotificationSender.OnNotificationReceived();
        return service;
    }

    /// <summary>
    /// The client's start, once the game manager and its local configuration exist: the parameters are read from the
    /// stored or the local configuration, then come the configuration fetch, the channel report and, online, the
    /// stored events and their timer. The boot runs before the first frame, outside the game thread's context, so the
    /// start is made inside it: the answers are then handled on the game thread during a frame, never on a pool
    /// thread that would read the scene's managers and write the settings while the scene loads.
    /// </summary>
    public static void Start()
    {
        // the parameters are read again now that the local configuration is loaded: one read before it (or a
        // game of an earlier boot in this process) would keep the game's switches at their defaults until a fetch
        RemoteParams.GetInstance().initData();
        if (Client == null)
        {
            return;
        }

        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(GameThread.Context);
        try
        {
            _ = Client.Start();
        }
        catch (Exception e)
        {
            Log.Error("OnlineFeature: the server client did not start: " + e.Message, e);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }
}
