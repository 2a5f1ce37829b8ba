using FarmShop.Game.Frame;

namespace FarmShop.Game.Ads;

/// <summary>Registers the adverts: its panels.</summary>
public static class AdsFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<ADSureWatchPanel>("Panel/ADSureWatchPanel");
    }
}
