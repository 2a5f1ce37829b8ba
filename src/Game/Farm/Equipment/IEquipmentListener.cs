using FarmShop.Game.Data;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>What the equipment panel and the checkout counter hear from the equipment manager after a purchase: each of them is told.</summary>
public interface IEquipmentListener
{
    /// <summary>A decoration's level was bought.</summary>
    void OnBuyDecorateEquipment(int index, int level);

    /// <summary>An equipment was upgraded; <paramref name="type"/> is the kind of the upgraded record.</summary>
    void OnUpgradeEquipment(int index, EquipmentType type);
}
