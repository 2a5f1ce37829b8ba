using FarmShop.Game.Frame;

namespace FarmShop.Game.TvShop;

/// <summary>The rewards just gained. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class RewardsPanel : BasePanel
{
}
