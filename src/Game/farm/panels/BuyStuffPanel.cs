using FarmShop.Game.Frame;

namespace FarmShop.Game.Farm;

/// <summary>The purchase of missing goods. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class BuyStuffPanel : BasePanel
{
}
