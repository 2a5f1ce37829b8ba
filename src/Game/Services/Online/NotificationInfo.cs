namespace FarmShop.Game.Services.Online;

/// <summary>One scheduled local notification: its texts, its delay from the moment it was sent, and its icons.</summary>
public sealed record NotificationInfo(
    string Title, string Text, int Day, int Hour, int Minute, int Second, string SmallIconId, string? LargeIconId);
