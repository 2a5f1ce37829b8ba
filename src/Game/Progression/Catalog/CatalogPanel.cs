using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>The catalogue of customers and collections. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class CatalogPanel : BasePanel
{
}
