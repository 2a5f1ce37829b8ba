using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Farm.Crops;

/// <summary>The growth, harvest and upgrade of one crop plot. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class CropInfoPanel : BasePanel
{
}
