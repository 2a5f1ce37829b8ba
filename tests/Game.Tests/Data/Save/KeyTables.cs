/*
 * Pairs each stored key with what a test needs to check it: the value read from a fresh save, a
 * second value to store, and delegates onto the matching player data property. Both tables are
 * built once, when the class is first used, with the three row helpers boxing typed accessors into
 * one common shape. A theory takes a key from one of the key lists, looks up its row and uses the
 * read and write methods to reach the same stored row without the property. Those methods choose
 * an overload by the runtime type of the boxed value, so the literal in a row also decides its
 * kind.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Tests.Support;
using static FarmShop.Game.Data.CommonDataType;
using static FarmShop.Game.Data.DailyDataType;

namespace FarmShop.Game.Tests.Data.Save;

/// <summary>Every common and daily key with its kind, default and accessor, as the player data must keep them.</summary>
public static class KeyTables
{
    /// <summary>
    /// Must stay above the tables: static fields are initialised in textual order, so a table
    /// placed first would copy DateTime.MinValue, which is also the default of rows such as
    /// SupertpackOfflineTime, and sample and default would no longer differ. It has whole seconds
    /// only, because the stored date form, as in 2024-02-29 23:59:58, has no room for a fraction.
    /// </summary>
    private static readonly DateTime sampleDate = new(2025, 12, 24, 18, 30, 5);

    /// <summary>
    /// The type of each literal matters: AdventureStartTime defaults to the text "0", not the
    /// number, and so is read and written as a string. Rows without delegates leave Read and Write
    /// null, and rows such as TotalMoney have only Read, so a caller must check before calling
    /// either. TotalMoney is cast to int because a boxed int equals only another boxed int.
    /// AdventureStatus is written out since the Int helper would derive 1 + 7 = 8, which is none of
    /// its states. A key listed twice makes ToDictionary throw, and then nothing in this class can
    /// be used.
    /// </summary>
    public static readonly Dictionary<CommonDataType, KeyRow<CommonDataType>> Common = new KeyRow<CommonDataType>[]
    {
        new(TotalMoney, 0, 120, () => (int)PlayerData.TotalMoney),
        new(TotalDiamond, 0, 45, () => (int)PlayerData.TotalDiamond),
        Int(LoginDays, 0, () => PlayerData.LoginDays, v => PlayerData.LoginDays = v),
        Int(TotalVideoComplete, 0, () => PlayerData.TotalVideoAdComplete, v => PlayerData.TotalVideoAdComplete = v),
        Bool(IsSpeedUpGrowth, false, () => PlayerData.IsSpeedUpGrowth, v => PlayerData.IsSpeedUpGrowth = v),
        Int(TotalPropaganda, 0, () => PlayerData.TotalPropaganda, v => PlayerData.TotalPropaganda = v),
        new(IsShowAppRating, false, true),
        Text(DailyUpdateDate, "", "2026-05-31", () => PlayerData.DailyUpdateDate, v => PlayerData.DailyUpdateDate = v),
        new(TotalSpeedUpTime, 0, 3600),
        Int(TotalCustomer, 0, () => PlayerData.TotalCustomer, v => PlayerData.TotalCustomer = v),
        Int(TotalDish, 0, () => PlayerData.TotalDish, v => PlayerData.TotalDish = v),
        Int(TotalRareDish, 0, () => PlayerData.TotalRareDish, v => PlayerData.TotalRareDish = v),
        new(TotalUnlockCustomer, 0, 4),
        Int(TotalBuyDecorateEquipment, 0, () => PlayerData.TotalBuyDecorateEquipment, v => PlayerData.TotalBuyDecorateEquipment = v),
        Int(TotalUpgradeEquipment, 0, () => PlayerData.TotalUpgradeEquipment, v => PlayerData.TotalUpgradeEquipment = v),
        Int(TotalUpgradeCrop, 0, () => PlayerData.TotalUpgradeCrop, v => PlayerData.TotalUpgradeCrop = v),
        Int(TotalAdventureCount, 0, () => PlayerData.TotalAdventureCount, v => PlayerData.TotalAdventureCount = v),
        Int(TotalBuyTVProductCount, 0, () => PlayerData.TotalBuyTVProductCount, v => PlayerData.TotalBuyTVProductCount = v),
        Int(TotalPlayTurntableCount, 0, () => PlayerData.TotalPlayTurntableCount, v => PlayerData.TotalPlayTurntableCount = v),
        Int(TotalInfiniteTaskCount, 0, () => PlayerData.TotalInfiniteTaskCount, v => PlayerData.TotalInfiniteTaskCount = v),
        Int(NewTotalInfiniteTaskCount, 0, () => PlayerData.NewTotalInfiniteTaskCount, v => PlayerData.NewTotalInfiniteTaskCount = v),
        Int(TotalFireworkCount, 0, () => PlayerData.TotalFireworkCount, v => PlayerData.TotalFireworkCount = v),
        Int(TotalMakeSnacks, 0, () => PlayerData.TotalMakeSnacks, v => PlayerData.TotalMakeSnacks = v),
        Int(TotalMakeJams, 0, () => PlayerData.TotalMakeJams, v => PlayerData.TotalMakeJams = v),
        Int(TotalMakeIceCream, 0, () => PlayerData.TotalMakeIceCream, v => PlayerData.TotalMakeIceCream = v),
        Int(TotalNormalOrder, 0, () => PlayerData.TotalNormalOrder, v => PlayerData.TotalNormalOrder = v),
        Int(TotalRoyalOrder, 0, () => PlayerData.TotalRoyalOrder, v => PlayerData.TotalRoyalOrder = v),
        Bool(FirstEnterGame, true, () => PlayerData.GuideData.FirstEnterGame, v => PlayerData.GuideData.FirstEnterGame = v),
        Int(CurrentGuideIndex, 1, () => PlayerData.GuideData.CurrentGuideIndex, v => PlayerData.GuideData.CurrentGuideIndex = v),
        Bool(SoundSwitch, false, () => PlayerData.SettingsData.SoundSwitch, v => PlayerData.SettingsData.SoundSwitch = v),
        Bool(MusicSwitch, false, () => PlayerData.SettingsData.MusicSwitch, v => PlayerData.SettingsData.MusicSwitch = v),
        Bool(NotifySwitch, true, () => PlayerData.SettingsData.NotifySwitch, v => PlayerData.SettingsData.NotifySwitch = v),
        new(Language, 0, 2),
        Int(GuidePropagandaTimes, 0, () => PlayerData.GuideData.GuidePropagandaTimes, v => PlayerData.GuideData.GuidePropagandaTimes = v),
        Bool(GuideTotalCropSpeed, false, () => PlayerData.GuideData.GuideTotalCropSpeed, v => PlayerData.GuideData.GuideTotalCropSpeed = v),
        Bool(GuideTotalHarvest, false, () => PlayerData.GuideData.GuideTotalHarvest, v => PlayerData.GuideData.GuideTotalHarvest = v),
        Int(GuideHarvestCrop, 0, () => PlayerData.GuideData.GuideHarvestCrop, v => PlayerData.GuideData.GuideHarvestCrop = v),
        Int(GuideCookingDish, 0, () => PlayerData.GuideData.GuideCookingDish, v => PlayerData.GuideData.GuideCookingDish = v),
        Bool(GuideInfiniteTask, false, () => PlayerData.GuideData.GuideInfiniteTask, v => PlayerData.GuideData.GuideInfiniteTask = v),
        Bool(GuideAdventure, false, () => PlayerData.GuideData.GuideAdventure, v => PlayerData.GuideData.GuideAdventure = v),
        Bool(GuideAutobill, false, () => PlayerData.GuideData.GuideAutoBill, v => PlayerData.GuideData.GuideAutoBill = v),
        new(AutobillForever, false, true, () => PlayerData.GuideData.AutoBillForever),
        Bool(AutobillMakeUp, false, () => PlayerData.GuideData.AutobillMakeUp, v => PlayerData.GuideData.AutobillMakeUp = v),
        Bool(AutobillDiamondForever, false, () => PlayerData.GuideData.AutobillDiamondForever, v => PlayerData.GuideData.AutobillDiamondForever = v),
        new(OfflineStartTime, "", "unused"),
        new(OfflineStartTimes, GameSession.StartUtc, sampleDate, () => PlayerData.GetOfflineStartTime(), v => PlayerData.SetOfflineStartTime((DateTime)v)),
        // the cat's status is one of its three states: 1 ready, 2 away, 3 loot waiting
        new(AdventureStatus, 1, 3, () => PlayerData.AdventureStatus, v => PlayerData.AdventureStatus = (int)v),
        new(AdventureLevel, 0, 3),
        new(AdventureADWatch, false, true),
        new(AdventureNeedTimes, 1800, 900),
        new(AdventureRewardParam, 100, 150),
        new(ExtraWareHouseCapacity, "", "unused"),
        new(AdventureStartTime, "0", "1780000000"),
        Int(DailyRewardTimes, -1, () => PlayerData.DailyRewardTimes, v => PlayerData.DailyRewardTimes = v),
        Bool(IsGotDailyReward, false, () => PlayerData.IsGotDailyReward, v => PlayerData.IsGotDailyReward = v),
        Int(DailyTVExchangeTimes, 0, () => PlayerData.DailyTVExchangeTimes, v => PlayerData.DailyTVExchangeTimes = v),
        Int(InfiniteReardBoxType, 0, () => PlayerData.InfiniteReardBoxType, v => PlayerData.InfiniteReardBoxType = v),
        new(IsCarFull, false, true),
        Bool(IsShowInAppReview, false, () => PlayerData.IsShowInAppReview, v => PlayerData.IsShowInAppReview = v),
        Int(InAppReviewRequieStar, 400, () => PlayerData.InAppReviewRequireStar, v => PlayerData.InAppReviewRequireStar = v),
        Int(MemoryGameLevel, 1, () => PlayerData.MemoryGameLevel, v => PlayerData.MemoryGameLevel = v),
        Bool(FirstPlayMemoryGame, true, () => PlayerData.FirstPlayMemoryGame, v => PlayerData.FirstPlayMemoryGame = v),
        Bool(IsFirstLogin, true, () => PlayerData.IsFirstTVChange, v => PlayerData.IsFirstTVChange = v),
        Int(TotalCustomerTips, 0, () => PlayerData.CustomerTipsCount, v => PlayerData.CustomerTipsCount = v),
        Int(SupertpackTimeLeft, 0, () => PlayerData.SupertpackTimeLeft, v => PlayerData.SupertpackTimeLeft = v),
        new(SupertpackOfflineTime, DateTime.MinValue, sampleDate, () => PlayerData.SupertpackOfflineTime, v => PlayerData.SupertpackOfflineTime = (DateTime)v),
        Int(BuyWarehouseCap, 0, () => PlayerData.GuideData.BuyWarehouseCap, v => PlayerData.GuideData.BuyWarehouseCap = v),
        Bool(FinishProductGuide, false, () => PlayerData.GuideData.FinishProductGuide, v => PlayerData.GuideData.FinishProductGuide = v),
        Int(CurrentProductGuideGuideStep, 1, () => PlayerData.GuideData.CurrentProductGuideGuideStep, v => PlayerData.GuideData.CurrentProductGuideGuideStep = v),
        Int(LocalADTimes, 0, () => PlayerData.LocalADTimes, v => PlayerData.LocalADTimes = v),
        Int(DailyWarehouseCap, 0, () => PlayerData.GuideData.DailyWarehouseCap, v => PlayerData.GuideData.DailyWarehouseCap = v),
        Text(FirstLaunchAppTime, "0", "2026-01-02 03:04:05", () => PlayerData.FirstLaunchTime, v => PlayerData.FirstLaunchTime = v),
        Text(LastUseAppTime, "", "29640000.5", () => PlayerData.LastUseAppTime, v => PlayerData.LastUseAppTime = v),
        Int(CheatsPackageTimeLeft, 0, () => PlayerData.CheatsPackTimeLeft, v => PlayerData.CheatsPackTimeLeft = v),
        new(CheatsPackageOfflineTime, DateTime.MinValue, sampleDate, () => PlayerData.CheatsPackOfflineTime, v => PlayerData.CheatsPackOfflineTime = (DateTime)v),
        Bool(IsShowCheatsPackage, false, () => PlayerData.IsShowCheatsPackage, v => PlayerData.IsShowCheatsPackage = v),
        new(FreeShopBoxTime, "0", "1780000000"),
        Int(FreeBoxCount, 0, () => PlayerData.FreeBoxCount, v => PlayerData.FreeBoxCount = v),
        Text(UserId, "", "user-42", () => PlayerData.UserID, v => PlayerData.UserID = v),
        Text(FacebookId, "", "fb-42", () => PlayerData.FacebookID, v => PlayerData.FacebookID = v),
        new(AccessToken, "", "sealed elsewhere"),
        Int(DiamondBoxPackTimeLeft, 0, () => PlayerData.DiamondBoxPackTimeLeft, v => PlayerData.DiamondBoxPackTimeLeft = v),
        new(DiamondBoxPackOfflineTime, DateTime.MinValue, sampleDate, () => PlayerData.DiamondBoxPackOfflineTime, v => PlayerData.DiamondBoxPackOfflineTime = (DateTime)v),
        Text(AdventureTrip, "", "{\"Level\":1}", () => PlayerData.AdventureTrip, v => PlayerData.AdventureTrip = v),
        Text(OwedAdvertRewards, "", "5f0c ShopFreeDiamonds Reward_Diamond 320,540", () => PlayerData.OwedAdvertRewards, v => PlayerData.OwedAdvertRewards = v),
        Int(PaidGuideRewardStep, 0, () => PlayerData.GuideData.PaidRewardStep, v => PlayerData.GuideData.PaidRewardStep = v),
    }.ToDictionary(row => row.Key);

    /// <summary>
    /// Daily rows hold int or float and nothing else, matching the two kinds that ReadDaily and
    /// WriteDaily accept. StarBaseLine needs the f suffix on both values: a plain 0 would be boxed
    /// as int, take the int branch, and never equal the float its accessor returns. Its writer
    /// unboxes with (float)v, which throws InvalidCastException for a boxed int or double.
    /// DailyMaxAdventure has a reader only, so its sample can be stored through WriteDaily but not
    /// through the row. The DailyBuyCoin rows start at 3, which makes their derived sample 10.
    /// </summary>
    public static readonly Dictionary<DailyDataType, KeyRow<DailyDataType>> Daily = new KeyRow<DailyDataType>[]
    {
        Int(Money, 0, () => PlayerData.DailyMoney, v => PlayerData.DailyMoney = v),
        Int(Star, 0, () => PlayerData.DailyStar, v => PlayerData.DailyStar = v),
        Int(Customer, 0, () => PlayerData.DailyCustomer, v => PlayerData.DailyCustomer = v),
        Int(WatchAd, 0, () => PlayerData.DailyWatchAd, v => PlayerData.DailyWatchAd = v),
        Int(Propaganda, 0, () => PlayerData.DailyPropaganda, v => PlayerData.DailyPropaganda = v),
        Int(DishCount, 0, () => PlayerData.DailyDishCount, v => PlayerData.DailyDishCount = v),
        Int(HarvestCount, 0, () => PlayerData.DailyHarestCount, v => PlayerData.DailyHarestCount = v),
        Int(OnlineTime, 0, () => PlayerData.DailyOnlineTime, v => PlayerData.DailyOnlineTime = v),
        Int(ExploreCount, 0, () => PlayerData.DailyExploreCount, v => PlayerData.DailyExploreCount = v),
        Int(GetTipCount, 0, () => PlayerData.DailyGetTipCount, v => PlayerData.DailyGetTipCount = v),
        Int(GetDiamondCount, 0, () => PlayerData.DailyDiamondCount, v => PlayerData.DailyDiamondCount = v),
        new(StarBaseLine, 0f, 21.680304f, () => PlayerData.DailyStarBaseline, v => PlayerData.DailyStarBaseline = (float)v),
        Int(DailyAdventure, 0, () => PlayerData.DailyAdventure, v => PlayerData.DailyAdventure = v),
        new(DailyMaxAdventure, 2, 4, () => PlayerData.DailyMaxAdventure),
        Int(DailyMaxAdventureADFree, 0, () => PlayerData.DailyMaxAdventureADFree, v => PlayerData.DailyMaxAdventureADFree = v),
        Int(DailyBuyCoin0, 3, () => PlayerData.DailyBuyCoin0, v => PlayerData.DailyBuyCoin0 = v),
        Int(DailyBuyCoin1, 3, () => PlayerData.DailyBuyCoin1, v => PlayerData.DailyBuyCoin1 = v),
        Int(DailyBuyCoin2, 3, () => PlayerData.DailyBuyCoin2, v => PlayerData.DailyBuyCoin2 = v),
        Int(DailyShowRoyalOrder, 0, () => PlayerData.DailyShowRoyalOrder, v => PlayerData.DailyShowRoyalOrder = v),
        Int(DailyAutoFreeBillNum, 0, () => PlayerData.DailyAutoFreeBillNum, v => PlayerData.DailyAutoFreeBillNum = v),
        Int(AllSpeedUpADTimes, 0, () => PlayerData.AllSpeedUpADTimes, v => PlayerData.AllSpeedUpADTimes = v),
        Int(AllSpeedUpDiamondTimes, 0, () => PlayerData.AllSpeedUpDiamondTimes, v => PlayerData.AllSpeedUpDiamondTimes = v),
        Int(DailyAdsTimes, 0, () => PlayerData.DailyAdsTimes, v => PlayerData.DailyAdsTimes = v),
        Int(BuffDailySingleSpeedUp, 0, () => PlayerData.BuffDailySingleSpeedUp, v => PlayerData.BuffDailySingleSpeedUp = v),
        Int(BuffDailyAddCustomers, 0, () => PlayerData.BuffDailyAddCustomers, v => PlayerData.BuffDailyAddCustomers = v),
        Int(BuffDailyAllSpeedUp, 0, () => PlayerData.BuffDailyAllSpeedUp, v => PlayerData.BuffDailyAllSpeedUp = v),
    }.ToDictionary(row => row.Key);

    /// <summary>
    /// Hands a theory the bare keys, since xUnit can serialise an enum value as a separate test
    /// case but not a row holding delegates; the test fetches the row from Common by key. Each
    /// access builds a new list, and a row added to Common appears here without further change.
    /// </summary>
    public static TheoryData<CommonDataType> CommonKeys => [.. Common.Keys];

    /// <summary>
    /// Does the same for the daily table, so a theory over these keys must look its rows up in
    /// Daily and go through ReadDaily and WriteDaily.
    /// </summary>
    public static TheoryData<DailyDataType> DailyKeys => [.. Daily.Keys];

    /// <summary>The key's common value read as the kind of <paramref name="kindOf"/>.</summary>
    public static object ReadCommon(CommonDataType key, object kindOf) => kindOf switch
    {
        int i => (object)PlayerData.GetCommonValue(key, i),
        string s => PlayerData.GetCommonValue(key, s),
        bool b => PlayerData.GetCommonValue(key, b),
        float f => PlayerData.GetCommonValue(key, f),
        DateTime d => PlayerData.GetCommonValue(key, d),
        _ => throw new ArgumentException(kindOf.GetType().Name),
    };

    /// <summary>Writes the value into the key's common row through the row writer.</summary>
    public static void WriteCommon(CommonDataType key, object value)
    {
        // The static type of value is object, so the overload of SetCommon cannot be picked from
        // it directly; each case unboxes to a concrete type and lets the compiler bind the
        // matching one. A boxed 120 goes to the int overload, a boxed "120" to the string one. A
        // kind added here needs its counterpart in ReadCommon, or a value could be written that
        // the tests cannot read back.
        switch (value)
        {
            // The row writer takes the value first and the key second, the reverse of
            // GetCommonValue.
            case int i: PlayerData.SetCommon(i, key); break;
            case string s: PlayerData.SetCommon(s, key); break;
            case bool b: PlayerData.SetCommon(b, key); break;
            // The literals in Common include no float, so this branch only matters once a row or a
            // test supplies one; it mirrors the float case of ReadCommon.
            case float f: PlayerData.SetCommon(f, key); break;
            // Takes the date samples, such as the one for OfflineStartTimes, as DateTime, leaving
            // the conversion to stored text to the player data rather than to the test.
            case DateTime d: PlayerData.SetCommon(d, key); break;
            // Patterns match the exact boxed type with no numeric widening, so 1.5 without a
            // suffix is a double and ends here with the message "Double". Failing loudly keeps a
            // mistyped row from passing as a write that did nothing.
            default: throw new ArgumentException(value.GetType().Name);
        }
    }

    /// <summary>The key's daily value read as the kind of <paramref name="kindOf"/>.</summary>
    public static object ReadDaily(DailyDataType key, object kindOf) => kindOf switch
    {
        int i => (object)PlayerData.GetDailyValue(key, i),
        float f => PlayerData.GetDailyValue(key, f),
        _ => throw new ArgumentException(kindOf.GetType().Name),
    };

    /// <summary>Writes the value into the key's daily row through the row writer.</summary>
    public static void WriteDaily(DailyDataType key, object value)
    {
        // Works as WriteCommon does, with the kinds cut down to those the daily rows use. For
        // Money the boxed sample 7 selects the int overload, while 21.680304f for StarBaseLine
        // selects the float one.
        switch (value)
        {
            case int i: PlayerData.SetDaily(i, key); break;
            // Keeps the fraction of the star baseline: sending it through the int overload would
            // need a cast that turns 21.680304 into 21.
            case float f: PlayerData.SetDaily(f, key); break;
            // A bool, string or date is refused here although WriteCommon accepts it, so a daily
            // row of such a kind needs a new case in this method and in ReadDaily first.
            default: throw new ArgumentException(value.GetType().Name);
        }
    }

    /// <summary>
    /// Derives the sample as fallback + 7, which differs from the default whatever that is: 0 gives
    /// 7, 400 gives 407 and -1 gives 6. A key whose values are limited to a range needs a row
    /// written out by hand instead. The lambda around read is required because a Func&lt;int&gt;
    /// does not convert to Func&lt;object&gt;; it boxes the result. The writer unboxes, so it must
    /// be given a boxed int exactly. Being generic over the key type lets both tables share it.
    /// </summary>
    private static KeyRow<T> Int<T>(T key, int fallback, Func<int> read, Action<int> write)
        where T : struct, Enum => new(key, fallback, fallback + 7, () => read(), v => write((int)v));

    /// <summary>
    /// The negated default is the one other value a flag has, so no sample is asked for:
    /// FirstEnterGame defaults to true and gets false. This guards against a setter that ignores
    /// its argument, since the stored value must change. It is tied to the common keys because no
    /// daily row is a flag.
    /// </summary>
    private static KeyRow<CommonDataType> Bool(CommonDataType key, bool fallback, Func<bool> read, Action<bool> write) =>
        new(key, fallback, !fallback, () => read(), v => write((bool)v));

    /// <summary>
    /// The caller chooses the sample, as no text can be derived that suits each key, and must make
    /// it differ from the fallback, or a lost write would look like a kept one. FirstLaunchAppTime,
    /// for instance, pairs "0" with a full date and time. Unlike in Int and Bool, read is passed on
    /// unwrapped: string is a reference type, so Func&lt;string&gt; converts to Func&lt;object&gt;
    /// by covariance.
    /// </summary>
    private static KeyRow<CommonDataType> Text(CommonDataType key, string fallback, string sample, Func<string> read, Action<string> write) =>
        new(key, fallback, sample, read, v => write((string)v));
}
