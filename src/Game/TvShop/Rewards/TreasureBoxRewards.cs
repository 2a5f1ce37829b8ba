using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Progression.Catalog;

namespace FarmShop.Game.TvShop.Rewards;

/// <summary>Draws a treasure box's contents: fixed coins and stars, then rare crops, materials, fragments and a chance of a skill book.</summary>
public static class TreasureBoxRewards
{
    /// <summary>The first material's item index.</summary>
    public const int FirstMaterial = 501;

    /// <summary>The item index of a fragment of collection 0.</summary>
    public const int FragmentBase = 2400;

    /// <summary>The origin reported for fragments from boxes.</summary>
    public const string FragmentOrigin = "宝箱(金银铜)";

    /// <summary>What each kind holds.</summary>
    public static readonly IReadOnlyDictionary<TreasureBoxType, BoxValue> boxValues = new Dictionary<TreasureBoxType, BoxValue>
    {
        [TreasureBoxType.Wood] = new(2500, 10, 1, 0, 0, 0),
        [TreasureBoxType.Copper] = new(4000, 15, 1, 1, 0, 0),
        [TreasureBoxType.Silver] = new(10000, 20, 3, 4, 2, 12),
        [TreasureBoxType.Gold] = new(25000, 50, 8, 10, 5, 36),
        [TreasureBoxType.Diamond] = new(50000, 100, 15, 18, 10, 100),
    };

    /// <summary>
    /// Draws the next fragment: its collection index, or -1 when nothing is left to draw. Boxes draw among the
    /// collections still to complete; a test may put its own draw here.
    /// </summary>
    public static Func<int> DrawFragment { get; set; } = () => FragmentEffectManager.Instance.GetRandFragmentData().Index;

    /// <summary>The item index of a skill book.</summary>
    public static int SkillBookItem(int index, int level) => 20000 + (10 * index) + level;

    /// <summary>A new draw of one box of the kind, as item index → count in the order drawn.</summary>
    public static List<KeyValuePair<int, int>> GetTreasureBoxReward(TreasureBoxType type)
    {
        if (!boxValues.TryGetValue(type, out var v))
        {
            Log.Warning($"TreasureBoxRewards: unknown box kind {(int)type}; a wooden box is drawn.");
            v = boxValues[TreasureBoxType.Wood];
        }

        var rewards = new List<KeyValuePair<int, int>> { new(ItemData.MoneyIndex, v.money), new(ItemData.StarIndex, v.star) };
        AddRareCrops(rewards, v.rareNum);
        AddCounted(rewards, v.materailNum, () => FirstMaterial + RandomHelper.GetRandomId(GameData.Global.Common.MaterialRate));
        var beforeFragments = rewards.Count;
        AddCounted(rewards, v.fragmentNum, () => DrawFragment() is var f and >= 0 ? FragmentBase + f : -1);
        foreach (var (item, count) in rewards.Skip(beforeFragments).Where(p => p.Key >= FragmentBase).ToList())
        {
            EventReporter.ReportGetFragment(item - FragmentBase, count, FragmentOrigin);
            EventReporter.ReportUseFragment(item - FragmentBase, count);
        }

        if (v.skillbookRate >= 1 && RandomHelper.Source.Range(0, 100) <= v.skillbookRate && FirstMissingSkillBook() is { } book)
        {
            rewards.Add(new(book, 1));
        }

        return rewards;
    }

    /// <summary>The book the player lacks whose dish level asks for the fewest stars; null when every book is owned.</summary>
    public static int? FirstMissingSkillBook()
    {
        var candidates = GameData.SkillBookDic.Values
            .SelectMany(b => b.Level.Select(level => (b.Index, Level: level)))
            .Where(c => !PlayerData.IsSkillBookGot(c.Index, c.Level))
            .OrderBy(c => StarsFor(c.Index, c.Level))
            .ToList();
        return candidates.Count == 0 ? null : SkillBookItem(candidates[0].Index, candidates[0].Level);
    }

    private static int StarsFor(int dish, int level) =>
        GameData.DishDic.TryGetValue(dish, out var record) && level >= 0 && level < record.UnlockStar.Count ? record.UnlockStar[level] : int.MaxValue;

    private static void AddRareCrops(List<KeyValuePair<int, int>> rewards, int units)
    {
        if (units <= 0)
        {
            return;
        }

        var picked = RandomHelper.RandomList(CropManager.rareCropList, Math.Min(units, CropManager.rareCropList.Count));
        for (var i = 0; i < picked.Count; i++)
        {
            var share = units / picked.Count;
            var count = i == picked.Count - 1 ? units - ((picked.Count - 1) * share) : share;
            rewards.Add(new(ItemData.GetCropItemIndex(picked[i]), count));
        }
    }

    // draws counted per item, each item once in the order it was first drawn; a draw of -1 is skipped
    private static void AddCounted(List<KeyValuePair<int, int>> rewards, int draws, Func<int> draw)
    {
        var counts = new List<KeyValuePair<int, int>>();
        for (var i = 0; i < draws; i++)
        {
            var item = draw();
            if (item < 0)
            {
                continue;
            }

            var at = counts.FindIndex(p => p.Key == item);
            counts[at < 0 ? AddSlot(counts, item) : at] = new(item, (at < 0 ? 0 : counts[at].Value) + 1);
        }

        rewards.AddRange(counts);
    }

    private static int AddSlot(List<KeyValuePair<int, int>> counts, int item)
    {
        counts.Add(new(item, 0));
        return counts.Count - 1;
    }
}
