using FarmShop.Game.Frame;

namespace FarmShop.Game.Restaurant.Orders;

/// <summary>Registers the order forms: the panel made ahead and its templates.</summary>
public static class OrdersFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<OrderFormPanel>(OrderTemplates.PanelPath, madeAhead: true);
        registry.Templates(OrderTemplates.Register);
    }
}
