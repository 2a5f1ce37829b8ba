namespace FarmShop.Game.Services.Online;

/// <summary>A notification the desktop layer keeps until it is due: its number, channel, texts and fire time (local).</summary>
public sealed record DesktopNotification(int Id, string Channel, string Title, string Text, DateTime FireTime);
