using FarmShop.Game.Ads;
using FarmShop.Game.Frame;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>Registers the restaurant and workshop equipment: its panels, their templates, the scene manager and the payer of its kept make-up rewards.</summary>
public static class EquipmentFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<EquipmentPanel>("Panel/EquipmentPanel", madeAhead: true);
        registry.Panel<EquipmentDescriptionPanel>("Panel/EquipmentDescriptionPanel");
        registry.Panel<DecorateEquipmentDesPanel>("Panel/DecorateEquipmentDesPanel");
        registry.Panel<SelectEquipmentPanel>("Panel/SelectEquipmentPanel");
        registry.Templates(EquipmentPanelTemplates.Register);
        registry.Manager<EquipmentManager>("EquipmentManager");
        OwedAdvertRewards.Register(EquipmentMakeUp.KeptKind, EquipmentMakeUp.PayKept);
    }
}
