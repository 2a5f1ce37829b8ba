using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>The list of the restaurant's equipment, decorations and crops to buy and upgrade. Its template and behaviour come with its own feature; until then opening it is refused.</summary>
public class EquipmentPanel : BasePanel
{
}
