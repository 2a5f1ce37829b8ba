
namespace FarmShop.Game.Data;

/// <summary>The keys of the daily key/value rows, all dropped together at the day change; a row is stored under the member's name.</summary>
public enum DailyDataType
{
    Money = 0,
    Star = 1,
    Customer = 2,
    WatchAd = 3,
    Propaganda = 4,
    DishCount = 5,
    HarvestCount = 6,
    OnlineTime = 7,
    ExploreCount = 8,
    GetTipCount = 9,
    GetDiamondCount = 10,
    StarBaseLine = 11,
    DailyAdventure = 12,
    DailyMaxAdventure = 13,
    DailyMaxAdventureADFree = 14,
    DailyBuyCoin0 = 15,
    DailyBuyCoin1 = 16,
    DailyBuyCoin2 = 17,
    DailyShowRoyalOrder = 18,
    DailyAutoFreeBillNum = 19,
    AllSpeedUpADTimes = 20,
    AllSpeedUpDiamondTimes = 21,
    DailyAdsTimes = 22,
    BuffDailySingleSpeedUp = 23,
    BuffDailyAddCustomers = 24,
    BuffDailyAllSpeedUp = 25,
}
