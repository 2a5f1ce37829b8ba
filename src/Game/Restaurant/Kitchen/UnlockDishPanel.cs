using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>The unlocking of a dish. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class UnlockDishPanel : BasePanel
{
}
