using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>Registers the kitchen and its dishes: its panels, templates and dish manager, and the panels the inventory reaches.</summary>
public static class KitchenFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.Panel<CookingPanel>("Panel/CookingPanel", madeAhead: true);
        registry.Panel<DishUpgradePanel>("Panel/DishUpgradePanel");
        registry.Panel<UnlockDishPanel>("Panel/UnlockDishPanel");
        registry.Templates(KitchenTemplates.Register);
        registry.Manager<DishManager>("DishManager");
        InventoryPanels.Current = new KitchenInventoryPanels();
    }
}
