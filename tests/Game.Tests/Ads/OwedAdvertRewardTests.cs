using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Ads;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.TvShop.Shop;

namespace FarmShop.Game.Tests.Ads;

/// <summary>
/// The shop's free diamonds in the Release game, through its advert button, over a stand-in network whose advert
/// reports its reward and then stays on its end card: the reward is kept in the save from the report, and whether
/// the advert closes, the game quits or the game is killed on the end card, the diamonds are paid exactly once.
/// </summary>
public sealed class OwedAdvertRewardTests : IDisposable
{
    private static readonly GameBootOptions options = new() { Mode = BuildMode.Release, MinimumShowTime = 0, ContentServer = "" };
    private static readonly AdScript endCard = new() { LoadDelay = 0.5f, ShowTime = 3, EndCardTime = 30 };

    private readonly string snapshot = Path.Combine(Path.GetTempPath(), "farmshop-killed-" + Guid.NewGuid().ToString("N"));
    private StandInAdverts adverts = new();
    private BootScene scene = new();

    public void Dispose()
    {
        scene.Dispose();
        adverts.Dispose();
        if (Directory.Exists(snapshot))
        {
            Directory.Delete(snapshot, recursive: true);
        }
    }

    private HeadlessHost Host => scene.Host;

    private void Boot()
    {
        adverts.Network.DefaultScript = endCard;
        scene.Boot(options);
        Assert.True(scene.RunUntilLoaded());
        Host.StepSeconds(StandInAdverts.PooledAfter + 1);
    }

    private void Tap(GameObject? target, double then = BasePanel.CloseDelay + 0.1)
    {
        Assert.NotNull(target);
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(then);
    }

    // the save's files as a kill at this moment leaves them: every write made so far, nothing the quit path would add
    private void TakeSnapshot()
    {
        Directory.CreateDirectory(snapshot);
        foreach (var file in Directory.GetFiles(scene.Folder.Path, DataService.FileName + "*"))
        {
            File.Copy(file, Path.Combine(snapshot, Path.GetFileName(file)));
        }
    }

    // the next launch after a kill: a new process finds only the snapshot
    private void BootKilled()
    {
        scene.Dispose();
        adverts.Dispose();
        adverts = new StandInAdverts();
        scene = new BootScene();
        foreach (var file in Directory.GetFiles(snapshot))
        {
            File.Copy(file, Path.Combine(scene.Folder.Path, Path.GetFileName(file)));
        }

        Boot();
    }

    [Theory(DisplayName = "Free diamonds whose advert reported its reward are paid once, whether the advert closes, the game quits or it is killed on the end card.")]
    [InlineData("close")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void An_earned_advert_reward_is_paid_exactly_once(string ending)
    {
        Boot();
        var diamonds = (int)PlayerData.Diamond;
        Tap(MainPanel.Instance!.GameObject.FindChild("TopArea/Diamond/Add"));
        var shop = Assert.IsType<ShopPanel>(UIPanelManager.Instance.GetTopPanel());
        Tap(shop.freeBtn!.GameObject, endCard.ShowTime + 1);

        // the reward is reported and kept; the advert still shows its end card, so nothing is paid yet
        Assert.NotNull(StandInAdOverlay.Current);
        Assert.Equal(ShopPanel.FreeDiamondPlacement, Assert.Single(OwedAdvertRewards.Stored).Placement);
        Assert.Equal(diamonds, (int)PlayerData.Diamond);
        switch (ending)
        {
            case "close":
                Host.StepSeconds(endCard.EndCardTime + ItemFly.AnimationTime + 1);
                Assert.Null(StandInAdOverlay.Current);
                Assert.True(scene.Restart(options));
                break;
            case "quit":
                Assert.True(scene.Restart(options));
                break;
            default:
                TakeSnapshot();
                BootKilled();
                break;
        }

        Host.StepSeconds(1);
        Assert.Equal((diamonds + ShopPanel.FreeDiamondReward, 1), ((int)PlayerData.Diamond, PlayerData.DailyDiamondCount));
        Assert.Empty(OwedAdvertRewards.Stored);
        Assert.Equal(0, GameManagerTasks.OwedCount);

        // and the start after that pays nothing again
        Assert.True(scene.Restart(options));
        Host.StepSeconds(1);
        Assert.Equal(diamonds + ShopPanel.FreeDiamondReward, (int)PlayerData.Diamond);
    }

    [Fact(DisplayName = "The kitchen's speed-up whose advert reported its reward and was killed on the end card speeds up the kitchen at the next start, once.")]
    public void A_confirmations_reward_left_by_a_kill_is_paid_at_the_next_start()
    {
        Boot();
        Tap(MainPanel.Instance!.GameObject.FindChild("BottomLeft/Cooking"));
        Tap(UIPanelManager.Instance.GetTopPanel()!.GameObject.FindChild("Frame/SpeedUp"));
        var confirm = Assert.IsType<ADSureWatchPanel>(UIPanelManager.Instance.GetTopPanel());
        Tap(confirm.adButton!.GameObject, endCard.ShowTime + 1);
        var kept = Assert.Single(OwedAdvertRewards.Stored);
        Assert.Equal((AdSureRewards.KeptKind, nameof(ADPosition.Reward_SpeedUp_Cooking)), (kept.Kind, kept.Placement));
        Assert.False(DishManager.Instance!.isSpeedUp);

        TakeSnapshot();
        BootKilled();

        Assert.True(DishManager.Instance!.isSpeedUp);
        Assert.Empty(OwedAdvertRewards.Stored);
    }
}
