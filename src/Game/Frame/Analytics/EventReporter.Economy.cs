
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The events of diamonds, dishes, products, the warehouse, equipment and gift codes.</summary>
public static partial class EventReporter
{
    /// <summary>"消耗钻石": diamonds spent at a position (see <see cref="DiamondUsePositions"/>); nothing is queued for 0.</summary>
    public static void ReportUseDiamond(string position, int count)
    {
        if (count == 0)
        {
            return;
        }

        AddEvent("消耗钻石", [Pair("Position", position), Pair("Count", count)]);
    }

    /// <summary>"获得钻石": diamonds gained at a position (see <see cref="DiamondGainPositions"/>), also when 0.</summary>
    public static void ReportGetDiamond(string position, int count) =>
        AddEvent("获得钻石", [Pair("Position", position), Pair("Count", count)]);

    /// <summary>"自动结账": automatic billing bought or used (see <see cref="AutoBillTypes"/>).</summary>
    public static void ReportAutoBill(string type) => AddEvent("自动结账", [Pair("类型", type)]);

    /// <summary>"菜品升级解锁": a dish unlocked or upgraded, as index + 1000 × level.</summary>
    public static void ReportDishUpgrade(int index, int level) =>
        AddEvent("菜品升级解锁", [Pair("Param", Packed(index, level))]);

    /// <summary>"解锁稀有菜品": a rare dish unlocked, with install days.</summary>
    public static void ReportUnlockRareDish(int index) =>
        AddEvent("解锁稀有菜品", [Pair("菜品Index", index), Pair("安装天数", Context.InstallDays)]);

    /// <summary>"菜品制作": dishes made, with the count made and the count that could be made.</summary>
    public static void ReportMakingDish(int index, int count, int total) =>
        AddEvent("菜品制作", [Pair("菜品Index", index), Pair("制作数量", count), Pair("可制作总量", total)]);

    /// <summary>"顾客满额": the restaurant is full of customers.</summary>
    public static void ReportCustomerFull() => AddEvent("顾客满额", []);

    /// <summary>"升级酿造产品": a product upgraded, as index + 1000 × level.</summary>
    public static void ReportProductUpgrade(int index, int level) =>
        AddEvent("升级酿造产品", [Pair("Param", Packed(index, level))]);

    /// <summary>"酿造坊制作": a product making tapped in the workshop.</summary>
    public static void ReportMakingProduct() => AddEvent("酿造坊制作", []);

    /// <summary>"酿造坊解锁零食": a product unlocked in the workshop.</summary>
    public static void ReportUnlockProduct() => AddEvent("酿造坊解锁零食", []);

    /// <summary>"酿造坊完成订单": a workshop order completed.</summary>
    public static void ReportFinishPrductOrder() => AddEvent("酿造坊完成订单", []);

    /// <summary>"升级仓库": the warehouse upgraded (see <see cref="WareHouseUpgradeTypes"/>) to the new level.</summary>
    public static void ReportWareHouseUpgrade(string type, int level) =>
        AddEvent("升级仓库", [Pair("类型", type), Pair("等级", level)]);

    /// <summary>"仓库出售": items sold from the warehouse.</summary>
    public static void ReportWareHouseSell(int index, int count) =>
        AddEvent("仓库出售", [Pair("Index", index), Pair("Count", count)]);

    /// <summary>"仓库已满": a harvest found the warehouse full.</summary>
    public static void ReportWareHouseFull() => AddEvent("仓库已满", []);

    /// <summary>"设备升级": restaurant equipment upgraded to a level.</summary>
    public static void ReportEquipmentUpgrade(int index, int level) =>
        AddEvent("设备升级", [Pair("设备Index", index), Pair("设备等级", level)]);

    /// <summary>"兑换码": a gift code redeemed as the player typed it, with the diamonds it gave.</summary>
    public static void ReportCDK(string cdk, int diamond) => AddEvent("兑换码", [Pair("CDK", cdk), Pair("钻石", diamond)]);

    /// <summary>"领取小费台奖励": the tip counter's reward taken.</summary>
    public static void ReportOfflineReward() => AddEvent("领取小费台奖励", []);
}
