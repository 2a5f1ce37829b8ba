using FarmShop.Game.Frame;

namespace FarmShop.Game.Restaurant;

/// <summary>The compensation for the permanent automatic checkout. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class MakeUpPanel : BasePanel
{
}
