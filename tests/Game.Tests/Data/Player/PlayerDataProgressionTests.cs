/*
 * Checks collections and their fragments, waiting adventure loot, task statuses, achievement
 * levels and endless tasks. PlayerData is imported statically, so calls such as
 * UpdateFragmentCount go straight to the open save. Besides the session, each test swaps in its
 * own collection table and an effect recorder through the static FragmentEffects.Current. Both are
 * process-wide for the code under test, so Dispose has to put the earlier effects back and close
 * the table scope before ending the session.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Save;
using FarmShop.Game.Tests.Support;
using static FarmShop.Game.Data.Player.PlayerData;
using static FarmShop.Game.Data.Save.SaveRecords;
using TaskStatus = FarmShop.Game.Data.TaskStatus;

namespace FarmShop.Game.Tests.Data.Player;

public sealed class PlayerDataProgressionTests : IDisposable
{
    private readonly GameSession session = new();
    private readonly EffectRecorder effects = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the effects that were in
    /// place before the recorder replaces them.
    /// </summary>
    private readonly IFragmentEffects previousEffects = FragmentEffects.Current;
    /// <summary>
    /// Collection 5 has three thresholds and is complete at 10 fragments, while collection 7 is
    /// complete with 1. Index 9 is absent, which one test depends on.
    /// </summary>
    private readonly GameDataScope tables = new(new GameDataTables
    {
        CollectionDic = new Dictionary<int, GameCollectionData>
        {
            [5] = new() { Index = 5, Count = [3, 6, 10] },
            [7] = new() { Index = 7, Count = [1] },
        },
    });

    public PlayerDataProgressionTests()
    {
        FragmentEffects.Current = effects;
    }

    public void Dispose()
    {
        // The effects are held in a static property, so without this step the recorder would stay
        // in use after the test.
        FragmentEffects.Current = previousEffects;
        tables.Dispose();
        session.Dispose();
    }

    /// <summary>
    /// Notes which collection had its effect applied, so a test can count applications without a
    /// running scene. The warehouse buff is 0, which keeps it from adding anything.
    /// </summary>
    private sealed class EffectRecorder : IFragmentEffects
    {
        public List<int> Applied { get; } = [];

        public void TheFragmentEffect(int index) => Applied.Add(index);

        public int GetAddWarehouseBuff() => 0;
    }

    /// <summary>
    /// The level counts the thresholds 3, 6 and 10 that are reached, and missing is the distance to
    /// the last one. With 5 fragments only the 3 is reached, so the level is 1 and 10 - 5 = 5 are
    /// missing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 0)]
    [InlineData(2, 0, 8, 0)]
    [InlineData(3, 1, 7, 1)]
    [InlineData(5, 1, 5, 1)]
    [InlineData(6, 2, 4, 1)]
    [InlineData(10, 3, 0, 1)]
    public void A_collections_level_is_the_number_of_thresholds_its_fragments_reach(int count, int level, int missing, int effects)
    {
        UpdateFragmentCount(5, count);

        Assert.Equal(level, GetFragmentCountLevel(5));
        Assert.Equal(missing, FragmentCountLast(5));
        Assert.Equal(level > 0, CheckFragmentRedPoint(5));
        // The effect runs once for an update that raises the level, however many thresholds it
        // passes: going from 0 to 10 crosses three and still records one. The this prefix is
        // needed because the parameter has the same name as the field.
        Assert.Equal(effects, this.effects.Applied.Count);
    }

    [Fact]
    public void Fragments_stop_at_the_last_threshold_and_a_complete_collection_takes_no_more()
    {
        // Setting the count directly applies no effect, so the single entry expected below comes
        // from the update.
        SetFragmentCount(5, 8);

        // 8 + 5 would be 13, but the count stops at the last threshold, 10. The level goes from 2
        // to 3, which applies the effect once.
        UpdateFragmentCount(5, 5);
        Assert.Equal(10, GetFragmentCount(5));
        Assert.Equal(3, GetFragmentCountLevel(5));
        Assert.Equal(0, FragmentCountLast(5));
        Assert.Equal([5], effects.Applied);

        // The collection is already complete, so neither the count nor the list of applied effects
        // changes.
        UpdateFragmentCount(5, 1);
        Assert.Equal(10, GetFragmentCount(5));
        Assert.Equal([5], effects.Applied);
    }

    [Fact]
    public void The_collection_item_index_and_the_collection_index_add_to_the_same_collection()
    {
        // The update turns item index 2405 into collection 5, so the two calls add up to 2 there.
        // The plain read does no such conversion, and 0 under 2405 shows that no second record was
        // made.
        UpdateFragmentCount(2405, 1);
        UpdateFragmentCount(5, 1);

        Assert.Equal(2, GetFragmentCount(5));
        Assert.Equal(0, GetFragmentCount(2405));
    }

    [Fact]
    public void The_testers_count_ignores_the_cap()
    {
        // A direct set may pass the last threshold of 10. The level still ends at 3, and the
        // missing number is 0 rather than -30.
        SetFragmentCount(5, 40);

        Assert.Equal(40, GetFragmentCount(5));
        Assert.Equal(3, GetFragmentCountLevel(5));
        Assert.Equal(0, FragmentCountLast(5));
    }

    [Fact]
    public void A_collection_missing_from_the_table_takes_no_fragments_and_reads_level_0()
    {
        using var log = new LogCapture();

        // Without thresholds the update stores nothing. The update and the two reads after it
        // together leave exactly one log line about this collection.
        UpdateFragmentCount(9, 4);

        Assert.Equal(0, GetFragmentCount(9));
        Assert.Equal(0, GetFragmentCountLevel(9));
        Assert.Single(log.Lines, l => l.Message.Contains("collection 9"));
    }

    [Fact]
    public void The_red_dot_goes_out_once_the_reward_is_taken_and_any_collection_lights_the_overall_dot()
    {
        Assert.False(CheckAllFragmentRedPoint());
        UpdateFragmentCount(7, 1);
        Assert.True(CheckAllFragmentRedPoint());

        // The state defaults to true, meaning taken. The dot needs both a reached threshold and an
        // untaken reward, so it goes out although the count is unchanged, and it returns once the
        // state is set back to false.
        SetFragmentGetAwardState(7);
        Assert.True(GetFragmentDiamondState(7));
        Assert.False(CheckFragmentRedPoint(7));
        Assert.False(CheckAllFragmentRedPoint());

        SetFragmentGetAwardState(7, false);
        Assert.True(CheckFragmentRedPoint(7));
    }

    [Fact]
    public void The_first_look_flag_is_stored()
    {
        SetFragmentFirstLookState(5, true);

        Assert.True(Db.GetFragment(5).firstLook);
    }

    [Fact]
    public void Saving_new_loot_replaces_what_waited_and_never_touches_the_stock()
    {
        // Stock and waiting loot are two fields of the same record. Item 2 starts with 7 in stock
        // and 10 waiting, and the new loot does not contain it.
        Db.Update(new StuffData { ItemIndex = 2, count = 7, adventureCount = 10 });
        var loot = ItemData.NewRewardMap();
        loot[ResourceLoader.GetRewardItem(1)] = 200;
        loot[ResourceLoader.GetRewardItem(1003)] = 5;

        SaveAdventureRewards(loot);

        // Keys are reduced to item indexes, so the comparison rests on index and amount and not on
        // the item objects.
        var waiting = GetAdventureRewards().ToDictionary(p => p.Key.ItemIndex, p => p.Value);
        Assert.Equal(new Dictionary<int, int> { [1] = 200, [1003] = 5 }, waiting);
        // The old waiting amount drops from 10 to 0 while the stock keeps its 7. Item 1 likewise
        // has 200 waiting but nothing in stock.
        Assert.Equal((7, 0), (GetPublicItems(2), Db.GetStuffData(2).adventureCount));
        Assert.Equal(0, GetPublicItems(1));
        // The item type must be right on the returned keys as well, since a caller gets the loot
        // as item objects.
        Assert.Equal(ItemType.NormalCrop, GetAdventureRewards().Keys.Single(k => k.ItemIndex == 1003).ItemType);
    }

    [Fact]
    public void Saving_no_loot_empties_the_waiting_loot()
    {
        var loot = ItemData.NewRewardMap();
        loot[ResourceLoader.GetRewardItem(502)] = 3;
        SaveAdventureRewards(loot);

        // Null counts as an empty result and clears what the first save left, instead of being
        // ignored.
        SaveAdventureRewards(null);

        Assert.Empty(GetAdventureRewards());
    }

    [Fact]
    public void The_testers_adventure_finish_writes_its_mark()
    {
        SetAdventureFinish();

        // The mark is kept as text in the common row, so the raw row is compared and not a parsed
        // time.
        Assert.Equal("2020", Db.GetCommon(CommonDataType.AdventureStartTime).Value);
    }

    [Fact]
    public void A_task_never_stored_is_in_progress_and_the_daily_reset_puts_a_finished_task_back()
    {
        Assert.Equal(TaskStatus.TaskBegining, ReadTaskStatus(4));
        WriteTaskStatus(4, TaskStatus.TaskFinished);
        Assert.Equal(TaskStatus.TaskFinished, ReadTaskStatus(4));

        // Deleting the stored status is what resets the task: with no row, the read falls back to
        // in progress.
        DeleteTaskStatusData(4);

        Assert.Equal(TaskStatus.TaskBegining, ReadTaskStatus(4));
    }

    /// <summary>
    /// Pending, in progress and finished sort as 0, 1 and 2. A value outside the enum, such as 7,
    /// falls back to 0 like a pending task.
    /// </summary>
    [Theory]
    [InlineData(TaskStatus.TaskPending, 0)]
    [InlineData(TaskStatus.TaskBegining, 1)]
    [InlineData(TaskStatus.TaskFinished, 2)]
    [InlineData((TaskStatus)7, 0)]
    public void A_task_status_sorts_by_its_value(TaskStatus status, int value) =>
        Assert.Equal(value, GetTaskStatusValue(status));

    [Fact]
    public void Achievement_levels_start_at_0_and_are_kept()
    {
        Assert.Equal(0, ReadAchievementLevel(3));
        // The level is stored as given, not added: writing 4 over a default of 0 reads 4.
        WriteAchievementLevel(3, 4);
        Assert.Equal(4, ReadAchievementLevel(3));
    }

    [Fact]
    public void An_endless_task_is_inserted_once_and_then_updated_in_place_until_the_list_is_dropped()
    {
        // A task is identified by type and index together. The third call matches the first and
        // replaces its count and text, while the Dish task with the same index 3 remains separate.
        SetInfiniteTaskData(new InfiniteTaskData { type = InfiniteTaskType.HarvestCrop, index = 3, target = 20, des = "a" });
        SetInfiniteTaskData(new InfiniteTaskData { type = InfiniteTaskType.Dish, index = 3, target = 5 });
        SetInfiniteTaskData(new InfiniteTaskData { type = InfiniteTaskType.HarvestCrop, index = 3, target = 20, count = 7, des = "b" });

        var all = GetAllInfiniteTaskData();
        // The updated task keeps its first place in the list, and a description that was not set
        // reads back as an empty text.
        Assert.Equal([(InfiniteTaskType.HarvestCrop, 7, "b"), (InfiniteTaskType.Dish, 0, "")], all.Select(t => (t.type, t.count, t.des)));

        ClearInfiniteTaskData();
        Assert.Empty(GetAllInfiniteTaskData());
    }
}
