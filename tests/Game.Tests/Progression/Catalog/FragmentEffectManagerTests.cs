/*
 * Checks how collected fragments turn into bonuses, cat gear, drawable collections and customers
 * through FragmentEffectManager. Most tests open a session over shipped or small hand-made tables,
 * change the counts in PlayerData and read the result from the manager or from the part of the
 * game it affects. UpdateFragmentCount adds fragments and applies a level as it is reached, while
 * SetFragmentCount only writes the save, so the choice between them decides whether an effect is
 * expected at once. Tables must be in place before counts are changed, and the random source
 * before anything is drawn.
 */
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Farm.Warehouse;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.Tests.Support;
using FarmShop.Game.TvShop.Rewards;

namespace FarmShop.Game.Tests.Progression.Catalog;

public sealed class FragmentEffectManagerTests
{
    /// <summary>
    /// Read anew on each use, so a test that reopens its session gets the manager that is current
    /// then.
    /// </summary>
    private static FragmentEffectManager Manager => FragmentEffectManager.Instance;

    // weights 10, 30, 0 and 60 of 100; collection 2 has two thresholds
    private static readonly GameDataTables drawTables = new()
    {
        CollectionDic = new Dictionary<int, GameCollectionData>
        {
            [1] = new() { Index = 1, Count = [2], Rate = 10, Param = [33] },
            [2] = new() { Index = 2, Count = [1, 3], Rate = 30, Param = [1, 2] },
            [3] = new() { Index = 3, Count = [1], Rate = 0, Param = [5] },
            [4] = new() { Index = 4, Count = [2], Rate = 60, Param = [10] },
        },
    };

    [Fact]
    public void The_boot_installs_the_manager_behind_the_player_data()
    {
        Assert.Same(Manager, FragmentEffects.Current);
    }

    /// <summary>
    /// Each row gives a collection, its fragment count and the bonus due. Collection 12 gives
    /// nothing at 4 fragments, 20 from 5 and 50 from 12, so a count between two thresholds keeps
    /// the lower level's value.
    /// </summary>
    [Theory]
    [InlineData(12, 0, 0)]
    [InlineData(12, 4, 0)]
    [InlineData(12, 5, 20)]
    [InlineData(12, 11, 20)]
    [InlineData(12, 12, 50)]
    [InlineData(12, 40, 160)]
    [InlineData(4, 25, 35)]
    [InlineData(5, 12, 2)]
    [InlineData(6, 6, 5)]
    [InlineData(10, 29, 2)]
    [InlineData(11, 30, 3)]
    [InlineData(14, 8, 1)]
    [InlineData(15, 9, 0)]
    public void A_bonus_is_the_value_of_the_level_reached_exactly_at_its_threshold(int collection, int fragments, int bonus)
    {
        using var session = new GameSession();
        session.World.WithTables(ShippedGameData.Tables);
        PlayerData.SetFragmentCount(collection, fragments);

        Assert.Equal(bonus, Manager.GetFragmentBuffValue(collection));
        // The named getters must agree with the lookup by index. Collection 15 takes the default
        // arm, so for it only the lookup is checked.
        var getter = collection switch
        {
            4 => Manager.GetAdventurePowerBuff(),
            5 => Manager.GetFreeSingleSpeedUpCrop(),
            6 => Manager.GetCookingFinishParam(),
            10 => Manager.GetAdventureAddTimes(),
            11 => Manager.GetFreeAddCustomerTimes(),
            12 => Manager.GetAddWarehouseBuff(),
            14 => Manager.GetSpeedUpAllBuff(),
            _ => bonus,
        };
        Assert.Equal(bonus, getter);
    }

    [Fact]
    public void Fragments_that_reach_a_level_of_the_crates_raise_the_warehouse_at_once_and_only_by_that_level()
    {
        using var world = new WarehouseWorld();
        Assert.Equal(100, world.Warehouse.capacity);

        // The first fragment stays below the first threshold; the second reaches it and adds 15 to
        // the base of 100.
        PlayerData.UpdateFragmentCount(12, 1);
        Assert.Equal(100, world.Warehouse.capacity);
        // The collection's item index is accepted as well as its plain index, and both add to the
        // same count.
        PlayerData.UpdateFragmentCount(ItemData.GetCollectionItemIndex(12), 1);
        Assert.Equal(115, world.Warehouse.capacity);

        // Repeated checks must not add the 15 again, nor may a third fragment that reaches no new
        // level.
        Manager.AutoCheckFragmentEffect();
        Manager.AutoCheckFragmentEffect();
        PlayerData.UpdateFragmentCount(12, 1);
        Assert.Equal(115, world.Warehouse.capacity);

        // more than the collection takes: capped at its last threshold
        PlayerData.UpdateFragmentCount(12, 9);
        // From 3 fragments, 9 more would make 12, but the count stops at 4. The capacity then
        // rises to 125, the base plus the last level's 25, not 100 + 15 + 25.
        Assert.Equal(4, PlayerData.GetFragmentCount(12));
        Assert.Equal(125, world.Warehouse.capacity);
    }

    [Fact]
    public void The_cat_gets_its_hat_and_bag_from_the_first_level_and_again_on_every_check_after_a_restart()
    {
        using var session = new GameSession();
        session.World.WithTables(ShippedGameData.Tables);
        var cat = session.Add<GearRecorder>();
        // Both counts stop one short of their first level, which is 5 for collection 4 and 6 for
        // collection 10, so no gear is given yet.
        PlayerData.UpdateFragmentCount(4, 4);
        PlayerData.UpdateFragmentCount(10, 5);
        Assert.Equal((0, 0), (cat.Hats, cat.Bags));

        PlayerData.UpdateFragmentCount(4, 1);
        PlayerData.UpdateFragmentCount(10, 1);
        Assert.Equal((1, 1), (cat.Hats, cat.Bags));

        // Reopening gives no gear by itself; the check after it does, from the saved counts, so
        // each recorder count goes from 1 to 2.
        session.Reopen();
        Manager.AutoCheckFragmentEffect();
        Assert.Equal((2, 2), (cat.Hats, cat.Bags));
        Assert.Equal(10, Manager.GetAdventurePowerBuff());
        Assert.Equal(1, Manager.GetAdventureAddTimes());
    }

    [Fact]
    public void Entering_the_main_panel_marks_the_free_customer_boosts_of_the_balloons_until_they_are_used()
    {
        using var scene = new BootScene();
        scene.Boot(new GameBootOptions());
        Assert.True(scene.RunUntilLoaded());
        var main = Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
        var mark = main.GameObject.FindChild("BottomArea/ProgandaAds/HighLevel")!;
        // The hat belongs to the booted cat, so this test sees the real object switched on rather
        // than a recorded call.
        var hat = Assert.IsType<AdventureCat>(AdventureCat.Instance).hat!.GameObject;
        Assert.False(mark.ActiveSelf);

        // counts written straight to the save apply nothing until the panel is entered, as after a restart
        PlayerData.SetFragmentCount(11, 6);
        PlayerData.SetFragmentCount(4, 5);
        Assert.False(mark.ActiveSelf || hat.ActiveSelf);
        // Entering the panel runs the check, which brings out both the balloons' mark and the hat
        // from the saved counts.
        main.OnEnter([]);
        Assert.True(mark.ActiveSelf);
        Assert.True(hat.ActiveSelf);

        // One boost used today is enough to clear the mark at 6 balloons, once the panel is
        // entered again.
        PlayerData.BuffDailyAddCustomers = 1;
        main.OnEnter([]);
        Assert.False(mark.ActiveSelf);
    }

    /// <summary>
    /// The fraction is taken of the open weights' total. With all open that is 100: 0.099 falls
    /// within collection 1's first 10, 0.1 already gives 2, and 0.4 passes 10 + 30 and gives 4.
    /// With 4 full the total is 40, and even a fraction of 1 stays on 2.
    /// </summary>
    [Theory]
    [InlineData(0f, new int[0], 1)]
    [InlineData(0.099f, new int[0], 1)]
    [InlineData(0.1f, new int[0], 2)]
    [InlineData(0.39f, new int[0], 2)]
    [InlineData(0.4f, new int[0], 4)]
    [InlineData(1f, new int[0], 4)]
    [InlineData(0f, new[] { 1 }, 2)]
    [InlineData(1f, new[] { 4 }, 2)]
    [InlineData(0.5f, new[] { 1, 2 }, 4)]
    [InlineData(0.5f, new[] { 1, 2, 3, 4 }, -1)]
    [InlineData(0.5f, new[] { 1, 2, 4 }, -1)]
    public void A_draw_picks_by_weight_among_the_collections_not_yet_full_and_gives_minus_one_when_none_can_be_drawn(
        float fraction, int[] full, int drawn)
    {
        using var session = new GameSession();
        session.World.WithTables(drawTables);
        foreach (var collection in full)
        {
            // The count is capped at the last threshold, so 99 fills any of these collections.
            PlayerData.UpdateFragmentCount(collection, 99);
        }

        RandomHelper.Source = new FractionRandomSource(fraction);
        var draw = Manager.GetRandFragmentData();

        Assert.Equal(drawn, draw.Index);
        // The open list leaves out full collections but keeps collection 3, whose weight of 0
        // means it can never be drawn; when it alone is left the draw gives -1.
        Assert.Equal(drawTables.CollectionDic.Keys.Except(full), Manager.openSets.Select(c => c.Index));
        if (drawn == -1)
        {
            // The empty draw still has usable lists, so callers can read Count and Param without a
            // null check.
            Assert.Equal((0, 0, 0), (draw.Rate, draw.Count.Count, draw.Param.Count));
        }
    }

    [Fact]
    public void Boxes_and_orders_hand_out_the_open_collection_and_nothing_once_every_collection_is_full()
    {
        using var session = new GameSession();
        var shipped = ShippedGameData.Tables;
        // Only the collections and TruckRate are replaced; boxes and orders still need the rest of
        // the shipped tables.
        session.World.WithTables(shipped with
        {
            CollectionDic = drawTables.CollectionDic,
            Global = shipped.Global with { Collection = shipped.Global.Collection with { TruckRate = 1 } },
        });
        RandomHelper.Source = new SystemRandomSource(new Random(5));
        // Opens a gold box on every call and keeps only rewards whose index lies within the
        // hundred above FragmentItemBase.
        int[] Fragments() => [.. TreasureBoxRewards.GetTreasureBoxReward(TreasureBoxType.Gold).Select(p => p.Key)
            .Where(i => i > OrderGenerator.FragmentItemBase && i < OrderGenerator.FragmentItemBase + 100)];
        foreach (var collection in new[] { 1, 2, 3 })
        {
            PlayerData.UpdateFragmentCount(collection, 99);
        }

        // Only collection 4 is left to draw, so the seed does not matter. The box gives its item
        // index, 2404, while the order gives the plain collection index, 4.
        Assert.Equal([2404], Fragments());
        Assert.Equal(4, OrderGenerator.DrawFragment());

        // Collection 4 is full at 2 fragments, which leaves nothing to draw: the box omits the
        // fragment and the order returns null.
        PlayerData.UpdateFragmentCount(4, 2);
        Assert.Empty(Fragments());
        Assert.Null(OrderGenerator.DrawFragment());
    }

    [Fact]
    public void Collection_customers_come_only_once_their_collection_has_a_level()
    {
        using var session = new GameSession();
        session.World.WithTables(drawTables);
        var customers = new[] { 1, 33, 34, 40 }.ToDictionary(i => i, i => new GameCustomerData { Index = i });

        Assert.Equal(1, Manager.GetFragmentIndexByPram(33));
        Assert.Equal(-1, Manager.GetFragmentIndexByPram(34));
        // Customer 33 waits for collection 1. Customer 34 is held back although no collection
        // names it, and customer 1 passes although collection 2 has a 1 among its Param values, so
        // a match in Param is not what decides alone.
        Assert.Equal([1, 40], Manager.FilterCustomer(customers).Keys);

        PlayerData.UpdateFragmentCount(1, 2);
        Assert.Equal([1, 33, 40], Manager.FilterCustomer(customers).Keys);
        // The filter returns its own selection and leaves the dictionary it was given with all
        // four customers.
        Assert.Equal(4, customers.Count);
    }
}
