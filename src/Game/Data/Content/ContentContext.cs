
namespace FarmShop.Game.Data.Content;

/// <summary>
/// What the content rules look at and what they find: the tables, the problems, and every term and sprite path
/// that the data names, each with the entry that names it.
/// </summary>
public sealed class ContentContext(GameDataTables data)
{
    /// <summary>The tables under check.</summary>
    public GameDataTables Data { get; } = data;

    /// <summary>The problems found, each as "&lt;where&gt;: &lt;what is wrong&gt;".</summary>
    public List<string> Problems { get; } = [];

    /// <summary>Every term the data names, with the first entry that names it.</summary>
    public Dictionary<string, string> Terms { get; } = [];

    /// <summary>Every sprite path the data implies, with the first entry that implies it.</summary>
    public Dictionary<string, string> Sprites { get; } = [];

    /// <summary>Records a problem of the entry.</summary>
    public void Fail(string where, string what) => Problems.Add($"{where}: {what}");

    /// <summary>Records the problem when the rule does not hold.</summary>
    public void Check(bool rule, string where, string what)
    {
        if (!rule)
        {
            Fail(where, what);
        }
    }

    /// <summary>Records a term that the entry uses; an empty term is a problem of its own.</summary>
    public void Term(string where, string term)
    {
        if (string.IsNullOrWhiteSpace(term))
        {
            Fail(where, "names an empty term");
            return;
        }

        Terms.TryAdd(term, where);
    }

    /// <summary>Records a sprite path that the entry implies; an entry that implies none is a problem.</summary>
    public void Sprite(string where, string? path)
    {
        if (path == null)
        {
            Fail(where, "implies no sprite");
            return;
        }

        Sprites.TryAdd(path, where);
    }

    /// <summary>Checks that several parallel lists have one length; returns it (or −1 when they differ).</summary>
    public int SameLength(string where, params (string Name, int Count)[] lists)
    {
        if (lists.Select(l => l.Count).Distinct().Count() == 1)
        {
            return lists[0].Count;
        }

        Fail(where, "lists of different lengths: " + string.Join(", ", lists.Select(l => $"{l.Name} {l.Count}")));
        return -1;
    }

    public void Ascending(string where, string name, IReadOnlyList<int> values, bool strictly)
    {
        for (var i = 1; i < values.Count; i++)
        {
            if (strictly ? values[i] <= values[i - 1] : values[i] < values[i - 1])
            {
                Fail(where, $"{name} must {(strictly ? "rise" : "not fall")} level by level: [{string.Join(", ", values)}]");
                return;
            }
        }
    }

    /// <summary>Checks that an item index names something that exists, and records its sprite.</summary>
    public void Item(string where, int itemIndex)
    {
        var type = ItemData.GetItemType(itemIndex);
        var table = ItemIndexRanges.TableIndex(itemIndex);
        var exists = type switch
        {
            ItemType.None => false,
            ItemType.NormalCrop => Data.CropDic.TryGetValue(table, out var crop) && crop.RareValue == 0,
            ItemType.RareCrop => Data.CropDic.TryGetValue(table, out var rare) && rare.RareValue > 0,
            ItemType.Dish => Data.DishDic.ContainsKey(table),
            ItemType.Product => Data.ProductDic.ContainsKey(table),
            ItemType.Collection => Data.CollectionDic.ContainsKey(table),
            ItemType.SkillBook => Data.SkillBookDic.TryGetValue(table, out var book)
                && book.Level.Contains(ItemIndexRanges.SkillBookLevel(itemIndex)) && itemIndex % 10 is 1 or 2,
            _ => true,
        };
        if (!exists)
        {
            Fail(where, $"item {itemIndex} names nothing that exists");
            return;
        }

        Sprite(where, SpritePaths.ForItem(itemIndex));
    }
}
