namespace FarmShop.Game.Ads;

/// <summary>What the watch-ad confirmation offers. The numbers are fixed.</summary>
public enum AdWatchPosition
{
    /// <summary>A stream of customers.</summary>
    ProgandaCustomer = 0,

    /// <summary>Every crop's speed-up.</summary>
    SpeedUpAll = 1,

    /// <summary>One crop's speed-up.</summary>
    SpeedUpSingle = 2,

    /// <summary>The cooking speed-up.</summary>
    CookingSpeedUp = 3,

    /// <summary>The memory game's continue.</summary>
    GamePlayContinue = 4,

    /// <summary>The adventure's power.</summary>
    AdventurePower = 5,

    /// <summary>An extra adventure trip.</summary>
    AdventureTimes = 6,

    /// <summary>The adventure's mysterious box.</summary>
    AdventureBox = 7,
}
