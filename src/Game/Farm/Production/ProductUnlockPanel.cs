using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Farm.Production;

/// <summary>The unlocking of a product. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class ProductUnlockPanel : BasePanel
{
}
