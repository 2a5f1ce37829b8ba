using FarmShop.Engine.Logging;

namespace FarmShop.Game.Services.Online;

/// <summary>The notifier of a desktop without a notification service: the notification becomes a log line.</summary>
public sealed class LogNotifier : IDesktopNotifier
{
    /// <inheritdoc />
    public bool Show(string title, string text)
    {
        Log.Info("Notification: " + title + " - " + text);
        return true;
    }
}
