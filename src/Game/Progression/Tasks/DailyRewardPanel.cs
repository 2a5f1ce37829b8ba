using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>The daily login rewards. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class DailyRewardPanel : BasePanel
{
}
