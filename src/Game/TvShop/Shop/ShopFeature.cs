using FarmShop.Game.Ads;
using FarmShop.Game.Frame;

namespace FarmShop.Game.TvShop.Shop;

/// <summary>Registers the shop: its panel, made ahead, its template and the payer of its kept advert rewards.</summary>
public static class ShopFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<ShopPanel>(ShopTemplates.Path, madeAhead: true);
        registry.Templates(ShopTemplates.Register);
        OwedAdvertRewards.Register(ShopPanel.FreeDiamondKind, ShopPanel.PayKeptFreeDiamonds);
    }
}
