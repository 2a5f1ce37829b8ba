using FarmShop.Game.Frame;

namespace FarmShop.Game.TvShop.Shop;

/// <summary>Registers the shop: its panel, made ahead, and its template.</summary>
public static class ShopFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<ShopPanel>(ShopTemplates.Path, madeAhead: true);
        registry.Templates(ShopTemplates.Register);
    }
}
