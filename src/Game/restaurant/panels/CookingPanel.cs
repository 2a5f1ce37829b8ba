using FarmShop.Game.Frame;

namespace FarmShop.Game.Restaurant;

/// <summary>The cooking table's dishes. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class CookingPanel : BasePanel
{
}
