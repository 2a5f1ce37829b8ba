
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The types of <see cref="EventReporter.ReportAutoBill"/>.</summary>
public static class AutoBillTypes
{
    /// <summary>Free automatic billing.</summary>
    public const string Free = "免费自动结账";

    /// <summary>Automatic billing for 10 diamonds.</summary>
    public const string TenDiamonds = "10钻自动结账";

    /// <summary>Permanent automatic billing.</summary>
    public const string Forever = "永久自动结账";
}
