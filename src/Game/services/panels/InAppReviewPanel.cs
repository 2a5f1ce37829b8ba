using FarmShop.Game.Frame;

namespace FarmShop.Game.Services;

/// <summary>The request for a store review. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class InAppReviewPanel : BasePanel
{
}
