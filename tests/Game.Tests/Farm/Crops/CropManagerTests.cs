/*
 * Tests the crop manager and its plots against CropWorld's small table: sharing out a harvest,
 * growth, speed-ups, prices, upgrades, unlocking and what the plots show. A test usually saves the
 * plots' state in the callback that runs before the launch, steps the host clock and then compares
 * the live plot with PlayerData. Growth moves in ticks of one second, so steps end slightly past a
 * whole second to be sure the tick has run. Harvested items are checked after Land has let the
 * flying icons arrive.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Tests.Core;

namespace FarmShop.Game.Tests.Farm.Crops;

public sealed class CropManagerTests
{
    /// <summary>
    /// Handing out one unit per plot and pass gives the first row: two passes take 2 from each plot
    /// (6), the second plot is then empty, and two more passes take 2 from each of the others,
    /// which makes 4, 2 and 4. When the places run out within a pass, the earlier plots win, as in
    /// 7 places over 5 and 5.
    /// </summary>
    public static TheoryData<int, int[], int[]> Shares => new()
    {
        // free places, counts of the plots in order, units taken from each
        { 10, [5, 2, 8], [4, 2, 4] },
        { 7, [5, 5], [4, 3] },
        { 2, [3, 4, 5], [1, 1, 0] },
        { 30, [12, 9], [12, 9] },
        { 0, [3, 4], [0, 0] },
        { 5, [0, 9], [0, 5] },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void The_free_places_are_shared_in_passes_in_the_plots_order(int free, int[] counts, int[] taken)
    {
        var result = HarvestShares.Share(free, counts.Select((c, i) => new KeyValuePair<int, int>(i, c))).ToDictionary();

        // The plot's position serves as its key. A plot that gets nothing is absent from the
        // result, not listed with 0, so the default value fills the gap here and the next check
        // forbids zeros.
        Assert.Equal(taken, counts.Select((_, i) => result.GetValueOrDefault(i)));
        Assert.DoesNotContain(result.Values, v => v == 0);
        Assert.True(result.Values.Sum() <= Math.Max(free, 0));
    }

    [Fact]
    public void A_plot_grows_one_unit_per_growth_time_and_saves_each()
    {
        using var world = new CropWorld(() => CropWorld.Unlock(5, 1));

        // One unit of crop 5 takes 10 s: 9.5 s must still show nothing, and 10.5 s exactly one
        // unit.
        world.Session.Host.StepSeconds(9.5);
        Assert.Equal(0, world.Plot(5).mCurCount);
        world.Session.Host.StepSeconds(1);

        Assert.Equal(1, world.Plot(5).mCurCount);
        Assert.Equal(1, PlayerData.GetCropNumber(5));
    }

    [Fact]
    public void Time_away_fills_a_plot_on_the_first_tick_but_never_past_its_capacity()
    {
        // Three hours are 10800 s, enough for 1080 units at 10 s each, yet the 2 saved units may
        // only rise to the capacity of 12.
        using var world = new CropWorld(() => CropWorld.Unlock(5, 1, count: 2, grownAgo: 3 * 3600));

        world.Session.Host.StepSeconds(1.1);

        Assert.Equal(12, world.Plot(5).mCurCount);
        Assert.Equal(12, PlayerData.GetCropNumber(5));
        Assert.True(world.Crops.IsShouldHarvest());
        Assert.NotNull(world.Plot(5).basketObj);
    }

    [Fact]
    public void The_harvest_of_all_plots_takes_only_the_free_places_and_the_warehouse_admits_all_it_took()
    {
        using var world = new CropWorld(() =>
        {
            CropWorld.Unlock(3, 1, count: 5);
            CropWorld.Unlock(5, 1, count: 5);
        });
        world.LeaveFree(7);

        // The second harvest runs before any icon has landed. It must find the 7 places already
        // used up by the first, or it would take the 3 units still on the plots and overfill the
        // warehouse.
        world.Crops.OnAutoHarvest();
        world.Crops.OnAutoHarvest();
        world.Land();

        // Seven places over two plots of 5 are shared as 4 and 3, which leaves 1 and 2 behind.
        Assert.Equal((1, 2), (world.Plot(3).mCurCount, world.Plot(5).mCurCount));
        Assert.Equal((4, 3), (PlayerData.GetPublicItems(1003), PlayerData.GetPublicItems(1005)));
        Assert.Equal(0, world.Warehouse.FreeSpace);
        Assert.Contains(BaseCrop.WarehouseFullTerm, CropWorld.Bullets);
        // Only the harvest that took something counts for the day; the second one found no place.
        Assert.Equal(1, PlayerData.DailyHarestCount);
    }

    [Fact]
    public void A_single_harvest_takes_what_fits_and_a_full_warehouse_changes_nothing()
    {
        using var world = new CropWorld(() => CropWorld.Unlock(3, 1, count: 5));
        world.LeaveFree(2);

        world.Crops.SingleHarvest(3);
        world.Crops.SingleHarvest(3);
        // No plot has the index 99, so this call must pass without throwing or touching the other
        // plots.
        world.Crops.SingleHarvest(99);
        world.Land();

        Assert.Equal(3, world.Plot(3).mCurCount);
        Assert.Equal(3, PlayerData.GetCropNumber(3));
        Assert.Equal(2, PlayerData.GetPublicItems(1003));
        Assert.Equal(2, CropWorld.Bullets.Count(b => b == BaseCrop.WarehouseFullTerm));
    }

    [Fact]
    public void A_harvest_of_seven_from_twenty_flies_four_icons_and_three_fly_three()
    {
        using var world = new CropWorld(() => CropWorld.Unlock(3, 1, count: 7));

        // The number of icons is not the number of units: four icons stand for seven units here,
        // and the whole seven must still reach the warehouse.
        Assert.Equal((4, 3), (world.Plot(3).FlyCount(7), world.Plot(3).FlyCount(3)));
        world.Crops.SingleHarvest(3);
        world.Land();

        Assert.Contains("fly 1003 x4", string.Join(";", world.Recorder.Calls), StringComparison.Ordinal);
        Assert.Equal(7, PlayerData.GetPublicItems(1003));
    }

    [Fact]
    public void The_speed_up_counts_down_a_second_a_tick_and_an_extension_adds_its_whole_length()
    {
        using var world = new CropWorld(() => CropWorld.Unlock(5, 1));

        world.Crops.OnSpeedUp();
        Assert.Equal("300s", world.Crops.CountdownText);
        // Growth runs three times as fast, so 4 ticks count as 12 s and complete one 10 s unit,
        // which would otherwise need 10 ticks.
        world.Session.Host.StepSeconds(4.05);
        Assert.Equal(1, world.Plot(5).mCurCount);
        // This brings the total to 100 ticks, so 200 of the 300 s remain; buying again adds 300 to
        // what is left and gives 500.
        world.Session.Host.StepSeconds(96);
        Assert.Equal("200s", world.Crops.CountdownText);

        world.Crops.OnSpeedUp();

        Assert.Equal("500s", world.Crops.CountdownText);
        Assert.True(PlayerData.IsSpeedUpGrowth);
        // The extension leaves the elapsed time at 100 s; only the length grows.
        Assert.Equal(100, PlayerData.GetSpeedTotalTime());
    }

    [Fact]
    public void The_speed_up_ends_after_its_length_and_hides_the_countdown()
    {
        using var world = new CropWorld();
        world.Crops.OnSpeedUp();

        world.Session.Host.StepSeconds(300.05);
        // The end takes two more ticks after the countdown reaches zero: the first clears the text
        // while the speed-up still holds, the second drops the flag and resets the saved state.
        Assert.Equal("0s", world.Crops.CountdownText);
        world.Session.Host.StepSeconds(1);
        Assert.Equal("", world.Crops.CountdownText);
        Assert.True(world.Crops.mIsSpeed);
        world.Session.Host.StepSeconds(1);

        Assert.False(world.Crops.mIsSpeed);
        Assert.False(PlayerData.IsSpeedUpGrowth);
        Assert.Equal(0, PlayerData.GetSpeedTotalTime());
    }

    [Fact]
    public void A_speed_up_left_running_ends_after_the_start_and_one_bought_meanwhile_starts_afresh_and_runs_on()
    {
        using var world = new CropWorld(() => PlayerData.IsSpeedUpGrowth = true);
        // The saved flag alone does not speed up the plots: after a launch the manager reports no
        // speed-up until one is bought.
        Assert.False(world.Crops.mIsSpeed);

        world.Crops.OnSpeedUp();
        Assert.True(world.Crops.mIsSpeed);
        Assert.Equal("300s", world.Crops.CountdownText);
        world.Session.Host.StepSeconds(2.1);

        // the stop scheduled at the start was for the stale run: the one bought meanwhile is not an extension and goes on
        Assert.True(world.Crops.mIsSpeed);
        Assert.True(PlayerData.IsSpeedUpGrowth);
        Assert.Equal("298s", world.Crops.CountdownText);
    }

    [Fact]
    public void A_speed_up_left_running_and_nothing_bought_ends_two_seconds_after_the_start()
    {
        using var world = new CropWorld(() => PlayerData.IsSpeedUpGrowth = true);
        // The stale flag is cleared by a stop that falls 2 s after the start, so 2.1 s is just
        // past it.
        world.Session.Host.StepSeconds(2.1);

        Assert.False(world.Crops.mIsSpeed);
        Assert.False(PlayerData.IsSpeedUpGrowth);
    }

    [Fact]
    public void The_diamond_price_counts_a_whole_growth_time_per_missing_unit_and_is_zero_when_locked_or_full()
    {
        using var world = new CropWorld(() =>
        {
            CropWorld.Unlock(3, 1, count: 5);
            CropWorld.Unlock(5, 1, count: 12);
        });

        // 15 missing units of 120 s make 1800 s, and at 300 s a diamond that is 6. Crop 5 is full
        // and crop 1 is locked, so both cost 0.
        Assert.Equal(6, world.Crops.GetDiamondCount(3));
        Assert.Equal(0, world.Crops.GetDiamondCount(5));
        Assert.Equal(0, world.Crops.GetDiamondCount(1));
        Assert.False(world.Crops.SingleSpeedUp(5));
        Assert.True(world.Crops.SingleSpeedUp(3));
        Assert.Equal(20, PlayerData.GetCropNumber(3));
    }

    [Fact]
    public void Stars_needed_grow_with_the_sum_of_the_levels_and_upgrading_needs_more_money_than_the_price()
    {
        using var world = new CropWorld(() => CropWorld.Unlock(3, 3));
        var record = GameData.CropDic[3];

        // The crop's own 10 stars plus 5 for each of the levels 1, 2 and 3 summed: 10 + 5 * 6 =
        // 40.
        Assert.Equal(40, CropManager.NeedStar(record, 3));
        PlayerData.Star = 40;
        // The price from level 3 is 300, and this check asks for more than that, so 300 fails and
        // 301 passes.
        PlayerData.Money = 300;
        Assert.False(world.Crops.IsCanUpgradeCrop(3));
        PlayerData.Money = 301;
        Assert.True(world.Crops.IsCanUpgradeCrop(3));
        PlayerData.Star = 39;
        Assert.False(world.Crops.IsCanUpgradeCrop(3));
    }

    [Fact]
    public void Upgrading_pays_grants_the_stars_and_a_full_plot_restarts_its_clock()
    {
        using var world = new CropWorld(() => CropWorld.Unlock(3, 1, count: 20));
        PlayerData.Money = 1000;
        int stars = PlayerData.Star;

        world.Crops.UpgradeCrop(3, 1);
        // The repeated call still names level 1 while the plot is at level 2, so it must do
        // nothing; a double tap pays 100 once and grants 2 stars once.
        world.Crops.UpgradeCrop(3, 1);

        Assert.Equal(2, PlayerData.GetCropLevel(3));
        Assert.Equal(900, (int)PlayerData.Money);
        Assert.Equal(stars + 2, (int)PlayerData.Star);
        Assert.Equal((25, 110), (world.Plot(3).mCapacity, world.Plot(3).mGrowthTime));
        // A full plot has stopped growing, so the new room of 25 must start from zero instead of
        // crediting the time spent full.
        Assert.Equal(0, world.Plot(3).mCurTime);
    }

    [Fact]
    public void Unlocking_a_plot_starts_its_clock_and_reveals_it()
    {
        using var world = new CropWorld();
        Assert.NotNull(world.Plot(5).unlockObj);
        Assert.Equal(0, world.Crops.GetNotifyCropTime());

        world.Crops.UpgradeCrop(5, 0);
        // The plot is revealed only after 2.5 s, but one unit is due at 10 s all the same: the
        // clock starts with the purchase, not with the reveal.
        world.Session.Host.StepSeconds(10.6);

        Assert.Equal(1, world.Plot(5).mLevel);
        Assert.True(world.Plot(5).GameObject.ActiveSelf);
        Assert.Null(world.Plot(5).unlockObj);
        Assert.Equal(1, world.Plot(5).mCurCount);
        // 11 missing units of 10 s each; the locked plots add nothing.
        Assert.Equal(110, world.Crops.GetNotifyCropTime());
    }

    [Fact]
    public void The_unlock_digs_with_the_shovel_puffs_earth_at_two_point_one_seconds_and_shows_the_plot_at_two_and_a_half()
    {
        using var world = new CropWorld();
        // Keep the marker now, since the plot's own reference to it is null once the unlocking is
        // over.
        var marker = world.Plot(5).unlockObj!;

        world.Crops.UpgradeCrop(5, 0);
        Assert.True(marker.FindChild("Shovel")!.ActiveSelf);
        Assert.False(marker.FindChild("Lock")!.ActiveSelf);
        world.Session.Host.StepSeconds(2.0);
        // The marker starts with three children, so the puff is recognised as a fourth one at
        // index 3.
        Assert.Equal(3, marker.Transform.ChildCount);
        Assert.False(world.Plot(5).GameObject.ActiveSelf);

        world.Session.Host.StepSeconds(0.2);
        var puff = marker.Transform.ChildCount > 3 ? marker.Transform.GetChild(3).GameObject : null;
        Assert.NotNull(puff?.GetComponent<FarmShop.Engine.Animation.ParticleEmitter>());
        Assert.Equal(marker.Transform.Position + new System.Numerics.Vector3(0, 0.3f, -1), puff!.Transform.Position);

        world.Session.Host.StepSeconds(0.4);
        Assert.True(marker.IsDestroyed);
        Assert.True(world.Plot(5).GameObject.ActiveSelf);
    }

    /// <summary>
    /// 200 stars is what crop 5, the extra crop of crop 3, requires. Crop 5 is still locked in this
    /// world, so the stars decide and not the state of its plot. The rolls 2 and 3 lie on either
    /// side of the limit.
    /// </summary>
    [Theory]
    [InlineData(2, 200, true)]
    [InlineData(2, 199, false)]
    [InlineData(3, 1000, false)]
    public void An_extra_crop_comes_three_times_in_a_thousand_and_only_with_the_extra_crops_stars(int roll, int stars, bool extra)
    {
        using var world = new CropWorld(() => CropWorld.Unlock(3, 1));
        PlayerData.Star = stars;
        using var random = new RandomSourceScope(new ScriptedRandomSource([roll]));

        Assert.Equal(extra, world.Plot(3).IsAddExtraCrop());
    }

    [Fact]
    public void A_crop_without_an_extra_rate_never_rolls()
    {
        using var world = new CropWorld(() => CropWorld.Unlock(5, 1));
        PlayerData.Star = 1000;
        // The lowest roll would win most easily, so a refusal here comes from the missing rate and
        // not from the draw.
        using var random = new RandomSourceScope(new ScriptedRandomSource([0]));

        Assert.False(world.Plot(5).IsAddExtraCrop());
    }

    [Theory]
    [InlineData(49, 1)]
    [InlineData(50, 2)]
    [InlineData(75, 3)]
    [InlineData(100, 4)]
    [InlineData(0, 0)]
    public void The_hen_house_shows_a_stage_for_each_quarter_after_the_first(int count, int shown)
    {
        using var world = new CropWorld(() => CropWorld.Unlock(1, 1, count: count));
        var plants = world.Plot(1).imageCrop!;

        var active = Enumerable.Range(0, plants.Transform.ChildCount).Count(k => plants.Transform.GetChild(k).GameObject.ActiveSelf);

        // With nothing grown the parent is hidden, and its children may keep their own active
        // flags, so they count only while the parent is shown.
        Assert.Equal(shown, plants.ActiveSelf ? active : 0);
    }

    [Fact]
    public void A_field_of_twelve_holding_six_shows_six_grow_steps()
    {
        using var world = new CropWorld(() => CropWorld.Unlock(5, 1, count: 6));

        // The steps are spread over several plants, so only their sum matches the count of units.
        Assert.Equal(6, world.Plot(5).imageCrop!.GetComponentsInChildren<CropAnimation>().Sum(p => p.growUpLevel));
        world.Crops.SingleHarvest(5);
        Assert.Equal(0, world.Plot(5).imageCrop!.GetComponentsInChildren<CropAnimation>().Sum(p => p.growUpLevel));
    }

    [Fact]
    public void Grow_finish_fills_every_unlocked_plot_and_leaves_locked_ones()
    {
        using var world = new CropWorld(() => CropWorld.Unlock(3, 1, count: 2));

        world.Crops.OnGrowFinish();

        Assert.Equal(20, PlayerData.GetCropNumber(3));
        Assert.Equal(0, PlayerData.GetCropNumber(5));
        Assert.NotNull(world.Plot(3).basketObj);
    }
}
