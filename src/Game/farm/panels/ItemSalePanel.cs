using FarmShop.Game.Frame;

namespace FarmShop.Game.Farm;

/// <summary>The sale of warehouse goods. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class ItemSalePanel : BasePanel
{
}
