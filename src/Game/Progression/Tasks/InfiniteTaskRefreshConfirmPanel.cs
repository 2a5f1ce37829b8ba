using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>The confirmation of an endless-task refresh. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class InfiniteTaskRefreshConfirmPanel : BasePanel
{
}
