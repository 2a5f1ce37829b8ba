using FarmShop.Game.Frame;

namespace FarmShop.Game.Services.Online;

/// <summary>Registers the online services: its panels.</summary>
public static class OnlineFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<InAppReviewPanel>("Panel/InAppReviewPanel");
        registry.Panel<VesionRewardPanel>("Panel/VesionRewardPanel");
        registry.Panel<CDKPanel>("Panel/CDKPanel");
        registry.Panel<FacebookLoginPanel>("Panel/FacebookLoginPanel");
    }
}
