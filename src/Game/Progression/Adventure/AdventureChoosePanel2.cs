using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>The choice of an adventure. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class AdventureChoosePanel2 : BasePanel
{
}
