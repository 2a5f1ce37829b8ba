using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Support;

namespace FarmShop.Game.Tests.Progression.Tasks;

/// <summary>
/// A running game with the task and achievement managers over small tables. Tasks: 0 (all others), 1 (money,
/// 10 × baseline, 35 money before scaling), 2 (3 customers, 4 diamonds), 3 (2 stars). Achievements: 1 (money earned,
/// 100, 500, then 1,000 more a level), 4 (customers, 2 plus 2 a level, 5 diamonds), 7 (customer kinds, 2), 34 (never listed).
/// Money rewards 50, 100, then 50 more per level, at most 1,000. Endless tasks: crops 3 and 4 need no stars,
/// dish 2 is rare, customer 1 is rare among the kinds met (1 of 200), boxes 0 and 2 first, then always 4.
/// </summary>
public sealed class TasksWorld : IDisposable
{
    private readonly GameDataScope tables = new(Tables);
    private readonly IRandomSource random = RandomHelper.Source;

    public TasksWorld(Action? beforeStart = null)
    {
        RandomHelper.Source = new SystemRandomSource(new Random(7));
        PlayerData.GuideData.FirstEnterGame = false;
        beforeStart?.Invoke();
        Manager = Session.Launch();
        Achievements = Session.Add<AchievementManager>();
        Tasks = Session.Add<TaskManager>();
        Endless = Session.Add<InfiniteTaskManager>();
        Session.Host.StepFrames();
    }

    public static GameDataTables Tables { get; } = new()
    {
        Global = new GlobalData
        {
            Achievement = new AchievementGlobals { DefaultMoneyList = [50, 100], DefaultMoneyAdd = 50, DefaultMoneyLimit = 1000 },
            Box = new BoxGlobals { DefaultOrder = [0, 2], BoxRate = [0, 0, 0, 0, 1], Coefficient = [1, 1, 1.5f, 2, 3], AdsTimes = [2, 3, 4, 5, 6] },
            Workhouse = new WorkhouseGlobals { UnlockStar = 1000 },
        },
        CropDic = new Dictionary<int, GameCropData>
        {
            [3] = new() { Index = 3, CapacityList = [20] },
            [4] = new() { Index = 4, CapacityList = [40] },
        },
        DishDic = new Dictionary<int, GameDishData> { [1] = new() { Index = 1 }, [2] = new() { Index = 2, RareValue = 1 } },
        TaskDic = new Dictionary<int, GameTaskData>
        {
            [0] = new() { Index = 0, RewardDiamond = 10 },
            [1] = new() { Index = 1, TargetParam = 10, RewardMoney = 35 },
            [2] = new() { Index = 2, TargetParam = 3, RewardDiamond = 4 },
            [3] = new() { Index = 3, TargetParam = 2, RewardMoney = 1 },
        },
        AchievementDic = new Dictionary<int, GameAchievementData>
        {
            [1] = new() { Index = 1, TargetParam = [100, 500], AddParam = 1000 },
            [4] = new() { Index = 4, TargetParam = [2], AddParam = 2, RewardDiamond = 5 },
            [7] = new() { Index = 7, TargetParam = [2], RewardDiamond = 1 },
            [32] = new() { Index = 32, TargetParam = [1], RewardDiamond = 1 },
            [34] = new() { Index = 34, TargetParam = [1], RewardDiamond = 1 },
        },
        CustomerDic = new Dictionary<int, GameCustomerData>
        {
            [1] = new() { Index = 1, Rate = 1 },
            [2] = new() { Index = 2, Rate = 199 },
            [901] = new() { Index = 901, Rate = 50 },
        },
    };

    public GameSession Session { get; } = new();

    public GameManager Manager { get; }

    public TaskManager Tasks { get; }

    public AchievementManager Achievements { get; }

    public InfiniteTaskManager Endless { get; }

    public DailyTaskData Task(int id) => Tasks.dailyTasks[id];

    public AchievementData Achievement(int id) => Achievements.achievements[id];

    /// <summary>Moves the wall clock to the time of day on the day of June 2026.</summary>
    public void JumpTo(int day, int hour, int minute = 0)
    {
        var clock = Session.Host.SteppedClock;
        clock.JumpWallClock(new DateTime(2026, 6, day, hour, minute, 0, DateTimeKind.Utc) - clock.UtcNow);
    }

    public void Dispose()
    {
        Session.Dispose();
        tables.Dispose();
        RandomHelper.Source = random;
    }
}
