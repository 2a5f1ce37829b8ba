using FarmShop.Engine.Logging;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Loading;
namespace FarmShop.Game.Boot;

/// <summary>
/// The managers the loading adds to the game manager's object once the main view exists, in this order; each
/// builds its state from the game data and the save when it starts. Every name in the order must be registered by
/// its feature: one that is not is a wiring fault, logged as an error, and the game goes on without it.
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

    /// <summary>The managers in order, each with the adder the registry holds for its name; a name no feature registered is logged and left out.</summary>
    public static IReadOnlyList<SceneManagerEntry> For(GameRegistry registry)
    {
        foreach (var name in registry.Managers.Keys.Where(n => !Order.Contains(n)))
        {
            Log.Warning($"SceneManagers: the manager {name} has no place in the loading order and is not added.");
        }

        var entries = new List<SceneManagerEntry>(Order.Count);
        foreach (var name in Order)
        {
            if (registry.Managers.TryGetValue(name, out var add))
            {
                entries.Add(new SceneManagerEntry(name, add));
            }
            else
            {
                Log.Error($"SceneManagers: no feature registered the manager {name}; the game goes on without it.");
            }
        }

        return entries;
    }
}
