
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The positions of <see cref="EventReporter.ReportUseDiamond"/>: where diamonds are spent.</summary>
public static class DiamondUsePositions
{
    /// <summary>All crops ripened at once.</summary>
    public const string CropRipenNow = "农作物一键成熟";

    /// <summary>A product equipment's queue upgraded.</summary>
    public const string ProductQueueUpgrade = "升级酿造设备队列";

    /// <summary>A product's making sped up.</summary>
    public const string ProductSpeedUp = "产品制作加速";

    /// <summary>The warehouse upgraded.</summary>
    public const string WarehouseUpgrade = "升级仓库";

    /// <summary>Missing materials for the warehouse upgrade bought.</summary>
    public const string WarehouseMaterials = "购买材料升级仓库";

    /// <summary>A decoration bought.</summary>
    public const string BuyDecoration = "购买装饰";

    /// <summary>Restaurant equipment upgraded.</summary>
    public const string EquipmentUpgrade = "升级设备";

    /// <summary>A dish unlocked.</summary>
    public const string DishUnlock = "解锁菜品";

    /// <summary>A dish upgraded.</summary>
    public const string DishUpgrade = "升级菜品";

    /// <summary>Automatic billing for 10 diamonds.</summary>
    public const string AutoBillTen = "自动结账10钻";

    /// <summary>Permanent automatic billing.</summary>
    public const string AutoBillForever = "永久自动结账";

    /// <summary>An order completed.</summary>
    public const string OrderComplete = "完成订单";

    /// <summary>The orders refreshed.</summary>
    public const string OrderRefresh = "刷新订单";

    /// <summary>The challenge refreshed.</summary>
    public const string ChallengeRefresh = "刷新挑战";

    /// <summary>Money bought in the shop.</summary>
    public const string ShopCoins = "商店购买金币";

    /// <summary>A box bought in the shop.</summary>
    public const string ShopBox = "商店购买宝箱";

    /// <summary>One turn of the wheel.</summary>
    public const string WheelOnce = "转转盘一次";

    /// <summary>Ten turns of the wheel.</summary>
    public const string WheelTen = "转转盘十次";

    /// <summary>The television shop.</summary>
    public const string TVShop = "电视机商店";

    /// <summary>Everything sped up.</summary>
    public const string SpeedUpAll = "全体加速";
}
