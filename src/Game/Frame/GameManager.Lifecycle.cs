using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Frame;

/// <summary>Pause, resume and focus, passed on to the features that care, and the local notifications on leaving.</summary>
public sealed partial class GameManager
{
    /// <summary>The return notification's icon.</summary>
    public const string NotificationIcon = "icon_large";

    /// <summary>Passes a pause (true) or resume (false) on to the ad networks and the crops; a resume reports the start time.</summary>
    protected internal override void OnApplicationPause(bool paused)
    {
        try
        {
            var ads = SceneServices.Find<IAdNetworks>();
            ads?.AppPauseForMopub(paused);
            ads?.AppPauseForIronSource(paused);
            SceneServices.Find<ICropLifecycle>()?.AppPauseForCrop(paused);
            ads?.AppPauseForVungle(paused);
        }
        catch (Exception e)
        {
            Log.Warning("PelmoPause e = " + e);
        }

        if (!paused && PlayerData.IsOpen && PlayerData.LastUseAppTime.Length > 0)
        {
            Guarded("the start time report", () => GameManagerLinks.Reports?.ReportStartTime());
        }
    }

    /// <summary>Passes a focus gain (true) or loss (false) on to the main panel and the offline income, then to the notifications.</summary>
    protected internal override void OnApplicationFocus(bool focused)
    {
        try
        {
            SceneServices.Find<IMainPanelLifecycle>()?.AppFocusForMainPanel(focused);
            SceneServices.Find<IOfflineIncome>()?.AppFocusForOffline(focused);
            NotifyOnFocus(focused);
        }
        catch (Exception e)
        {
            Log.Warning("PelmoFocus e = " + e);
        }
    }

    /// <summary>
    /// Makes the owed payments (an advert's reward) before the game closes and shows the gains still flying, which
    /// were stored when they started, lets the crops keep their part-grown units, then closes the save, which writes
    /// its log back into the save file.
    /// </summary>
    protected internal override void OnApplicationQuit()
    {
        FlushFlyingGains();
        Guarded("the crops on quitting", () => SceneServices.Find<ICropLifecycle>()?.AppQuitForCrop());
        // the main panel stores its running offers as on a focus loss, while the save is still open
        Guarded("the main panel on quitting", () => SceneServices.Find<IMainPanelLifecycle>()?.AppFocusForMainPanel(false));
        Guarded("the closing of the save", PlayerData.DisposeDb);
    }

    /// <summary>The delayed tasks die with the manager, so the owed payments are made and the flights shown first.</summary>
    protected internal override void OnDestroy() => FlushFlyingGains();

    private static void FlushFlyingGains()
    {
        Guarded("the landing of flying gains", ItemInventory.LandAllFlights);
        Guarded("the owed payments", GameManagerTasks.PayAllOwed);
    }

    private static void NotifyOnFocus(bool focused)
    {
        if (!PlayerData.SettingsData.NotifySwitch)
        {
            return;
        }

        if (focused)
        {
            GameManagerLinks.Notifications.NotificationSenderFocus();
            return;
        }

        SendReturnNotification();
        SendReminderNotification();
    }

    /// <summary>Schedules the return notification at the later of the full offline income and the full crops, when that is ahead.</summary>
    private static void SendReturnNotification()
    {
        var title = "notify_title1";
        var text = "notify_content1";
        var t = SceneServices.Find<IOfflineIncome>()?.GetNotifyOfflineTime() ?? 0;
        var c = SceneServices.Find<ICropLifecycle>()?.GetNotifyCropTime() ?? 0;
        if (t < c)
        {
            title = "notify_title2";
            text = "notify_content2";
            t = c;
        }

        if (t > 0)
        {
            GameManagerLinks.Notifications.SendNotification(
                GameManagerLinks.Translate(title), GameManagerLinks.Translate(text),
                t / 86400, t / 3600 % 24, t / 60 % 60, t % 60, NotificationIcon, null);
        }
    }

    /// <summary>Schedules the reminder three days ahead.</summary>
    private static void SendReminderNotification() =>
        GameManagerLinks.Notifications.SendNotification(
            GameManagerLinks.Translate("notify_title3"), GameManagerLinks.Translate("notify_content3"),
            3, 0, 0, 0, NotificationIcon, null);
}
