using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Services.Online;

/// <summary>The request for a store review. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class InAppReviewPanel : BasePanel
{
}
