using FarmShop.Game.Frame;

namespace FarmShop.Game.Progression;

/// <summary>The description shown by a guide step. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class GuideDescripPanel : BasePanel
{
}
