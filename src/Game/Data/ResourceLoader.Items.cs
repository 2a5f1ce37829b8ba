using FarmShop.Engine.Logging;

namespace FarmShop.Game.Data;

public static partial class ResourceLoader
{
    private static readonly HashSet<int> reportedItems = [];

    /// <summary>
    /// The descriptor of an item index: its kind by the index ranges, its quality colour from its
    /// table, its sprite path and, for a skill book, its level (the last digit, 2 and above counting
    /// as 2). An index outside every range gives kind None without a sprite. An index whose table
    /// has no such entry is logged and shows white.
    /// </summary>
    public static ItemData GetRewardItem(int index)
    {
        var type = ItemIndexRanges.Classify(index);
        var table = ItemIndexRanges.TableIndex(index);
        var level = type == ItemType.SkillBook ? ItemIndexRanges.SkillBookLevel(index) : 0;
        return new ItemData
        {
            ItemIndex = index,
            ItemType = type,
            Level = level,
            Color = ColorOf(index, type, table, level),
            SpritePath = SpritePaths.ForItem(index),
        };
    }

    private static ItemColor ColorOf(int index, ItemType type, int table, int level) => type switch
    {
        ItemType.Diamond => ItemColor.Blue,
        ItemType.Star or ItemType.Hammer or ItemType.Nail or ItemType.Board or ItemType.Dish => ItemColor.Green,
        ItemType.NormalCrop or ItemType.RareCrop => Table(index, GameData.CropDic, table, c => c.Color),
        ItemType.Product => Table(index, GameData.ProductDic, table, p => p.Color),
        ItemType.Collection => Table(index, GameData.CollectionDic, table, c => c.Color),
        ItemType.SkillBook => Table(index, GameData.SkillBookDic, table, b => level >= 1 && level <= b.Color.Count ? b.Color[level - 1] : Missing(index)),
        _ => ItemColor.White,
    };

    private static ItemColor Table<T>(int index, IReadOnlyDictionary<int, T> table, int key, Func<T, ItemColor> color) =>
        table.TryGetValue(key, out var record) ? color(record) : Missing(index);

    private static ItemColor Missing(int index)
    {
        if (reportedItems.Add(index))
        {
            Log.Warning($"Item {index} names no entry of the game data; it shows as white.");
        }

        return ItemColor.White;
    }
}
