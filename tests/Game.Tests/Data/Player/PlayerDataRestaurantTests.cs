/*
 * Checks the restaurant side of PlayerData: dishes and skill books, the cooking queue, shelves,
 * customers, order slots and car status. Each test runs on its own session with a scene recorder
 * that collects achievement reports. Most tests write through the accessors and read the same data
 * back. Some look into PlayerData.Db for the stored form, or jump the wall clock to check elapsed
 * times.
 */
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Tests.Support;
using static FarmShop.Game.Data.Player.PlayerData;

namespace FarmShop.Game.Tests.Data.Player;

public sealed class PlayerDataRestaurantTests : IDisposable
{
    private readonly GameSession session = new();
    private readonly SceneRecorder scene;

    public PlayerDataRestaurantTests()
    {
        // The recorder has to be in the session before customers are counted, because their
        // reports are compared as text.
        scene = session.Add<SceneRecorder>();
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void A_dish_never_unlocked_reads_level_0_and_count_minus_1_until_it_is_unlocked_and_raised()
    {
        Assert.Equal(0, GetDishLevel(4));
        // The count of -1 marks a dish that is still locked, which sets it apart from an unlocked
        // dish with 0 pieces. The level has no such mark and reads 0.
        Assert.Equal(-1, GetDishCount(4));

        // Adding once takes the count from -1 to 0, which unlocks the dish. Raising the level
        // returns the new level and leaves the count at 0.
        AddDishCount(4);
        Assert.Equal(1, AddDishLevel(4));
        Assert.Equal(2, AddDishLevel(4));

        Assert.Equal(0, GetDishCount(4));
        Assert.Equal(2, GetDishLevel(4));
    }

    [Fact]
    public void Skill_books_are_listed_per_dish_with_repeats_allowed()
    {
        // The same book is added twice and both entries are kept. The lookup matches dish and book
        // together, so book 2 of dish 5 and book 1 of dish 6 are not found.
        TagSkillBook(5, 1);
        TagSkillBook(5, 1);

        Assert.True(IsSkillBookGot(5, 1));
        Assert.False(IsSkillBookGot(5, 2));
        Assert.False(IsSkillBookGot(6, 1));
        Assert.Equal([1, 1], Db.GetDish(5).skillBooks);
    }

    /// <summary>
    /// Item 20053 belongs to dish 5 and its level 3. At dish level 3 the book is still open, at
    /// level 4 it counts as used, and with one in stock it counts at level 0 too.
    /// </summary>
    [Theory]
    [InlineData(0, 3, false)]
    [InlineData(0, 4, true)]
    [InlineData(1, 0, true)]
    public void A_skill_book_counts_as_got_while_held_or_once_its_dish_is_past_its_level(int stock, int dishLevel, bool got)
    {
        AddPublicItems(20053, stock);
        for (var i = 0; i < dishLevel; i++)
        {
            AddDishLevel(5);
        }

        Assert.Equal(got, HaveGetSkillbook(20053));
    }

    [Fact]
    public void The_cooking_queue_is_changed_by_its_caller_and_stored_whole()
    {
        var queue = GetCookingDishData();
        // Order and repeats matter in this queue, so 3, 1, 3 must come back unchanged. The null
        // update stores nothing and leaves the queue as it was.
        queue.waitCookDishList.AddRange([3, 1, 3]);
        UpdateCookingDishData(queue);
        UpdateCookingDishData(null);

        Assert.Equal([3, 1, 3], GetCookingDishData().waitCookDishList);
    }

    [Fact]
    public void A_shelf_keeps_each_dish_under_layer_times_10_plus_place()
    {
        // The last two arguments form the key: layer 2, place 3 gives 2 * 10 + 3 = 23, and layer
        // 0, place 1 gives 1. Dish 6 goes to the same place as dish 4 and replaces it.
        AddDishToShelf(7, 12, 2, 3);
        AddDishToShelf(7, 4, 0, 1);
        AddDishToShelf(7, 6, 0, 1);
        Assert.Equal(new Dictionary<int, int> { [23] = 12, [1] = 6 }, GetDishesByShelf(7));

        RemoveDishToShelf(7, 2, 3);
        // Nothing stands at layer 5, place 5, and removing there must not throw or touch the other
        // places. A shelf without a record reads as an empty map.
        RemoveDishToShelf(7, 5, 5);
        Assert.Equal(new Dictionary<int, int> { [1] = 6 }, GetDishesByShelf(7));
        Assert.Empty(GetDishesByShelf(8));
    }

    [Fact]
    public void Replacing_a_shelfs_map_keeps_a_copy_of_the_callers_map()
    {
        var map = new Dictionary<int, int> { [10] = 2, [11] = 3 };
        UpdateShelf(7, map);
        // Changed after the update on purpose: if the store kept the caller's own map, dish 9
        // would show up on the shelf.
        map[12] = 9;

        Assert.Equal(new Dictionary<int, int> { [10] = 2, [11] = 3 }, GetDishesByShelf(7));
    }

    [Fact]
    public void Each_visit_count_reports_the_achievement_of_customer_kinds_met()
    {
        for (var i = 0; i < 3; i++)
        {
            AddCustomerCount(4, 1);
        }

        Assert.Equal(3, GetCustomerCount(4));
        // Each call reports achievement 7 with the running number, so three calls for customer 4
        // give 1, 2 and 3 in that order.
        Assert.Equal(["achievement 7=1", "achievement 7=2", "achievement 7=3"], scene.Calls);
    }

    [Fact]
    public void A_red_dot_is_stored_only_for_a_customer_already_met()
    {
        // For a customer with no visits the call does nothing, so it also must not create a visit
        // count. After one visit the same call is stored.
        SetCustomerRedPoint(6, true);
        Assert.False(Db.GetCustomer(6).RedPoint);
        Assert.Equal(0, GetCustomerCount(6));

        AddCustomerCount(6, 1);
        SetCustomerRedPoint(6, true);
        Assert.True(Db.GetCustomer(6).RedPoint);
    }

    [Fact]
    public void The_testers_customer_reset_forgets_the_gifts_and_empties_equipment_19s_map()
    {
        AddCustomerCount(2, 5);
        TagGiftLevel(1, 2);
        TagGiftLevel(2, 2);
        AddDishToShelf(19, 3, 1, 1);

        // The second argument is the count to leave behind, so customer 2 goes from 5 to 1. The
        // gift marks and the map of equipment 19 go with the same call.
        ClearCustomerCount(2, 1);

        Assert.Equal(1, GetCustomerCount(2));
        Assert.False(IsGiftGot(1, 2));
        Assert.Empty(GetDishesByShelf(19));
    }

    [Fact]
    public void An_order_form_reads_back_every_field_as_created_also_after_a_reopen()
    {
        // The times have fractions so that rounding to whole seconds would show.
        var bean = new OrderBean(2, true, OrderState.RECEIVE, new() { [1] = 3, [2] = 1 },
            new() { [3] = 10, [2] = 5, [2404] = 1 }, 1000.5, 2000.25, 27, "ord_tit_3");

        CreateOrderForm(bean);
        session.Reopen();
        var read = GetOrderForm(2);

        // Compared field by field, so a failure names the field and the two maps are compared by
        // content.
        Assert.Equal(bean.Index, read.Index);
        Assert.Equal(bean.IsRoyal, read.IsRoyal);
        Assert.Equal(bean.Status, read.Status);
        Assert.Equal(bean.Products, read.Products);
        Assert.Equal(bean.Rewards, read.Rewards);
        Assert.Equal(bean.AcceptTime, read.AcceptTime);
        Assert.Equal(bean.RefreshTime, read.RefreshTime);
        Assert.Equal(bean.CarIndex, read.CarIndex);
        Assert.Equal(bean.Title, read.Title);
    }

    [Fact]
    public void A_slot_never_stored_reads_an_idle_empty_order()
    {
        var read = GetOrderForm(3);

        // The maps just read are passed into the expected order, so this line compares the simple
        // fields only. The maps are checked for emptiness below.
        Assert.Equal(new OrderBean(3, false, OrderState.IDLE, read.Products, read.Rewards, 0, 0, 0, ""), read);
        Assert.Empty(read.Products);
        Assert.Empty(read.Rewards);
    }

    [Fact]
    public void A_status_update_keeps_the_stored_goods_reward_flag_and_title()
    {
        CreateOrderForm(new OrderBean(1, true, OrderState.IDLE, new() { [1] = 2 }, new() { [3] = 4 }, 0, 0, 0, "a"));

        // Products, rewards, royal flag and title differ from the stored ones on purpose. Only
        // status, accept time, refresh time and car may change, so the first order's values must
        // still be there.
        UpdateOrderStatus(new OrderBean(1, false, OrderState.FINISH, new() { [5] = 9 }, [], 50, 60, 25, "b"));

        var read = GetOrderForm(1);
        Assert.Equal((OrderState.FINISH, 50d, 60d, 25), (read.Status, read.AcceptTime, read.RefreshTime, read.CarIndex));
        Assert.Equal((true, "a"), (read.IsRoyal, read.Title));
        Assert.Equal(new Dictionary<int, int> { [1] = 2 }, read.Products);
        Assert.Equal(new Dictionary<int, int> { [3] = 4 }, read.Rewards);
    }

    [Fact]
    public void Elapsed_order_times_follow_the_local_clock()
    {
        var now = TimeHelper.GetCurrentTimeInSeconds();
        // Accept time comes before refresh time in the constructor, so the order was accepted 30
        // seconds ago and refreshed 600 seconds ago.
        CreateOrderForm(new OrderBean(1, false, OrderState.REFRESH, [], [], now - 30, now - 600, 0, ""));

        Assert.Equal(600, GetRefreshTime(1), 3);
        Assert.Equal(30, GetAcceptTime(1), 3);

        session.Host.SteppedClock.JumpWallClock(TimeSpan.FromSeconds(-100));
        // Setting the clock back 100 seconds shortens the elapsed time from 600 to 500, so the
        // value is worked out at each reading from the stored time.
        Assert.Equal(500, GetRefreshTime(1), 3);
    }

    [Fact]
    public void Dropping_the_orders_leaves_every_slot_idle()
    {
        CreateOrderForm(new OrderBean(1, false, OrderState.FINISH, new() { [1] = 1 }, [], 1, 2, 3, "t"));

        ClearOrderData();

        // With the rows gone, the slot reads like one that was not stored: idle and without
        // products.
        Assert.Equal(OrderState.IDLE, GetOrderForm(1).Status);
        Assert.Empty(GetOrderForm(1).Products);
    }

    /// <summary>
    /// The row is found by adding 59 to the equipment index. Car 25 gives 84, which has no name in
    /// the enum and so prints as a number, while index 1 gives 60, the row of the named key
    /// IsShowInAppReview. Renumbering the enum would move cars onto other rows.
    /// </summary>
    [Theory]
    [InlineData(25, "84")]
    [InlineData(26, "85")]
    [InlineData(1, "IsShowInAppReview")]
    public void A_cars_status_lives_in_the_common_row_numbered_59_plus_its_equipment_index(int car, string row)
    {
        Assert.False(GetCarStatus(car));

        SetCarStatus(car, true);

        Assert.True(GetCarStatus(car));
        Assert.Equal("True", Db.GetCommon((CommonDataType)(59 + car)).Value);
        Assert.Equal(row, ((CommonDataType)(59 + car)).ToString());
        // Another car must stay false, so the flag belongs to one row and is not shared.
        Assert.False(GetCarStatus(car == 25 ? 26 : 25));
    }
}
