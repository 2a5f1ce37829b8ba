
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The scene names of <see cref="EventReporter.ReportSceneShow"/>.</summary>
public static class SceneNames
{
    /// <summary>The farm.</summary>
    public const string Farm = "农场";

    /// <summary>The restaurant, also reported when loading ends.</summary>
    public const string Restaurant = "餐厅";

    /// <summary>The workshop.</summary>
    public const string Workshop = "酿造坊";

    /// <summary>The adventure.</summary>
    public const string Adventure = "冒险";
}
