using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.TvShop.Shop;

/// <summary>The shop with its packs and treasure boxes. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class ShopPanel : BasePanel
{
}
