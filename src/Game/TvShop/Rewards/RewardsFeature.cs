using FarmShop.Game.Frame;

namespace FarmShop.Game.TvShop.Rewards;

/// <summary>Registers the rewards and treasure boxes: their panels and templates, and the opener of the shop's boxes.</summary>
public static class RewardsFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<RewardsPanel>(RewardTemplates.RewardsPath);
        registry.Panel<AutoBoxPanel>("Panel/AutoBoxPanel");
        registry.Panel<RewardBoxDesPanel>("Panel/RewardBoxDesPanel");
        registry.Templates(RewardTemplates.Register);
        registry.Manager<ShopBoxOpener>(ShopBoxOpener.ManagerName);
    }
}
