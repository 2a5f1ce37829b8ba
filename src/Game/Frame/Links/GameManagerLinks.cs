using FarmShop.Engine.Localization;
using FarmShop.Game.Frame.Platform;

namespace FarmShop.Game.Frame.Links;

/// <summary>
/// The services outside the scene that the game manager calls: the server client, the analytics events, the local
/// notifications and the localisation. A service not set yet is skipped; the notifications go to a sender that
/// only remembers them until the device's own is set.
/// </summary>
public static class GameManagerLinks
{
    /// <summary>The server client, or none.</summary>
    public static IServerClientLink? ServerClient { get; set; }

    /// <summary>The analytics events, or none.</summary>
    public static IStartupReports? Reports { get; set; }

    /// <summary>Where local notifications are scheduled.</summary>
    public static INotificationSender Notifications { get; set; } = new MemoryNotificationSender();

    /// <summary>The localisation of notification texts; terms stay untranslated without it.</summary>
    public static LocalizationService? Localization { get; set; }

    /// <summary>The translation of <paramref name="term"/> in the current language.</summary>
    public static string Translate(string term) => Localization?.Translate(term) ?? term;
}
