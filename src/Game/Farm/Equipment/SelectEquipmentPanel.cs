using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>The choice among the looks of one piece of equipment bought before. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class SelectEquipmentPanel : BasePanel
{
}
