using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Frame.Analytics;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// What lies on a map: the items of a map level within its stamina budget, the animal baby that may wait there and
/// the contents of a mysterious chest. Every extra item (material, fragment, rare crop, chest) costs 2 stamina and
/// what is left becomes normal crops. A pick from an empty list (no rare or normal crop qualifies yet) skips the item.
/// </summary>
public static partial class AdventureLootGenerator
{
    /// <summary>The item index of a mysterious chest.</summary>
    public const int MysteriousChestIndex = 90000;

    /// <summary>The item index of money.</summary>
    public const int MoneyIndex = 1;

    /// <summary>The grassland's baby, met once the first trip is behind the player.</summary>
    public const int GreenBaby = 807;

    /// <summary>The stamina each extra item costs.</summary>
    public const int ExtraItemStamina = 2;

    /// <summary>The stamina budget of a map's item list, by level.</summary>
    public static readonly IReadOnlyList<int> StaminaByLevel = [7, 11, 15];

    /// <summary>The value that one normal-crop item is worth, by level.</summary>
    public static readonly IReadOnlyList<int> CropValueByLevel = [35, 65, 120];

    /// <summary>The chance of a material item, by level.</summary>
    public static readonly IReadOnlyList<float> MaterialChanceByLevel = [0.5f, 1, 1];

    /// <summary>The chance of a fragment item, by level.</summary>
    public static readonly IReadOnlyList<float> FragmentChanceByLevel = [0, 0.5f, 1];

    /// <summary>
    /// The items of one map of level <paramref name="lv"/> (clamped to 0 to 2), in the order built: material, fragment,
    /// rare crops, chest, normal crops.
    /// </summary>
    public static List<AdventureItemData> CreateItemDataByLevel(int lv)
    {
        if (lv is < 0 or > 2)
        {
            Log.Warning($"AdventureLootGenerator: map level {lv} has no tables; the nearest level is used.");
            lv = Math.Clamp(lv, 0, 2);
        }

        var items = new List<AdventureItemData>();
        var s = StaminaByLevel[lv];
        if (Draw() < MaterialChanceByLevel[lv])
        {
            items.Add(new AdventureItemData(RandomMaterial(0, out var count), AdventureItemKind.Material, count));
            s -= ExtraItemStamina;
        }

        var fragment = AdventureBuffs.Current.GetRandFragmentData();
        if (fragment != -1 && Draw() < FragmentChanceByLevel[lv])
        {
            items.Add(new AdventureItemData(ItemData.GetCollectionItemIndex(fragment), AdventureItemKind.Fragment, 1));
            s -= ExtraItemStamina;
        }

        var rare = QualifyingRareCrops();
        var n = RandomHelper.Source.Range(0, lv + 1);
        for (var i = 0; i < n; i++)
        {
            if (Pick(rare, "rare crop") is int crop)
            {
                items.Add(new AdventureItemData(ItemData.GetCropItemIndex(crop), AdventureItemKind.RareCrop, 2));
                s -= ExtraItemStamina;
            }
        }

        if (Draw() < 0.5f)
        {
            items.Add(new AdventureItemData(MysteriousChestIndex, AdventureItemKind.MysteriousChest, 1));
            s -= ExtraItemStamina;
        }

        Log.Debug("高级物品产生后剩余体力:" + s);
        if (s < 1)
        {
            Log.Error("剩余体力无法创建普通农作物!!!");
        }

        var crops = GetStarUnlockedCrops();
        for (var i = 0; i < s; i++)
        {
            if (Pick(crops, "normal crop") is int crop)
            {
                items.Add(new AdventureItemData(ItemData.GetCropItemIndex(crop), AdventureItemKind.NormalCrop, NormalCropCount(lv, crop)));
            }
        }

        return items;
    }

    /// <summary>
    /// A chest's contents in order: a fragment while a collection is incomplete (reported as a chest drop), 2 of a
    /// material, 5 of a qualifying rare crop (skipped when none qualifies) and money of 50 star baselines.
    /// </summary>
    public static List<AdventureItemData> OpenMysteriousChest()
    {
        var contents = new List<AdventureItemData>();
        var fragment = AdventureBuffs.Current.GetRandFragmentData();
        if (fragment != -1)
        {
            contents.Add(new AdventureItemData(ItemData.GetCollectionItemIndex(fragment), AdventureItemKind.Fragment, 1));
            EventReporter.ReportGetFragment(fragment, 1, FragmentOrigins.AdventureMysteryBox);
            EventReporter.ReportUseFragment(fragment, 1);
        }

        contents.Add(new AdventureItemData(RandomMaterial(0, out _), AdventureItemKind.Material, 2));
        if (Pick(QualifyingRareCrops(), "rare crop") is int crop)
        {
            contents.Add(new AdventureItemData(ItemData.GetCropItemIndex(crop), AdventureItemKind.RareCrop, 5));
        }

        contents.Add(new AdventureItemData(MoneyIndex, AdventureItemKind.Money, (int)(PlayerData.StarBaseLine * 50)));
        return contents;
    }

    /// <summary>The items whose index lies among the normal crops (1001 to 1499), in order.</summary>
    public static List<AdventureItemData> GetNormalCropAtDic(IEnumerable<AdventureItemData> items) =>
        [.. items.Where(item => item.itemIndex is > ItemIndexRanges.CropBase and < ItemIndexRanges.RareCropBase)];

    /// <summary>Every ordinary crop of the table whose star need lies below <c>starInc</c> × the player's stars, in table order.</summary>
    public static List<int> GetStarUnlockedCrops()
    {
        var reach = GameData.Global.Common.StarInc * PlayerData.Star;
        return [.. GameData.CropDic.Values.Where(c => c.RareValue == 0 && c.RequireStar < reach).Select(c => c.Index)];
    }

    /// <summary>
    /// A material by the materials' rates, as item index 501 to 503; <paramref name="count"/> is drawn from 1 to
    /// <paramref name="a"/> + 1.
    /// </summary>
    public static int RandomMaterial(int a, out int count)
    {
        count = RandomHelper.Source.Range(1, a + 2);
        return ItemData.GetMaterialItemIndex(RandomHelper.GetRandomId(GameData.Global.Common.MaterialRate) + 1);
    }

    // a rare crop qualifies once starInc × stars has passed its star need, compared in real numbers
    private static List<int> QualifyingRareCrops()
    {
        var reach = GameData.Global.Common.StarInc * (double)PlayerData.Star;
        return [.. CropManager.rareCropList.Where(c => GameData.CropDic.TryGetValue(c, out var crop) && reach > crop.RequireStar)];
    }

    // one normal-crop item is worth the level's crop value: value ÷ refPrice (whole units) × 0.8 to 1.2, rounded up
    private static int NormalCropCount(int lv, int crop)
    {
        var refPrice = GameData.CropDic[crop].RefPrice;
        if (refPrice == 0)
        {
            return 1;
        }

        var x = RandomHelper.Source.Range(0.8f, 1.2f);
        return Math.Max(1, (int)Math.Ceiling(x * (CropValueByLevel[lv] / refPrice)));
    }

    private static int? Pick(List<int> list, string what)
    {
        if (list.Count == 0)
        {
            Log.Warning($"AdventureLootGenerator: no {what} qualifies yet; the item is skipped.");
            return null;
        }

        return list[RandomHelper.Source.Range(0, list.Count)];
    }

    private static float Draw() => RandomHelper.Source.Range(0f, 1f);
}
