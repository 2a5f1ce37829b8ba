using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Ads;

/// <summary>The confirmation before a rewarded advertisement. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class ADSureWatchPanel : BasePanel
{
}
