using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.MainScreen;

/// <summary>The main screen: counters, the bottom bar and the scene buttons; the bottom of the panel stack, never closed. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class MainPanel : BasePanel
{
}
