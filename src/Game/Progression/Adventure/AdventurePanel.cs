using FarmShop.Game.Frame.Tips;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>The adventure map. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class AdventurePanel : BasePanel, IToastLayer
{
}
