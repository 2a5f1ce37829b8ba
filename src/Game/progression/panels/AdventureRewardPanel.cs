using FarmShop.Game.Frame;

namespace FarmShop.Game.Progression;

/// <summary>The rewards of an adventure. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class AdventureRewardPanel : BasePanel
{
}
