namespace FarmShop.Game.Services.Online;

/// <summary>Shows one notification on the desktop now.</summary>
public interface IDesktopNotifier
{
    /// <summary>Shows the title and the text; false when the desktop could not show it.</summary>
    bool Show(string title, string text);
}
