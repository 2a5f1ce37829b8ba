namespace FarmShop.Game.Farm;

/// <summary>The restaurant's window, whose earlier looks can be chosen again.</summary>
public class EquipWindow : DecorateEquipment
{
}
