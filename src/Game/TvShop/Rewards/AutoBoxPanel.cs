using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.TvShop.Rewards;

/// <summary>The automatic opening of treasure boxes. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class AutoBoxPanel : BasePanel
{
}
