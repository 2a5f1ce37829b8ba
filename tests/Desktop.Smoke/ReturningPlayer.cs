using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;

namespace FarmShop.Desktop.Smoke;

/// <summary>
/// What a player coming back to the game holds in the save the next launch reads: the wallet that buys the farm's
/// fields, the workshop's order board, the kitchen's upgrades and the television's draws, and the explorer cat's
/// star counts for its maps. Each is written into the closed save before the launch of the part of the run that
/// spends it, so no scenario writes the wallet while the game runs.
/// </summary>
internal static class ReturningPlayer
{
    /// <summary>Money the returning player brings: the fields, the kitchen's upgrades, and the order board and its trucks.</summary>
    public const int Money = 100_000 + 12_345 + 100_000 + 1_000_000;

    /// <summary>Diamonds the returning player brings: a plot's speed-up, the orders, a gold box from the shop, the wheel's ten draws and a timed checkout.</summary>
    public const int Diamonds = 500 + 1000 + 250 + 60 + 10;

    /// <summary>Stars a player further on holds, which the later fields ask for before they can be bought.</summary>
    public const int FieldStars = 300;

    /// <summary>Stars that show the explorer cat's chooser with the lakes open and the forest still locked.</summary>
    public const int LakesStars = 450;

    /// <summary>Stars that open the forest to the explorer cat.</summary>
    public const int ForestStars = 600;

    /// <summary>Stars the order board asks for at its top level, the level the furnished workshop shows it at.</summary>
    public const int BoardStars = 2500;

    /// <summary>
    /// Writes the wallet of a player further on into the save the game's launch reads, before the game is built: a
    /// played save holding money and diamonds for the run, the fields' stars and the order board's.
    /// </summary>
    public static void WriteWallet() => WriteSave(() =>
    {
        // a played save: a first entry would wipe it, and this version's gift is taken
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.UpdateVersionReward(GameData.VersionData.Index);
        PlayerData.Money += Money;
        PlayerData.Diamond += Diamonds;
        PlayerData.Star += FieldStars + 5 + BoardStars;
    });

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
