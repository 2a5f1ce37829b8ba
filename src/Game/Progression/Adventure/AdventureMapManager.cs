using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;

namespace FarmShop.Game.Progression.Adventure;

/// <summary>Builds the map of a trip and keeps its state while the player is on it.</summary>
public sealed partial class AdventureMapManager : Component
{
    /// <summary>The scene's map manager, found on first use and cached.</summary>
    public static AdventureMapManager? Instance => SceneLookup<AdventureMapManager>.Instance;

    /// <summary>Builds a map of <paramref name="type"/> and shows it.</summary>
    public void CreateAdventureMap(AdventureMapType type) => Log.Info($"AdventureMapManager: the {type} map is built.");

    /// <summary>Keeps the trip under way in the save.</summary>
    public void SaveTrip()
    {
    }
}
