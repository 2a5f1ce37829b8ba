using FarmShop.Game.Frame;

namespace FarmShop.Game.Progression;

/// <summary>The description of one catalogue entry. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class CatalogDesPanel : BasePanel
{
}
