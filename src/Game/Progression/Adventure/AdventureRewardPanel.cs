using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>The rewards of an adventure. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class AdventureRewardPanel : BasePanel
{
}
