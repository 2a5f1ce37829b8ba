using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.TvShop.Television;

/// <summary>The television's timed diamond-box pack. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class TVDiamondBoxPanel : BasePanel
{
}
