/*
 * Checks the endless task board: how targets are built, which tasks may appear, and what progress,
 * a restart, completion and a paid refresh do to it. The callback given to TasksWorld edits
 * PlayerData before the managers start, so stars, dishes and diamonds set there already shape the
 * first board. The tests then call the generator directly or drive the board through
 * world.Endless, and compare the live board with the save.
 */
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Progression.Tasks;
using TaskStatus = FarmShop.Game.Data.TaskStatus;

namespace FarmShop.Game.Tests.Progression.Tasks;

public sealed class InfiniteTaskManagerTests
{
    [Theory]
    [InlineData(1500, 3, 5, 3)]
    [InlineData(30000, 3, 15, 7)]
    [InlineData(0, 0, 2, 2)]
    public void Product_and_order_targets_follow_stars_and_the_box_kind(int stars, int box, int products, int orders)
    {
        using var world = new TasksWorld(() => PlayerData.Star = stars);

        Assert.Equal(products, InfiniteTaskGenerator.Build(InfiniteTaskType.MakingProduct, box)!.target);
        Assert.Equal(orders, InfiniteTaskGenerator.Build(InfiniteTaskType.FinishOrder, box)!.target);
        // The ad target is read by box kind: AdsTimes [2, 3, 4, 5, 6] at index 3 gives 5, at all
        // three star counts.
        Assert.Equal(5, InfiniteTaskGenerator.Build(InfiniteTaskType.WatchAd, 3)!.target);
    }

    [Fact]
    public void A_rare_customer_kind_still_needs_one_customer()
    {
        using var world = new TasksWorld(() =>
        {
            PlayerData.AddCustomerCount(1, 1);
            PlayerData.AddCustomerCount(2, 1);
            PlayerData.AddCustomerCount(901, 1);
        });

        // kind 1 has 1 × 110 / 200 = 0 of the rate: the target is raised to 1; kind 2 is capped at 10
        var targets = Enumerable.Range(0, 40).Select(_ => InfiniteTaskGenerator.Build(InfiniteTaskType.Customer, 0)!)
            .Select(t => (t.index, t.target)).Distinct().Order();

        // Forty draws are reduced to distinct pairs, so both kinds must turn up and neither may
        // show a second target. Kind 2 works out at 199 × 110 / 200 = 109 before the cap.
        Assert.Equal([(1, 1), (2, 10)], targets);
        // Kind 901 has been met too, yet it is not listed, and its rate of 50 is not part of the
        // 200 above.
        Assert.DoesNotContain(901, InfiniteTaskGenerator.UnlockedCustomers());
    }

    [Fact]
    public void Boards_hold_three_distinct_tasks_and_none_needing_the_workshop_below_its_stars()
    {
        using var world = new TasksWorld(() => PlayerData.AddDishLevel(1));

        for (var i = 0; i < 30; i++)
        {
            world.Endless.RefreshTask(true);
            var board = world.Endless.taskDataList;
            Assert.Equal(3, board.Select(t => (t.type, t.index)).Distinct().Count());
            // No stars are set in this world, while its tables unlock the workshop at 1000.
            Assert.DoesNotContain(board, t => t.type is InfiniteTaskType.MakingProduct or InfiniteTaskType.FinishOrder);
            Assert.All(board, t => Assert.True(t.target >= 1));
        }
    }

    [Fact]
    public void Warehouse_gains_reach_the_board_which_survives_a_restart_and_completes_into_the_next_box()
    {
        var world = new TasksWorld();
        Assert.Equal(0, PlayerData.InfiniteReardBoxType);
        var progress = SceneServices.Find<IInfiniteTaskProgress>()!;
        foreach (var task in world.Endless.taskDataList.ToList())
        {
            // A report for another index must leave the count at 0; the next one overshoots the
            // target by 5 to complete the task.
            progress.UpdateInfiniteTaskData((int)task.type, task.index + 1000, 50);
            Assert.Equal(0, task.count);
            progress.UpdateInfiniteTaskData((int)task.type, task.index, task.target + 5);
        }

        var saved = world.Endless.taskDataList.Select(t => (t.type, t.index, t.target, t.count)).ToList();
        world.Session.Reopen();
        var restarted = world.Session.Add<InfiniteTaskManager>();
        world.Session.Host.StepFrames();
        Assert.Equal(saved, restarted.taskDataList.Select(t => (t.type, t.index, t.target, t.count)));

        // The finished board had box kind 0. Completing it brings a fresh board, so the second
        // call returns -1, and the box kind moves on to 2, the next in DefaultOrder [0, 2].
        Assert.Equal(0, restarted.CompleteBoard());
        Assert.Equal(-1, restarted.CompleteBoard());
        Assert.Equal((2, 1, 1), (PlayerData.InfiniteReardBoxType, PlayerData.NewTotalInfiniteTaskCount, PlayerData.TotalInfiniteTaskCount));
        Assert.True(restarted.isRefreshTask);
        Assert.Equal(TaskStatus.TaskPending, world.Achievement(32).status);
        world.Dispose();
    }

    [Fact]
    public void A_paid_refresh_needs_five_diamonds_and_keeps_the_box_kind()
    {
        using var world = new TasksWorld(() => PlayerData.Diamond = 4);
        var before = world.Endless.taskDataList.Select(t => (t.type, t.index)).ToList();

        Assert.False(world.Endless.RefreshWithDiamonds());
        Assert.Equal(before, world.Endless.taskDataList.Select(t => (t.type, t.index)));

        PlayerData.Diamond += 1;
        Assert.True(world.Endless.RefreshWithDiamonds());
        Assert.Equal(0, (int)PlayerData.Diamond);
        // A paid refresh swaps the tasks without counting as a completed board, so neither the box
        // kind nor the total moves.
        Assert.Equal((0, 0), (PlayerData.InfiniteReardBoxType, PlayerData.NewTotalInfiniteTaskCount));
        Assert.Equal(3, PlayerData.GetAllInfiniteTaskData().Count);
    }
}
