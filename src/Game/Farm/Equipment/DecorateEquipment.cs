
namespace FarmShop.Game.Farm.Equipment;

/// <summary>A plain decoration: its levels are looks bought one by one, with nothing beyond the base behaviour.</summary>
public class DecorateEquipment : BaseEquipment
{
}
