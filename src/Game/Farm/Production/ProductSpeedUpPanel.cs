using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Farm.Production;

/// <summary>The speed-up of a product machine. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class ProductSpeedUpPanel : BasePanel
{
}
