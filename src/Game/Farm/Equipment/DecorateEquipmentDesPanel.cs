using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>The details and purchase of one decoration. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class DecorateEquipmentDesPanel : BasePanel
{
}
