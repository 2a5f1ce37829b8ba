using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Data.Links;

/// <summary>The collection buffs read straight from the saved fragments, with no immediate effects.</summary>
public sealed class SavedFragmentEffects : IFragmentEffects
{
    /// <summary>The collection whose level raises the warehouse capacity.</summary>
    public const int WarehouseCollection = 12;

    /// <inheritdoc />
    public void TheFragmentEffect(int index)
    {
    }

    /// <summary>The value of collection 12's effect list at its level − 1; 0 below level 1.</summary>
    public int GetAddWarehouseBuff()
    {
        var level = PlayerData.GetFragmentCountLevel(WarehouseCollection);
        if (level < 1 || !GameData.CollectionDic.TryGetValue(WarehouseCollection, out var collection)
            || level > collection.Param.Count)
        {
            return 0;
        }

        return collection.Param[level - 1];
    }
}
