
namespace FarmShop.Game.Frame.Platform;

/// <summary>
/// A notification sender that only remembers what it was given: the stand-in on a desktop without local
/// notifications, and the witness of tests.
/// </summary>
public sealed class MemoryNotificationSender : INotificationSender
{
    private readonly List<ScheduledNotification> pending = [];

    /// <summary>The notifications scheduled since the last clear, in order.</summary>
    public IReadOnlyList<ScheduledNotification> Pending => pending;

    /// <summary>How many times the scheduled notifications were cleared.</summary>
    public int Clears { get; private set; }

    /// <inheritdoc />
    public void NotificationSenderFocus()
    {
        pending.Clear();
        Clears++;
    }

    /// <inheritdoc />
    public void SendNotification(string title, string text, int days, int hours, int minutes, int seconds, string smallIcon, string? largeIcon) =>
        pending.Add(new ScheduledNotification(title, text, days, hours, minutes, seconds, smallIcon, largeIcon));
}
