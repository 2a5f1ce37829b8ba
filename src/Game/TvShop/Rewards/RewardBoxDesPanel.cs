using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.TvShop.Rewards;

/// <summary>The contents of a treasure box. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class RewardBoxDesPanel : BasePanel
{
}
