
namespace FarmShop.Game.Frame.Platform;

/// <summary>One local notification as it was handed to the sender.</summary>
public sealed record ScheduledNotification(
    string Title, string Text, int Days, int Hours, int Minutes, int Seconds, string SmallIcon, string? LargeIcon)
{
    /// <summary>The delay until the notification is due.</summary>
    public TimeSpan Delay => new(Days, Hours, Minutes, Seconds);
}
