using FarmShop.Game.Frame.Assets;

namespace FarmShop.Game.Tests.Frame.Loading;

/// <summary>A network that the test takes away and gives back.</summary>
public sealed class ManualMonitor : IReachabilityMonitor
{
    public bool IsReachable { get; private set; } = true;

    public Action<bool>? ReachabilityChanged { get; set; }

    public void Set(bool reachable)
    {
        IsReachable = reachable;
        ReachabilityChanged?.Invoke(reachable);
    }
}
