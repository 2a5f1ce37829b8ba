
namespace FarmShop.Game.Frame.Analytics;

/// <summary>The ad-watch positions of <see cref="EventReporter.ReportADPositionShow"/> and the game's own ad platform.</summary>
public static class AdPositions
{
    /// <summary>The platform name of the game's own adverts.</summary>
    public const string LocalPlatform = "Local";

    /// <summary>Every ad-watch position.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        "ProgandaCustomer", "SpeedUpAll", "SpeedUpSingle", "CookingSpeedUp", "GamePlayContinue", "AdventurePower",
        "AdventureTimes", "AdventureBox", "DailyDiamond", "TV_Exchange", "TV_Firework", "TV_AddMoney", "TV_Shop",
        "Offline",
    ];
}
