using FarmShop.Game.Ads;
using FarmShop.Game.Frame;

namespace FarmShop.Game.TvShop.OfflineIncome;

/// <summary>Registers the offline income: the tip jar's panel, its template and the payer of its kept triple payments. The jar itself is the restaurant's equipment 10.</summary>
public static class OfflineIncomeFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<OfflineIncomePanel>(OfflineIncomeTemplates.Path);
        registry.Templates(OfflineIncomeTemplates.Register);
        OwedAdvertRewards.Register(OfflineIncomePanel.TripleKind, OfflineIncomePanel.PayKeptTriple);
    }
}
