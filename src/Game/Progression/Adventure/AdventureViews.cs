using FarmShop.Engine.Core;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>Finds the adventure's views among the active scene's components; none when the view is not shown.</summary>
public static class AdventureViews
{
    /// <summary>The open map panel, or none.</summary>
    public static IAdventureMapView? Map => First<IAdventureMapView>();

    /// <summary>The farm's cat, or none.</summary>
    public static IAdventureCatView? Cat => First<IAdventureCatView>();

    /// <summary>The open map chooser, or none.</summary>
    public static IAdventureChooserView? Chooser => First<IAdventureChooserView>();

    private static T? First<T>()
        where T : class
    {
        var items = Scene.Active?.ComponentSet<T>().Items;
        return items is { Count: > 0 } ? items[0] : null;
    }
}
