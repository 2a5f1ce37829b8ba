using FarmShop.Game.Data.Player;

namespace FarmShop.Desktop.Smoke;

/// <summary>
/// What a player coming back to the game holds in the save the next launch reads: the explorer cat's star counts for
/// its maps. Each is written into the closed save before the launch of the part of the run that needs it, so no
/// scenario writes the stars of the cat's maps while the game runs.
/// </summary>
internal static class ReturningPlayer
{
    /// <summary>Stars that show the explorer cat's chooser with the lakes open and the forest still locked.</summary>
    public const int LakesStars = 450;

    /// <summary>Stars that open the forest to the explorer cat.</summary>
    public const int ForestStars = 600;

    /// <summary>
    /// Runs <paramref name="writes"/> on the save in its own store while the game has it closed: the save is opened,
    /// written and closed again, for the next launch to read.
    /// </summary>
    public static void WriteSave(Action writes)
    {
        PlayerData.InitPlayerData();
        try
        {
            writes();
        }
        finally
        {
            PlayerData.DisposeDb();
        }
    }

    /// <summary>The save of a player with the lakes open to the explorer cat and the forest still locked.</summary>
    public static void AtTheLakes()
    {
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.Star = LakesStars;
    }

    /// <summary>The save of a player with the forest open to the explorer cat and the day's free trips left.</summary>
    public static void InTheForest()
    {
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.Star = Math.Max((int)PlayerData.Star, ForestStars);
        PlayerData.DailyMaxAdventureADFree = Game.Progression.Adventure.AdventureManager.MaxAdTrips;
    }
}
