using FarmShop.Game.Frame;

namespace FarmShop.Game.Restaurant;

/// <summary>The upgrade of one dish. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class DishUpgradePanel : BasePanel
{
}
