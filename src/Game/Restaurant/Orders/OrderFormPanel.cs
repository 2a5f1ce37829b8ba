using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Restaurant.Orders;

/// <summary>The order forms of the workshop. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class OrderFormPanel : BasePanel
{
}
