using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>The description of one customer kind. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class CustomerDesPanel : BasePanel
{
}
