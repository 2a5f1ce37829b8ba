using FarmShop.Game.Core;

namespace FarmShop.Game.Data.Player;

/// <summary>The lasting flags, counters and dates of the common rows that are plain reads and writes.</summary>
public static partial class PlayerData
{
    /// <summary>The local date ("yyyy-MM-dd") of the last daily update; "" before the first.</summary>
    public static string DailyUpdateDate { get => GetCommonValue(CommonDataType.DailyUpdateDate, ""); set => SetCommon(value, CommonDataType.DailyUpdateDate); }

    /// <summary>The advert rewards earned and not yet paid, one saved line each; "" when none is owed.</summary>
    public static string OwedAdvertRewards { get => GetCommonValue(CommonDataType.OwedAdvertRewards, ""); set => SetCommon(value, CommonDataType.OwedAdvertRewards); }

    /// <summary>Whether the crops grow sped up.</summary>
    public static bool IsSpeedUpGrowth { get => GetCommonValue(CommonDataType.IsSpeedUpGrowth, false); set => SetCommon(value, CommonDataType.IsSpeedUpGrowth); }

    /// <summary>The adventure cat: 1 ready, 2 away, 3 loot waiting; any other stored value reads as ready.</summary>
    public static int AdventureStatus { get => GetCommonInRange(CommonDataType.AdventureStatus, 1, 1, 3); set => SetCommon(value, CommonDataType.AdventureStatus); }

    /// <summary>Number of the last daily reward taken; -1 before the first.</summary>
    public static int DailyRewardTimes { get => GetCommonValue(CommonDataType.DailyRewardTimes, -1); set => SetCommon(value, CommonDataType.DailyRewardTimes); }

    /// <summary>Whether today's daily reward was taken; cleared by each daily update.</summary>
    public static bool IsGotDailyReward { get => GetCommonValue(CommonDataType.IsGotDailyReward, false); set => SetCommon(value, CommonDataType.IsGotDailyReward); }

    /// <summary>Exchanges made on the television.</summary>
    public static int DailyTVExchangeTimes { get => GetCommonValue(CommonDataType.DailyTVExchangeTimes, 0); set => SetCommon(value, CommonDataType.DailyTVExchangeTimes); }

    /// <summary>The kind of the endless tasks' reward box.</summary>
    public static int InfiniteReardBoxType { get => GetCommonValue(CommonDataType.InfiniteReardBoxType, 0); set => SetCommon(value, CommonDataType.InfiniteReardBoxType); }

    /// <summary>Whether the in-app review was offered.</summary>
    public static bool IsShowInAppReview { get => GetCommonValue(CommonDataType.IsShowInAppReview, false); set => SetCommon(value, CommonDataType.IsShowInAppReview); }

    /// <summary>Stars at which the review request is offered; doubled when the player declines.</summary>
    public static int InAppReviewRequireStar { get => GetCommonValue(CommonDataType.InAppReviewRequieStar, 400); set => SetCommon(value, CommonDataType.InAppReviewRequieStar); }

    /// <summary>The memory game's level.</summary>
    public static int MemoryGameLevel { get => GetCommonValue(CommonDataType.MemoryGameLevel, 1); set => SetCommon(value, CommonDataType.MemoryGameLevel); }

    /// <summary>Whether the memory game's first play of the day is still to come; set again by each daily update.</summary>
    public static bool FirstPlayMemoryGame { get => GetCommonValue(CommonDataType.FirstPlayMemoryGame, true); set => SetCommon(value, CommonDataType.FirstPlayMemoryGame); }

    /// <summary>Whether the television's first channel change of the day is still to come; set again by each daily update.</summary>
    public static bool IsFirstTVChange { get => GetCommonValue(CommonDataType.IsFirstLogin, true); set => SetCommon(value, CommonDataType.IsFirstLogin); }

    /// <summary>Seconds left of the super pack offer.</summary>
    public static int SupertpackTimeLeft { get => GetCommonValue(CommonDataType.SupertpackTimeLeft, 0); set => SetCommon(value, CommonDataType.SupertpackTimeLeft); }

    /// <summary>When the super pack's timer was last left; the minimum date before.</summary>
    public static DateTime SupertpackOfflineTime { get => GetCommonValue(CommonDataType.SupertpackOfflineTime, DateTime.MinValue); set => SetCommon(value, CommonDataType.SupertpackOfflineTime); }

    /// <summary>Seconds left of the cheats package offer.</summary>
    public static int CheatsPackTimeLeft { get => GetCommonValue(CommonDataType.CheatsPackageTimeLeft, 0); set => SetCommon(value, CommonDataType.CheatsPackageTimeLeft); }

    /// <summary>
    /// Seconds left of the diamond box pack offer, in its own row; 0 while that row was never written. The cheats
    /// package's row never stands in for it: a time stored there belongs to the cheats package, and read here it would
    /// bring back a diamond box pack the television never offered.
    /// </summary>
    public static int DiamondBoxPackTimeLeft { get => GetCommonValue(CommonDataType.DiamondBoxPackTimeLeft, 0); set => SetCommon(value, CommonDataType.DiamondBoxPackTimeLeft); }

    /// <summary>When the cheats package's timer was last left; the minimum date before.</summary>
    public static DateTime CheatsPackOfflineTime { get => GetCommonValue(CommonDataType.CheatsPackageOfflineTime, DateTime.MinValue); set => SetCommon(value, CommonDataType.CheatsPackageOfflineTime); }

    /// <summary>When the diamond box pack's timer was last left, in its own row; the minimum date while that row was never written.</summary>
    public static DateTime DiamondBoxPackOfflineTime
    {
        get => GetCommonValue(CommonDataType.DiamondBoxPackOfflineTime, DateTime.MinValue);
        set => SetCommon(value, CommonDataType.DiamondBoxPackOfflineTime);
    }

    /// <summary>Whether the cheats package was shown today; cleared by each daily update.</summary>
    public static bool IsShowCheatsPackage { get => GetCommonValue(CommonDataType.IsShowCheatsPackage, false); set => SetCommon(value, CommonDataType.IsShowCheatsPackage); }

    /// <summary>The day's count of the game's own local adverts; set to 0 by each daily update.</summary>
    public static int LocalADTimes { get => GetCommonValue(CommonDataType.LocalADTimes, 0); set => SetCommon(value, CommonDataType.LocalADTimes); }

    /// <summary>Free shop boxes taken.</summary>
    public static int FreeBoxCount { get => GetCommonValue(CommonDataType.FreeBoxCount, 0); set => SetCommon(value, CommonDataType.FreeBoxCount); }

    /// <summary>The first launch as local "yyyy-MM-dd HH:mm:ss"; "0" until the start-up stamps it.</summary>
    public static string FirstLaunchTime { get => GetCommonValue(CommonDataType.FirstLaunchAppTime, "0"); set => SetCommon(value, CommonDataType.FirstLaunchAppTime); }

    /// <summary>The last use in local clock minutes, as text; stamped every 60 s while the game runs, "" before the first stamp.</summary>
    public static string LastUseAppTime { get => GetCommonValue(CommonDataType.LastUseAppTime, ""); set => SetCommon(value, CommonDataType.LastUseAppTime); }

    /// <summary>Stores when the offline income's clock started.</summary>
    public static void SetOfflineStartTime(DateTime time) => SetCommon(time, CommonDataType.OfflineStartTimes);

    /// <summary>When the offline income's clock started; now (local) when it never started.</summary>
    public static DateTime GetOfflineStartTime() =>
        GetCommonValue(CommonDataType.OfflineStartTimes, TimeHelper.GetCurrentDateTime());
}
