using FarmShop.Engine.Logging;
using FarmShop.Game.Ads;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Platform;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Ads;

public sealed class IronSourceRetryTests : IDisposable
{
    private const string UnitId = "iron";
    private readonly IAdNetworkSdk sdk = NetworkAdapter.Sdk;
    private readonly StandInAdNetwork network = new();
    private readonly BootScene scene = new();
    private readonly LogCapture log = new();

    public IronSourceRetryTests()
    {
        CUtils.ServerParamsConfig = $"{{\"IsAllowLoadAD\":\"1\",\"adpool\":{{{AdsWorld.Unit(UnitId, platform: "ironsource", period: 1000)}}}}}";
        NetworkAdapter.Sdk = network;
    }

    public void Dispose()
    {
        scene.Dispose();
        log.Dispose();
        NetworkAdapter.Sdk = sdk;
        RemoteParams.GetInstance().initData("{}");
    }

    [Fact]
    public void A_failing_ironSource_unit_is_asked_again_after_a_growing_wait_not_every_frame_and_loads_once_the_network_fills()
    {
        network.Script(UnitId, new AdScript { LoadDelay = 0, LoadError = "no fill" });
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release, MinimumShowTime = 0, SkipTutorial = true });
        Assert.True(scene.RunUntilLoaded());

        // the networks start at the first daily check; the unit fails at once and then after 10, 20 and 40 s
        scene.Host.StepSeconds(GameManager.DailyCheckInterval + 100);
        Assert.Equal(4, network.Requests.Count(r => r.UnitId == UnitId));
        Assert.Equal(4, log.Count(LogLevel.Info, "Ironsource: I got RewardedVideoAvailabilityChangedEvent"));
        Assert.DoesNotContain(ADPool.Instance!.LoadedUnits, u => u.id == UnitId);

        // the network fills again: the unit is asked at the end of its 80 s wait and pooled
        network.Script(UnitId, new AdScript { LoadDelay = 0 });
        scene.Host.StepSeconds(IronSourceAdManager.FirstRetryDelay * 8);
        Assert.Equal(5, network.Requests.Count(r => r.UnitId == UnitId));
        Assert.Contains(ADPool.Instance.LoadedUnits, u => u.id == UnitId);
    }

    [Fact]
    public void The_stand_in_network_keeps_only_its_latest_requests()
    {
        for (var i = 0; i < StandInAdNetwork.RequestHistory + 50; i++)
        {
            network.Load(Platform.Admob, "u" + i, AdType.Reward, null);
        }

        Assert.Equal(StandInAdNetwork.RequestHistory, network.Requests.Count);
        Assert.Equal("u50", network.Requests[0].UnitId);
        Assert.Equal(StandInAdNetwork.RequestHistory + 50, network.RequestCount);
    }
}
