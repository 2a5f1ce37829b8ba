using FarmShop.Game.Frame;

namespace FarmShop.Game.Farm;

/// <summary>The making queue of one product machine. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class MakeProductPanel : BasePanel
{
}
