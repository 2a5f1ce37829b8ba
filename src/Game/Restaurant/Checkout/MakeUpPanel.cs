using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Restaurant.Checkout;

/// <summary>The compensation for the permanent automatic checkout. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class MakeUpPanel : BasePanel
{
}
