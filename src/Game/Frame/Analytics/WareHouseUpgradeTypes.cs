
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The types of <see cref="EventReporter.ReportWareHouseUpgrade"/>.</summary>
public static class WareHouseUpgradeTypes
{
    /// <summary>The upgrade paid with materials.</summary>
    public const string Materials = "花材料升级";

    /// <summary>The missing materials paid with diamonds.</summary>
    public const string DiamondDifference = "补钻石差价";
}
