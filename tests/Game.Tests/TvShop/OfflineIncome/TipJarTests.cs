/*
 * Checks how the tip jar earns, caps, shows and pays out its coins. Each test builds its own
 * TipJarWorld, moves time with AwayFor (the wall clock jumps while the game is out of focus) or
 * Step (the game keeps running), then reads the jar and PlayerData. The expected numbers follow
 * from that world's tables: 10 coins a minute, 5 a tip and a limit of 3000. The amount is whole
 * minutes times the rate plus the collected tips, held at the limit.
 */
using FarmShop.Game.Ads;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.TvShop.OfflineIncome;

namespace FarmShop.Game.Tests.TvShop.OfflineIncome;

public sealed class TipJarTests
{
    [Fact]
    public void The_jar_fills_by_the_minute_while_closed_up_to_its_limit_and_tells_the_time_to_full()
    {
        using var world = new TipJarWorld();
        var link = SceneServices.Find<IOfflineIncome>();
        Assert.Same(world.Jar, link);
        Assert.Equal((10, 5, 3000, 0), (world.Jar.offlineIncome, world.Jar.customerTipsIncome, world.Jar.tipsLimit, world.Jar.tipsAmount));
        Assert.False(world.Bubble.ActiveSelf);
        // An empty jar needs 3000 / 10 = 300 minutes, and the link answers in seconds.
        Assert.Equal(300 * 60, link!.GetNotifyOfflineTime());

        // Only whole minutes earn: 100.5 gives 100 * 10 = 1000 coins, which leaves 2000 coins or
        // 200 minutes to go.
        world.AwayFor(100.5);
        Assert.Equal((1000, 100), (world.Jar.tipsAmount, world.Jar.offlineMinutes));
        Assert.Equal(200 * 60, link.GetNotifyOfflineTime());
        Assert.True(world.Bubble.ActiveSelf);

        world.AwayFor(200);
        Assert.Equal((3000, 0), (world.Jar.tipsAmount, link.GetNotifyOfflineTime()));
        world.AwayFor(100);
        Assert.Equal(3000, world.Jar.tipsAmount);

        // with nothing earned by the minute the jar is never full by itself
        PlayerData.SetEquipmentBought(15, 0, false);
        link.CaculateOfflineIncome();
        Assert.Equal((0, 0), (world.Jar.offlineIncome, link.GetNotifyOfflineTime()));
    }

    [Fact]
    public void The_open_game_reads_the_jar_every_minute_and_every_bought_level_counts()
    {
        using var world = new TipJarWorld();
        // the jar was emptied as the world started, 6 s before it was ready
        world.Step(50);
        Assert.Equal(0, world.Jar.tipsAmount);
        // The 6 s of the world's start and the 50 s above make 56 s, just short of a minute; these
        // 5 s cross it and bring the first 10 coins.
        world.Step(5);
        Assert.Equal(10, world.Jar.tipsAmount);

        // Level 0 stays bought beside level 1, so the rate is the sum of both, 10 + 20 = 30, and
        // not the highest level's 20 alone.
        PlayerData.SetEquipmentBought(15, 1, true);
        SceneServices.Find<IOfflineIncome>()!.CaculateOfflineIncome();
        Assert.Equal(30, world.Jar.offlineIncome);
    }

    [Fact]
    public void Tips_fill_the_jar_five_times_during_the_fireworks_and_stop_at_the_limit()
    {
        using var world = new TipJarWorld();
        world.Jar.AddCustomerTips();
        Assert.Equal((5, 5), (world.Jar.tipsAmount, PlayerData.CustomerTipsCount));
        Assert.Contains("+5", world.Ads.Toasts);

        // The fireworks tip adds 5 * 5 = 25 to the 5 already there.
        world.Store.state = StoreState.FireWorks;
        world.Jar.AddCustomerTips();
        Assert.Equal(30, world.Jar.tipsAmount);
        Assert.Contains("+5x5", world.Ads.Toasts);

        // a tip that passes the limit counts in full, the jar shows the limit, and the next one is ignored
        world.AwayFor(296);
        // 296 minutes give 2960, and the 30 coins of tips bring it to 2990, one tip short of the
        // limit.
        Assert.Equal(2990, world.Jar.tipsAmount);
        world.Jar.AddCustomerTips();
        Assert.Equal((3000, 55), (world.Jar.tipsAmount, PlayerData.CustomerTipsCount));
        world.Jar.AddCustomerTips();
        Assert.Equal((3000, 55), (world.Jar.tipsAmount, PlayerData.CustomerTipsCount));
    }

    [Fact]
    public void Buying_the_jar_starts_its_minutes_from_the_purchase()
    {
        using var world = new TipJarWorld();
        // Level -1 makes the jar count as not bought. The 500 minutes would more than fill it, so
        // the 0 after UpdateLevel proves that they were dropped.
        world.Jar.level = -1;
        world.AwayFor(500);
        world.Jar.UpdateLevel(0, false);
        Assert.Equal(0, world.Jar.tipsAmount);
        world.AwayFor(3);
        Assert.Equal(30, world.Jar.tipsAmount);
    }

    [Fact]
    public void Taking_the_coins_empties_the_jar_and_pays_the_amount_once()
    {
        using var world = new TipJarWorld(AdShowOutcome.Skipped);
        world.AwayFor(42);
        var panel = world.OpenPanel();
        Assert.Equal(420, panel.amount);

        // a skipped advert pays nothing and leaves the jar full
        TipJarWorld.Tap(panel.adButton!);
        // The advert loads for 0.5 s and shows for 2 s, so 4 s see it through to its outcome.
        world.Step(4);
        Assert.Equal((0, 420), ((int)PlayerData.Money, world.Jar.tipsAmount));

        // No frame passes between the two taps, so the second reaches a panel that is not yet
        // closed and must not pay again.
        TipJarWorld.Tap(panel.claimBtn!);
        TipJarWorld.Tap(panel.claimBtn!);
        world.Step(1.5);
        Assert.Equal(420, (int)PlayerData.Money);
        Assert.Equal((0, 0, 1), (world.Jar.tipsAmount, PlayerData.CustomerTipsCount, PlayerData.DailyGetTipCount));
        Assert.False(world.Bubble.ActiveSelf);
        Assert.Null(UIPanelManager.Instance.GetTopPanel());
    }

    [Fact]
    public void A_finished_advert_pays_three_times_the_amount_and_closes_the_panel()
    {
        using var world = new TipJarWorld();
        world.Jar.AddCustomerTips();
        world.AwayFor(10);
        var panel = world.OpenPanel();

        TipJarWorld.Tap(panel.adButton!);
        world.Step(4);

        // One tip of 5 and ten minutes at 10 make 105 coins, so the advert pays 315.
        Assert.Equal(3 * 105, (int)PlayerData.Money);
        Assert.Equal(0, world.Jar.tipsAmount);
        Assert.Null(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(0, FarmShop.Game.Frame.GameManagerTasks.OwedCount);
    }
}
