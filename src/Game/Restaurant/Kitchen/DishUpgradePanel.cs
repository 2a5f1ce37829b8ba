using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>The upgrade of one dish. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class DishUpgradePanel : BasePanel
{
}
