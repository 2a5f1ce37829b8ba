
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The origins of <see cref="EventReporter.ReportGetFragment"/>.</summary>
public static class FragmentOrigins
{
    /// <summary>Dropped by the order bar.</summary>
    public const string OrderBar = "订单栏掉落";

    /// <summary>An ordinary drop of the adventure.</summary>
    public const string AdventureDrop = "(探险)普通掉落";

    /// <summary>The adventure's mystery box.</summary>
    public const string AdventureMysteryBox = "(探险)神秘宝箱";

    /// <summary>A gold, silver or copper box.</summary>
    public const string MetalBox = "宝箱(金银铜)";

    /// <summary>Bought in the television shop.</summary>
    public const string TVShop = "TV商店购买";
}
