using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Farm.Crops;

/// <summary>The confirmation of a diamond payment. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class UseDiamondPanel : BasePanel
{
}
