using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.TvShop.OfflineIncome;

/// <summary>The income earned while the game was closed. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class OfflineIncomePanel : BasePanel
{
}
