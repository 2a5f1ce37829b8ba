/*
 * Checks how gains and uses of items change the saved stock, the warehouse count and the flights
 * of icons. A gain with a start point is stored when the flight starts, stays pending for one
 * second, and then lands without being credited again. Tests therefore compare the state before
 * and after a Wait, which steps the host's simulated time. WarehouseWorld supplies the warehouse,
 * the save session and a recorder whose Calls list holds flights, toasts and cooking list
 * refreshes as text.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Tests.Farm.Warehouse;

namespace FarmShop.Game.Tests.Frame.Items;

public sealed class ItemInventoryTests : IDisposable
{
    /// <summary>
    /// Start point of the flights; it reappears in the recorded calls as "from 300,500".
    /// </summary>
    private static readonly Vector2 from = new(300, 500);

    private readonly WarehouseWorld world = new();

    public void Dispose() => world.Dispose();

    private List<string> Calls => world.Recorder.Calls;

    private void Wait(double seconds) => world.Session.Host.StepSeconds(seconds);

    /// <summary>The main panel's harvest: each plot gives what the free places allow, flying to the warehouse.</summary>
    private int Harvest(int cropItem, int ready)
    {
        // The lower bound of 0 matters because rewards can fill the warehouse past its limit. With
        // 2 places free and 6 ready, 2 are taken and 4 are returned as left on the plot.
        var taken = Math.Clamp(world.Warehouse.FreeSpace, 0, ready);
        if (taken > 0)
        {
            ItemInventory.AddItems(cropItem, taken, from, false);
        }

        return ready - taken;
    }

    [Fact]
    public void Five_coins_are_stored_at_once_through_the_change_hook_fly_five_icons_and_land_one_second_later()
    {
        ItemInventory.AddItems(PlayerData.MoneyItem, 5, from, false);

        Assert.Equal(["fly 1 x5 from 300,500"], Calls);
        Assert.Equal((5, 5), ((int)PlayerData.Money, (int)PlayerData.TotalMoney));
        Assert.Equal(5, ItemInventory.Arriving(PlayerData.MoneyItem));
        // The waits of 0.9 and then 0.2 bracket the landing: still pending at 0.9, gone at 1.1.
        Wait(0.9);
        Assert.Equal(1, ItemInventory.PendingCount);
        Wait(0.2);
        Assert.Equal((0, 0), (ItemInventory.PendingCount, ItemInventory.Arriving(PlayerData.MoneyItem)));
        // Two reports of 5, and not 5 followed by 10, show that the landing adds nothing to the
        // money.
        Assert.Equal(["money 5", "money 5"], world.Scene.Calls.Where(c => c.StartsWith("money", StringComparison.Ordinal)));
        Assert.Equal(5, (int)PlayerData.Money);
    }

    [Fact]
    public void A_hundred_coins_fly_twenty_icons_log_the_error_once_and_credit_all_hundred()
    {
        using var log = new LogCapture();

        ItemInventory.AddItems(PlayerData.MoneyItem, 100, from, true);

        // The cap of 20 applies to the icons alone; the amount credited stays 100.
        Assert.Equal(["fly 1 x20 from 300,500"], Calls);
        Assert.Single(log.Lines, l => l.Level == LogLevel.Error && l.Message == "数量太多了，请检查并控制数量！");
        Assert.Equal(100, (int)PlayerData.Money);
    }

    [Fact]
    public void An_animated_add_with_no_icons_still_credits_and_lands_after_one_second()
    {
        // The third argument is the icon count, given apart from the amount of 12. Zero icons
        // still record a flight and keep the gain arriving for its second.
        ItemInventory.AddItems(PlayerData.StarItem, 12, 0, from, true);
        Assert.Equal((12, 12), ((int)PlayerData.Star, ItemInventory.Arriving(PlayerData.StarItem)));

        Wait(1.1);

        Assert.Equal(["fly 3 x0 from 300,500"], Calls);
        Assert.Equal((12, 0), ((int)PlayerData.Star, ItemInventory.Arriving(PlayerData.StarItem)));
    }

    [Fact]
    public void A_harvest_into_a_full_warehouse_changes_nothing_and_the_same_gain_as_a_reward_is_stored_and_counted()
    {
        world.Hold(100);

        // The last argument marks a reward. Without it a gain into the full warehouse is dropped
        // whole; with it the 3 are stored beyond the limit, making 103.
        ItemInventory.AddItems(1001, 3, false);
        Assert.Equal((0, 100), (ItemInventory.GetItems(1001), world.Warehouse.currentCountTotal));

        ItemInventory.AddItems(1001, 3, true);
        Assert.Equal((3, 103), (ItemInventory.GetItems(1001), world.Warehouse.currentCountTotal));
    }

    [Theory]
    [InlineData(2005)]
    [InlineData(PlayerData.MoneyItem)]
    [InlineData(PlayerData.DiamondItem)]
    [InlineData(2412)]
    public void Kinds_outside_the_warehouse_only_raise_their_stock(int item)
    {
        // A full warehouse would refuse a crop here, so the stock of 4 - 1 = 3 shows that these
        // kinds skip the limit, and the unchanged 100 that they are not counted.
        world.Hold(100);

        ItemInventory.AddItems(item, 4, false);
        ItemInventory.UseItems(item, 1);

        Assert.Equal(3, ItemInventory.GetItems(item));
        Assert.Equal(100, world.Warehouse.currentCountTotal);
    }

    [Fact]
    public void A_used_crop_leaves_at_once_and_its_toast_rises_over_the_warehouse_button_after_the_delay()
    {
        ItemInventory.AddItems(1001, 5, true);

        ItemInventory.UseItems(1001, 2, 0.5f);

        // Both the saved stock and the warehouse's own count drop from 5 to 3 before any time
        // passes; the delay of 0.5 holds back just the toast.
        Assert.Equal((3, 3), (ItemInventory.GetItems(1001), world.Warehouse.restCropCountDictionary[1001]));
        Assert.DoesNotContain(Calls, c => c.StartsWith("toast", StringComparison.Ordinal));
        Wait(0.6);
        Assert.Contains(Calls, c => c.StartsWith("toast -2 at 600,140 size 45", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(2005, "Dish不支持该动画类型，请扩展或更换无动画方法")]
    [InlineData(501, "Hammer不支持该动画类型，请扩展或更换无动画方法")]
    public void A_delayed_use_refuses_anything_but_crops_and_uses_nothing(int item, string message)
    {
        // Stock is put straight into the player data, so the refused use is the one inventory call
        // under test. All 4 remaining shows that the kind is checked before anything is taken.
        PlayerData.AddPublicItems(item, 4);

        var error = Assert.Throws<ArgumentException>(() => ItemInventory.UseItems(item, 2, 0.5f));

        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
        Assert.Equal(4, ItemInventory.GetItems(item));
    }

    [Fact]
    public void A_crop_without_a_crop_sprite_is_refused_by_the_delayed_use()
    {
        // A delay of 0 still selects the overload with the toast, so the refusal applies without
        // any waiting.
        Assert.Throws<ArgumentException>(() => ItemInventory.UseItems(1020, 1, 0f));
    }

    [Fact]
    public void A_crop_gain_refreshes_the_cooking_list_before_the_stock_rises()
    {
        ItemInventory.AddItems(1001, 2, true);
        ItemInventory.AddItems(501, 2, true);

        // Two gains leave a single entry: the crop refreshes the list and item 501 does not. The
        // zeros show that the refresh ran before the 2 crops were stored.
        Assert.Equal(["cooking list at stock 0,0"], Calls);
    }

    [Fact]
    public void A_flying_harvest_is_stored_at_once_and_the_counter_is_refreshed_when_it_lands()
    {
        world.Hold(90);

        ItemInventory.AddItems(1001, 10, from, false);

        // The places are used up at takeoff: 90 + 10 gives 100 with none free, although all 10 are
        // still arriving.
        Assert.Equal((100, 0, 10), (world.Warehouse.currentCountTotal, world.Warehouse.FreeSpace, ItemInventory.GetItems(1001)));
        Assert.Equal((1, 10), (world.FullReports, ItemInventory.ArrivingInWarehouse));
        // Remembers how often the counter was shown so far, so that the landing can be seen to add
        // exactly one more showing, of 100.
        var shown = world.Recorder.Shown.Count;
        Wait(1.1);
        Assert.Equal(0, ItemInventory.ArrivingInWarehouse);
        Assert.Equal(shown + 1, world.Recorder.Shown.Count);
        Assert.Equal(100, world.Recorder.Shown[^1]);
        Assert.Equal(10, PlayerData.GetTotalCropCount(1));
        // Still one report: the warehouse became full at takeoff, and the landing must not
        // announce it again.
        Assert.Equal(1, world.FullReports);
    }

    [Fact]
    public void Two_quick_harvests_share_the_free_places_and_the_warehouse_refuses_nothing_it_admitted()
    {
        world.Hold(90);

        var leftOnFirstPlot = Harvest(1001, 8);
        // Shorter than a flight, so the second harvest starts while the first is in the air. The
        // first 8 already hold their places, leaving 2 of the 10 for the second.
        Wait(0.3);
        var leftOnSecondPlot = Harvest(1002, 6);
        Wait(1.1);

        Assert.Equal((0, 4), (leftOnFirstPlot, leftOnSecondPlot));
        Assert.Equal((8, 2), (ItemInventory.GetItems(1001), ItemInventory.GetItems(1002)));
        Assert.Equal(100, world.Warehouse.currentCountTotal);
        Assert.Equal(["fly 1001 x8 from 300,500", "fly 1002 x2 from 300,500"], Calls.Where(c => c.StartsWith("fly", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_flying_harvest_refused_at_its_start_flies_nothing_and_is_never_credited()
    {
        // 95 held plus the 5 taking off fill the warehouse, so the next harvest is refused while
        // the first still flies. The wait then shows that no late credit follows the refusal.
        world.Hold(95);
        ItemInventory.AddItems(1001, 5, from, false);

        ItemInventory.AddItems(1002, 3, from, false);
        Wait(1.1);

        Assert.Equal(["fly 1001 x5 from 300,500"], Calls.Where(c => c.StartsWith("fly", StringComparison.Ordinal)));
        Assert.Equal((5, 0), (ItemInventory.GetItems(1001), ItemInventory.GetItems(1002)));
        Assert.Equal(100, world.Warehouse.currentCountTotal);
    }

    [Fact]
    public void A_flying_reward_enters_a_full_warehouse()
    {
        world.Hold(100);

        ItemInventory.AddItems(2201, 4, from, true);
        Wait(1.1);

        Assert.Equal((4, 104), (ItemInventory.GetItems(2201), world.Warehouse.currentCountTotal));
    }

    [Fact]
    public void Quitting_during_a_flight_keeps_the_gain_stored_once()
    {
        ItemInventory.AddItems(1001, 7, from, false);
        ItemInventory.AddItems(PlayerData.DiamondItem, 3, from, true);

        // Quits with both flights still pending, before either could land.
        world.Session.Host.Quit();

        // the quit closes the save; what it holds is read back as the next start would
        Assert.False(PlayerData.IsOpen);
        world.Session.Reopen();
        Assert.Equal((7, 3), (ItemInventory.GetItems(1001), (int)PlayerData.Diamond));
        Assert.Equal((7, 0), (world.Warehouse.currentCountTotal, ItemInventory.PendingCount));
        // Waits out the time of a flight after reopening; a landing left over from before the quit
        // would show up here as a second credit.
        Wait(1.1);
        Assert.Equal((7, 3), (ItemInventory.GetItems(1001), (int)PlayerData.Diamond));
        Assert.Equal(7, PlayerData.GetTotalCropCount(1));
    }

    [Fact]
    public void A_gain_in_flight_when_the_game_manager_goes_survives_the_next_launch()
    {
        ItemInventory.AddItems(1601, 4, from, false);

        world.Session.Quit(world.Manager);
        world.Session.Reopen();

        Assert.Equal(4, ItemInventory.GetItems(1601));
        // Item 1601 is counted under crop 101, as 1001 is under crop 1; the total harvested must
        // survive along with the stock.
        Assert.Equal(4, PlayerData.GetTotalCropCount(101));
    }

    [Fact]
    public void A_gain_stored_before_the_save_closes_stays_in_it_and_its_landing_touches_no_closed_save()
    {
        ItemInventory.AddItems(PlayerData.MoneyItem, 6, from, true);
        // Closes the save in mid-flight, so the landing during the wait below finds none open and
        // must neither throw nor lose the 6.
        PlayerData.DisposeDb();

        Wait(1.1);
        world.Session.Reopen();

        Assert.Equal((6, 0), ((int)PlayerData.Money, ItemInventory.PendingCount));
    }

    [Fact]
    public void Without_a_warehouse_gains_and_uses_change_the_stock_alone()
    {
        // Destroyed immediately, so the warehouse is already gone when the gain on the next step
        // looks for it.
        GameObject.DestroyImmediate(world.Warehouse.GameObject);

        ItemInventory.AddItems(1001, 3, false);
        ItemInventory.UseItems(1001, 1);

        Assert.Equal(2, ItemInventory.GetItems(1001));
    }
}
