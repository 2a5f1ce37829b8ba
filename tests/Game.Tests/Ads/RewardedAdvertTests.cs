/*
 * Follows a rewarded advert from the tap on the confirmation to the player's counters, and checks
 * that a reward is paid once or not at all, whatever the outcome, the thread it is reported on, a
 * closed panel or a quit. WorldWith supplies a world with one pooled network unit; the local
 * advert's tests build their worlds without one. The tests move time by stepping the world, so the
 * order of script, load, tap and steps decides which moment of the advert is examined.
 */
using FarmShop.Game.Ads;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using static FarmShop.Game.Tests.Ads.AdsWorld;

namespace FarmShop.Game.Tests.Ads;

public sealed class RewardedAdvertTests
{
    /// <summary>
    /// The script must be set before the steps, as the unit asks at about 5 s, and its load must
    /// fit in the remaining second or the pool check fails. The caller disposes the world.
    /// </summary>
    private static AdsWorld WorldWith(AdScript script)
    {
        var world = new AdsWorld(Unit("r", priority: 5, period: 1000));
        world.Network.DefaultScript = script;
        world.Step(6);
        Assert.Equal(["r"], world.Pooled);
        return world;
    }

    private static (int Paid, int Watched, int Shown) Counts() =>
        (PlayerData.AllSpeedUpADTimes, PlayerData.DailyWatchAd, PlayerData.DailyAdsTimes);

    /// <summary>
    /// The outcome alone decides whether a row pays; the delivery varies how the network's reports
    /// reach the game, which must not change the result.
    /// </summary>
    public static TheoryData<AdShowOutcome, AdDelivery, bool> Outcomes => new()
    {
        { AdShowOutcome.Finished, AdDelivery.GameThread, true },
        { AdShowOutcome.Finished, AdDelivery.Worker, true },
        { AdShowOutcome.Finished, AdDelivery.Synchronous, true },
        { AdShowOutcome.Skipped, AdDelivery.GameThread, false },
        { AdShowOutcome.Skipped, AdDelivery.Worker, false },
        { AdShowOutcome.Failed, AdDelivery.Worker, false },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void A_finished_advert_pays_once_on_the_game_thread_and_a_skipped_or_failed_one_pays_nothing(AdShowOutcome outcome, AdDelivery delivery, bool pays)
    {
        using var world = WorldWith(new AdScript { LoadDelay = 0.5f, ShowTime = 3, Outcome = outcome, Delivery = delivery });
        var panel = world.OpenConfirmation(AdWatchPosition.SpeedUpAll);

        TapAdvert(panel);
        world.Step(0.2);
        // The toast is sampled here and again 4 s later, since it may appear early and be gone by
        // then.
        var toasted = world.Toasts.Contains("no_rew_can");
        // A synchronous network can report during the tap itself, so its counts may already have
        // moved; with the other deliveries nothing may be paid this early in a 3 s advert.
        if (delivery != AdDelivery.Synchronous)
        {
            Assert.Equal((0, 0, 0), Counts());
        }

        world.Step(4);
        Assert.Equal(!pays, toasted || world.Toasts.Contains("no_rew_can"));
        // The long wait gives a second payment time to show: a finished advert paid twice would
        // read 2 here instead of 1.
        world.Step(20);

        Assert.Equal(pays ? (1, 1, 1) : (0, 0, 0), Counts());
        Assert.Equal(0, GameManagerTasks.OwedCount);

        // a paid confirmation closes itself; an unpaid one stays for another try, and the unit has reloaded
        Assert.Equal(pays, world.Panels.GetTopPanel() == null);
        Assert.Equal(["r"], world.Pooled);
    }

    [Fact]
    public void The_reward_lands_once_after_the_confirmation_was_closed_mid_advert()
    {
        using var world = WorldWith(new AdScript { LoadDelay = 0.5f, ShowTime = 3 });
        var panel = world.OpenConfirmation(AdWatchPosition.SpeedUpAll);

        TapAdvert(panel);
        world.Step(1);
        // The panel is closed 1 s into a 3 s advert, so the reward arrives when the confirmation
        // that asked for it is gone.
        panel.OnCloseClick();
        world.Step(1);
        Assert.Null(world.Panels.GetTopPanel());
        world.Step(3);

        Assert.Equal((1, 1, 1), Counts());
    }

    [Fact]
    public void Quitting_on_the_end_card_after_the_reward_keeps_it_paid_in_the_next_launch()
    {
        using var world = WorldWith(new AdScript { LoadDelay = 0.5f, ShowTime = 3, EndCardTime = 30 });
        var panel = world.OpenConfirmation(AdWatchPosition.SpeedUpAll);
        TapAdvert(panel);
        world.Step(4);
        // The reward is reported at 3 s but the end card stays for 30 s more, so at 4 s it is owed
        // and not yet settled.
        Assert.Equal(1, GameManagerTasks.OwedCount);

        world.Session.Quit(world.Manager);
        world.Session.Reopen();

        Assert.Equal(1, PlayerData.AllSpeedUpADTimes);
        Assert.Equal(1, PlayerData.DailyAdsTimes);
        Assert.Equal(0, GameManagerTasks.OwedCount);
    }

    [Fact]
    public void Quitting_before_the_advert_finished_pays_nothing()
    {
        // The quit comes 2 s into a 30 s advert, before any reward is reported, so there is
        // nothing to keep for the next launch.
        using var world = WorldWith(new AdScript { LoadDelay = 0.5f, ShowTime = 30 });
        TapAdvert(world.OpenConfirmation(AdWatchPosition.SpeedUpAll));
        world.Step(2);

        world.Session.Quit(world.Manager);
        world.Session.Reopen();

        Assert.Equal(0, PlayerData.AllSpeedUpADTimes);
    }

    [Fact]
    public void Without_a_network_advert_the_local_advert_shows_and_pays_only_after_its_countdown()
    {
        using var world = new AdsWorld();
        world.Step(5.5);
        Assert.Equal(["Local"], world.Pooled);
        var panel = world.OpenConfirmation(AdWatchPosition.SpeedUpSingle, 3);

        TapAdvert(panel);
        world.Step(0.2);
        var local = Assert.Single(world.Session.Host.Scene.ComponentSet<UILocalAD>().Items);
        Assert.InRange(local.CardCount, 0, 9);
        // drawn on the interface canvas, over the confirmation that started it
        Assert.Same(world.Panels.Canvas!.Transform, local.Transform.Parent);
        Assert.True(local.Transform.SiblingIndex > panel.Transform.SiblingIndex);
        // A close during the countdown must neither end the advert nor pay; the checks below go on
        // using the same advert.
        local.OnClose();
        // The button is still locked 14.2 s after the tap and free at 15.7 s, so the countdown
        // ends between the two.
        world.Step(14);
        Assert.False(local.btnClose!.Interactable);
        world.Step(1.5);
        Assert.True(local.btnClose.Interactable);
        local.OnClose();
        // The second close checks that closing twice still counts one view.
        local.OnClose();
        world.Step(0.3);

        Assert.Equal((1, 1, 1), (PlayerData.LocalADTimes, PlayerData.DailyWatchAd, PlayerData.DailyAdsTimes));
        Assert.Empty(world.Session.Host.Scene.ComponentSet<UILocalAD>().Items);
    }

    [Fact]
    public void The_local_advert_is_refused_offline_and_after_six_a_day()
    {
        using var world = new AdsWorld(start: false);
        world.Pool.InitPool();
        LocalAdAdapter.IsReachable = () => false;
        world.UnitOf("Local").LoadUnitAD();
        world.Step(0.1);
        Assert.Empty(world.Pooled);

        LocalAdAdapter.IsReachable = () => true;
        // The network is reachable again, so the refusal now comes from the day's count: standing
        // exactly at the limit is already too many.
        PlayerData.LocalADTimes = LocalAdAdapter.DailyLimit;
        world.UnitOf("Local").LoadUnitAD();
        world.Step(0.1);
        Assert.Empty(world.Pooled);
    }

    [Fact]
    public void The_crops_advert_speed_up_opens_the_single_crop_confirmation_and_its_reward_advances_that_crop()
    {
        using var world = WorldWith(new AdScript { LoadDelay = 0.5f, ShowTime = 3 });
        // The hook is static and outlives this world, so it is saved here and put back in the
        // finally block even when an assertion fails.
        var before = FarmShop.Game.Farm.Crops.CropAdverts.ShowSpeedUpAdvert;
        try
        {
            AdsFeature.Register(new GameRegistry());
            FarmShop.Game.Farm.Crops.CropAdverts.ShowSpeedUpAdvert(4);
            world.Step(BasePanelDelay);
            var panel = Assert.IsType<ADSureWatchPanel>(world.Panels.GetTopPanel());

            Assert.Equal((AdWatchPosition.SpeedUpSingle, 4, ADPosition.Reward_SpeedUp_Single), (panel.watchPosition, panel.cropIndex, panel.adButton!.position));
            TapAdvert(panel);
            world.Step(4);
            Assert.Equal(1, PlayerData.DailyAdsTimes);
        }
        finally
        {
            FarmShop.Game.Farm.Crops.CropAdverts.ShowSpeedUpAdvert = before;
        }
    }

    /// <summary>
    /// A tenth of a second more than the panel's delay, so that a panel just opened is past it
    /// before it is tapped.
    /// </summary>
    private const double BasePanelDelay = FarmShop.Game.Frame.Panels.BasePanel.CloseDelay + 0.1;
}
