using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>The details and upgrade of one piece of equipment. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class EquipmentDescriptionPanel : BasePanel
{
}
