
namespace FarmShop.Game.Frame.Platform;

/// <summary>The device's local notifications as the game manager schedules them.</summary>
public interface INotificationSender
{
    /// <summary>The game gained the focus: clears the notifications sent before.</summary>
    void NotificationSenderFocus();

    /// <summary>Schedules one notification due after the given days, hours, minutes and seconds.</summary>
    void SendNotification(string title, string text, int days, int hours, int minutes, int seconds, string smallIcon, string? largeIcon);
}
