/*
 * Checks the farm side of PlayerData: crops and their growth clock, the harvest total and its
 * achievements, the speed-up total, equipment flags, product levels and machine queues. xUnit
 * builds a new instance for each test, so a test starts with its own session, scene recorder and
 * two-product table. PlayerData is called through static members, so the session must exist before
 * a call and be disposed afterwards. The tests write through PlayerData or straight through
 * PlayerData.Db, move the stepped clock, and then compare the accessor's answer with the stored
 * record.
 */
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Data.Save;
using FarmShop.Game.Tests.Support;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Tests.Data.Player;

public sealed class PlayerDataFarmTests : IDisposable
{
    /// <summary>
    /// Rows for this index do not exist at the start of a test, so the first reads show the
    /// defaults.
    /// </summary>
    private const int crop = 3;

    private readonly GameSession session = new();
    private readonly SceneRecorder scene;
    /// <summary>
    /// The first unlock price is what matters here: product 1 starts at 0 and is free, product 2
    /// starts at 50. Index 9 is left out on purpose of the lookup, which the missing-product test
    /// relies on.
    /// </summary>
    private readonly GameDataScope tables = new(new GameDataTables
    {
        ProductDic = new Dictionary<int, GameProductData>
        {
            [1] = new() { Index = 1, UnlockPrice = [0, 100, 200] },
            [2] = new() { Index = 2, UnlockPrice = [50, 100] },
        },
    });

    public PlayerDataFarmTests()
    {
        // Achievement reports arrive as text in this recorder's Calls, so it has to be in the
        // session before a test changes a total.
        scene = session.Add<SceneRecorder>();
    }

    public void Dispose()
    {
        tables.Dispose();
        session.Dispose();
    }

    /// <summary>
    /// Reads the stored text itself, not the computed growth, and parses it with the invariant
    /// culture so the machine's locale cannot change the result. The crop must already have a
    /// start, because parsing null throws.
    /// </summary>
    private static double StoredStart(int index) => double.Parse(PlayerData.Db.GetCrop(index).StartTime!, System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void A_crop_never_stored_is_locked_empty_and_starts_its_clock_at_the_first_growth_reading()
    {
        Assert.Equal(0, PlayerData.GetCropLevel(crop));
        Assert.Equal(0, PlayerData.GetCropNumber(crop));
        Assert.Equal(0, PlayerData.GetTotalCropCount(crop));
        // This must be checked before the growth time is read, since that reading writes the
        // start.
        Assert.Null(PlayerData.Db.GetCrop(crop).StartTime);

        // The first reading returns 0 and stores the current server time as a side effect. After a
        // 40 second jump the same stored start gives 40.
        Assert.Equal(0, PlayerData.GetCropGrowthTime(crop), 3);
        Assert.Equal(TimeHelper.GetServerTime(), StoredStart(crop), 3);

        session.Host.SteppedClock.JumpWallClock(TimeSpan.FromSeconds(40));
        Assert.Equal(40, PlayerData.GetCropGrowthTime(crop), 3);
    }

    [Fact]
    public void A_start_ahead_of_the_server_clock_restarts_the_growth_from_now()
    {
        // A start 100 seconds in the future would give a growth of -100. The reading returns 0
        // instead and overwrites the start with the present, so 7 seconds later the growth is 7,
        // not -93.
        PlayerData.Db.Update(new CropData { Index = crop, StartTime = SaveText.Format(TimeHelper.GetServerTime() + 100) });

        Assert.Equal(0, PlayerData.GetCropGrowthTime(crop));
        Assert.Equal(TimeHelper.GetServerTime(), StoredStart(crop), 3);

        session.Host.SteppedClock.JumpWallClock(TimeSpan.FromSeconds(7));
        Assert.Equal(7, PlayerData.GetCropGrowthTime(crop), 3);
    }

    [Fact]
    public void Shifting_the_start_advances_the_growth_and_clears_the_speed_time()
    {
        PlayerData.SetCropGrowthStartTime(crop);
        // The speed time is set after the start, so the later 0 can only come from the shift and
        // not from a field that was never filled.
        ChangeSpeedTime(crop, 9);
        session.Host.SteppedClock.JumpWallClock(TimeSpan.FromSeconds(20));

        PlayerData.ChangeCropGrowthStartTime(crop, 3600);

        // 20 seconds passed on the clock plus 3600 shifted give 3620. The shift moves the start
        // back, so it adds to the time already grown.
        Assert.Equal(3620, PlayerData.GetCropGrowthTime(crop), 3);
        Assert.Equal(0, PlayerData.Db.GetCrop(crop).SpeedTime);
    }

    [Fact]
    public void Shifting_a_crop_whose_clock_never_started_starts_it_now_with_the_advance()
    {
        // With no start to move, the shift counts from the present: the start becomes now minus
        // 600, and the growth reads 600 at once.
        PlayerData.ChangeCropGrowthStartTime(crop, 600);

        Assert.Equal(600, PlayerData.GetCropGrowthTime(crop), 3);
    }

    [Fact]
    public void An_unreadable_start_counts_as_no_start()
    {
        // The text is written through the database because the accessors would only write a
        // number. It is then treated like a missing start, so shifting by 60 gives 60, and the log
        // names the field that could not be read.
        PlayerData.Db.Update(new CropData { Index = crop, StartTime = "soon" });
        using var log = new LogCapture();

        PlayerData.ChangeCropGrowthStartTime(crop, 60);

        Assert.Equal(60, PlayerData.GetCropGrowthTime(crop), 3);
        Assert.Contains(log.Lines, l => l.Message.Contains("StartTime"));
    }

    [Fact]
    public void The_ready_crops_are_set_not_added_and_a_reduction_takes_from_them()
    {
        PlayerData.AddCropNumber(crop, 3);
        // The second call replaces the first, so the count is 5 and not 8. Only the reduction is
        // relative: 5 - 2 = 3.
        PlayerData.AddCropNumber(crop, 5);
        Assert.Equal(5, PlayerData.GetCropNumber(crop));

        PlayerData.ReduceCropNumber(crop, 2);
        Assert.Equal(3, PlayerData.GetCropNumber(crop));

        PlayerData.AddCropLevel(crop);
        PlayerData.AddCropLevel(crop);
        Assert.Equal(2, PlayerData.GetCropLevel(crop));
    }

    /// <summary>
    /// The crop index selects the achievement, for example crop 3 reports kind 13 and crop 103
    /// reports kind 29. Crop 50 has no achievement of its own, so its total still grows but nothing
    /// is reported.
    /// </summary>
    [Theory]
    [InlineData(3, "achievement 13=50")]
    [InlineData(1, "achievement 15=50")]
    [InlineData(14, "achievement 26=50")]
    [InlineData(103, "achievement 29=50")]
    [InlineData(50, null)]
    public void The_lifetime_harvest_moves_the_crops_own_achievement(int index, string? report)
    {
        // The starting 40 is put in through the record, which sends no report. The one call
        // expected below therefore comes from adding 10, and it carries the new total of 50, not
        // the 10.
        var record = PlayerData.Db.GetCrop(index);
        record.Harvest = 40;
        PlayerData.Db.Update(record);

        PlayerData.AddTotalCropCount(index, 10);

        Assert.Equal(50, PlayerData.GetTotalCropCount(index));
        Assert.Equal(report == null ? [] : [report], scene.Calls);
    }

    [Fact]
    public void The_speed_up_total_grows_in_steps_of_5_from_a_clear_and_survives_a_reopen()
    {
        // The first call leaves a total that the second, with true, must clear. Three more steps
        // of 5 then give 15; without the clear the leftover would show in the sum.
        PlayerData.AddSpeedTotalTime(false);
        PlayerData.AddSpeedTotalTime(true);
        for (var i = 0; i < 3; i++)
        {
            PlayerData.AddSpeedTotalTime(false);
        }

        PlayerData.IsSpeedUpGrowth = true;
        // Reopening makes the values come from the save file, so both the total and the flag must
        // have been written.
        session.Reopen();

        Assert.Equal(15, PlayerData.GetSpeedTotalTime());
        Assert.True(PlayerData.IsSpeedUpGrowth);
    }

    [Fact]
    public void Equipment_never_stored_reads_level_minus_1_and_bought_at_no_level()
    {
        Assert.Equal(-1, PlayerData.GetEquipmentLevel(8));
        Assert.False(PlayerData.IsEquipmentBought(8, 0));
        // Level -1 is what an unstored item reads, and asking about that level must still answer
        // false.
        Assert.False(PlayerData.IsEquipmentBought(8, -1));
    }

    [Fact]
    public void Bought_flags_are_kept_per_level_and_replaced_in_place()
    {
        PlayerData.SetEquipmentLevel(21, 2);
        PlayerData.SetEquipmentBought(21, 0, true);
        PlayerData.SetEquipmentBought(21, 2, true);
        // Writing level 2 again changes its existing entry. The list ends with two entries, for
        // levels 0 and 2, and level 1 reads false because it has none.
        PlayerData.SetEquipmentBought(21, 2, false);

        Assert.Equal(2, PlayerData.GetEquipmentLevel(21));
        Assert.True(PlayerData.IsEquipmentBought(21, 0));
        Assert.False(PlayerData.IsEquipmentBought(21, 1));
        Assert.False(PlayerData.IsEquipmentBought(21, 2));
        Assert.Equal(2, PlayerData.Db.GetEquipment(21).IsBought.Count);
    }

    /// <summary>
    /// A product whose first price is 0 reads at least level 1. Product 1 therefore reads 1, 1, 2
    /// after 0, 1 and 2 upgrades, while product 2, with a first price of 50, reads exactly its
    /// upgrades.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 0, 0)]
    [InlineData(2, 1, 1)]
    public void A_product_free_to_unlock_counts_as_level_1_from_the_start(int product, int upgrades, int level)
    {
        for (var i = 0; i < upgrades; i++)
        {
            PlayerData.UpgradeProductLevel(product);
        }

        Assert.Equal(level, PlayerData.GetProductLevel(product));
        // The minimum is applied on reading only: the record keeps the plain number of upgrades,
        // so a free product without upgrades is stored as 0 and read as 1.
        Assert.Equal(upgrades, PlayerData.Db.GetProductData(product).Level);
    }

    [Fact]
    public void A_product_missing_from_the_table_reads_its_stored_level_with_a_warning()
    {
        using var log = new LogCapture();
        // Product 9 has no table entry, so there is no first price to look at and the stored level
        // 1 is returned as it is.
        PlayerData.UpgradeProductLevel(9);

        Assert.Equal(1, PlayerData.GetProductLevel(9));
        Assert.Contains(log.Lines, l => l.Message.Contains("product 9"));
    }

    [Fact]
    public void A_machines_queue_is_changed_by_its_caller_and_stored_whole_while_no_record_stores_nothing()
    {
        // The caller edits the object it was given and hands it back to be stored whole. The null
        // update must neither throw nor disturb what was stored just before it.
        var jam = PlayerData.GetProductEquipment(ProductEquipmentType.Jam);
        jam.waitQueue.AddRange([4, 5]);
        jam.curProductIndex = 3;
        PlayerData.UpdateProductEquipmentData(jam);
        PlayerData.UpdateProductEquipmentData(null);

        var stored = PlayerData.GetProductEquipment(ProductEquipmentType.Jam);
        Assert.Equal([4, 5], stored.waitQueue);
        Assert.Equal(3, stored.curProductIndex);
        // Another machine type has its own record, so Jam's queue does not appear under Snack.
        Assert.Empty(PlayerData.GetProductEquipment(ProductEquipmentType.Snack).waitQueue);
    }

    private static void ChangeSpeedTime(int index, int value)
    {
        // Reads the record, changes one field and writes it all back, so the start time set
        // earlier in the test survives.
        var record = PlayerData.Db.GetCrop(index);
        record.SpeedTime = value;
        PlayerData.Db.Update(record);
    }
}
