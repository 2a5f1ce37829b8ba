using FarmShop.Game.Data;

namespace FarmShop.Game.Farm;

/// <summary>The saved level and bought flags of each equipment index: the one place where equipment reads and writes the player's save.</summary>
internal static class EquipmentSave
{
    /// <summary>The saved level; -1 for equipment never stored (not owned).</summary>
    public static int GetLevel(int index) => PlayerData.Db.GetEquipment(index).Level;

    /// <summary>Stores the level.</summary>
    public static void SetLevel(int index, int level)
    {
        var record = PlayerData.Db.GetEquipment(index);
        record.Level = level;
        PlayerData.Db.Update(record);
    }

    /// <summary>Whether the level was ever paid for.</summary>
    public static bool IsBought(int index, int level) =>
        PlayerData.Db.GetEquipment(index).IsBought.TryGetValue(level, out var bought) && bought;

    /// <summary>Stores whether the level was paid for.</summary>
    public static void SetBought(int index, int level, bool isBought)
    {
        var record = PlayerData.Db.GetEquipment(index);
        record.IsBought[level] = isBought;
        PlayerData.Db.Update(record);
    }
}
