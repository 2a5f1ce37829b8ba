using FarmShop.Game.Ads;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.TvShop.Shop;

namespace FarmShop.Game.Tests.Ads;

/// <summary>
/// The shop's free diamonds in the Release game, through its advert button, over a stand-in network whose advert
/// reports its reward and then stays on its end card: the reward is kept in the save from the report, and whether
/// the advert closes, the game quits or the game is killed on the end card, the diamonds are paid exactly once.
/// </summary>
public sealed class OwedAdvertRewardTests : IDisposable
{
    private readonly EndCardGame game = new();

    public void Dispose() => game.Dispose();

    [Theory(DisplayName = "Free diamonds whose advert reported its reward are paid once, whether the advert closes, the game quits or it is killed on the end card.")]
    [InlineData("close")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void An_earned_advert_reward_is_paid_exactly_once(string ending)
    {
        game.Boot();
        var diamonds = (int)PlayerData.Diamond;
        game.Tap(MainPanel.Instance!.GameObject.FindChild("TopArea/Diamond/Add"));
        var shop = Assert.IsType<ShopPanel>(EndCardGame.Top);
        game.WatchToEndCard(shop.freeBtn!.GameObject);

        // the reward is reported and kept; the advert still shows its end card, so nothing is paid yet
        Assert.Equal(ShopPanel.FreeDiamondPlacement, Assert.Single(OwedAdvertRewards.Stored).Placement);
        Assert.Equal(diamonds, (int)PlayerData.Diamond);
        game.End(ending);

        Assert.Equal((diamonds + ShopPanel.FreeDiamondReward, 1), ((int)PlayerData.Diamond, PlayerData.DailyDiamondCount));
        Assert.Empty(OwedAdvertRewards.Stored);
        Assert.Equal(0, GameManagerTasks.OwedCount);

        // and the start after that pays nothing again
        game.Restart();
        Assert.Equal(diamonds + ShopPanel.FreeDiamondReward, (int)PlayerData.Diamond);
    }

    [Fact(DisplayName = "The kitchen's speed-up whose advert reported its reward and was killed on the end card speeds up the kitchen at the next start, once.")]
    public void A_confirmations_reward_left_by_a_kill_is_paid_at_the_next_start()
    {
        game.Boot();
        game.Tap(MainPanel.Instance!.GameObject.FindChild("BottomLeft/Cooking"));
        game.Tap("Frame/SpeedUp");
        var confirm = Assert.IsType<ADSureWatchPanel>(EndCardGame.Top);
        game.WatchToEndCard(confirm.adButton!.GameObject);
        var kept = Assert.Single(OwedAdvertRewards.Stored);
        Assert.Equal((AdSureRewards.KeptKind, nameof(ADPosition.Reward_SpeedUp_Cooking)), (kept.Kind, kept.Placement));
        Assert.False(DishManager.Instance!.isSpeedUp);

        game.End("kill");

        Assert.True(DishManager.Instance!.isSpeedUp);
        Assert.Empty(OwedAdvertRewards.Stored);
    }
}
