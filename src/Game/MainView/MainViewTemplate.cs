using FarmShop.Engine.Core;
using FarmShop.Engine.Resources;

namespace FarmShop.Game.MainView;

/// <summary>
/// The template "MainView": the game's world, with the restaurant around (0, 0), the workshop one page to
/// its right and the farm below, and the empty holders "Dishes" (every dish object) and "Adventure" (the
/// adventure map) that the features fill.
/// </summary>
public static class MainViewTemplate
{
    /// <summary>The template's resource path.</summary>
    public const string Path = "MainView";

    /// <summary>Where the adventure map is laid out, far from the other areas.</summary>
    public const float AdventureY = -46;

    /// <summary>Every picture the main view shows, to be painted ahead.</summary>
    public static IEnumerable<string> Pictures =>
        RestaurantArea.Pictures.Concat(WorkhouseArea.Pictures).Concat(FarmArea.Pictures);

    /// <summary>Registers the template.</summary>
    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(Path, Build);

    /// <summary>Builds the main view in the active scene.</summary>
    public static GameObject Build()
    {
        var view = new GameObject(Path);
        RestaurantArea.Build(view.Transform);
        WorkhouseArea.Build(view.Transform);
        FarmArea.Build(view.Transform);
        WorldPieces.Node(view.Transform, "Dishes");
        WorldPieces.Node(view.Transform, "Adventure", 0, AdventureY);
        return view;
    }
}
