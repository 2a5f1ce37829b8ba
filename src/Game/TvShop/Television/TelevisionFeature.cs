using FarmShop.Game.Ads;
using FarmShop.Game.Frame;

namespace FarmShop.Game.TvShop.Television;

/// <summary>Registers the television and its channels: its panels, their templates and the payers of their kept advert rewards. The television itself is the restaurant's equipment 19.</summary>
public static class TelevisionFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<TVGetMoneyPanel>(TelevisionTemplates.MoneyPath);
        registry.Panel<TVFireworksPanel>(TelevisionTemplates.FireworksPath);
        registry.Panel<TVShoppingPanel>("Panel/TV/TVShoppingPanel");
        registry.Panel<TVTipsPanel>(TelevisionTemplates.TipsPath);
        registry.Panel<TVLotteryPanel>("Panel/TV/TVLotteryPanel");
        registry.Panel<TVExchangePanel>("Panel/TV/TVExchangePanel");
        registry.Panel<MasterOfMemoryPanel>("Panel/TV/MasterOfMemoryPanel");
        registry.Panel<TVSupertpackPanel>(PackTemplates.SuperPath);
        registry.Panel<TVCheatsPackagePanel>(PackTemplates.CheatsPath);
        registry.Panel<TVDiamondBoxPanel>(PackTemplates.BoxPath);
        registry.Templates(TelevisionTemplates.Register);
        registry.Templates(PackTemplates.Register);
        registry.Templates(TvGameTemplates.Register);
        OwedAdvertRewards.Register(TVGetMoneyPanel.KeptKind, TVGetMoneyPanel.PayKept);
        OwedAdvertRewards.Register(TVFireworksPanel.KeptKind, _ => TVFireworksPanel.StartShow());
        OwedAdvertRewards.Register(TVShoppingPanel.KeptKind, TVShoppingPanel.PayKept);
        OwedAdvertRewards.Register(TVExchangePanel.KeptKind, TVExchangePanel.PayKept);
    }
}
