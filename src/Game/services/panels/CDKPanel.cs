using FarmShop.Game.Frame;

namespace FarmShop.Game.Services;

/// <summary>The entry of a gift code. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class CDKPanel : BasePanel
{
}
