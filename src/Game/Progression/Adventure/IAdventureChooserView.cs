namespace FarmShop.Game.Progression.Adventure;

/// <summary>The map chooser as the trip's model reaches it, to redraw after an ad added a trip.</summary>
public interface IAdventureChooserView
{
#pragma warning disable IDE1006 // the chooser's own name for its redraw, which its panel and the ad reward call
    /// <summary>Redraws the trips left and the maps' buttons.</summary>
    void initUI();
#pragma warning restore IDE1006
}
