using FarmShop.Engine.Logging;

namespace FarmShop.Game.MainScreen.Settings;

/// <summary>The native bridge's way in for the notification-permission result.</summary>
public static class IOSCube
{
    /// <summary>
    /// The permission result "1", "0" or "-1": the settings panel takes it while it is open, otherwise the main panel
    /// reports it. A settings panel already destroyed counts as closed.
    /// </summary>
    public static void JudgeNotifyCallBack(string code)
    {
        Log.Debug("IOSCube JudgeNotifyCallBack " + code);
        if (SettingPanel.Instance is { } settings && !settings.GameObject.IsDestroyed && settings.isOpen)
        {
            settings.JudgeNotifyMethod(code);
            return;
        }

        MainPanel.Instance?.ReportNotifyPermission(code);
    }
}
