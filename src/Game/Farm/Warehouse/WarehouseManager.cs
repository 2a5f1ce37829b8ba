using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Farm.Warehouse;

/// <summary>
/// Keeps the count of goods the warehouse holds against its capacity. The item stock itself lives in the player
/// data; the warehouse decides whether a gain may enter, keeps the running total and a count per crop, and computes
/// the capacity. Every gain or use of a warehouse kind reaches it through <see cref="ItemInventory"/>. It saves
/// nothing: its totals are rebuilt from the stock when the scene starts.
/// </summary>
public sealed partial class WarehouseManager : Component, IWarehouseCapacity, IWarehouseStock
{
    /// <summary>The warehouse's index in the equipment table; its level is the warehouse level.</summary>
    public const int EquipmentIndex = 7;

    /// <summary>The warehouse extension's index in the equipment table; each bought level adds capacity.</summary>
    public const int ExIndex = 21;

    /// <summary>The current capacity, set by <see cref="UpdateCapacity"/>.</summary>
    public int capacity;

    /// <summary>Units stored, all warehouse kinds together, flights still in the air included.</summary>
    public int currentCountTotal;

    /// <summary>Units stored per crop item (ordinary and rare crops), every crop of the table from scene start.</summary>
    public Dictionary<int, int> restCropCountDictionary = [];

    /// <summary>Whether a stored skill book opens its panel; reward panels turn it off while they pay out.</summary>
    public bool isNeedSkillBookTips = true;

    private readonly HashSet<string> reportedFaults = [];
    private bool initialised;

    /// <summary>The scene's warehouse, found on first use and cached.</summary>
    public static WarehouseManager? Instance => SceneLookup<WarehouseManager>.Instance;

    /// <summary>Whether the materials in stock pay for the next warehouse level; false at the top level.</summary>
    public bool IsCanUpgrade()
    {
        var level = PlayerData.GetEquipmentLevel(EquipmentIndex);
        var material = Warehouse?.Material ?? [];
        if (level >= material.Count - 1)
        {
            return false;
        }

        var need = material[Math.Max(level + 1, 0)];
        return WarehouseMaterials.Items.All(item => ItemInventory.GetItems(item) >= need);
    }

    /// <summary>
    /// Recomputes the capacity from the warehouse level, the collection buff, every bought extension level and the
    /// two saved bonus capacities, then refreshes the main panel's counter.
    /// </summary>
    public void UpdateCapacity()
    {
        long sum = LevelCapacity(PlayerData.GetEquipmentLevel(EquipmentIndex));
        sum += FragmentEffects.Current.GetAddWarehouseBuff();
        var extension = GameData.EquipDic.GetValueOrDefault(ExIndex)?.SpecialParamList ?? [];
        for (var level = 0; level < extension.Count; level++)
        {
            if (PlayerData.IsEquipmentBought(ExIndex, level))
            {
                sum += extension[level];
            }
        }

        sum += PlayerData.GuideData.BuyWarehouseCap + (long)PlayerData.GuideData.DailyWarehouseCap;
        capacity = (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
        ShowCount();
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        if (PlayerData.IsOpen)
        {
            InitWarehouse();
        }
    }

    /// <inheritdoc />
    protected internal override void Start()
    {
        if (!initialised)
        {
            InitWarehouse();
        }
    }

    private static GameEquipData? Warehouse => GameData.EquipDic.GetValueOrDefault(EquipmentIndex);

    private void InitWarehouse()
    {
        initialised = true;
        currentCountTotal = 0;
        isNeedSkillBookTips = true;
        restCropCountDictionary = [];
        if (PlayerData.GetEquipmentLevel(EquipmentIndex) < 0)
        {
            PlayerData.SetEquipmentLevel(EquipmentIndex, 0);
        }

        UpdateCapacity();
        foreach (var crop in GameData.CropDic.Keys)
        {
            var item = ItemData.GetCropItemIndex(crop);
            var stock = ItemInventory.GetItems(item);
            restCropCountDictionary[item] = stock;
            currentCountTotal += stock;
        }

        currentCountTotal += WarehouseMaterials.Items.Sum(ItemInventory.GetItems);
        foreach (var dish in GameData.DishDic.Keys)
        {
            currentCountTotal += ItemInventory.GetItems(ItemData.GetSkillBookItemIndex(dish, 1))
                + ItemInventory.GetItems(ItemData.GetSkillBookItemIndex(dish, 2));
        }

        currentCountTotal += GameData.ProductDic.Keys.Sum(p => ItemInventory.GetItems(ItemData.GetProductItemIndex(p)));
    }

    // the capacity of the warehouse level; a level the table lacks counts as its nearest level
    private int LevelCapacity(int level)
    {
        var capacities = Warehouse?.SpecialParamList ?? [];
        if (level >= 0 && level < capacities.Count)
        {
            return capacities[level];
        }

        ReportOnce($"level {level}", $"WarehouseManager: the warehouse has no capacity for level {level} in the equipment table; the nearest level counts.");
        return capacities.Count == 0 ? 0 : capacities[Math.Clamp(level, 0, capacities.Count - 1)];
    }

    private void ShowCount()
    {
        try
        {
            SceneServices.Find<IWarehouseCounter>()?.UpdateWareHouseCount();
        }
        catch (Exception e)
        {
            Log.Error("WarehouseManager: the main panel's warehouse counter failed; the count stands.", e);
        }
    }

    private void ReportOnce(string key, string message)
    {
        if (reportedFaults.Add(key))
        {
            Log.Warning(message);
        }
    }
}
