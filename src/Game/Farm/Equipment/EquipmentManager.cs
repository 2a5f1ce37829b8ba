using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Frame;
using FarmShop.Game.MainView;
using FarmShop.Game.Restaurant.Floor;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>
/// Finds every piece of equipment of the restaurant and the workshop when the scene starts, initialises it from
/// the save, and carries out the player's three actions on equipment: buying a decoration level, upgrading an
/// equipment level and choosing a look bought before. A purchase is refused with its toast while the player lacks
/// stars, diamonds or money, so no currency goes below 0.
/// </summary>
public sealed partial class EquipmentManager : Component
{
    /// <summary>The tip jar: buying its first level starts the offline income's clock.</summary>
    public const int TipJarIndex = 10;

    /// <summary>The warehouse extension: each bought level raises the warehouse capacity.</summary>
    public const int WarehouseExtensionIndex = 21;

    /// <summary>The order board: an upgrade rebuilds the order forms.</summary>
    public const int OrderBoardIndex = 22;

    /// <summary>The decorations every restaurant owns from the start, bought at level 0 when missing.</summary>
    public static IReadOnlyList<int> StartingDecorations { get; } = [23, 24];

    /// <summary>The equipment whose earlier looks can be chosen again, in this order.</summary>
    public static IReadOnlyList<int> SelectEquipmentList { get; } = [10, 11, 12, 18];

    /// <summary>The areas of the main view searched for equipment, in this order.</summary>
    public static IReadOnlyList<string> Areas { get; } = [RestaurantArea.Name, WorkhouseArea.Name];

    /// <summary>Where a refusal's toast shows when the caller gives no place: the middle of the interface.</summary>
    public static readonly Vector3 ScreenMiddle = new(360, 640, 0);

    /// <summary>Every registered equipment by index.</summary>
    public Dictionary<int, BaseEquipment> equipmentDictionary = [];

    /// <summary>The scene's equipment manager, found on first use.</summary>
    public static EquipmentManager? Instance => SceneLookup<EquipmentManager>.Instance;

    /// <summary>The registered equipment of an index; null (logged) for an index nothing in the scene has.</summary>
    public BaseEquipment? GetEquipment(int index)
    {
        if (equipmentDictionary.TryGetValue(index, out var equipment))
        {
            return equipment;
        }

        Log.Warning($"EquipmentManager: no equipment of index {index} stands in the scene.");
        return null;
    }

    /// <inheritdoc />
    protected internal override void Start() => RegisterAll(GameManager.Instance?.mainView ?? GameObject.Find(MainViewTemplate.Path));

    /// <summary>
    /// Registers and initialises the equipment under the main view's restaurant and workshop, then buys the
    /// starting decorations a save does not own yet.
    /// </summary>
    public void RegisterAll(GameObject? mainView)
    {
        equipmentDictionary = [];
        EquipmentFootprints.Clear();
        StoreManager.Instance?.ClearEquipment();
        if (mainView == null)
        {
            Log.Error("EquipmentManager: there is no main view; no equipment is shown.");
            return;
        }

        foreach (var area in Areas)
        {
            if (mainView.Transform.Find(area) is { } root)
            {
                Collect(root);
            }
            else
            {
                Log.Warning($"EquipmentManager: the main view has no \"{area}\".");
            }
        }

        foreach (var index in StartingDecorations)
        {
            if (EquipmentSave.GetLevel(index) == -1 && equipmentDictionary.ContainsKey(index))
            {
                BuyDecorateEquipment(index, 0);
            }
        }
    }

    // depth first in child order; a piece of equipment ends the search of its branch
    private void Collect(Transform node)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (child.GameObject.GetComponent<BaseEquipment>() is { } equipment)
            {
                Register(equipment);
            }
            else
            {
                Collect(child);
            }
        }
    }

    private void Register(BaseEquipment equipment)
    {
        if (!GameData.EquipDic.TryGetValue(equipment.index, out var record))
        {
            Log.Warning($"EquipmentManager: \"{equipment.GameObject.Name}\" has index {equipment.index}, which the equipment table lacks; it stays hidden.");
            equipment.GameObject.SetActive(false);
            return;
        }

        equipmentDictionary[equipment.index] = equipment;
        equipment.InitEquipment(record);

        // the store holds the shelves, the counter, the cooking table and the sign of the restaurant
        StoreManager.Instance?.AddEquipment(equipment);
    }
}
