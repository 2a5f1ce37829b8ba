
namespace FarmShop.Game.Frame.Assets;

/// <summary>Watches whether the network can be reached; its handler is called on the game thread on each change.</summary>
public interface IReachabilityMonitor
{
    /// <summary>True while the network can be reached.</summary>
    bool IsReachable { get; }

    /// <summary>Called with the new state when the network is lost or back.</summary>
    Action<bool>? ReachabilityChanged { get; set; }
}
