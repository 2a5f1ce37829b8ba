using FarmShop.Game.Ads;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tester;
using static FarmShop.Game.Tests.Ads.AdsWorld;

namespace FarmShop.Game.Tests.Ads;

public sealed class AdPoolTests
{
    /// <summary>
    /// Row three loses "c" because the entry before it has only an id, which ends the reading,
    /// while row four still reads "v" after two refused banners. The test compares order as well,
    /// so "Local" must follow the kept units.
    /// </summary>
    public static TheoryData<string, string[]> Configurations => new()
    {
        // "adpool" text, the unit ids the pool keeps (the local unit always first in the list, then by priority)
        { "", ["Local"] },
        { Unit("a") + "," + Unit("bad", platform: "othernet") + "," + Unit("b", type: "video"), ["a", "Local"] },
        { Unit("a", priority: 3) + ",\"broken\":{\"id\":\"x\"}," + Unit("c"), ["a", "Local"] },
        { Unit("banner", type: "banner") + "," + Unit("fbbanner", platform: "fb", type: "banner") + "," + Unit("v", platform: "vungle"), ["v", "Local"] },
    };

    [Theory]
    [MemberData(nameof(Configurations))]
    public void The_server_list_keeps_the_units_that_can_work_and_what_was_read_before_a_broken_entry(string units, string[] kept)
    {
        using var world = new AdsWorld(units);

        Assert.Equal(kept, world.Pool.allUnits.Select(u => u.id));
    }

    [Fact]
    public void A_period_below_one_second_is_read_as_one()
    {
        using var world = new AdsWorld(Unit("a", period: 0) + "," + Unit("b", period: -5));

        Assert.All(world.Pool.allUnits.Where(u => u.id != "Local"), u => Assert.Equal(1, u.period));
    }

    [Fact]
    public void The_first_load_asks_the_units_by_priority_five_seconds_apart_counting_the_local_unit_in_the_pool()
    {
        // A period of 1000 s keeps repeat loads out of the test. "high" is asked at about 5 s and
        // fills at 5.5 s, so when the turn of "low" comes at 10 s the pool holds 1, above its
        // threshold of 0.
        using var world = new AdsWorld(Unit("low", priority: 1, loaded: 0, period: 1000) + "," + Unit("high", priority: 5, loaded: 1, period: 1000));
        world.Network.DefaultScript = new AdScript { LoadDelay = 0.5f };

        world.Step(4.8);
        Assert.Empty(world.Network.Requests);
        world.Step(0.4);
        Assert.Equal(["high"], world.Network.Requests.Select(r => r.UnitId));
        world.Step(5);

        // "high" filled: the pool holds one unit, so "low" (threshold 0) is not asked; the local unit (threshold 0) neither
        Assert.Equal(["high"], world.Network.Requests.Select(r => r.UnitId));
        Assert.Equal(["high"], world.Pooled);
    }

    public static TheoryData<int, int, bool> Thresholds => new()
    {
        // pooled network units, threshold, loads
        { 0, 0, true },
        { 1, 0, false },
        { 1, 1, true },
        { 2, 1, false },
    };

    [Theory]
    [MemberData(nameof(Thresholds))]
    public void A_unit_loads_at_its_period_only_while_the_pool_without_the_local_unit_is_within_its_threshold(int pooled, int threshold, bool loads)
    {
        using var world = new AdsWorld(Unit("x", loaded: threshold, period: 3), start: false);
        world.Pool.InitPool();
        // The local unit is pooled in each row, so the row with 0 network units and threshold 0
        // passes only if it is not counted.
        world.Pool.AddInPool(world.UnitOf("Local"));
        for (var i = 0; i < pooled; i++)
        {
            world.Pool.AddInPool(new AdUnit { id = "pooled" + i });
        }

        var unit = world.UnitOf("x");
        unit.tickCount = 2;
        Assert.False(world.Pool.ShouldLoad(unit));
        unit.tickCount = 3;

        Assert.Equal(loads, world.Pool.ShouldLoad(unit));
        // The count starts over even when the threshold refuses the load, so a refused unit waits
        // a whole period before it is considered again.
        Assert.Equal(0, unit.tickCount);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void The_daily_count_equal_to_the_limit_still_loads_and_one_more_blocks_every_unit(int watched, bool loads)
    {
        using var world = new AdsWorld(Unit("x"), extra: ",\"AdDailyUpperLimit\":5", start: false);
        PlayerData.DailyAdsTimes = watched;
        world.Pool.InitPool();

        world.UnitOf("x").LoadUnitAD();
        world.UnitOf("Local").LoadUnitAD();

        Assert.Equal(loads ? 1 : 0, world.Network.Requests.Count);
        // The local unit sends no network request, so its adapter shows whether it loaded.
        Assert.Equal(loads, world.UnitOf("Local").adapter != null);
    }

    [Fact]
    public void The_show_picks_among_the_top_priority_only_and_about_evenly()
    {
        using var world = new AdsWorld(Unit("a", priority: 5) + "," + Unit("b", priority: 5) + "," + Unit("c", priority: 1), start: false);
        world.Network.DefaultScript = new AdScript { LoadDelay = 0, Delivery = AdDelivery.Synchronous, Outcome = AdShowOutcome.Skipped, ShowTime = 0 };
        world.Pool.InitPool();
        foreach (var unit in world.Pool.allUnits.Where(u => u.id != "Local"))
        {
            unit.LoadUnitAD();
        }

        world.Step(0.1);
        for (var i = 0; i < 400; i++)
        {
            // each advert closes at once and its unit reloads at once, so all three stay pooled
            Assert.True(world.Pool.ShowAD());
            world.Step(0.1);
            Assert.Equal(3, world.Pool.LoadedUnits.Count);
        }

        var shows = world.Network.Requests.Where(r => r.WasShown).GroupBy(r => r.UnitId).ToDictionary(g => g.Key, g => g.Count());
        Assert.False(shows.ContainsKey("c"));
        // A fair pick gives each of the two about 200 of 400 shows with a standard deviation of
        // 10, so these bounds leave five deviations on either side for chance.
        Assert.InRange(shows["a"], 150, 250);
    }
    [Fact]
    public void Pass_ad_mode_requests_nothing_and_has_an_ad_only_in_a_debug_build()
    {
        using var world = new AdsWorld(Unit("x"), start: false);
        var tester = world.Session.Add<TestManager>();
        tester.PassAD = true;
        tester.Mode = FarmShop.Game.Core.BuildMode.Release;
        Assert.False(TestManager.IsPassAD);
        tester.Mode = FarmShop.Game.Core.BuildMode.Debug;

        world.Pool.InitPool();
        // The first load would fall at 5 s, so 30 s without a request shows that pass mode holds
        // loading back, not that it was not yet due.
        world.Step(30);

        Assert.Empty(world.Network.Requests);
        Assert.True(world.Pool.IsHaveAD());
    }
}
