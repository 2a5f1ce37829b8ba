/*
 * Checks the achievement rules at two levels. The static target and reward formulas are called
 * with hand-made records, while the live behaviour runs in a TasksWorld, where PlayerData counters
 * are changed and the resulting status, level and payout are read back. Most live tests call
 * OnLoadingEnd before touching a counter.
 */
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Progression.Tasks;
using TaskStatus = FarmShop.Game.Data.TaskStatus;

namespace FarmShop.Game.Tests.Progression.Tasks;

public sealed class AchievementManagerTests
{
    /// <summary>
    /// Levels 0 to 2 read the list 10, 50, 100. Beyond it, AddParam is added once per extra level:
    /// level 3 gives 100 + 100 = 200 and level 5 gives 100 + 3 × 100 = 400. With AddParam 0 the
    /// last target, 100, stays for good.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 10)]
    [InlineData(100, 2, 100)]
    [InlineData(100, 3, 200)]
    [InlineData(100, 5, 400)]
    [InlineData(0, 3, 100)]
    [InlineData(0, 9, 100)]
    public void Targets_follow_the_list_then_step_per_level(int add, int level, int target) =>
        Assert.Equal(target, AchievementManager.GetAchievementProgressDes(new GameAchievementData { TargetParam = [10, 50, 100], AddParam = add }, level));

    [Fact]
    public void Money_rewards_start_at_the_records_position_and_stop_at_the_limit()
    {
        using var world = new TasksWorld();
        var record = new GameAchievementData { MoneyStartIndex = 1 };

        Assert.Equal([100, 150, 200], new[] { 0, 1, 2 }.Select(l => AchievementManager.GetRewardMoney(record, l)));
        Assert.Equal(1000, AchievementManager.GetRewardMoney(record, 500));
        // A record that pays diamonds gives no money at any position, so the two rewards do not
        // add up.
        Assert.Equal(0, AchievementManager.GetRewardMoney(record with { RewardDiamond = 1 }, 0));
    }

    [Fact]
    public void Earnings_reach_the_achievement_live_and_each_level_pays_once()
    {
        using var world = new TasksWorld();
        world.Manager.OnLoadingEnd();
        Assert.DoesNotContain(34, world.Achievements.achievements.Keys);

        // This passes the first target and also the second, 500, which is why two claims follow
        // without further earnings.
        PlayerData.Money += 600;

        Assert.Equal(TaskStatus.TaskPending, world.Achievement(1).status);
        Assert.True(world.Achievements.IsAcheievementComleted());
        Assert.True(world.Achievements.ClaimAchievement(1));
        Assert.Equal(650, (int)PlayerData.Money);

        // the counter is past the next target too: one level at a time
        Assert.Equal((1, 500, TaskStatus.TaskPending), (world.Achievement(1).level, world.Achievement(1).target, world.Achievement(1).status));
        Assert.True(world.Achievements.ClaimAchievement(1));
        Assert.Equal(750, (int)PlayerData.Money);
        Assert.Equal(TaskStatus.TaskBegining, world.Achievement(1).status);
        // The third target is still above the counter, so the claim is refused and the saved level
        // stays at 2.
        Assert.False(world.Achievements.ClaimAchievement(1));
        Assert.Equal(2, PlayerData.ReadAchievementLevel(1));
    }

    [Fact]
    public void Counters_without_a_live_feed_are_read_again_when_the_list_is_sorted()
    {
        using var world = new TasksWorld();
        world.Manager.OnLoadingEnd();

        // This write does not reach the achievement by itself; SortAchievement reads the counter
        // again and puts the entry that can be claimed first.
        PlayerData.TotalCustomer = 2;

        var sorted = world.Achievements.SortAchievement();
        Assert.Equal(TaskStatus.TaskPending, world.Achievement(4).status);
        Assert.Equal(4, sorted[0].Key);
    }

    [Fact]
    public void The_customer_kinds_achievement_counts_kinds_not_visits()
    {
        using var world = new TasksWorld();
        world.Manager.OnLoadingEnd();

        PlayerData.AddCustomerCount(1, 5);
        // Five visits by one kind make a progress of 1; the second kind, with a single visit, is
        // what meets the target.
        Assert.Equal((1, TaskStatus.TaskBegining), (world.Achievement(7).progress, world.Achievement(7).status));
        PlayerData.AddCustomerCount(2, 1);
        Assert.Equal(TaskStatus.TaskPending, world.Achievement(7).status);
    }

    [Fact]
    public void A_diamond_achievement_past_level_100_stays_finished_and_a_money_one_goes_on()
    {
        using var world = new TasksWorld(() =>
        {
            // The saved level 101 is read back as 100, the last level of a diamond achievement,
            // whereas the money achievement keeps its 500.
            PlayerData.WriteAchievementLevel(4, 101);
            PlayerData.WriteAchievementLevel(1, 500);
        });

        Assert.Equal((100, TaskStatus.TaskFinished, 1f), (world.Achievement(4).level, world.Achievement(4).status, world.Achievement(4).ratio));
        // Even a counter this high must not reopen the finished achievement when the list is
        // sorted.
        PlayerData.TotalCustomer = 100000;
        world.Achievements.SortAchievement();
        Assert.Equal(TaskStatus.TaskFinished, world.Achievement(4).status);
        Assert.False(world.Achievements.ClaimAchievement(4));
        Assert.Equal((500, TaskStatus.TaskBegining), (world.Achievement(1).level, world.Achievement(1).status));
    }
}
