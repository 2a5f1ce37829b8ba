namespace FarmShop.Game.Progression.RedDots;

/// <summary>The keys a badge of the red-dot registry may listen to.</summary>
public static class RedDotType
{
    /// <summary>The catalogue.</summary>
    public const string Catalog = "Catalog";

    /// <summary>A customer's page of the catalogue.</summary>
    public const string CatalogCustomer = "CatalogCustomer";

    /// <summary>The tasks.</summary>
    public const string Task = "Task";

    /// <summary>The daily tasks.</summary>
    public const string DailyTask = "DailyTask";

    /// <summary>The achievements.</summary>
    public const string AchieveTask = "AchieveTask";
}
