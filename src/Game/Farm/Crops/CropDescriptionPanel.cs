using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Farm.Crops;

/// <summary>The unlocking of a crop plot. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class CropDescriptionPanel : BasePanel
{
}
