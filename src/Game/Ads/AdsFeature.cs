using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Frame;

namespace FarmShop.Game.Ads;

/// <summary>Registers the adverts: the confirmation panel, the templates, the pool and the ironSource manager, and the crops' advert.</summary>
public static class AdsFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<ADSureWatchPanel>("Panel/ADSureWatchPanel");
        registry.Templates(AdsTemplates.Register);
        registry.Manager<ADPool>("ADPool");
        registry.Manager<IronSourceAdManager>("IronSourceAdManager");
        OwedAdvertRewards.Register(AdSureRewards.KeptKind, AdSureRewards.PayKept);
        CropAdverts.ShowSpeedUpAdvert = crop => ADSureWatchPanel.Open(AdWatchPosition.SpeedUpSingle, crop);
    }
}
