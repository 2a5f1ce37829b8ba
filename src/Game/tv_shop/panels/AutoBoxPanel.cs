using FarmShop.Game.Frame;

namespace FarmShop.Game.TvShop;

/// <summary>The automatic opening of treasure boxes. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class AutoBoxPanel : BasePanel
{
}
