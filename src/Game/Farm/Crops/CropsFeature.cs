using FarmShop.Game.Ads;
using FarmShop.Game.Frame;

namespace FarmShop.Game.Farm.Crops;

/// <summary>Registers the crops: their panels, the plots' pieces and the crop manager.</summary>
public static class CropsFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<CropDescriptionPanel>("Panel/CropDescriptionPanel");
        registry.Panel<CropInfoPanel>("Panel/CropInfoPanel");
        registry.Panel<UseDiamondPanel>("Panel/UseDiamondPanel");
        registry.Templates(CropTemplates.Register);
        registry.Manager<CropManager>("CropManager");
        OwedAdvertRewards.Register(CropDescriptionPanel.MakeUpKind, CropDescriptionPanel.PayKeptMakeUp);
    }
}
