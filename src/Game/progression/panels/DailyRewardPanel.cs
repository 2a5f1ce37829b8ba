using FarmShop.Game.Frame;

namespace FarmShop.Game.Progression;

/// <summary>The daily login rewards. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class DailyRewardPanel : BasePanel
{
}
