using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Progression.Guide;

/// <summary>The description shown by a guide step. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class GuideDescripPanel : BasePanel
{
}
