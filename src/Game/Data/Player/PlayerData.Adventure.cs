using FarmShop.Game.Data.Save;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Data.Player;

/// <summary>
/// The adventure's loot waiting to be claimed, kept in the item records' adventure amount apart from their stock.
/// Claiming the loot into the stock is the adventure's own work; nothing here touches the stock.
/// </summary>
public static partial class PlayerData
{
    /// <summary>Replaces the waiting loot with <paramref name="list"/> (item to count); no map empties it.</summary>
    public static void SaveAdventureRewards(Dictionary<ItemData, int>? list) => InOneWrite(() => ReplaceAdventureRewards(list));

    // the old loot cleared and the new one stored as one write, so that no loot is ever lost or doubled half-way
    private static void ReplaceAdventureRewards(Dictionary<ItemData, int>? list)
    {
        var waiting = Db.GetAdventureData();
        waiting.ForEach(stuff => stuff.adventureCount = 0);
        Db.Update(waiting);
        if (list == null)
        {
            return;
        }

        // several descriptors of one item are several entries: the last one read decides, as each sets the amount
        var loot = new Dictionary<int, StuffData>();
        foreach (var (item, count) in list)
        {
            if (!loot.TryGetValue(item.ItemIndex, out var stuff))
            {
                stuff = Db.GetStuffData(item.ItemIndex);
                loot[item.ItemIndex] = stuff;
            }

            stuff.adventureCount = count;
        }

        Db.Update(loot.Values.ToList());
    }

    /// <summary>The waiting loot: each item with an adventure amount above 0, mapped to that amount; empty when nothing waits.</summary>
    public static Dictionary<ItemData, int> GetAdventureRewards()
    {
        var rewards = ItemData.NewRewardMap();
        foreach (var stuff in Db.GetAdventureData())
        {
            rewards[ResourceLoader.GetRewardItem(stuff.ItemIndex)] = stuff.adventureCount;
        }

        return rewards;
    }

    /// <summary>The adventure trip under way as its map manager keeps it (a text of its own form); "" when none is.</summary>
    public static string AdventureTrip { get => GetCommonValue(CommonDataType.AdventureTrip, ""); set => SetCommon(value, CommonDataType.AdventureTrip); }

    /// <summary>Marks the adventure as finished for the tester; nothing reads the mark.</summary>
    public static void SetAdventureFinish() => SetCommon("2020", CommonDataType.AdventureStartTime);
}
