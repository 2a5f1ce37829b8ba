using FarmShop.Game.Frame;

namespace FarmShop.Game.Farm;

/// <summary>The details and purchase of one decoration. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class DecorateEquipmentDesPanel : BasePanel
{
}
