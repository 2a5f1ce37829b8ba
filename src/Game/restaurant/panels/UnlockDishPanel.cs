using FarmShop.Game.Frame;

namespace FarmShop.Game.Restaurant;

/// <summary>The unlocking of a dish. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class UnlockDishPanel : BasePanel
{
}
