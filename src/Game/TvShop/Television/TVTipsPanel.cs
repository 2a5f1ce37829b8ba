using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.TvShop.Television;

/// <summary>The television's tips channel. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class TVTipsPanel : BasePanel
{
}
