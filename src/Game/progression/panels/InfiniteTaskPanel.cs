using FarmShop.Game.Frame;

namespace FarmShop.Game.Progression;

/// <summary>The endless task list. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class InfiniteTaskPanel : BasePanel
{
}
