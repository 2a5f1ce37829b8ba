using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.MainScreen.Settings;

/// <summary>The choice of the game's language. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class LanguagePanel : BasePanel
{
}
