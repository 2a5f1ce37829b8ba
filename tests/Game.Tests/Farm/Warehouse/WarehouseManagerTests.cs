/*
 * Checks WarehouseManager over the small tables of WarehouseWorld: how capacity is summed, what
 * the start-up count includes, when items are admitted, and when an upgrade is allowed. Tests set
 * up state through the static PlayerData or through Hold, act on the running manager, then read
 * its public counters, the save, or the calls caught by the recorder. PlayerData is shared static
 * state, so a world has to be running before a test touches it. A test whose stock must exist
 * before the manager counts it goes through Restart.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;

namespace FarmShop.Game.Tests.Farm.Warehouse;

public sealed class WarehouseManagerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so each case begins with its
    /// own world. The field is not readonly because Restart replaces it.
    /// </summary>
    private WarehouseWorld world = new();

    public void Dispose() => world.Dispose();

    private WarehouseManager Warehouse => world.Warehouse;

    private static ItemData Item(int index) => ResourceLoader.GetRewardItem(index);

    /// <summary>
    /// The first world has already counted its save by the time a test body runs, so stock added
    /// then would come too late for the start-up count. The old world is disposed before the new
    /// one starts, and Dispose later releases only the replacement.
    /// </summary>
    private void Restart(Action beforeStart)
    {
        world.Dispose();
        world = new WarehouseWorld(beforeStart);
    }

    [Fact]
    public void A_fresh_save_owns_the_warehouse_at_level_0_with_the_first_capacity()
    {
        Assert.Equal(0, PlayerData.GetEquipmentLevel(WarehouseManager.EquipmentIndex));
        Assert.Equal(100, Warehouse.capacity);
        Assert.Equal(0, Warehouse.currentCountTotal);
        Assert.True(Warehouse.isNeedSkillBookTips);
        Assert.NotEmpty(world.Recorder.Shown);
    }

    /// <summary>
    /// Capacities are 100, 150 and 200 by level, extension levels add 10, 20 and 40, and the
    /// collection adds 15 from 2 fragments or 25 from 4. The last row is 150 + 20 + 15 + 30 + 12 =
    /// 227. Row three buys extension levels 0 and 2 without 1, giving 100 + 10 + 40 = 150, so gaps
    /// are allowed.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], 0, 0, 0, 100)]
    [InlineData(2, new int[0], 0, 0, 0, 200)]
    [InlineData(0, new[] { 0, 2 }, 0, 0, 0, 150)]
    [InlineData(1, new[] { 0, 1, 2 }, 0, 0, 0, 220)]
    [InlineData(0, new int[0], 1, 0, 0, 100)]
    [InlineData(0, new int[0], 2, 0, 0, 115)]
    [InlineData(0, new int[0], 4, 0, 0, 125)]
    [InlineData(0, new int[0], 0, 30, 0, 130)]
    [InlineData(0, new int[0], 0, 0, 12, 112)]
    [InlineData(1, new[] { 1 }, 3, 30, 12, 227)]
    public void The_capacity_adds_the_level_every_bought_extension_level_the_collection_buff_and_both_bonus_capacities(
        int level, int[] extension, int fragments, int packCapacity, int dailyCapacity, int capacity)
    {
        PlayerData.SetEquipmentLevel(WarehouseManager.EquipmentIndex, level);
        foreach (var bought in extension)
        {
            PlayerData.SetEquipmentBought(WarehouseManager.ExIndex, bought, true);
        }

        PlayerData.SetFragmentCount(SavedFragmentEffects.WarehouseCollection, fragments);
        PlayerData.GuideData.BuyWarehouseCap = packCapacity;
        PlayerData.GuideData.DailyWarehouseCap = dailyCapacity;

        Warehouse.UpdateCapacity();

        Assert.Equal(capacity, Warehouse.capacity);
    }

    /// <summary>
    /// Extension level 1 would add 20 and give 120. The result of 100 shows that the flag's present
    /// value decides, not that the level was once bought.
    /// </summary>
    [Fact]
    public void An_extension_level_marked_not_bought_adds_nothing()
    {
        PlayerData.SetEquipmentBought(WarehouseManager.ExIndex, 1, true);
        PlayerData.SetEquipmentBought(WarehouseManager.ExIndex, 1, false);

        Warehouse.UpdateCapacity();

        Assert.Equal(100, Warehouse.capacity);
    }

    /// <summary>
    /// The table has three levels, so level 5 falls back to index 2 and its 200. The second update
    /// must stay silent: Assert.Single fails on two matching lines as well as on none.
    /// </summary>
    [Fact]
    public void A_level_beyond_the_table_counts_as_the_top_level_with_one_warning()
    {
        using var log = new LogCapture();
        PlayerData.SetEquipmentLevel(WarehouseManager.EquipmentIndex, 5);

        Warehouse.UpdateCapacity();
        Warehouse.UpdateCapacity();

        Assert.Equal(200, Warehouse.capacity);
        Assert.Single(log.Lines, l => l.Message.Contains("level 5"));
    }

    [Fact]
    public void The_start_up_total_counts_crops_materials_skill_books_and_products_but_no_other_stock()
    {
        Restart(() =>
        {
            PlayerData.AddPublicItems(1001, 5);
            PlayerData.AddPublicItems(1601, 3);
            PlayerData.AddPublicItems(501, 2);
            PlayerData.AddPublicItems(503, 1);
            PlayerData.AddPublicItems(20051, 1);
            PlayerData.AddPublicItems(20052, 2);
            PlayerData.AddPublicItems(2201, 4);
            PlayerData.AddPublicItems(1, 100);
            PlayerData.AddPublicItems(2, 9);
            PlayerData.AddPublicItems(2005, 7);
            PlayerData.AddPublicItems(2412, 1);
            PlayerData.AddPublicItems(20053, 6);
        });

        // 5 + 3 + 2 + 1 + 1 + 2 + 4 = 18; the last five stocks add nothing. Crop 1002 was given no
        // stock but still has an entry of 0, because the dictionary covers the crops in the table.
        Assert.Equal(18, Warehouse.currentCountTotal);
        Assert.Equal(new Dictionary<int, int> { [1001] = 5, [1002] = 0, [1601] = 3 }, Warehouse.restCropCountDictionary);
    }

    [Fact]
    public void A_harvest_crossing_the_capacity_enters_whole_and_reports_the_full_warehouse_once()
    {
        // Hold changes only the manager's total and capacity; the saved stock and the crop
        // dictionary keep their values.
        world.Hold(99);

        // Admission looks at the total before the addition: 99 is below 100, so all 5 units enter
        // and the total ends at 104.
        Assert.True(Warehouse.AddItemsInWareHouse(Item(1001), 5, false));
        Assert.Equal(104, Warehouse.currentCountTotal);
        Assert.Equal(1, world.FullReports);

        Assert.False(Warehouse.AddItemsInWareHouse(Item(1001), 1, false));
        Assert.Equal(104, Warehouse.currentCountTotal);
        Assert.Equal(1, world.FullReports);
    }

    /// <summary>
    /// The report needs a total that was below capacity and is now at or above it. 90 + 10 reaches
    /// exactly 100 and reports, 90 + 9 does not, and 100 + 1 with effluence set is admitted
    /// silently because the limit had been reached before.
    /// </summary>
    [Theory]
    [InlineData(100, 1, false, false, 100, 0)]
    [InlineData(100, 1, true, true, 101, 0)]
    [InlineData(90, 10, false, true, 100, 1)]
    [InlineData(90, 9, false, true, 99, 0)]
    [InlineData(90, 30, true, true, 120, 1)]
    [InlineData(0, 0, false, true, 0, 0)]
    public void A_full_warehouse_refuses_only_harvests_and_the_report_comes_with_the_crossing(
        int stored, int count, bool effluence, bool admitted, int total, int reports)
    {
        world.Hold(stored);

        Assert.Equal(admitted, Warehouse.AddItemsInWareHouse(Item(1002), count, effluence));

        Assert.Equal(total, Warehouse.currentCountTotal);
        Assert.Equal(reports, world.FullReports);
    }

    [Fact]
    public void A_harvest_moves_the_endless_tasks_the_guide_counter_and_the_lifetime_harvest_and_a_reward_moves_none()
    {
        Warehouse.AddItemsInWareHouse(Item(1601), 4, false);
        Warehouse.AddItemsInWareHouse(Item(1601), 3, true);

        // Item 1601 is crop 101, and only the call with effluence false appears here, with its 4
        // units. The stock figures below count both calls, 4 + 3 = 7.
        Assert.Equal(["endless 2 101 4"], world.Recorder.Calls);
        Assert.Equal(4, PlayerData.GuideData.GuideHarvestCrop);
        Assert.Equal(4, PlayerData.GetTotalCropCount(101));
        Assert.Equal(7, Warehouse.restCropCountDictionary[1601]);
        Assert.Equal(7, Warehouse.currentCountTotal);
    }

    [Fact]
    public void A_skill_book_is_tagged_on_its_dish_and_opens_its_panel_only_while_tips_are_wanted()
    {
        Warehouse.AddItemsInWareHouse(Item(20052), 1, true);
        // Switching the tips off between the two books separates the effects: both are marked as
        // got and counted, but only the first makes a panel call.
        Warehouse.isNeedSkillBookTips = false;
        Warehouse.AddItemsInWareHouse(Item(20051), 1, true);

        Assert.True(PlayerData.IsSkillBookGot(5, 2));
        Assert.True(PlayerData.IsSkillBookGot(5, 1));
        Assert.Equal(["unlock dish con_get_the_dis Dish5_Name int_ski_boo"], world.Recorder.Calls);
        Assert.Equal(2, Warehouse.currentCountTotal);
    }

    [Fact]
    public void A_use_leaves_the_totals_and_the_crops_count()
    {
        Warehouse.AddItemsInWareHouse(Item(1001), 6, true);
        Warehouse.UseItemInWareHouse(Item(1001), 4);
        Warehouse.UseItemInWareHouse(Item(501), 1);

        Assert.Equal(2, Warehouse.restCropCountDictionary[1001]);
        Assert.Equal(1, Warehouse.currentCountTotal);
        // The last four displayed values are the start-up total followed by the total after each
        // of the three calls: 0, 6, 6 - 4 = 2, 2 - 1 = 1.
        Assert.Equal([0, 6, 2, 1], world.Recorder.Shown.Skip(world.Recorder.Shown.Count - 4));
    }

    /// <summary>
    /// The cost is read at the next level's index: level 0 needs 5 of each material and level 1
    /// needs 10. Levels 2 and 3 have no next entry, so even 99 of each gives false. The failing
    /// rows leave one material short at a time.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 5, 5, true)]
    [InlineData(0, 5, 4, 5, false)]
    [InlineData(0, 9, 9, 4, false)]
    [InlineData(1, 10, 10, 10, true)]
    [InlineData(1, 9, 10, 10, false)]
    [InlineData(2, 99, 99, 99, false)]
    [InlineData(3, 99, 99, 99, false)]
    public void The_upgrade_needs_the_next_levels_count_of_each_material_and_the_top_level_has_none(
        int level, int hammers, int nails, int boards, bool can)
    {
        PlayerData.SetEquipmentLevel(WarehouseManager.EquipmentIndex, level);
        PlayerData.AddPublicItems(501, hammers);
        PlayerData.AddPublicItems(502, nails);
        PlayerData.AddPublicItems(503, boards);

        Assert.Equal(can, Warehouse.IsCanUpgrade());
    }
}
