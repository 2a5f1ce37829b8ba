
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The positions of <see cref="EventReporter.ReportGetDiamond"/>: where diamonds are gained.</summary>
public static class DiamondGainPositions
{
    /// <summary>A gift code.</summary>
    public const string GiftCode = "兑换码";

    /// <summary>The version update gift.</summary>
    public const string VersionReward = "版本升级奖励";

    /// <summary>A customer's gift.</summary>
    public const string CustomerGift = "顾客赠送";

    /// <summary>The guide.</summary>
    public const string Guide = "新手引导";

    /// <summary>A gift of the customer catalogue.</summary>
    public const string CatalogGift = "顾客图鉴礼物";

    /// <summary>A fragment collection's reward.</summary>
    public const string FragmentReward = "碎片奖励";

    /// <summary>An achievement's reward.</summary>
    public const string AchievementReward = "成就奖励";

    /// <summary>A daily task's reward.</summary>
    public const string DailyTaskReward = "每日任务奖励";

    /// <summary>The television's game.</summary>
    public const string TVGame = "电视机游戏";

    /// <summary>The shop's advert.</summary>
    public const string ShopAdvert = "商店广告";

    /// <summary>The television's wheel.</summary>
    public const string TVWheel = "电视机转盘";

    /// <summary>A royal order's reward, claimed from the order board.</summary>
    public const string OrderReward = "订单奖励";

    /// <summary>The day's reward of the seven-day board.</summary>
    public const string DailyReward = "每日奖励";

    /// <summary>The one-time compensation of the older permanent automatic checkout.</summary>
    public const string AutoBillMakeUp = "自动结账补偿";
}
