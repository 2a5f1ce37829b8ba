/*
 * Checks the daily tasks against the save counters that feed them: progress, claims, the day
 * change and the minutes played. A test changes PlayerData, which moves the tasks in TaskManager,
 * then reads their status and the money or diamonds paid. The tests call OnLoadingEnd themselves,
 * because a day change due at the start is applied there and sets the targets and rewards that the
 * later numbers rest on.
 */
using System.Numerics;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using TaskStatus = FarmShop.Game.Data.TaskStatus;

namespace FarmShop.Game.Tests.Progression.Tasks;

public sealed class TaskManagerTests
{
    [Fact]
    public void The_start_time_day_change_waits_for_the_loading_end_and_then_rescales_the_tasks()
    {
        using var world = new TasksWorld(() =>
        {
            PlayerData.DailyUpdateDate = SaveText.FormatShortDate(new DateTime(2026, 5, 31));
            PlayerData.DailyCustomer = 2;
        });

        // The save carries an earlier date, but yesterday's count must stay visible until loading
        // ends.
        Assert.Equal(2, world.Task(2).progress);

        world.Manager.OnLoadingEnd();

        Assert.Equal(0, world.Task(2).progress);
        Assert.Equal(0, PlayerData.DailyCustomer);
        // The floor of 250 stars gives a baseline of 250^0.7 / 2.2, about 21.68, and ten times
        // that cut to a whole number is 216. At 20 stars the same curve gives about 3.70, times 35
        // about 129.5, paid as 120.
        Assert.Equal(216, world.Task(1).target);
        // a shop without stars pays by the curve at 20 stars, not by the baseline's floor of 250
        Assert.Equal(120, world.Task(1).rewardMoney);
        Assert.Equal(3, world.Task(0).target);
    }

    [Fact]
    public void Save_counters_advance_the_tasks_and_each_claim_pays_once()
    {
        using var world = new TasksWorld();
        world.Manager.OnLoadingEnd();

        // 300 earned passes the target of 216, while two customers stay short of the three that
        // task 2 asks for.
        PlayerData.Money += 300;
        PlayerData.DailyCustomer = 2;

        Assert.Equal(TaskStatus.TaskPending, world.Task(1).status);
        Assert.Equal(TaskStatus.TaskPending, PlayerData.ReadTaskStatus(1));
        Assert.Equal(TaskStatus.TaskBegining, world.Task(2).status);
        Assert.True(world.Tasks.IsDailyTaskComleted());
        Assert.Equal([0, 1, 2, 3], world.Tasks.SortDailyTask().Select(p => p.Key));

        Assert.True(world.Tasks.ClaimDailyTask(1));
        Assert.False(world.Tasks.ClaimDailyTask(1));
        Assert.False(world.Tasks.ClaimDailyTask(2));
        Assert.Equal(420, (int)PlayerData.Money);
        // A claimed task drops to the end and the others keep their order.
        Assert.Equal([0, 2, 3, 1], world.Tasks.SortDailyTask().Select(p => p.Key));

        // the counter keeps rising after the claim: the task stays claimed
        PlayerData.Money += 300;
        Assert.Equal(TaskStatus.TaskFinished, world.Task(1).status);

        PlayerData.DailyCustomer = 5;
        PlayerData.Star += 2;
        // Five customers and two stars complete tasks 2 and 3. With the claimed task 1 that makes
        // 3, so task 0 counts tasks that are done but not yet claimed.
        Assert.Equal(3, world.Task(0).progress);
        Assert.True(world.Tasks.ClaimDailyTask(0));
        Assert.False(world.Tasks.ClaimDailyTask(0));
        Assert.Equal(10, (int)PlayerData.Diamond);
    }

    [Fact]
    public void A_claim_with_flying_icons_is_credited_once_at_the_claim_and_shown_when_they_land()
    {
        using var world = new TasksWorld();
        world.Manager.OnLoadingEnd();
        PlayerData.DailyCustomer = 3;

        Assert.True(world.Tasks.ClaimDailyTask(2, new Vector2(100, 100)));
        Assert.False(world.Tasks.ClaimDailyTask(2, new Vector2(100, 100)));
        // The four diamonds are in the save while the icons still fly; their landing clears the
        // pending entry and must not add the sum again.
        Assert.Equal((4, 1), ((int)PlayerData.Diamond, ItemInventory.PendingCount));
        world.Session.Host.StepSeconds(ItemFlyer.AnimationTime + 0.5);

        Assert.Equal(4, (int)PlayerData.Diamond);
        Assert.Equal(0, ItemInventory.PendingCount);
    }

    [Fact]
    public void Midnight_re_rolls_the_tasks_from_the_star_level_of_the_moment()
    {
        using var world = new TasksWorld();
        world.Manager.OnLoadingEnd();
        PlayerData.Money += 300;
        world.Tasks.ClaimDailyTask(1);
        // The stars complete task 3 as well, so the new day has to reset a claimed and a claimable
        // task.
        PlayerData.Star += 2000;

        world.JumpTo(2, 0, 0);
        world.Session.Host.StepSeconds(10.5);

        Assert.Equal(0, PlayerData.DailyMoney);
        Assert.Equal(TaskStatus.TaskBegining, PlayerData.ReadTaskStatus(1));
        Assert.All(world.Tasks.dailyTasks.Values, t => Assert.Equal(TaskStatus.TaskBegining, t.status));
        Assert.All(world.Tasks.dailyTasks.Values, t => Assert.Equal(0, t.progress));
        // The baseline is about 92.96, which gives a target of 929 and a reward of about 3253.6
        // before rounding to tens.
        var baseline = MathF.Pow(2000, 0.7f) / 2.2f;
        Assert.Equal((int)(baseline * 10), world.Task(1).target);
        Assert.Equal(NumberFormatHelper.Round(baseline * 35, 10), world.Task(1).rewardMoney);
    }

    [Fact]
    public void A_long_frame_counts_one_minute_played_and_carries_the_rest()
    {
        using var world = new TasksWorld();
        world.Manager.OnLoadingEnd();

        world.Session.Host.StepSeconds(60.5);
        Assert.Equal(1, PlayerData.DailyOnlineTime);

        // Two minutes are due at once, but one frame takes off a single minute: 130 plus a frame
        // of 0.1 s minus 60 leaves 70.1.
        world.Tasks.onlineTimer = 130;
        world.Session.Host.StepFrames();

        Assert.Equal(2, PlayerData.DailyOnlineTime);
        Assert.Equal(70.1f, world.Tasks.onlineTimer, 2);
    }
}
