using FarmShop.Game.Frame;

namespace FarmShop.Game.Farm;

/// <summary>The upgrade of the warehouse's capacity. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class UpgradeWarehousePanel : BasePanel
{
}
