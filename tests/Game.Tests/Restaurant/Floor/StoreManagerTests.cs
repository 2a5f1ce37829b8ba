/*
 * Checks the store's shelves from layout to sale: how capacity becomes rows, where a dish lands,
 * how it is reserved and taken, and what survives an upgrade or a restore. Each test starts its
 * own StoreWorld, with pairs of shelf index and level for the shelves owned, and disposes it at
 * the end. Most tests compare two records that have to agree, the dishes in the shelves' layers
 * and the map saved in PlayerData. Movement and timed effects only show after the world has been
 * stepped.
 */
using System.Numerics;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Tests.Shared;
using Xunit;

namespace FarmShop.Game.Tests.Restaurant.Floor;

public sealed class StoreManagerTests
{
    private static int[] Rows(Shelf shelf) => [.. shelf.layers.Select(l => l.dishes.Length)];

    /// <summary>
    /// The saved map goes from place to dish kind, a place being ten times the row plus the slot:
    /// 11 is row 1, slot 1.
    /// </summary>
    private static Dictionary<int, int> Saved(int shelf) => PlayerData.GetDishesByShelf(shelf).ToDictionary();

    /// <summary>
    /// Places are spread evenly with the extra ones in the first rows: 4 become 2 and 2, not 3 and
    /// 1, and 7 become 3, 2 and 2.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 3 })]
    [InlineData(1, new[] { 2, 2 })]
    [InlineData(2, new[] { 3, 2 })]
    [InlineData(3, new[] { 3, 3 })]
    [InlineData(4, new[] { 3, 2, 2 })]
    [InlineData(6, new[] { 3, 3, 3 })]
    public void A_shelf_splits_its_capacity_into_rows_of_at_most_three(int level, int[] rows)
    {
        using var world = new StoreWorld((1, level)).Start();
        Assert.Equal(rows, Rows(world.Shelf(1)));
        Assert.Equal(rows.Sum(), world.Shelf(1).TotalDishesContent());
    }

    [Fact]
    public void The_store_holds_the_shelves_in_order_and_a_shelf_not_owned_has_no_room()
    {
        using var world = new StoreWorld((1, 0)).Start();
        Assert.Equal([1, 2, 3, 4, 5, 6], world.Store.shelfList.Select(s => s.index));
        Assert.Equal(11, world.Store.counter?.index);
        Assert.Equal(12, world.Store.cookingTable?.index);
        Assert.NotNull(world.Store.storeSign);
        // A shelf that isn't owned is still in the list, but it has no places, so the three free
        // ones all belong to shelf 1.
        var unowned = world.Shelf(2);
        Assert.Equal((0, 0, false), (unowned.TotalDishesContent(), unowned.CurrentDishesCount(), unowned.HasEmpty()));
        Assert.Equal(3, world.Store.FreePlaces());
    }

    // the painted shelf is 1.4848 units tall (0.014848 a picture unit, its origin at 50); the lowest board's top is
    // at 86 and each row 72 / 3 above the one below; a dish's plate foot lies 0.187136 under its centre; three
    // dishes stand 25 apart, two 25 apart about the middle
    [Theory]
    [InlineData(0, 0, 0, -0.3712f, -0.347392f)]
    [InlineData(0, 0, 1, 0f, -0.347392f)]
    [InlineData(0, 0, 2, 0.3712f, -0.347392f)]
    [InlineData(4, 1, 0, -0.1856f, 0.00896f)]
    [InlineData(4, 2, 1, 0.1856f, 0.365312f)]
    public void A_slot_stands_a_dish_on_its_row_of_the_painted_shelf(int level, int row, int slot, float x, float y)
    {
        using var world = new StoreWorld((1, level)).Start();
        var shelf = world.Shelf(1);
        var offset = shelf.GetSlotPosition(row, slot) - shelf.Transform.Position;
        // Depth falls by 0.1 a row and rises by 0.01 a slot: row 0, slot 0 stands at -0.09 and row
        // 2, slot 1 at -0.28.
        Near(new Vector3(x, y, (-(row + 1) * 0.1f) + ((slot + 1) * 0.01f)), offset);
    }

    [Fact]
    public void A_dish_put_on_a_shelf_glides_to_its_slot_and_is_saved_and_a_full_store_refuses_the_next()
    {
        using var world = new StoreWorld((1, 0)).Start();
        var shelf = world.Shelf(1);
        // Three dishes fill the level 0 shelf, which makes the next one the dish to be refused.
        var dishes = world.Put(3, 3, 5);
        // The glide needs time; the positions below hold only once it has ended.
        world.Step(5);

        Near(shelf.GetSlotPosition(0, 2), dishes[2].Transform.Position);
        Near(new Vector3(0.34f, 0.34f, 1), dishes[2].Transform.LocalScale);
        Assert.Equal(shelf.order, dishes[2].GameObject.GetComponent<Engine.Graphics.SpriteRenderer>()!.SortingOrder);
        Assert.Equal(new Dictionary<int, int> { [0] = 3, [1] = 3, [2] = 5 }, Saved(1));
        Assert.False(world.Store.HasEmptyShelf());

        var late = StoreWorld.Dish(4);
        Assert.False(world.Store.PutOnShelf(late));
        Assert.Equal(3, shelf.CurrentDishesCount());
        Assert.Equal(3, Saved(1).Count);
        // A refused dish is left alone: it is neither saved nor destroyed, so it stays with the
        // caller.
        Assert.False(late.GameObject.IsDestroyed);
    }

    [Fact]
    public void A_new_dish_goes_to_the_row_that_starts_with_its_kind_even_on_a_later_shelf()
    {
        using var world = new StoreWorld((1, 1), (2, 1)).Start();
        var first = world.Shelf(1);
        var second = world.Shelf(2);
        Assert.True(second.layers[0].AddDish(StoreWorld.Dish(4)));

        // Kind 4 finds its own row although the first shelf is empty and comes earlier. Kind 9
        // matches no row, so it gets the first empty one.
        Assert.Same(second.layers[0], world.Store.GetAppropriateLayerPos(4));
        Assert.Same(first.layers[0], world.Store.GetAppropriateLayerPos(9));
    }

    [Fact]
    public void A_customer_reserves_a_dish_and_taking_it_frees_its_place_and_the_save()
    {
        using var world = new StoreWorld((1, 0)).Start();
        var dishes = world.Put(2, 6, 2);
        var reserved = world.Store.ReserveDish(6);

        Assert.NotNull(reserved);
        Assert.Same(dishes[1], reserved.Dish);
        // A reserved dish no longer counts as available, neither here nor in the shelf counts, yet
        // it keeps its slot, so the store still has no free place.
        Assert.False(world.Shelf(1).ContainsUnLock(6));
        Assert.Equal(new Dictionary<int, int> { [2] = 2 }, world.Store.GetShelfCounts());
        Assert.Null(world.Store.ReserveDish(6));
        Assert.Equal(0, world.Store.FreePlaces());

        world.Store.TakeDish(reserved);
        // Taking the same reservation again has to change nothing; one place is free afterwards,
        // not two.
        world.Store.TakeDish(reserved);
        world.Step(6);

        Assert.Equal(1, world.Store.FreePlaces());
        Assert.True(world.Shelf(1).layers[0].IsEmpty(1));
        Assert.Equal(new Dictionary<int, int> { [0] = 2, [2] = 2 }, Saved(1));
        Assert.True(dishes[1].GameObject.IsDestroyed);
        // The new dish moves into the gap at slot 1, and the save follows under the same key.
        Assert.True(world.Store.PutOnShelf(StoreWorld.Dish(8)));
        Assert.Equal(8, Saved(1)[1]);
    }

    [Fact]
    public void Buying_a_shelf_level_lays_free_dishes_out_first_and_a_reservation_follows_its_dish()
    {
        using var world = new StoreWorld((1, 0)).Start();
        var dishes = world.Put(9, 2, 5);
        var reserved = world.Store.ReserveDish(2)!;
        // Money and stars are set high enough for the upgrade to be granted.
        PlayerData.Money = 100000;
        PlayerData.Star = 1000;

        Assert.True(world.Equipment.Manager.UpgradeEquipment(1, 1));

        // level 1 holds two rows of two: the free 5 and 9 first, then the reserved 2
        var shelf = world.Shelf(1);
        Assert.Equal([2, 2], Rows(shelf));
        Assert.Equal(new Dictionary<int, int> { [0] = 5, [1] = 9, [10] = 2 }, Saved(1));
        // The reserved dish moved from row 0, slot 1 to row 1, slot 0, and the reservation must
        // name the new place.
        Assert.Same(shelf.layers[1], reserved.Layer);
        Assert.Equal(0, reserved.LayerIndex);
        Near(shelf.GetSlotPosition(1, 0), dishes[1].Transform.Position);
        Assert.Equal(1, world.Store.FreePlaces());

        // Slot 1 of row 0, where the dish stood when it was reserved, now holds the 9. Taking by
        // the old place would remove that dish instead.
        world.Store.TakeDish(reserved);

        Assert.Equal(new Dictionary<int, int> { [0] = 5, [1] = 9 }, Saved(1));
        Assert.True(shelf.layers[1].IsEmpty(0));
        Assert.Same(dishes[2], shelf.layers[0].dishes[0]);
    }

    [Fact]
    public void Restoring_puts_saved_dishes_in_their_slots_and_mends_a_broken_map()
    {
        using var log = new LogCapture();
        using var world = new StoreWorld((1, 1)).Start();
        // Places 0 and 11 exist on this shelf of two rows of two, 45 does not, and 999 is a dish
        // the game doesn't know.
        PlayerData.UpdateShelf(1, new Dictionary<int, int> { [0] = 3, [11] = 4, [45] = 6, [1] = 999 });

        world.Store.RestoreShelves(StoreWorld.Dish);
        // The second call must only warn; the count below stays at 3.
        world.Store.RestoreShelves(StoreWorld.Dish);

        var shelf = world.Shelf(1);
        Assert.Equal(3, shelf.CurrentDishesCount());
        Assert.Equal(4, shelf.layers[1].dishes[1]!.DishIndex);
        Near(shelf.GetSlotPosition(1, 1), shelf.layers[1].dishes[1]!.GameObject.Transform.Position);
        Near(Shelf.DishScale, shelf.layers[1].dishes[1]!.GameObject.Transform.LocalScale);
        // the dish of no slot takes the first empty one; the unknown dish is forgotten
        Assert.Equal(new Dictionary<int, int> { [0] = 3, [1] = 6, [11] = 4 }, Saved(1));
        Assert.Contains(log.Warnings, l => l.Message.Contains("dish 999", StringComparison.Ordinal));
        Assert.Contains(log.Warnings, l => l.Message.Contains("dish 6 had no slot", StringComparison.Ordinal));
        Assert.Contains(log.Warnings, l => l.Message.Contains("not restored twice", StringComparison.Ordinal));
    }

    [Fact]
    public void A_fireworks_show_lasts_its_time_and_a_second_show_replaces_the_first()
    {
        using var world = new StoreWorld().Start();
        world.Store.PutFireworks(2);
        world.Step(10);
        world.Store.PutFireworks(2);
        // This is 25 after the first show began but only 15 after the second, so the state still
        // holds only because the second show started the time afresh.
        world.Step(15);

        Assert.Equal(StoreState.FireWorks, world.Store.state);
        // Shows are counted, not the number passed in: two calls with 2 make 2, not 4.
        Assert.Equal(2, PlayerData.TotalFireworkCount);
        world.Step(10);
        Assert.Equal(StoreState.Normal, world.Store.state);
    }

    /// <summary>
    /// Compares by distance, as the positions are computed in floats and seldom match to the last
    /// digit.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} is not {expected}");
}
