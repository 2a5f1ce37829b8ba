using FarmShop.Game.Frame;

namespace FarmShop.Game.TvShop.OfflineIncome;

/// <summary>Registers the offline income: its panels.</summary>
public static class OfflineIncomeFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<OfflineIncomePanel>("Panel/OfflineIncomePanel");
    }
}
