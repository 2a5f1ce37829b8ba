using FarmShop.Game.Frame;

namespace FarmShop.Game.TvShop.Television;

/// <summary>Registers the television and its channels: its panels.</summary>
public static class TelevisionFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<TVGetMoneyPanel>("Panel/TV/TVGetMoneyPanel");
        registry.Panel<TVFireworksPanel>("Panel/TV/TVFireworksPanel");
        registry.Panel<TVShoppingPanel>("Panel/TV/TVShoppingPanel");
        registry.Panel<TVTipsPanel>("Panel/TV/TVTipsPanel");
        registry.Panel<TVLotteryPanel>("Panel/TV/TVLotteryPanel");
        registry.Panel<TVExchangePanel>("Panel/TV/TVExchangePanel");
        registry.Panel<MasterOfMemoryPanel>("Panel/TV/MasterOfMemoryPanel");
        registry.Panel<TVSupertpackPanel>("Panel/TV/TVSupertpackPanel");
        registry.Panel<TVCheatsPackagePanel>("Panel/TV/TVCheatsPackagePanel");
        registry.Panel<TVDiamondBoxPanel>("Panel/TV/TVDiamondBoxPanel");
        registry.Templates(TvGameTemplates.Register);
    }
}
