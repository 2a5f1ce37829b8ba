using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.MainScreen.Settings;

/// <summary>The sound, music, notification and account settings. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class SettingPanel : BasePanel
{
}
