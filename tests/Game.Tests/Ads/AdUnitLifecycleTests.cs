/*
 * Follows single units from request through pooling to show, expiry and reload on a network with
 * scripted delays. The steps of the clock land just before or after those moments, so changing a
 * delay means working out the steps again. Periods of 1000 s keep the periodic reload away. The
 * last test covers the job queue through which other threads reach the game thread.
 */
using FarmShop.Game.Ads;
using static FarmShop.Game.Tests.Ads.AdsWorld;

namespace FarmShop.Game.Tests.Ads;

public sealed class AdUnitLifecycleTests
{
    [Fact]
    public void A_replaced_request_s_late_fill_pools_nothing_and_the_pool_shows_only_a_loaded_advert()
    {
        using var world = new AdsWorld(Unit("s", period: 1000), start: false);
        // The request made by hand would fill at 8 s, but the one made at 5 s replaces it and
        // fills at 13 s. The checks fall at 8.2 s, when a stale fill would have pooled the unit,
        // and at 13.2 s.
        world.Network.DefaultScript = new AdScript { LoadDelay = 8 };
        world.Pool.InitPool();
        var unit = world.UnitOf("s");
        unit.LoadUnitAD();

        // the first load arrives at 5 s and replaces the pending request
        world.Step(5.2);
        Assert.Equal(2, world.Network.Requests.Count);
        world.Step(3);
        Assert.Empty(world.Pooled);
        Assert.False(world.Pool.ShowAD());

        world.Step(5);
        Assert.Contains("s", world.Pooled);
        Assert.True(world.Pool.ShowAD());
        Assert.Same(world.Network.Requests[1], world.Network.Showing);
    }

    [Fact]
    public void A_pooled_unit_whose_advert_is_gone_leaves_the_pool_at_the_show_and_reloads()
    {
        using var world = new AdsWorld(Unit("s", period: 1000));
        world.Network.DefaultScript = new AdScript { LoadDelay = 0.5f };
        world.Step(6);
        var unit = world.UnitOf("s");
        // Destroys the advert behind the pool's back, so the unit stays listed until ShowAD finds
        // nothing to show; the second request then follows without a step of the clock.
        unit.adapter!.Destroy();

        Assert.False(world.Pool.ShowAD());
        Assert.Empty(world.Pooled);
        Assert.Equal(2, world.Network.Requests.Count);
    }

    [Fact]
    public void An_expired_advert_takes_its_unit_out_of_the_pool_and_asks_again()
    {
        using var world = new AdsWorld(Unit("s", period: 1000));
        // Asked at 5 s, filled at 5.5 s, expired at 7.5 s; the new request fills at about 8 s, so
        // the pool is empty at 7.6 s and full again at 8.2 s.
        world.Network.DefaultScript = new AdScript { LoadDelay = 0.5f, ExpiresAfter = 2 };
        world.Step(6);
        Assert.Equal(["s"], world.Pooled);

        world.Step(1.6);

        Assert.Empty(world.Pooled);
        Assert.Equal(2, world.Network.Requests.Count);
        world.Step(0.6);
        Assert.Equal(["s"], world.Pooled);
    }

    [Fact]
    public void IronSource_pools_its_unit_while_a_video_is_available_and_pays_through_the_same_flow()
    {
        using var world = new AdsWorld(Unit("iron", platform: "ironsource", period: 1000));
        world.Network.Script("iron", new AdScript { LoadDelay = 1, ExpiresAfter = 3 });
        world.Step(1.5);
        Assert.Equal(["iron"], world.Pooled);
        world.Step(3);
        Assert.Empty(world.Pooled);

        world.Step(1.5);
        Assert.Equal(["iron"], world.Pooled);
        var panel = world.OpenConfirmation(AdWatchPosition.SpeedUpAll);
        TapAdvert(panel);
        world.Step(4);

        Assert.Equal(1, FarmShop.Game.Data.Player.PlayerData.AllSpeedUpADTimes);
    }

    [Fact]
    public void The_pause_reaches_the_networks_and_stops_their_clock()
    {
        using var world = new AdsWorld(Unit("v", platform: "vungle", period: 1000));
        world.Network.DefaultScript = new AdScript { LoadDelay = 1 };
        world.Step(5.2);
        // Pausing at 5.2 s leaves 0.8 s of the 1 s load to run; the 3 s of pause must not count,
        // and 1.2 s after resuming is enough to finish it.
        world.Pool.AppPauseForVungle(true);
        world.Step(3);
        Assert.Empty(world.Pooled);

        world.Pool.AppPauseForVungle(false);
        world.Step(1.2);
        Assert.Equal(["v"], world.Pooled);
    }

    [Fact]
    public void Jobs_queued_from_worker_threads_all_run_on_the_game_thread_in_the_next_frame()
    {
        using var world = new AdsWorld(start: false);
        var gameThread = Environment.CurrentManagedThreadId;
        var ran = new System.Collections.Concurrent.ConcurrentBag<int>();
        var workers = Enumerable.Range(0, 8).Select(_ => new Thread(() =>
        {
            for (var i = 0; i < 50; i++)
            {
                world.Pool.ActionJobs.Enqueue(() => ran.Add(Environment.CurrentManagedThreadId));
            }
        })).ToList();
        workers.ForEach(w => w.Start());
        workers.ForEach(w => w.Join());
        // With the workers joined, all 400 jobs (8 threads of 50) are queued, so an empty bag
        // shows that Enqueue ran none on the calling thread.
        Assert.Empty(ran);

        world.Step(0.1);

        Assert.Equal(400, ran.Count);
        Assert.All(ran, id => Assert.Equal(gameThread, id));
    }
}
