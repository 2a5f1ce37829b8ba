using System.Net.NetworkInformation;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Threading;

namespace FarmShop.Game.Frame.Assets;

/// <summary>Follows the operating system's network availability and reports each change on the game thread.</summary>
public sealed class NetworkReachabilityMonitor : IReachabilityMonitor, IDisposable
{
    private readonly bool watching;

    /// <summary>Starts watching; where the system gives no notices, the network counts as always reachable.</summary>
    public NetworkReachabilityMonitor()
    {
        try
        {
            IsReachable = NetworkInterface.GetIsNetworkAvailable();
            NetworkChange.NetworkAvailabilityChanged += OnAvailabilityChanged;
            watching = true;
        }
        catch (Exception error) when (error is NetworkInformationException or PlatformNotSupportedException)
        {
            Log.Warning($"Network availability cannot be watched here ({error.Message}); it counts as reachable.");
            IsReachable = true;
        }
    }

    /// <inheritdoc />
    public bool IsReachable { get; private set; }

    /// <inheritdoc />
    public Action<bool>? ReachabilityChanged { get; set; }

    /// <summary>Stops watching.</summary>
    public void Dispose()
    {
        if (watching)
        {
            NetworkChange.NetworkAvailabilityChanged -= OnAvailabilityChanged;
        }
    }

    private void OnAvailabilityChanged(object? sender, NetworkAvailabilityEventArgs e) => GameThread.Post(() =>
    {
        if (e.IsAvailable == IsReachable)
        {
            return;
        }

        IsReachable = e.IsAvailable;
        ReachabilityChanged?.Invoke(e.IsAvailable);
    });
}
