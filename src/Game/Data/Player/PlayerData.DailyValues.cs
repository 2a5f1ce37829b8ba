
namespace FarmShop.Game.Data.Player;

/// <summary>The daily rows: every value reads its default again after the day change drops them.</summary>
public static partial class PlayerData
{
    /// <summary>Money gained today (daily task kind 1); raised by the change hook.</summary>
    public static int DailyMoney { get => GetDailyValue(DailyDataType.Money, 0); set => SetDaily(value, DailyDataType.Money); }

    /// <summary>Stars gained today (daily task kind 3); raised by the change hook.</summary>
    public static int DailyStar { get => GetDailyValue(DailyDataType.Star, 0); set => SetDaily(value, DailyDataType.Star); }

    /// <summary>Customers served today (daily task kind 2).</summary>
    public static int DailyCustomer { get => GetDailyValue(DailyDataType.Customer, 0); set => SetDaily(value, DailyDataType.Customer); }

    /// <summary>Advertisements watched today (daily task kind 4).</summary>
    public static int DailyWatchAd { get => GetDailyValue(DailyDataType.WatchAd, 0); set => SetDaily(value, DailyDataType.WatchAd); }

    /// <summary>Propaganda calls today (daily task kind 5).</summary>
    public static int DailyPropaganda { get => GetDailyValue(DailyDataType.Propaganda, 0); set => SetDaily(value, DailyDataType.Propaganda); }

    /// <summary>Dishes sold today (daily task kind 6).</summary>
    public static int DailyDishCount { get => GetDailyValue(DailyDataType.DishCount, 0); set => SetDaily(value, DailyDataType.DishCount); }

    /// <summary>Crops harvested today (daily task kind 7).</summary>
    public static int DailyHarestCount { get => GetDailyValue(DailyDataType.HarvestCount, 0); set => SetDaily(value, DailyDataType.HarvestCount); }

    /// <summary>Time played today (daily task kind 8).</summary>
    public static int DailyOnlineTime { get => GetDailyValue(DailyDataType.OnlineTime, 0); set => SetDaily(value, DailyDataType.OnlineTime); }

    /// <summary>Adventures today (daily task kind 9).</summary>
    public static int DailyExploreCount { get => GetDailyValue(DailyDataType.ExploreCount, 0); set => SetDaily(value, DailyDataType.ExploreCount); }

    /// <summary>Tips received today (daily task kind 10).</summary>
    public static int DailyGetTipCount { get => GetDailyValue(DailyDataType.GetTipCount, 0); set => SetDaily(value, DailyDataType.GetTipCount); }

    /// <summary>Diamonds taken from the free offers today; set to 0 by each daily update.</summary>
    public static int DailyDiamondCount { get => GetDailyValue(DailyDataType.GetDiamondCount, 0); set => SetDaily(value, DailyDataType.GetDiamondCount); }

    /// <summary>Adventures started today.</summary>
    public static int DailyAdventure { get => GetDailyValue(DailyDataType.DailyAdventure, 0); set => SetDaily(value, DailyDataType.DailyAdventure); }

    /// <summary>Extra adventures granted today without an advertisement.</summary>
    public static int DailyMaxAdventureADFree { get => GetDailyValue(DailyDataType.DailyMaxAdventureADFree, 0); set => SetDaily(value, DailyDataType.DailyMaxAdventureADFree); }

    /// <summary>Exchanges left today of the shop's first money offer.</summary>
    public static int DailyBuyCoin0 { get => GetDailyValue(DailyDataType.DailyBuyCoin0, 3); set => SetDaily(value, DailyDataType.DailyBuyCoin0); }

    /// <summary>Exchanges left today of the shop's second money offer.</summary>
    public static int DailyBuyCoin1 { get => GetDailyValue(DailyDataType.DailyBuyCoin1, 3); set => SetDaily(value, DailyDataType.DailyBuyCoin1); }

    /// <summary>Exchanges left today of the shop's third money offer.</summary>
    public static int DailyBuyCoin2 { get => GetDailyValue(DailyDataType.DailyBuyCoin2, 3); set => SetDaily(value, DailyDataType.DailyBuyCoin2); }

    /// <summary>Royal order forms shown today.</summary>
    public static int DailyShowRoyalOrder { get => GetDailyValue(DailyDataType.DailyShowRoyalOrder, 0); set => SetDaily(value, DailyDataType.DailyShowRoyalOrder); }

    /// <summary>Free automatic checkouts used today.</summary>
    public static int DailyAutoFreeBillNum { get => GetDailyValue(DailyDataType.DailyAutoFreeBillNum, 0); set => SetDaily(value, DailyDataType.DailyAutoFreeBillNum); }

    /// <summary>Global crop speed-ups paid by advertisement today.</summary>
    public static int AllSpeedUpADTimes { get => GetDailyValue(DailyDataType.AllSpeedUpADTimes, 0); set => SetDaily(value, DailyDataType.AllSpeedUpADTimes); }

    /// <summary>Global crop speed-ups paid in diamonds today.</summary>
    public static int AllSpeedUpDiamondTimes { get => GetDailyValue(DailyDataType.AllSpeedUpDiamondTimes, 0); set => SetDaily(value, DailyDataType.AllSpeedUpDiamondTimes); }

    /// <summary>Advertisements shown today.</summary>
    public static int DailyAdsTimes { get => GetDailyValue(DailyDataType.DailyAdsTimes, 0); set => SetDaily(value, DailyDataType.DailyAdsTimes); }

    /// <summary>Free single crop speed-ups of the collection bonus used today.</summary>
    public static int BuffDailySingleSpeedUp { get => GetDailyValue(DailyDataType.BuffDailySingleSpeedUp, 0); set => SetDaily(value, DailyDataType.BuffDailySingleSpeedUp); }

    /// <summary>Free customer calls of the collection bonus used today.</summary>
    public static int BuffDailyAddCustomers { get => GetDailyValue(DailyDataType.BuffDailyAddCustomers, 0); set => SetDaily(value, DailyDataType.BuffDailyAddCustomers); }

    /// <summary>Free global speed-ups of the collection bonus used today.</summary>
    public static int BuffDailyAllSpeedUp { get => GetDailyValue(DailyDataType.BuffDailyAllSpeedUp, 0); set => SetDaily(value, DailyDataType.BuffDailyAllSpeedUp); }

    /// <summary>The star baseline stored at the day change, which keeps the day's task targets fixed.</summary>
    public static float DailyStarBaseline { get => GetDailyValue(DailyDataType.StarBaseLine, 0f); set => SetDaily(value, DailyDataType.StarBaseLine); }

    /// <summary>The day's base number of adventures; nothing writes it.</summary>
    public static int DailyMaxAdventure => GetDailyValue(DailyDataType.DailyMaxAdventure, 2);
}
