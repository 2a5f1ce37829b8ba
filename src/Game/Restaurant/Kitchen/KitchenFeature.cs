using FarmShop.Game.Frame;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>Registers the kitchen and its dishes: its panels.</summary>
public static class KitchenFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<CookingPanel>("Panel/CookingPanel", madeAhead: true);
        registry.Panel<DishUpgradePanel>("Panel/DishUpgradePanel");
        registry.Panel<UnlockDishPanel>("Panel/UnlockDishPanel");
    }
}
