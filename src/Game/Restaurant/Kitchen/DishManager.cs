using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Restaurant.Floor;
using SavedQueue = FarmShop.Game.Data.Save.SaveRecords.CookingDishData;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>
/// Everything about dishes that is not drawn: which dishes are unlocked, what a dish sells for at its level, what
/// unlocking and upgrading cost, how many of a dish the warehouse's crops allow, and the order queue of dishes
/// waiting for the cooking table. The queue is the saved record's own list, written after every change. The
/// spending operations do not check the player's means: the panels check first.
/// </summary>
public sealed partial class DishManager : Component
{
    /// <summary>The most dishes the order queue may hold.</summary>
    public const int Max_Dish_Num = 99;

    /// <summary>The factor by which the speed-up divides cooking times and multiplies the kitchen's effect speeds.</summary>
    public const float SpeedUpTime = 3;

    /// <summary>The rare dishes: made from the adventure's rare crops, paid in diamonds.</summary>
    public static readonly IReadOnlyList<int> rareDishList = [101, 102, 103, 104, 105];

    /// <summary>The length of one speed-up, in seconds.</summary>
    public float speedUpContinueTime = 100;

    /// <summary>The order queue; its head is the dish on the cooking table. The very list of <see cref="cookingRecord"/>.</summary>
    [NotCloned]
    public List<int> cookingDishList = [];

    /// <summary>The saved record that holds the queue.</summary>
    [NotCloned]
    public SavedQueue? cookingRecord;

    /// <summary>Unlocked dishes: in table order at start, then each new unlock appended.</summary>
    [NotCloned]
    public List<int> unlockDishList = [];

    /// <summary>Locked dishes in table order.</summary>
    [NotCloned]
    public List<int> lockDishList = [];

    /// <summary>One row state per dish, in table order, shared with the cooking panel's rows.</summary>
    [NotCloned]
    public Dictionary<int, CookingDishData> dishDataList = [];

    /// <summary>The main view's holder of every dish object.</summary>
    public Transform? dishesRoot;

    /// <summary>Whether the cooking speed-up is on; not saved.</summary>
    public bool isSpeedUp;

    private static readonly HashSet<int> missingCrops = [];

    private bool initialised;

    /// <summary>The scene's dish manager, found on first use and kept.</summary>
    public static DishManager? Instance => SceneLookup<DishManager>.Instance;

    /// <summary>The dish's level; 0 while locked.</summary>
    public static int GetDishLevel(int index) => PlayerData.GetDishLevel(index);

    /// <summary>The selling price now: 0 while locked, else the price of the current level.</summary>
    public static int GetDishPrice(int index)
    {
        var level = GetDishLevel(index);
        return level == 0 ? 0 : Dish(index).Price[level - 1];
    }

    /// <summary>The price entry <paramref name="level"/> (0-based: entry 0 is the level-1 price).</summary>
    public static int GetDishPrice(int index, int level) => Dish(index).Price[level];

    /// <summary>Whether the dish is one of the rare dishes.</summary>
    public static bool IsRare(int dishIndex) => rareDishList.Contains(dishIndex);

    /// <summary>The unlocked dishes (the list itself).</summary>
    public List<int> GetUnLockList() => unlockDishList;

    /// <summary>The locked dishes (the list itself).</summary>
    public List<int> GetLockList() => lockDishList;

    /// <summary>Every dish, in table order, that is unlocked or costs nothing to unlock: the dishes an endless task may ask for.</summary>
    public static List<int> GetInfiniteUnlockList() =>
    [
        .. GameData.DishDic.Where(e => e.Key >= 1 && (GetDishLevel(e.Key) > 0
            || (At(e.Value.UnlockPrice, 0) == 0 && At(e.Value.UnlockDiamond, 0) == 0))).Select(e => e.Key),
    ];

    /// <summary>
    /// How many more of the dish the warehouse's crops allow: the smallest stock ÷ (need × level) over its crops,
    /// a locked dish counting as level 1. Queued dishes have taken their crops already.
    /// </summary>
    public static int GetDishMaxCount(int index)
    {
        var level = Math.Max(1, GetDishLevel(index));
        var result = int.MaxValue;
        foreach (var (crop, need) in Dish(index).MergeTable)
        {
            var total = (long)need * level;
            var stock = CropStock(crop);
            var limit = total == 0 ? 0 : (int)(stock / total);
            result = Math.Min(result, limit);
        }

        return result == int.MaxValue ? 0 : Math.Max(0, result);
    }

    /// <summary>The warehouse's count of a crop item (the item stock when no warehouse runs).</summary>
    public static int CropStock(int crop)
    {
        if (!GameData.CropDic.ContainsKey(crop))
        {
            // a recipe naming a crop the table lacks (damaged or mismatched data): none in stock, so the dish is never made
            if (missingCrops.Add(crop))
            {
                Log.Warning($"DishManager: a dish needs crop {crop}, which the crop table lacks; it counts as none in stock.");
            }

            return 0;
        }

        var item = ItemData.GetCropItemIndex(crop);
        return WarehouseStocks() is { } stocks && stocks.TryGetValue(item, out var stock) ? stock : ItemInventory.GetItems(item);
    }

    /// <summary>Whether the player may unlock the dish now: locked, enough stars, and diamonds (rare) or money (normal).</summary>
    public static bool IsDishCanUnlock(int index)
    {
        if (GetDishLevel(index) != 0)
        {
            return false;
        }

        var dish = Dish(index);
        var paid = IsRare(index) ? PlayerData.Diamond >= At(dish.UnlockDiamond, 0) : PlayerData.Money >= At(dish.UnlockPrice, 0);
        return paid && PlayerData.Star >= At(dish.UnlockStar, 0);
    }

    /// <summary>
    /// Whether the player may upgrade the dish now: unlocked and not at the top, holding its skill book, with the
    /// stars, the diamonds of a rare dish and the money of the step.
    /// </summary>
    public static bool IsDishCanUpgrade(int index)
    {
        var level = GetDishLevel(index);
        var dish = Dish(index);
        return level >= 1 && level < dish.UnlockStar.Count
            && ItemInventory.GetItems(ItemData.GetSkillBookItemIndex(index, level)) >= 1
            && PlayerData.Star >= dish.UnlockStar[level]
            && (!IsRare(index) || PlayerData.Diamond >= At(dish.UnlockDiamond, level))
            && PlayerData.Money >= At(dish.UnlockPrice, level);
    }

    /// <summary>Whether some normal dish can be unlocked or upgraded now.</summary>
    public static bool IsNomalDishCanUpgrade() => GameData.DishDic.Keys.Where(k => k >= 1 && !IsRare(k)).Any(CanAdvance);

    /// <summary>Whether some rare dish can be unlocked or upgraded now.</summary>
    public static bool IsRareDishCanUpgrade() => rareDishList.Where(GameData.DishDic.ContainsKey).Any(CanAdvance);

    /// <summary>The dish's table record; a dish missing from the table is the caller's fault.</summary>
    public static GameDishData Dish(int index) =>
        GameData.DishDic.TryGetValue(index, out var dish) ? dish : throw new KeyNotFoundException($"DishManager: dish {index} is not in the dish table.");

    /// <inheritdoc />
    protected internal override void Start() => Init();

    /// <summary>Reads the queue and the dishes' states from the save and puts the saved shelf dishes back; runs once.</summary>
    public void Init()
    {
        if (initialised)
        {
            return;
        }

        initialised = true;
        dishesRoot = GameManager.Instance?.mainView?.FindChild("Dishes")?.Transform;
        cookingRecord = PlayerData.GetCookingDishData();
        cookingDishList = cookingRecord.waitCookDishList;
        foreach (var (key, dish) in GameData.DishDic)
        {
            if (key < 1)
            {
                continue;
            }

            var locked = PlayerData.GetDishCount(key) == -1;
            (locked ? lockDishList : unlockDishList).Add(key);
            dishDataList[key] = new CookingDishData(dish) { isLock = locked, price = GetDishPrice(key) };
        }

        RestoreShelves();
    }

    // every saved shelf dish becomes an object again; the store checks the dish table and hands each shelf its dishes in one go
    private void RestoreShelves()
    {
        if (StoreManager.Instance is not { } store)
        {
            Log.Warning("DishManager: the scene has no store; the saved shelf dishes stay in the save and are not shown.");
            return;
        }

        store.RestoreShelves(dishIndex => BaseDish.Create(dishesRoot, GameData.DishDic[dishIndex]));
    }

    private static bool CanAdvance(int index) => GetDishLevel(index) == 0 ? IsDishCanUnlock(index) : IsDishCanUpgrade(index);

    private static IReadOnlyDictionary<int, int>? WarehouseStocks() =>
        WarehouseManager.Instance?.restCropCountDictionary;

    // an entry a list lacks reads as 0 for the queries; the spending operations index directly and fail loudly
    private static int At(IReadOnlyList<int> list, int i) => i < list.Count ? list[i] : 0;
}
