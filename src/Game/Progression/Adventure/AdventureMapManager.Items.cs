using FarmShop.Engine.Logging;
using FarmShop.Game.Data;

namespace FarmShop.Game.Progression.Adventure;

public sealed partial class AdventureMapManager
{
    /// <summary>
    /// Draws the map's items and spreads them: 2 or 3 of its normal crops (merged by index) become the targets, each
    /// cell but the last takes (items ÷ cells) at random and the last cell takes the rest, each item on a free slot.
    /// </summary>
    public void PlaceItems(AdventureMapType level)
    {
        targetAdventureList = [];
        adventureItemDic = [];
        var items = AdventureLootGenerator.CreateItemDataByLevel((int)level);
        var merged = MergeByIndex(AdventureLootGenerator.GetNormalCropAtDic(items));
        targetAdventureList = RandomHelper.RandomList(merged, RandomHelper.Source.Range(2, 4));
        if (maps.Count == 0)
        {
            Log.Warning("AdventureMapManager: the map has no cell; its items are not placed.");
            return;
        }

        var per = items.Count / maps.Count;
        for (var i = 0; i < maps.Count; i++)
        {
            var cell = maps[i];
            var mine = i < maps.Count - 1 ? RandomHelper.RandomList(items, per) : [.. items];
            foreach (var item in mine)
            {
                items.Remove(item);
                if (cell.TargetParent != null)
                {
                    CreateOneItem(item, cell.GetTargetPosition(), cell.TargetParent);
                }
            }

            adventureItemDic[cell.index] = mine;
        }
    }

    /// <summary>The map's baby, when one waits: on cell 5 of the grassland and the lakes, on cell 8 of the forest.</summary>
    public void PlaceAnimalBaby(AdventureMapType type)
    {
        var babies = AdventureLootGenerator.GetAnimalBabyList(type);
        if (babies.Count == 0)
        {
            return;
        }

        animalBabyList.Add(babies[0]);
        PlaceBaby(babies[0]);
    }

    /// <summary>New records of the items merged by index: the first of an index copied, later ones adding their count.</summary>
    public static List<AdventureItemData> MergeByIndex(IEnumerable<AdventureItemData> items)
    {
        var merged = new List<AdventureItemData>();
        foreach (var item in items)
        {
            if (merged.Find(m => m.itemIndex == item.itemIndex) is { } same)
            {
                same.count += item.count;
            }
            else
            {
                merged.Add(new AdventureItemData(item.itemIndex, item.itemType, item.count));
            }
        }

        return merged;
    }

    private void PlaceBaby(AdventureItemData baby)
    {
        var cell = Cell(mapType == AdventureMapType.Forest ? 8 : 5);
        if (cell?.TargetParent != null)
        {
            CreateOneItem(baby, BaseMap.GetAnimalBabyPosition(mapType), cell.TargetParent);
        }
    }
}
