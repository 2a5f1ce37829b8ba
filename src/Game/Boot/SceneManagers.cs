using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Warehouse;

namespace FarmShop.Game.Boot;

/// <summary>
/// The managers the loading adds to the game manager's object once the main view exists, in this order; each
/// builds its state from the game data and the save when it starts. A feature that is not built yet keeps
/// its place with no way to add it, and is skipped.
/// </summary>
public static class SceneManagers
{
    /// <summary>Every manager of the main scene, in the order they are added.</summary>
    public static IReadOnlyList<SceneManagerEntry> All { get; } =
    [
        new("EquipmentManager", go => go.AddComponent<EquipmentManager>()),
        new("StoreManager", null),
        new("CustomerManager", null),
        new("AchievementManager", null),
        new("DialogueManager", null),
        new("FacebookManager", null),
        new("FirebaseManager", null),
        new("InAppReviewManager", null),
        new("TaskManager", null),
        new("NewGuideManager", null),
        new("WarehouseManager", go => go.AddComponent<WarehouseManager>()),
        new("CropManager", null),
        new("DishManager", null),
        new("ADPool", null),
        new("InfiniteTaskManager", null),
        new("ProductManager", null),
        new("TriggerGuideManager", null),
        new("AdventureMapManager", null),
        new("IronSourceAdManager", null),
        new("AdventureManager", null),
    ];
}
