using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.MainScreen;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>
/// Turns collection levels into their lasting bonuses, applies the bonuses that change the scene, and draws the
/// random fragment of every fragment source. Levels are never stored: every read follows from the saved counts, so
/// a bonus stands as soon as the fragments do and survives every restart.
/// </summary>
public sealed class FragmentEffectManager : IFragmentEffects
{
    /// <summary>The collection whose bonus is the chance that an adventure step costs no power.</summary>
    public const int AdventurePowerCollection = 4;

    /// <summary>The collection whose bonus is the free single-crop speed-ups a day.</summary>
    public const int FreeSingleSpeedUpCollection = 5;

    /// <summary>The collection whose bonus is the chance that a dish finishes cooking at once.</summary>
    public const int CookingFinishCollection = 6;

    /// <summary>The collection whose bonus is the extra adventure trips a day.</summary>
    public const int AdventureTimesCollection = 10;

    /// <summary>The collection whose bonus is the customer boosts a day that need no advert.</summary>
    public const int FreeCustomersCollection = 11;

    /// <summary>The collection whose bonus is the extra warehouse capacity.</summary>
    public const int WarehouseCollection = 12;

    /// <summary>The collection whose bonus is the speed-ups of all crops a day that need no advert.</summary>
    public const int SpeedUpAllCollection = 14;

    /// <summary>The collection whose bonus is the diamonds claimed once a day in its description.</summary>
    public const int DailyDiamondCollection = 15;

    /// <summary>The customers that a collection's first level lets in.</summary>
    public const int FirstCollectionCustomer = 33, LastCollectionCustomer = 39;

    private static FragmentEffectManager? instance;
    private bool warnedNoWeight;

    /// <summary>The collections not yet full, in table order, as the last draw found them.</summary>
    public List<GameCollectionData> openSets = [];

    /// <summary>The one manager, made on first use.</summary>
    public static FragmentEffectManager Instance => instance ??= new FragmentEffectManager();

    /// <summary>What a draw gives when no collection can take another fragment: index −1, every other field empty.</summary>
    public static GameCollectionData NoCollection { get; } = new() { Index = -1 };

    /// <summary>Applies again the effect of every collection that has a level; the main panel calls it on each entry.</summary>
    public void AutoCheckFragmentEffect()
    {
        foreach (var index in GameData.CollectionDic.Keys)
        {
            if (PlayerData.GetFragmentCountLevel(index) > 0)
            {
                TheFragmentEffect(index);
            }
        }
    }

    /// <summary>
    /// Applies the collection's effect on the scene, for the collections that have one; each effect recomputes from
    /// the current level, so applying it again adds nothing. An index that is not in the collection table is logged.
    /// </summary>
    public void TheFragmentEffect(int index)
    {
        if (!GameData.CollectionDic.ContainsKey(index))
        {
            Log.Warning($"FragmentEffectManager: collection {index} is not in the collection table; no effect is applied.");
            return;
        }

        switch (index)
        {
            case AdventurePowerCollection or FreeSingleSpeedUpCollection or CookingFinishCollection or AdventureTimesCollection
                or FreeCustomersCollection or WarehouseCollection or SpeedUpAllCollection:
                ApplyFragmentEffect(index);
                break;
        }
    }

    /// <summary>The bonus of the collection at its current level: the level's value, 0 below level 1.</summary>
    public int GetFragmentBuffValue(int index)
    {
        var level = PlayerData.GetFragmentCountLevel(index);
        if (level < 1 || !GameData.CollectionDic.TryGetValue(index, out var collection))
        {
            return 0;
        }

        if (level > collection.Param.Count)
        {
            Log.Warning($"FragmentEffectManager: collection {index} has no value for level {level}; its bonus is 0.");
            return 0;
        }

        return collection.Param[level - 1];
    }

    /// <summary>The chance in percent that an adventure step costs no power.</summary>
    public int GetAdventurePowerBuff() => GetFragmentBuffValue(AdventurePowerCollection);

    /// <summary>The single-crop speed-ups a day that need no advert.</summary>
    public int GetFreeSingleSpeedUpCrop() => GetFragmentBuffValue(FreeSingleSpeedUpCollection);

    /// <summary>The chance in percent that a dish finishes cooking at once.</summary>
    public int GetCookingFinishParam() => GetFragmentBuffValue(CookingFinishCollection);

    /// <summary>The extra adventure trips a day.</summary>
    public int GetAdventureAddTimes() => GetFragmentBuffValue(AdventureTimesCollection);

    /// <summary>The customer boosts a day that need no advert.</summary>
    public int GetFreeAddCustomerTimes() => GetFragmentBuffValue(FreeCustomersCollection);

    /// <summary>The extra warehouse capacity.</summary>
    public int GetAddWarehouseBuff() => GetFragmentBuffValue(WarehouseCollection);

    /// <summary>The speed-ups of all crops a day that need no advert.</summary>
    public int GetSpeedUpAllBuff() => GetFragmentBuffValue(SpeedUpAllCollection);

    /// <summary>
    /// A random collection that can still take a fragment, drawn by the collections' weights; <see cref="NoCollection"/>
    /// (index −1) when every collection is full or none of the open ones has a weight, which every source skips.
    /// </summary>
    public GameCollectionData GetRandFragmentData()
    {
        openSets = [.. GameData.CollectionDic.Values.Where(c => c.Count.Count > 0 && PlayerData.GetFragmentCount(c.Index) < c.Count[^1])];
        if (openSets.Count == 0)
        {
            return NoCollection;
        }

        var weights = openSets.Select(c => Math.Max(c.Rate, 0)).ToList();
        if (weights.Sum() <= 0)
        {
            // a collection without weight is one the sources were never meant to hand out
            if (!warnedNoWeight)
            {
                warnedNoWeight = true;
                Log.Warning("FragmentEffectManager: no open collection has a weight; the fragment draws give nothing.");
            }

            return NoCollection;
        }

        return openSets[RandomHelper.GetRandomId(weights)];
    }

    /// <summary>The first collection, in table order, whose first value is <paramref name="pram"/>; −1 when none.</summary>
    public int GetFragmentIndexByPram(int pram) =>
        GameData.CollectionDic.Values.FirstOrDefault(c => c.Param.Count > 0 && c.Param[0] == pram)?.Index ?? -1;

    /// <summary>
    /// A new map of the given customers without those that a collection lets in (33 to 39) while their collection is
    /// missing or has no level yet.
    /// </summary>
    public Dictionary<int, GameCustomerData> FilterCustomer(IReadOnlyDictionary<int, GameCustomerData> customers)
    {
        ArgumentNullException.ThrowIfNull(customers);
        var kept = new Dictionary<int, GameCustomerData>();
        foreach (var (index, record) in customers)
        {
            if (index is >= FirstCollectionCustomer and <= LastCollectionCustomer
                && (GetFragmentIndexByPram(index) is var collection && (collection == -1 || PlayerData.GetFragmentCountLevel(collection) < 1)))
            {
                continue;
            }

            kept[index] = record;
        }

        return kept;
    }

    private void ApplyFragmentEffect(int index)
    {
        switch (index)
        {
            case AdventurePowerCollection:
                SceneServices.Find<IAdventureCatGear>()?.UpgradeHat();
                break;
            case AdventureTimesCollection:
                SceneServices.Find<IAdventureCatGear>()?.UpgradeBag();
                break;
            case FreeCustomersCollection:
                MainPanel.Instance?.UpgradeAutoProganda();
                break;
            case WarehouseCollection:
                WarehouseManager.Instance?.UpdateCapacity();
                break;
        }
    }
}
