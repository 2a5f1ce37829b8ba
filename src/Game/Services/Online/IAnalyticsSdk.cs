namespace FarmShop.Game.Services.Online;

/// <summary>The analytics SDK as the game starts it.</summary>
public interface IAnalyticsSdk
{
    /// <summary>Checks the SDK's dependencies; the status text is "Available" when it can run.</summary>
    Task<string> CheckAndFixDependenciesAsync();

    /// <summary>Takes the default application instance.</summary>
    void DefaultInstance();

    /// <summary>Switches analytics collection on or off.</summary>
    void SetAnalyticsCollectionEnabled(bool enabled);
}
