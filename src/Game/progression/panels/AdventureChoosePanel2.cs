using FarmShop.Game.Frame;

namespace FarmShop.Game.Progression;

/// <summary>The choice of an adventure. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class AdventureChoosePanel2 : BasePanel
{
}
