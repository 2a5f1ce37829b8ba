/*
 * Checks how each kind of record travels between objects and stored JSON. The tables pair a record
 * or a planted row with the lookup that reads it, and the theories compare the results as JSON
 * text. They cover four situations: a written record after reopening, a key never written, a
 * document lacking its containers, and a document that does not parse. Damaged or incomplete rows
 * are planted with raw SQL while the save is closed, and CountDocuments looks at the file from
 * outside DataService.
 */
using System.Text.Json;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Save;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Tests.Data.Save;

public sealed class DataServiceRecordTests : IDisposable
{
    private readonly SaveFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Passes the runtime type because the parameter is declared as object, and uses the save's own
    /// JSON context, so two equal strings mean that all serialized fields match. The _id of an
    /// endless task takes no part: the save assigns one on writing, yet the text before and after
    /// must be the same.
    /// </summary>
    private static string Json(object record) =>
        JsonSerializer.Serialize(record, record.GetType(), SaveJsonContext.Default);

    /// <summary>Each record class with every field away from its default, and the lookup that finds it again.</summary>
    public static TheoryData<string, object, Func<DataService, object?>> StoredRecords => new()
    {
        { "CropData", new CropData { Index = 4, Level = 3, Num = 7, StartTime = "1700000000.25", SpeedTime = 2, Dish = 1, Harvest = 99 }, s => s.GetCrop(4) },
        { "EquipmentData", new EquipmentData { Index = 7, Level = 2, IsBought = { [0] = true, [1] = false }, SpecialDic = { [23] = 105, [-1] = 0 } }, s => s.GetEquipment(7) },
        { "DailyData", new DailyData { Type = nameof(DailyDataType.HarvestCount), Value = "12" }, s => s.GetDaily(DailyDataType.HarvestCount) },
        { "CommonData", new CommonData { Type = nameof(CommonDataType.UserId), Value = "用户 42" }, s => s.GetCommon(CommonDataType.UserId) },
        { "CommonData car row", new CommonData { Type = "100", Value = "True" }, s => s.GetCommon((CommonDataType)100) },
        { "DishData", new DishData { Index = 105, Count = 0, Level = 2, skillBooks = [1, 2, 2] }, s => s.GetDish(105) },
        { "CookingDishData", new CookingDishData { waitCookDishList = [105, 101, 105] }, s => s.GetCookingDishData() },
        { "CustomerData", new CustomerData { Index = 3, Count = 40, RedPoint = true, GiftGet = [1] }, s => s.GetCustomer(3) },
        { "DailyTaskData", new DailyTaskData { Index = 8, Status = 2 }, s => s.GetDailyTask(8) },
        { "AchievementData", new AchievementData { Index = 10, level = 4 }, s => s.GetAchievement(10) },
        { "InfiniteTaskData", new InfiniteTaskData { type = InfiniteTaskType.FinishOrder, index = 2, target = 30, count = 11, des = "完成订单" }, s => s.GetInfiniteTaskData(InfiniteTaskType.FinishOrder, 2, 0, 0, "") },
        { "GuideStatus", new GuideStatus { Index = 5, status = 2 }, s => s.GetGuideStatus(5) },
        { "GuideDishCount", new GuideDishCount { Index = 5, count = 9 }, s => s.GetGuideDishCount(5) },
        { "StuffData", new StuffData { ItemIndex = 1, count = -20, adventureCount = 3 }, s => s.GetStuffData(1) },
        { "TVData", new TVData { Type = nameof(ChannelType.Lottery), StartTime = 1699999999.125 }, s => s.GetTVData(ChannelType.Lottery) },
        { "OrderFormData", new OrderFormData { Index = 2, IsRoyal = true, Status = OrderState.FINISH, Products = { [3] = 2 }, Rewards = { [1] = 500, [2] = 5 }, AcceptTime = 10.5, RefreshTime = 20.25, CarIndex = 26, Title = "皇家订单" }, s => s.GetOrderFormData(2) },
        { "ProductEquipment", new ProductEquipment { Type = ProductEquipmentType.Icecream, QueueLevel = 2, curProductIndex = 401, waitQueue = [402, 403], finishQueue = [401], startMakeTime = "1700000000.5" }, s => s.GetProductEquipmentData(ProductEquipmentType.Icecream) },
        { "FragmentData", new FragmentData { Index = 6, Count = 12, haveGetAward = true, firstLook = true }, s => s.GetFragment(6) },
        { "ProductData", new ProductData { Index = 401, Level = 3 }, s => s.GetProductData(401) },
        { "VesionData", new SaveRecords.VesionData { Index = 1, isGetWawrd = true }, s => s.GetVesionData(1) },
        { "CDK", new CDK { Index = 0, isUsed = true }, s => s.GetCDK(0) },
        { "FacebookUserInfo", new FacebookUserInfo { userId = "10001", name = "Ann", pirtureUrl = "https://example.invalid/p.png" }, s => s.GetFacebookUserInfo("10001") },
    };

    [Theory]
    [MemberData(nameof(StoredRecords))]
    public void A_written_record_reads_back_field_for_field_after_close_and_reopen(
        string name, object record, Func<DataService, object?> lookup)
    {
        // The first save is closed before the second opens, so the record has to come from the
        // file and not from anything the first one held in memory.
        using (var save = folder.Open())
        {
            // The dynamic cast makes the call bind to the record's runtime class, so a crop is
            // written with T as CropData. Without it, T would be object.
            Write(save, (dynamic)record);
        }

        using (var save = folder.Open())
        {
            var found = lookup(save);
            // Needed because the social user lookup returns null when nothing is stored, whereas
            // the other lookups would return a default that fails the comparison below.
            Assert.NotNull(found);
            Assert.Equal(Json(record), Json(found));
            Assert.NotSame(record, found);
        }

        _ = name; // names the case in the test listing
    }

    private static void Write<T>(DataService save, T record)
        where T : class => save.Update(record);

    /// <summary>What each lookup returns on a save that never stored its key.</summary>
    public static TheoryData<Func<DataService, object>, string> FreshDefaults => new()
    {
        { s => s.GetCrop(3), """{"Index":3,"Level":0,"Num":0,"StartTime":null,"SpeedTime":0,"Dish":0,"Harvest":0}""" },
        { s => s.GetEquipment(7), """{"Index":7,"Level":-1,"IsBought":{},"SpecialDic":{}}""" },
        { s => s.GetDaily(DailyDataType.StarBaseLine), """{"Type":"StarBaseLine","Value":null}""" },
        { s => s.GetCommon(CommonDataType.FirstLaunchAppTime), """{"Type":"FirstLaunchAppTime","Value":null}""" },
        { s => s.GetDish(101), """{"Index":101,"Count":-1,"Level":0,"skillBooks":[]}""" },
        { s => s.GetCustomer(2), """{"Index":2,"Count":0,"RedPoint":false,"GiftGet":[]}""" },
        { s => s.GetDailyTask(4), """{"Index":4,"Status":1}""" },
        { s => s.GetAchievement(4), """{"Index":4,"level":0,"Count":0}""" },
        { s => s.GetInfiniteTaskData(InfiniteTaskType.WatchAd, 3, 5, 1, "watch"), """{"type":"WatchAd","index":3,"target":5,"count":1,"des":"watch"}""" },
        { s => s.GetGuideStatus(9), """{"Index":9,"status":0}""" },
        { s => s.GetGuideDishCount(9), """{"Index":9,"count":0}""" },
        { s => s.GetStuffData(2), """{"ItemIndex":2,"count":0,"adventureCount":0}""" },
        { s => s.GetTVData(ChannelType.DiamondBoxPack), """{"Type":"DiamondBoxPack","StartTime":1700000000.5}""" },
        { s => s.GetOrderFormData(1), """{"Index":1,"IsRoyal":false,"Status":"IDLE","Products":{},"Rewards":{},"AcceptTime":0,"RefreshTime":0,"CarIndex":0,"Title":""}""" },
        { s => s.GetProductEquipmentData(ProductEquipmentType.Jam), """{"Type":"Jam","QueueLevel":0,"curProductIndex":0,"waitQueue":[],"finishQueue":[],"startMakeTime":"0"}""" },
        { s => s.GetCookingDishData(), """{"Index":12,"waitCookDishList":[]}""" },
        { s => s.GetFragment(1), """{"Index":1,"Count":0,"haveGetAward":false,"firstLook":false}""" },
        { s => s.GetProductData(401), """{"Index":401,"Level":0}""" },
        { s => s.GetVesionData(3), """{"Index":3,"isGetWawrd":false}""" },
        { s => s.GetCDK(3), """{"Index":3,"isUsed":false}""" },
    };

    /// <summary>
    /// Each case reads a key from an empty save and expects the exact default, including the uneven
    /// ones: Level -1 for equipment, Count -1 for a dish, Status 1 for a daily task, and the
    /// clock's time for a television channel.
    /// </summary>
    [Theory]
    [MemberData(nameof(FreshDefaults))]
    public void A_key_never_written_reads_as_a_fresh_default_that_is_not_stored(
        Func<DataService, object> lookup, string expected)
    {
        using var save = folder.Open();
        var first = lookup(save);
        var second = lookup(save);

        Assert.Equal(expected, Json(first));
        // Two reads must give separate objects, so that a caller who changes one default does not
        // alter what the next caller gets.
        Assert.NotSame(first, second);
        // Closed early so that the count below sees everything the save has written. The using
        // declaration disposes it again at the end of the method, which has to be harmless.
        save.Dispose();
        // Zero documents shows that reading a default does not write it. A caller who wants to
        // keep it must pass it to Update.
        Assert.Equal(0, CountDocuments());
    }

    [Fact]
    public void A_social_user_never_stored_has_no_record()
    {
        using var save = folder.Open();
        // Unlike the other lookups, this one has no default, so callers must handle null.
        Assert.Null(save.GetFacebookUserInfo("nobody"));
    }

    /// <summary>Stored documents that lack a container, or hold null for it, as an older or edited save might.</summary>
    public static TheoryData<string, Func<DataService, object>, string> DocumentsMissingContainers => new()
    {
        { """INSERT INTO EquipmentData VALUES (7, '{"Index":7,"Level":3}')""", s => s.GetEquipment(7), """{"Index":7,"Level":3,"IsBought":{},"SpecialDic":{}}""" },
        { """INSERT INTO EquipmentData VALUES (7, '{"Index":7,"Level":3,"IsBought":null,"SpecialDic":null}')""", s => s.GetEquipment(7), """{"Index":7,"Level":3,"IsBought":{},"SpecialDic":{}}""" },
        { """INSERT INTO DishData VALUES (101, '{"Index":101,"Count":4,"skillBooks":null}')""", s => s.GetDish(101), """{"Index":101,"Count":4,"Level":0,"skillBooks":[]}""" },
        { """INSERT INTO CustomerData VALUES (2, '{"Index":2,"Count":5,"GiftGet":null}')""", s => s.GetCustomer(2), """{"Index":2,"Count":5,"RedPoint":false,"GiftGet":[]}""" },
        { """INSERT INTO OrderFormData VALUES (1, '{"Index":1,"Status":"RECEIVE","Products":null,"Rewards":null}')""", s => s.GetOrderFormData(1), """{"Index":1,"IsRoyal":false,"Status":"RECEIVE","Products":{},"Rewards":{},"AcceptTime":0,"RefreshTime":0,"CarIndex":0,"Title":""}""" },
    };

    /// <summary>
    /// A key that is absent and a key holding null must both give an empty container, so that
    /// callers can add to it or loop over it without a check. Other absent fields take their usual
    /// defaults: the dish row has no Level and reads as 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(DocumentsMissingContainers))]
    public void A_stored_record_missing_a_container_comes_back_with_an_empty_one(
        string plant, Func<DataService, object> lookup, string expected)
    {
        // Opening the save once creates the tables that the planted INSERT needs. It is closed
        // again before the raw SQL runs.
        folder.Open().Dispose();
        folder.Execute(plant);

        using var save = folder.Open();
        Assert.Equal(expected, Json(lookup(save)));
    }

    [Fact]
    public void A_damaged_document_reads_as_absent_is_logged_once_and_is_replaced_by_the_next_write()
    {
        folder.Open().Dispose();
        // Row 1 has text where a number belongs and lacks its closing brace, while row 2 is sound
        // and shows that damage to one document does not hide its neighbour.
        folder.Execute("""INSERT INTO StuffData VALUES (1, '{"ItemIndex":1,"count":"lots"'), (2, '{"ItemIndex":2,"count":5,"adventureCount":1}')""");
        // Created before the save is opened, so that anything logged while opening is captured
        // too.
        using var log = new LogCapture();
        using var save = folder.Open();

        Assert.Equal(0, save.GetStuffData(1).count);
        Assert.Equal(0, save.GetStuffData(1).count);
        // Listing goes through the whole collection, skips the damaged row and still returns item
        // 2. Together with the two lookups above, the damage is met three times, yet one log line
        // is expected.
        Assert.Equal([2], save.GetAdventureData().Select(s => s.ItemIndex));
        Assert.Single(log.Lines, l => l.Message.Contains("StuffData", StringComparison.Ordinal));

        // The damaged row still occupies id 1, so this write must replace it and not fail on a
        // duplicate.
        save.Update(new StuffData { ItemIndex = 1, count = 8 });
        Assert.Equal(8, save.GetStuffData(1).count);
    }

    /// <summary>
    /// Adds up the rows of all tables in the database file, through a separate unpooled connection
    /// that releases the file once disposed.
    /// </summary>
    private int CountDocuments()
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={folder.DatabasePath};Pooling=False");
        connection.Open();
        var total = 0;
        var tables = new List<string>();
        // The table names are collected first, and the block disposes the reader before the
        // counting queries start.
        using (var list = connection.CreateCommand())
        {
            // The sqlite_sequence table is SQLite's own bookkeeping for automatic ids. Its rows
            // are not documents and would spoil a count of zero.
            list.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table' AND name <> 'sqlite_sequence'";
            using var reader = list.ExecuteReader();
            while (reader.Read())
            {
                tables.Add(reader.GetString(0));
            }
        }

        foreach (var table in tables)
        {
            using var count = connection.CreateCommand();
            // A table name cannot be passed as a parameter, so it is quoted and placed in the
            // text.
            count.CommandText = $"SELECT COUNT(*) FROM \"{table}\"";
            // SQLite returns the count as a boxed 64-bit integer, so a direct cast to int would
            // throw.
            total += Convert.ToInt32(count.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
        }

        return total;
    }
}
