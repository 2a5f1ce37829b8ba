namespace FarmShop.Game.Ads;

/// <summary>On which thread a stand-in network delivers its events.</summary>
public enum AdDelivery
{
    /// <summary>From the network's tick on the game thread.</summary>
    GameThread,

    /// <summary>From a worker thread, started at the tick and waited for.</summary>
    Worker,

    /// <summary>Inside the load or show call itself.</summary>
    Synchronous,
}
