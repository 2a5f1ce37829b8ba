using FarmShop.Engine.Logging;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Loading;
namespace FarmShop.Game.Boot;

/// <summary>
/// The managers the loading adds to the game manager's object once the main view exists, in this order; each
/// builds its state from the game data and the save when it starts. A feature that is not built yet keeps
/// its place with no way to add it, and is skipped.
/// </summary>
public static class SceneManagers
{
    /// <summary>The names of the main scene's managers, in the order they are added.</summary>
    public static IReadOnlyList<string> Order { get; } =
    [
        "EquipmentManager",
        "StoreManager",
        "CustomerManager",
        "AchievementManager",
        "DialogueManager",
        "FacebookManager",
        "FirebaseManager",
        "InAppReviewManager",
        "TaskManager",
        "NewGuideManager",
        "WarehouseManager",
        "CropManager",
        "DishManager",
        "ADPool",
        "InfiniteTaskManager",
        "ProductManager",
        "TriggerGuideManager",
        "AdventureMapManager",
        "IronSourceAdManager",
        "AdventureManager",
        "ShopBoxOpener",
    ];

    /// <summary>Every manager of the main scene, in order, with the way its feature registered to add it.</summary>
    public static IReadOnlyList<SceneManagerEntry> All => For(GameFeatures.Registry);

    /// <summary>The managers in order, each with the adder the registry holds for its name (none while its feature is not built).</summary>
    public static IReadOnlyList<SceneManagerEntry> For(GameRegistry registry)
    {
        foreach (var name in registry.Managers.Keys.Where(n => !Order.Contains(n)))
        {
            Log.Warning($"SceneManagers: the manager {name} has no place in the loading order and is not added.");
        }

        return [.. Order.Select(name => new SceneManagerEntry(name, registry.Managers.GetValueOrDefault(name)))];
    }
}
