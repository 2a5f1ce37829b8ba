
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The event name of each achievement kind; every kind not in the table reports under the crop name.</summary>
public static class AchievementEventNames
{
    /// <summary>The name of every achievement kind outside the table (the crop kinds 13 to 29 and any other).</summary>
    public const string CropHarvest = "累计收获农作物";

    /// <summary>The named achievement kinds by index.</summary>
    public static IReadOnlyDictionary<int, string> ByIndex { get; } = new Dictionary<int, string>
    {
        [1] = "累计收入金币",
        [2] = "累计收获星星",
        [3] = "累计观看广告",
        [4] = "累计招待顾客",
        [5] = "累计制作普通菜品",
        [6] = "累计制作稀有菜品",
        [7] = "累计解锁顾客",
        [8] = "累计购买装饰",
        [9] = "累计升级设备",
        [10] = "累计升级农作物",
        [11] = "累计宣传次数",
        [12] = "累计探险次数",
        [30] = "累计在电视机购买物品次数",
        [31] = "累计转转盘次数",
        [32] = "累计完成挑战次数",
        [33] = "累计烟花表演次数",
        [34] = "累计营业天数",
        [35] = "累计收获零食数量",
        [36] = "累计收获果酱数量",
        [37] = "累计收获冰淇淋数量",
        [38] = "累计完成普通订单数量",
        [39] = "累计完成皇家订单数量",
    };

    /// <summary>The event name of the achievement kind; true when it is the crop name, which carries the index too.</summary>
    public static string Of(int index, out bool isCropHarvest)
    {
        isCropHarvest = !ByIndex.TryGetValue(index, out var name);
        return name ?? CropHarvest;
    }
}
