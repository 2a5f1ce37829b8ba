using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>The saved level and bought flags of each equipment index, as the player data keeps them.</summary>
internal static class EquipmentSave
{
    /// <summary>The saved level; -1 for equipment never stored (not owned).</summary>
    public static int GetLevel(int index) => PlayerData.GetEquipmentLevel(index);

    /// <summary>Stores the level.</summary>
    public static void SetLevel(int index, int level) => PlayerData.SetEquipmentLevel(index, level);

    /// <summary>Whether the level was ever paid for.</summary>
    public static bool IsBought(int index, int level) => PlayerData.IsEquipmentBought(index, level);

    /// <summary>Stores whether the level was paid for.</summary>
    public static void SetBought(int index, int level, bool isBought) => PlayerData.SetEquipmentBought(index, level, isBought);
}
