using FarmShop.Game.Frame;

namespace FarmShop.Game.Farm;

/// <summary>The unlocking of a product. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class ProductUnlockPanel : BasePanel
{
}
