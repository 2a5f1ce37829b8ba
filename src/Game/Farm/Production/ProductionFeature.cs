using FarmShop.Game.Ads;
using FarmShop.Game.Frame;

namespace FarmShop.Game.Farm.Production;

/// <summary>Registers the workshop production: its panels, their templates, the scene manager and the payer of the products' kept make-up rewards.</summary>
public static class ProductionFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<MakeProductPanel>("Panel/MakeProductPanel");
        registry.Panel<ProductUnlockPanel>("Panel/ProductUnlockPanel");
        registry.Panel<ProductEquipUpgradePanel>("Panel/ProductEquipUpgradePanel");
        registry.Panel<ProductUpgradePanel>("Panel/ProductUpgradePanel");
        registry.Panel<ProductSpeedUpPanel>("Panel/ProductSpeedUpPanel");
        registry.Templates(ProductPanelTemplates.Register);
        registry.Manager<ProductManager>("ProductManager");
        OwedAdvertRewards.Register(ProductStepPanel.MakeUpKind, ProductStepPanel.PayKeptMakeUp);
    }
}
