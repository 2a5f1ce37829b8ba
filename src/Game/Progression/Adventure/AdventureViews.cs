using FarmShop.Game.Core;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>Finds the adventure's views among the active scene's components; none when the view is not shown.</summary>
public static class AdventureViews
{
    /// <summary>The open map panel, or none.</summary>
    public static IAdventureMapView? Map => SceneServices.Find<IAdventureMapView>();

    /// <summary>The farm's cat, or none.</summary>
    public static IAdventureCatView? Cat => SceneServices.Find<IAdventureCatView>();

    /// <summary>The open map chooser, or none.</summary>
    public static IAdventureChooserView? Chooser => SceneServices.Find<IAdventureChooserView>();
}
