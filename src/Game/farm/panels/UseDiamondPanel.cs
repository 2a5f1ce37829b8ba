using FarmShop.Game.Frame;

namespace FarmShop.Game.Farm;

/// <summary>The confirmation of a diamond payment. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class UseDiamondPanel : BasePanel
{
}
