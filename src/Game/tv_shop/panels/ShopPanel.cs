using FarmShop.Game.Frame;

namespace FarmShop.Game.TvShop;

/// <summary>The shop with its packs and treasure boxes. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class ShopPanel : BasePanel
{
}
