
namespace FarmShop.Game.Data.Player;

/// <summary>The lifetime totals and login days: integers that features raise by reading, adding and writing back.</summary>
public static partial class PlayerData
{
    /// <summary>Days on which the game was played; raised by 1 at each daily update.</summary>
    public static int LoginDays { get => GetCommonValue(CommonDataType.LoginDays, 0); set => SetCommon(value, CommonDataType.LoginDays); }

    /// <summary>Rewarded advertisements watched to the end (achievement kind 3).</summary>
    public static int TotalVideoAdComplete { get => GetCommonValue(CommonDataType.TotalVideoComplete, 0); set => SetCommon(value, CommonDataType.TotalVideoComplete); }

    /// <summary>Propaganda calls made (achievement kind 11).</summary>
    public static int TotalPropaganda { get => GetCommonValue(CommonDataType.TotalPropaganda, 0); set => SetCommon(value, CommonDataType.TotalPropaganda); }

    /// <summary>Customers served (achievement kind 4).</summary>
    public static int TotalCustomer { get => GetCommonValue(CommonDataType.TotalCustomer, 0); set => SetCommon(value, CommonDataType.TotalCustomer); }

    /// <summary>Dishes sold (achievement kind 5).</summary>
    public static int TotalDish { get => GetCommonValue(CommonDataType.TotalDish, 0); set => SetCommon(value, CommonDataType.TotalDish); }

    /// <summary>Rare dishes sold (achievement kind 6).</summary>
    public static int TotalRareDish { get => GetCommonValue(CommonDataType.TotalRareDish, 0); set => SetCommon(value, CommonDataType.TotalRareDish); }

    /// <summary>Decorations bought (achievement kind 8).</summary>
    public static int TotalBuyDecorateEquipment { get => GetCommonValue(CommonDataType.TotalBuyDecorateEquipment, 0); set => SetCommon(value, CommonDataType.TotalBuyDecorateEquipment); }

    /// <summary>Equipment upgrades (achievement kind 9).</summary>
    public static int TotalUpgradeEquipment { get => GetCommonValue(CommonDataType.TotalUpgradeEquipment, 0); set => SetCommon(value, CommonDataType.TotalUpgradeEquipment); }

    /// <summary>Crop upgrades (achievement kind 10).</summary>
    public static int TotalUpgradeCrop { get => GetCommonValue(CommonDataType.TotalUpgradeCrop, 0); set => SetCommon(value, CommonDataType.TotalUpgradeCrop); }

    /// <summary>Adventures sent out (achievement kind 12).</summary>
    public static int TotalAdventureCount { get => GetCommonValue(CommonDataType.TotalAdventureCount, 0); set => SetCommon(value, CommonDataType.TotalAdventureCount); }

    /// <summary>Television products bought (achievement kind 30).</summary>
    public static int TotalBuyTVProductCount { get => GetCommonValue(CommonDataType.TotalBuyTVProductCount, 0); set => SetCommon(value, CommonDataType.TotalBuyTVProductCount); }

    /// <summary>Turns of the lottery wheel (achievement kind 31).</summary>
    public static int TotalPlayTurntableCount { get => GetCommonValue(CommonDataType.TotalPlayTurntableCount, 0); set => SetCommon(value, CommonDataType.TotalPlayTurntableCount); }

    /// <summary>Endless tasks completed (achievement kind 32).</summary>
    public static int TotalInfiniteTaskCount { get => GetCommonValue(CommonDataType.TotalInfiniteTaskCount, 0); set => SetCommon(value, CommonDataType.TotalInfiniteTaskCount); }

    /// <summary>Endless tasks completed, the newer count.</summary>
    public static int NewTotalInfiniteTaskCount { get => GetCommonValue(CommonDataType.NewTotalInfiniteTaskCount, 0); set => SetCommon(value, CommonDataType.NewTotalInfiniteTaskCount); }

    /// <summary>Fireworks set off.</summary>
    public static int TotalFireworkCount { get => GetCommonValue(CommonDataType.TotalFireworkCount, 0); set => SetCommon(value, CommonDataType.TotalFireworkCount); }

    /// <summary>Snacks made.</summary>
    public static int TotalMakeSnacks { get => GetCommonValue(CommonDataType.TotalMakeSnacks, 0); set => SetCommon(value, CommonDataType.TotalMakeSnacks); }

    /// <summary>Jams made.</summary>
    public static int TotalMakeJams { get => GetCommonValue(CommonDataType.TotalMakeJams, 0); set => SetCommon(value, CommonDataType.TotalMakeJams); }

    /// <summary>Ice creams made.</summary>
    public static int TotalMakeIceCream { get => GetCommonValue(CommonDataType.TotalMakeIceCream, 0); set => SetCommon(value, CommonDataType.TotalMakeIceCream); }

    /// <summary>Normal order forms delivered.</summary>
    public static int TotalNormalOrder { get => GetCommonValue(CommonDataType.TotalNormalOrder, 0); set => SetCommon(value, CommonDataType.TotalNormalOrder); }

    /// <summary>Royal order forms delivered.</summary>
    public static int TotalRoyalOrder { get => GetCommonValue(CommonDataType.TotalRoyalOrder, 0); set => SetCommon(value, CommonDataType.TotalRoyalOrder); }

    /// <summary>Customer tips received.</summary>
    public static int CustomerTipsCount { get => GetCommonValue(CommonDataType.TotalCustomerTips, 0); set => SetCommon(value, CommonDataType.TotalCustomerTips); }
}
