using FarmShop.Game.Frame.Platform;

namespace FarmShop.Game.Services.Online;

/// <summary>The game manager's notification sender on the desktop: <see cref="NotificationSender"/> and its layer.</summary>
public sealed class DesktopNotificationLink : INotificationSender
{
    /// <inheritdoc />
    public void NotificationSenderFocus() => NotificationSender.NotificationSenderFocus();

    /// <inheritdoc />
    public void SendNotification(string title, string text, int days, int hours, int minutes, int seconds, string smallIcon, string? largeIcon) =>
        AndroidNotificationSender.SendNotification(title, text, days, hours, minutes, seconds, smallIcon, largeIcon);
}
