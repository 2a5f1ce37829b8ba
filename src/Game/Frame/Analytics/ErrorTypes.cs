
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The types of <see cref="EventReporter.ReportError"/>.</summary>
public static class ErrorTypes
{
    /// <summary>The daily tasks could not be refreshed at the day change.</summary>
    public const string DailyTaskUpdate = "DailyTaskUpdateError";

    /// <summary>The day change failed.</summary>
    public const string DailyUpdate = "DailyUpdateError";

    /// <summary>An event could not be queued.</summary>
    public const string AddEvent = "AddEventError";

    /// <summary>A product making queue could not be restored from the save.</summary>
    public const string RestoreProductData = "RestoreProductData";

    /// <summary>A restaurant order could not be made.</summary>
    public const string CreateOrder = "CreateOrder";
}
