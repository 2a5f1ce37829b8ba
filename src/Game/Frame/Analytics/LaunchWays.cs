
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The launch ways of <see cref="EventReporter.ReportAppLaunchWay"/>.</summary>
public static class LaunchWays
{
    /// <summary>From the desktop icon.</summary>
    public const string Desktop = "桌面";

    /// <summary>From the notification that the tips are full.</summary>
    public const string TipsFull = "小费满";

    /// <summary>From the notification that the crops are full.</summary>
    public const string CropsFull = "农作物满";

    /// <summary>From the reminder after a long absence.</summary>
    public const string LongAbsence = "长期不在线";
}
