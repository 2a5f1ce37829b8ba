using FarmShop.Game.Frame;

namespace FarmShop.Game.TvShop;

/// <summary>The contents of a treasure box. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class RewardBoxDesPanel : BasePanel
{
}
