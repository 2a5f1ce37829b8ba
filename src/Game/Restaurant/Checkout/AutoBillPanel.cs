using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Restaurant.Checkout;

/// <summary>The automatic checkout. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class AutoBillPanel : BasePanel
{
}
