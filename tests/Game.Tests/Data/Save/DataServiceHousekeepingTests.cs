/*
 * Exercises DataService directly, without booting the game: replacing and inserting, bulk
 * deletion, key matching, ids handed out by the save, and refusal of bad input. Each test gets a
 * new SaveFolder and a save opened in it, because the test framework builds a new instance of the
 * class per test. Most tests write records, then look them up again, relying on lookups that
 * answer a missing key with a default instead of failing. That default is how a deletion shows.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Save;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Tests.Data.Save;

public sealed class DataServiceHousekeepingTests : IDisposable
{
    private readonly SaveFolder folder = new();
    private readonly DataService save;

    /// <summary>
    /// Opened here because a field initializer cannot refer to another instance field such as
    /// folder.
    /// </summary>
    public DataServiceHousekeepingTests() => save = folder.Open();

    /// <summary>
    /// The save closes before its folder is disposed, so the database is no longer in use at that
    /// point.
    /// </summary>
    public void Dispose()
    {
        save.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Writes the whole record rather than adding to it: Stock(1, 10) also sets the adventure
    /// amount to 0.
    /// </summary>
    private void Stock(int item, int count, int adventure = 0) =>
        save.Update(new StuffData { ItemIndex = item, count = count, adventureCount = adventure });

    [Fact]
    public void Update_replaces_the_document_with_the_same_id_and_inserts_one_that_is_new()
    {
        var crop = save.GetCrop(2);
        crop.Level = 1;
        save.Update(crop);
        // Reading the crop again before changing Num shows that the earlier Level came from the
        // store. The final pair (1, 5) needs both writes to have landed in one document.
        crop = save.GetCrop(2);
        crop.Num = 5;
        save.Update(crop);

        var stored = save.GetCrop(2);
        Assert.Equal((1, 5), (stored.Level, stored.Num));
        Assert.Equal(0, save.GetCrop(3).Level);
    }

    [Fact]
    public void Update_of_a_list_upserts_every_record_of_it()
    {
        Stock(1, 10);
        // Item 1 is already stored and goes from 10 to 11, while item 4 is new, so one call covers
        // both the replace and the insert path.
        save.Update(new List<StuffData> { new() { ItemIndex = 1, count = 11 }, new() { ItemIndex = 4, count = 3 } });

        Assert.Equal((11, 3), (save.GetStuffData(1).count, save.GetStuffData(4).count));
    }

    [Fact]
    public void InsertRecord_adds_a_new_document_and_refuses_an_id_already_stored()
    {
        var first = new ProductData { Index = 401, Level = 2 };
        Assert.Same(first, save.InsertRecord(first));
        Assert.Equal(2, save.GetProductData(401).Level);

        // The refused insert must leave the stored document alone, so the level stays 2 and does
        // not become 9.
        Assert.Throws<InvalidOperationException>(() => save.InsertRecord(new ProductData { Index = 401, Level = 9 }));
        Assert.Equal(2, save.GetProductData(401).Level);
    }

    [Fact]
    public void DeleteStorehouse_empties_all_stock_and_dishes_and_nothing_else()
    {
        Stock(1, 500);
        Stock(2, 20);
        Stock(3, 7);
        Stock(301, 4, adventure: 2);
        save.Update(new DishData { Index = 101, Count = 3, Level = 1 });
        save.Update(new CropData { Index = 1, Level = 2 });

        save.DeleteStorehouse();

        Assert.All([1, 2, 3, 301], item => Assert.Equal(0, save.GetStuffData(item).count));
        Assert.Empty(save.GetAdventureData());
        // A dish that was never stored reads with Count -1, so -1 proves the row is gone, where 0
        // could be a dish that merely ran out.
        Assert.Equal(-1, save.GetDish(101).Count);
        Assert.Equal(2, save.GetCrop(1).Level);
    }

    [Fact]
    public void DeleteAllData_drops_every_collection_so_every_lookup_yields_its_default()
    {
        save.Update(new CropData { Index = 1, Level = 2 });
        save.Update(new CommonData { Type = nameof(CommonDataType.FirstEnterGame), Value = "False" });
        save.Update(new InfiniteTaskData { type = InfiniteTaskType.Dish, index = 1, count = 3 });
        save.Update(new FacebookUserInfo { userId = "7" });
        save.Update(new CookingDishData { waitCookDishList = [101] });

        // The save stays open and usable afterwards: the lookups below must find no documents and
        // still not throw.
        save.DeleteAllData();

        Assert.Equal(0, save.GetCrop(1).Level);
        Assert.Null(save.GetCommon(CommonDataType.FirstEnterGame).Value);
        Assert.Empty(save.GetAllInfiniteTaskData());
        Assert.Null(save.GetFacebookUserInfo("7"));
        Assert.Empty(save.GetCookingDishData().waitCookDishList);
    }

    [Fact]
    public void Clear_drops_only_the_collection_of_its_record_class()
    {
        save.Update(new DailyData { Type = nameof(DailyDataType.Money), Value = "40" });
        save.Update(new CommonData { Type = nameof(CommonDataType.TotalMoney), Value = "40" });

        save.Clear<DailyData>();

        Assert.Null(save.GetDaily(DailyDataType.Money).Value);
        Assert.Equal("40", save.GetCommon(CommonDataType.TotalMoney).Value);
    }

    [Fact]
    public void A_record_class_outside_the_save_is_refused()
    {
        // This compiles because any class is accepted as a record type, so the refusal has to
        // happen at run time.
        Assert.Throws<ArgumentException>(() => save.Update(new object()));
    }

    [Fact]
    public void GetAdventureData_returns_only_items_with_a_positive_adventure_amount()
    {
        Stock(1, 10, adventure: 0);
        Stock(301, 0, adventure: 2);
        Stock(302, 0, adventure: -1);
        Stock(303, 5, adventure: 1);

        // The filter looks at adventureCount alone: 301 is returned with a count of 0, while item
        // 1 is left out despite its count of 10. Sorting keeps the test independent of the order
        // in which rows come back.
        Assert.Equal([301, 303], save.GetAdventureData().Select(s => s.ItemIndex).Order());
    }

    [Fact]
    public void The_cooking_queue_is_always_the_single_document_with_id_12()
    {
        var queue = save.GetCookingDishData();
        queue.waitCookDishList.Add(105);
        save.Update(queue);
        // A second queue object replaces the first instead of adding to it, so the result is 105,
        // 106 and not 105, 105, 106.
        save.Update(new CookingDishData { Index = 12, waitCookDishList = [105, 106] });

        Assert.Equal(12, save.GetCookingDishData().Index);
        Assert.Equal([105, 106], save.GetCookingDishData().waitCookDishList);
    }

    [Fact]
    public void Key_rows_are_found_only_under_exactly_the_name_they_were_written_under()
    {
        // One key differs in letter case and the other by a trailing space. Neither may match, so
        // the television row reads as the default, whose start time is the folder's clock and not
        // 3.
        save.Update(new CommonData { Type = "totalmoney", Value = "5" });
        save.Update(new TVData { Type = "Lottery ", StartTime = 3 });

        Assert.Null(save.GetCommon(CommonDataType.TotalMoney).Value);
        Assert.Equal(SaveFolder.Now, save.GetTVData(ChannelType.Lottery).StartTime);
    }

    [Fact]
    public void An_endless_task_written_without_an_id_is_given_one_by_the_save_but_the_written_object_is_not()
    {
        // The lookup's target, count and text serve as the default when no task is stored. The
        // later call passes 99, 99 and "other", and must still get 10, 0 and "customers" from the
        // store.
        var task = save.GetInfiniteTaskData(InfiniteTaskType.Customer, 1, 10, 0, "customers");
        Assert.Null(task._id);
        save.Update(task);
        Assert.Null(task._id);

        var stored = save.GetInfiniteTaskData(InfiniteTaskType.Customer, 1, 99, 99, "other");
        Assert.NotNull(stored._id);
        Assert.Equal((10, 0, "customers"), (stored.target, stored.count, stored.des));

        // The object read back carries the id, so writing it updates the same document: one task
        // remains, with count 4 and an unchanged id.
        stored.count = 4;
        save.Update(stored);
        var all = save.GetAllInfiniteTaskData();
        Assert.Equal(4, Assert.Single(all).count);
        Assert.Equal(stored._id, all[0]._id);
    }

    [Fact]
    public void Endless_tasks_may_share_an_index_when_their_types_differ()
    {
        // A task is identified by type and index together, so index 2 under two types gives two
        // documents with different ids.
        save.Update(save.GetInfiniteTaskData(InfiniteTaskType.Dish, 2, 5, 1, "a"));
        save.Update(save.GetInfiniteTaskData(InfiniteTaskType.WatchAd, 2, 7, 3, "b"));

        Assert.Equal(1, save.GetInfiniteTaskData(InfiniteTaskType.Dish, 2, 0, 0, "").count);
        Assert.Equal(3, save.GetInfiniteTaskData(InfiniteTaskType.WatchAd, 2, 0, 0, "").count);
        Assert.Equal(2, save.GetAllInfiniteTaskData().Select(t => t._id).Distinct().Count());
    }

    [Fact]
    public void A_closed_save_refuses_access_and_closing_twice_does_nothing()
    {
        save.Dishpose();
        save.Dishpose();

        Assert.Throws<ObjectDisposedException>(() => save.GetCrop(1));
    }

    [Theory]
    [InlineData("../dataDatabase")]
    [InlineData("sub/dataDatabase")]
    [InlineData("..")]
    [InlineData("")]
    public void A_file_name_that_leaves_the_folder_is_refused(string fileName)
    {
        // The check belongs to the constructor, so a name with a path in it, a parent reference or
        // an empty name never yields a usable save.
        Assert.Throws<ArgumentException>(() => new DataService(folder.Path, () => 0, fileName));
    }
}
