using FarmShop.Game.Ads;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Services.Online;

namespace FarmShop.Game.Tests.Ads;

/// <summary>
/// The server's answer a game with adverts gets: loading allowed and one rewarded AdMob unit "makeup" (priority 5,
/// loaded by the pool's first staggered step, 5 s after the networks start) over a fresh stand-in network whose
/// adverts load in half a second and play for three. The answer is also stored as the server's, so a game booted
/// after this is made reads it in place of the shipped local configuration. Both are put back when it ends.
/// </summary>
public sealed class StandInAdverts : IDisposable
{
    /// <summary>The unit's id.</summary>
    public const string UnitId = "makeup";

    /// <summary>Seconds from the networks' start until the unit is pooled.</summary>
    public const double PooledAfter = ADPool.StaggerDelay + 1;

    private readonly IAdNetworkSdk sdk = NetworkAdapter.Sdk;

    public StandInAdverts()
    {
        var config = $"{{\"IsAllowLoadAD\":\"1\",\"adpool\":{{{AdsWorld.Unit(UnitId, priority: 5, period: 1000)}}}}}";
        CUtils.ServerParamsConfig = config;
        RemoteParams.GetInstance().initData(config);
        NetworkAdapter.Sdk = Network;
    }

    public StandInAdNetwork Network { get; } = new() { DefaultScript = new AdScript { LoadDelay = 0.5f, ShowTime = 3 } };

    /// <summary>The adverts of the unit that went on screen.</summary>
    public int Shown => Network.Requests.Count(r => r.UnitId == UnitId && r.WasShown);

    public void Dispose()
    {
        NetworkAdapter.Sdk = sdk;
        RemoteParams.GetInstance().initData("{}");
    }
}
