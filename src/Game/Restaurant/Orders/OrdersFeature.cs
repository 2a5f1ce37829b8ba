using FarmShop.Game.Frame;

namespace FarmShop.Game.Restaurant.Orders;

/// <summary>Registers the order forms: its panels.</summary>
public static class OrdersFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<OrderFormPanel>("Panel/OrderFormPanel", madeAhead: true);
    }
}
