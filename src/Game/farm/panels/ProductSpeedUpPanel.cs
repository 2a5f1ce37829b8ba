using FarmShop.Game.Frame;

namespace FarmShop.Game.Farm;

/// <summary>The speed-up of a product machine. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class ProductSpeedUpPanel : BasePanel
{
}
