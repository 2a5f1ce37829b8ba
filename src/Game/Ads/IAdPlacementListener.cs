namespace FarmShop.Game.Ads;

/// <summary>A subscriber of a network that reports every placement's events to every subscriber; it keeps to its own placement.</summary>
public interface IAdPlacementListener
{
    /// <summary>An event of some placement of the network, on any thread.</summary>
    void OnNetworkEvent(AdNetworkEvent e);
}
