using FarmShop.Game.Frame;

namespace FarmShop.Game.Restaurant.Checkout;

/// <summary>Registers the automatic checkout: its panels and their templates.</summary>
public static class CheckoutFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<AutoBillPanel>("Panel/AutoBillPanel");
        registry.Panel<MakeUpPanel>("Panel/MakeUpPanel");
        registry.Templates(CheckoutTemplates.Register);
    }
}
