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
    public int GetAddWarehouseBuff() => LevelParam(WarehouseCollection);

    /// <summary>The value of a collection's effect list at its saved level − 1; 0 below level 1 or past the list.</summary>
    public static int LevelParam(int index)
    {
        var level = PlayerData.GetFragmentCountLevel(index);
        if (level < 1 || !GameData.CollectionDic.TryGetValue(index, out var collection)
            || level > collection.Param.Count)
        {
            return 0;
        }

        return collection.Param[level - 1];
    }
}
