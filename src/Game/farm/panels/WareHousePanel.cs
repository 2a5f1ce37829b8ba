using FarmShop.Game.Frame;

namespace FarmShop.Game.Farm;

/// <summary>The warehouse's stock and capacity. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class WareHousePanel : BasePanel
{
}
