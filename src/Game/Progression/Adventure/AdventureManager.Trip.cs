using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Player;

namespace FarmShop.Game.Progression.Adventure;

public sealed partial class AdventureManager
{
    /// <summary>
    /// Picks up a trip the save kept from a closed game: the cat is home and ready, and its next click goes back to
    /// that map with the power it had, counting no new trip.
    /// </summary>
    protected internal override void Start()
    {
        if (PlayerData.IsOpen && PlayerData.AdventureStatus == StatusAway)
        {
            Log.Info("AdventureManager: the game closed during a trip; the cat is home and the trip goes on at its next click.");
            PlayerData.AdventureStatus = StatusReady;
        }
    }

    /// <summary>
    /// Goes back to the trip the save kept: the same map with its items, targets and baby, the player on the cell where
    /// they stood and the power they had. False, with nothing changed, when there is none or it cannot be read.
    /// </summary>
    public bool ResumeSavedTrip()
    {
        var maps = AdventureMapManager.Instance;
        if (maps == null || AdventureMapManager.ReadSavedTrip() is not { } trip)
        {
            return false;
        }

        level = trip.Level;
        power = Math.Clamp(trip.Power, 0, PowerAll);
        isStartAdventure = true;
        Log.Info($"AdventureManager: the trip to map {level} goes on with {power} power.");
        return maps.ResumeTrip(trip);
    }

    // the trip under way is kept in the save after every payment, so a closed game resumes it with the power it had
    private static void SaveTrip() => AdventureMapManager.Instance?.SaveTrip();
}
