namespace FarmShop.Game.Progression.Adventure;

public sealed partial class AdventureManager
{
    // the trip under way is kept in the save after every payment, so a closed game resumes it with the power it had
    private static void SaveTrip() => AdventureMapManager.Instance?.SaveTrip();
}
