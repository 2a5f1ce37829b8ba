using FarmShop.Game.Frame;

namespace FarmShop.Game.Farm;

/// <summary>The growth, harvest and upgrade of one crop plot. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class CropInfoPanel : BasePanel
{
}
