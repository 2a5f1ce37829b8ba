using FarmShop.Engine.Logging;

namespace FarmShop.Game.Services.Online;

/// <summary>The desktop's analytics SDK: always available, and it only writes what it is told to the log.</summary>
public sealed class LogAnalyticsSdk : IAnalyticsSdk
{
    /// <inheritdoc />
    public Task<string> CheckAndFixDependenciesAsync() => Task.FromResult(FirebaseManager.Available);

    /// <inheritdoc />
    public void DefaultInstance() => Log.Debug("Firebase the default application instance is taken (desktop)");

    /// <inheritdoc />
    public void SetAnalyticsCollectionEnabled(bool enabled) => Log.Debug("Firebase analytics collection " + (enabled ? "on" : "off") + " (desktop)");
}
