/*
 * Checks the key and value rows behind PlayerData: the common rows that last and the daily rows
 * that are cleared. KeyTables lists a default, a sample and optional accessors per key, and the
 * theories run over it, so a new key is covered once it has a table entry. Other tests cover the
 * in-memory reading of flags, the progress reports sent after a write, text that does not parse,
 * process timers, the sealed access token and a closed save. Each test has its own session, which
 * several of them reopen to read from the file.
 */
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Data.Save;
using FarmShop.Game.Tests.Data.Save;
using FarmShop.Game.Tests.Support;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Tests.Data.Player;

public sealed class PlayerDataRowTests : IDisposable
{
    private readonly GameSession session = new();

    public void Dispose() => session.Dispose();

    /// <summary>
    /// Both directions are compared, so adding an enum key without a table entry fails here, and
    /// the theories below cannot miss it silently.
    /// </summary>
    [Fact]
    public void The_key_tables_name_every_common_and_daily_key()
    {
        Assert.Equal(Enum.GetValues<CommonDataType>().Order(), KeyTables.Common.Keys.Order());
        Assert.Equal(Enum.GetValues<DailyDataType>().Order(), KeyTables.Daily.Keys.Order());
    }

    // the main screen reads such flags every frame: a stored one comes from memory, yet shows every change of the
    // file at once, also one made by a record of its own, a damaging statement or a write that failed
    [Fact]
    public void A_stored_flag_read_every_frame_makes_no_garbage_and_shows_every_change_of_the_file()
    {
        PlayerData.GuideData.FirstEnterGame = false;
        PlayerData.SetCommon(7, CommonDataType.CurrentGuideIndex);
        // Reads both values once before measuring, so that first-use work such as loading and
        // compiling is not counted.
        _ = (PlayerData.GuideData.FirstEnterGame, PlayerData.GuideData.CurrentGuideIndex);
        // The counter covers the current thread only, so allocations on other threads do not
        // disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            _ = PlayerData.GuideData.FirstEnterGame;
            _ = PlayerData.GuideData.CurrentGuideIndex;
        }

        // Exactly 0 bytes for 200 reads: a single string, boxed value or closure per read would
        // fail the test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Writes the row without going through the accessor, so a remembered value must be dropped
        // by the database write itself.
        PlayerData.Db.Update(new CommonData { Type = nameof(CommonDataType.FirstEnterGame), Value = SaveText.Format(true) });
        Assert.True(PlayerData.GuideData.FirstEnterGame);
        PlayerData.Db.ExecuteUnchecked("UPDATE CommonData SET doc = '{\"Type\":\"CurrentGuideIndex\",\"Value\":\"9\"}' WHERE id = 'CurrentGuideIndex'");
        Assert.Equal(9, PlayerData.GuideData.CurrentGuideIndex);
        // Makes the next update of this table fail inside the database. The flag must then still
        // read true, so the new value may not be remembered before the write has succeeded.
        PlayerData.Db.ExecuteUnchecked("CREATE TRIGGER fail_update BEFORE UPDATE ON CommonData BEGIN SELECT RAISE(ABORT, 'injected'); END;");
        Assert.Throws<IOException>(() => PlayerData.GuideData.FirstEnterGame = false);
        // The trigger has to go before the next step, which needs a write that works and is then
        // rolled back.
        PlayerData.Db.ExecuteUnchecked("DROP TRIGGER fail_update;");
        Assert.True(PlayerData.GuideData.FirstEnterGame);
        // Inside the group the new value is visible at once. The exception undoes the write and
        // reaches the caller, and the flag must read true again, so the remembered value has to
        // follow the rollback.
        Assert.Throws<InvalidOperationException>(() => PlayerData.InOneWrite(() =>
        {
            PlayerData.GuideData.FirstEnterGame = false;
            Assert.False(PlayerData.GuideData.FirstEnterGame);
            throw new InvalidOperationException("taken back");
        }));
        Assert.True(PlayerData.GuideData.FirstEnterGame);
    }

    [Theory]
    [MemberData(nameof(KeyTables.CommonKeys), MemberType = typeof(KeyTables))]
    public void A_common_key_reads_its_default_on_a_fresh_save_and_keeps_a_written_value_through_close_and_reopen(CommonDataType key)
    {
        var row = KeyTables.Common[key];
        Assert.Equal(row.Default, KeyTables.ReadCommon(key, row.Default));
        // Some common keys have no accessor of their own. Those are checked through the generic
        // read and write only.
        if (row.Read != null)
        {
            Assert.Equal(row.Default, row.Read());
        }

        (row.Write ?? (v => KeyTables.WriteCommon(key, v)))(row.Sample);
        // Closing and opening again drops what was held in memory, so the sample below must come
        // from the file.
        session.Reopen();

        // the accessor wrote the key of the table, and the value survived the reopen
        Assert.Equal(row.Sample, KeyTables.ReadCommon(key, row.Default));
        if (row.Read != null)
        {
            Assert.Equal(row.Sample, row.Read());
        }
    }

    [Theory]
    [MemberData(nameof(KeyTables.DailyKeys), MemberType = typeof(KeyTables))]
    public void A_daily_key_reads_its_default_on_a_fresh_save_and_keeps_a_written_value_through_close_and_reopen(DailyDataType key)
    {
        var row = KeyTables.Daily[key];
        // Unlike the common table, a daily row needs its own reader here, and a row without one
        // would throw.
        Assert.Equal(row.Default, row.Read!());

        (row.Write ?? (v => KeyTables.WriteDaily(key, v)))(row.Sample);
        session.Reopen();

        // Read once by key and once by the accessor. If the accessor used a different key from the
        // table, only one of the two would give the sample.
        Assert.Equal(row.Sample, KeyTables.ReadDaily(key, row.Default));
        Assert.Equal(row.Sample, row.Read());
    }

    [Fact]
    public void After_ClearDailyRecord_every_daily_key_reads_its_default_again_and_the_common_rows_stay()
    {
        // Each daily key gets its sample first, so a row that the clearing misses would still show
        // it.
        foreach (var row in KeyTables.Daily.Values)
        {
            KeyTables.WriteDaily(row.Key, row.Sample);
        }

        // LoginDays is a common row and serves as the witness that only the daily rows are
        // cleared.
        PlayerData.LoginDays = 5;
        PlayerData.ClearDailyRecord();

        Assert.All(KeyTables.Daily.Values, row => Assert.Equal(row.Default, row.Read!()));
        Assert.Equal(5, PlayerData.LoginDays);
    }

    [Fact]
    public void The_diamond_box_pack_keeps_rows_of_its_own_and_never_reads_the_cheats_packages()
    {
        // a cheats package's time is its own: the diamond box pack, never written, has none
        PlayerData.CheatsPackTimeLeft = 1800;
        PlayerData.CheatsPackOfflineTime = new DateTime(2026, 5, 1, 10, 0, 0);
        Assert.Equal(0, PlayerData.DiamondBoxPackTimeLeft);
        Assert.Equal(DateTime.MinValue, PlayerData.DiamondBoxPackOfflineTime);

        // Now the other direction: writing the diamond box values must not change the cheats
        // values, so all four are compared with distinct numbers and dates.
        PlayerData.DiamondBoxPackTimeLeft = 1000;
        PlayerData.DiamondBoxPackOfflineTime = new DateTime(2026, 5, 2, 10, 0, 0);

        Assert.Equal(1800, PlayerData.CheatsPackTimeLeft);
        Assert.Equal(new DateTime(2026, 5, 1, 10, 0, 0), PlayerData.CheatsPackOfflineTime);
        Assert.Equal(1000, PlayerData.DiamondBoxPackTimeLeft);
        Assert.Equal(new DateTime(2026, 5, 2, 10, 0, 0), PlayerData.DiamondBoxPackOfflineTime);
    }

    /// <summary>
    /// Pairs each lifetime total with the achievement kind it reports. The test for quiet keys
    /// subtracts this list, so a key that gains a report must be added here or that test fails.
    /// </summary>
    public static TheoryData<CommonDataType, int> AchievementKeys => new()
    {
        { CommonDataType.TotalMoney, 1 }, { CommonDataType.TotalVideoComplete, 3 }, { CommonDataType.TotalCustomer, 4 },
        { CommonDataType.TotalDish, 5 }, { CommonDataType.TotalRareDish, 6 }, { CommonDataType.TotalBuyDecorateEquipment, 8 },
        { CommonDataType.TotalUpgradeEquipment, 9 }, { CommonDataType.TotalUpgradeCrop, 10 }, { CommonDataType.TotalPropaganda, 11 },
        { CommonDataType.TotalAdventureCount, 12 }, { CommonDataType.TotalBuyTVProductCount, 30 },
        { CommonDataType.TotalPlayTurntableCount, 31 }, { CommonDataType.TotalInfiniteTaskCount, 32 },
    };

    [Theory]
    [MemberData(nameof(AchievementKeys))]
    public void Writing_a_lifetime_total_stores_it_and_then_reports_its_achievement_progress(CommonDataType key, int kind)
    {
        var scene = session.Add<SceneRecorder>();
        // The marker shows that the write adds exactly one entry after it and leaves earlier
        // entries in place.
        scene.Calls.Add("before");

        PlayerData.SetCommon(7, key);

        Assert.Equal(["before", $"achievement {kind}=7"], scene.Calls);
        // The row holds the number as text, so the raw value is the string 7.
        Assert.Equal("7", PlayerData.Db.GetCommon(key).Value);
    }

    /// <summary>
    /// Pairs each daily counter with its daily task kind, and is also subtracted in the test for
    /// quiet keys.
    /// </summary>
    public static TheoryData<DailyDataType, int> DailyTaskKeys => new()
    {
        { DailyDataType.Money, 1 }, { DailyDataType.Customer, 2 }, { DailyDataType.Star, 3 }, { DailyDataType.WatchAd, 4 },
        { DailyDataType.Propaganda, 5 }, { DailyDataType.DishCount, 6 }, { DailyDataType.HarvestCount, 7 },
        { DailyDataType.OnlineTime, 8 }, { DailyDataType.ExploreCount, 9 }, { DailyDataType.GetTipCount, 10 },
    };

    [Theory]
    [MemberData(nameof(DailyTaskKeys))]
    public void Writing_a_daily_counter_stores_it_and_then_reports_its_daily_task_progress(DailyDataType key, int kind)
    {
        var scene = session.Add<SceneRecorder>();

        // The report carries the stored value 12, not a difference from the value before.
        PlayerData.SetDaily(12, key);

        Assert.Equal([$"task {kind}=12"], scene.Calls);
        Assert.Equal(12, PlayerData.GetDailyValue(key, 0));
    }

    [Fact]
    public void Keys_without_a_side_effect_report_nothing()
    {
        var scene = session.Add<SceneRecorder>();
        // Only keys with an int default are taken, because the loop writes the int 9 and the other
        // rows keep other kinds of value.
        var quiet = KeyTables.Common.Keys.Except(AchievementKeys.Select(row => (CommonDataType)row[0]))
            .Where(key => KeyTables.Common[key].Default is int);

        foreach (var key in quiet)
        {
            PlayerData.SetCommon(9, key);
        }

        foreach (var key in KeyTables.Daily.Keys.Except(DailyTaskKeys.Select(row => (DailyDataType)row[0])))
        {
            // Daily rows differ in kind, so each gets the sample from its own table entry instead
            // of one fixed number.
            KeyTables.WriteDaily(key, KeyTables.Daily[key].Sample);
        }

        Assert.Empty(scene.Calls);
    }

    [Fact]
    public void A_progress_listener_that_fails_is_logged_and_the_written_value_stands()
    {
        var scene = session.Add<SceneRecorder>();
        // Makes the recorder fail on achievement calls. The error must be caught and logged, so
        // the assignment below does not throw, and the 7 is kept because it was stored before the
        // report.
        scene.Failing.Add("achievement");
        using var log = new LogCapture();

        PlayerData.TotalUpgradeCrop = 7;

        Assert.Equal(7, PlayerData.TotalUpgradeCrop);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("achievement progress"));
    }

    /// <summary>
    /// An empty text, a number with letters behind it and a number with a comma are all refused as
    /// a whole. No leading part is used, so 12abc reads as the default 1 and not as 12.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("12abc")]
    [InlineData("1,5")]
    public void A_stored_text_that_does_not_parse_reads_as_the_default_and_is_logged_once(string stored)
    {
        PlayerData.Db.Update(new CommonData { Type = nameof(CommonDataType.MemoryGameLevel), Value = stored });
        using var log = new LogCapture();

        Assert.Equal(1, PlayerData.MemoryGameLevel);
        // The second read gives the default again but must add no further warning, which keeps a
        // value that is read often from flooding the log.
        Assert.Equal(1, PlayerData.MemoryGameLevel);

        Assert.Single(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(nameof(CommonDataType.MemoryGameLevel)));
    }

    /// <summary>
    /// The kind is taken from the default that is passed in: 1.5 asks for a Double, which common
    /// rows do not keep. The message is compared word for word, so changing its text breaks this
    /// test.
    /// </summary>
    [Fact]
    public void A_kind_the_rows_do_not_keep_is_refused_with_the_message_of_the_store()
    {
        var common = Assert.Throws<ArgumentException>(() => PlayerData.GetCommonValue(CommonDataType.LoginDays, 1.5));
        Assert.Equal("未支持指定类型Double,请扩展", common.Message);

        // the daily rows keep no dates
        var daily = Assert.Throws<ArgumentException>(() => PlayerData.GetDailyValue(DailyDataType.Money, DateTime.MinValue));
        Assert.Equal("未支持指定类型DateTime,请扩展", daily.Message);
    }

    [Fact]
    public void A_process_timer_never_started_starts_at_its_first_reading_and_keeps_that_start()
    {
        var now = FarmShop.Game.Core.TimeHelper.GetCurrentTimeInSeconds();

        // The first reading stores the current time and returns it. Five seconds later the same
        // start is returned, so a reading does not restart the timer.
        Assert.Equal(now, PlayerData.GetProcessStartTime(CommonDataType.FreeShopBoxTime));
        session.Host.StepSeconds(5);
        Assert.Equal(now, PlayerData.GetProcessStartTime(CommonDataType.FreeShopBoxTime));

        // An explicit start replaces the stored one, which moves it to now + 5.
        PlayerData.StartProcess(CommonDataType.FreeShopBoxTime);
        Assert.Equal(now + 5, PlayerData.GetProcessStartTime(CommonDataType.FreeShopBoxTime), 3);
    }

    [Fact]
    public void The_access_token_is_never_stored_in_clear_text_and_reads_back_after_reopen()
    {
        const string token = "EAAB-secret-token-123";
        // Opened before the token is written, so the write, the reopen and the read are all
        // covered by the log check at the end.
        using var log = new LogCapture();

        PlayerData.AccessToken = token;
        session.Reopen();

        Assert.Equal(token, PlayerData.AccessToken);
        // Looks at the raw row, because the accessor returns the readable token and could not show
        // how it is stored.
        var stored = PlayerData.Db.GetCommon(CommonDataType.AccessToken).Value!;
        Assert.DoesNotContain("secret", stored, StringComparison.Ordinal);
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("secret"));
    }

    [Fact]
    public void A_token_sealed_under_another_key_reads_as_empty_without_logging_it()
    {
        PlayerData.AccessToken = "EAAB-secret-token-123";
        PlayerData.DisposeDb();
        // The key file is removed while the save is closed, and opening it again then works
        // without the key that sealed the token. The stored text can no longer be opened, so the
        // accessor returns an empty text and logs a warning.
        File.Delete(Path.Combine(session.Folder.Path, "account.key"));
        PlayerData.InitPlayerData(session.Folder.Path);
        using var log = new LogCapture();

        Assert.Equal("", PlayerData.AccessToken);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("access token"));
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("secret"));
    }

    [Fact]
    public void The_offline_start_on_a_fresh_save_is_now_and_the_pack_offline_times_are_the_minimum_date()
    {
        // Moves two seconds past the start of the session, so a result equal to the session's
        // start time would not pass as the present.
        session.Host.StepSeconds(2);
        Assert.Equal(GameSession.StartUtc.AddSeconds(2), PlayerData.GetOfflineStartTime(), TimeSpan.FromMilliseconds(1));
        Assert.Equal(DateTime.MinValue, PlayerData.SupertpackOfflineTime);
        Assert.Equal(DateTime.MinValue, PlayerData.CheatsPackOfflineTime);
    }

    [Fact]
    public void Every_access_while_the_save_is_closed_is_refused()
    {
        // After closing, reads of an int row and of the money as well as a write must throw. None
        // of them may fall back to a default, which would look like an empty save.
        PlayerData.DisposeDb();

        Assert.Throws<InvalidOperationException>(() => PlayerData.LoginDays);
        Assert.Throws<InvalidOperationException>(() => PlayerData.Money);
        Assert.Throws<InvalidOperationException>(() => PlayerData.AccessToken = "x");
    }
}
