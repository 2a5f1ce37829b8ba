
namespace FarmShop.Game.Farm.Equipment;

/// <summary>The restaurant's window, whose earlier looks can be chosen again.</summary>
public class EquipWindow : DecorateEquipment
{
}
