using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using TaskStatus = FarmShop.Game.Data.TaskStatus;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>
/// The day's task list: one task per entry of the task table, fed by the day's counters of the save, rebuilt at
/// the start and at every day change. It also counts the minutes played today and reports the time played at
/// fixed minute marks.
/// </summary>
public sealed class TaskManager : Component, IDailyTaskProgress, IDailyTaskRefresh
{
    /// <summary>The task kinds whose rows offer a go button leading to the task's place.</summary>
    public static readonly IReadOnlyList<int> canMakeTaskList = [2, 5, 6, 7, 9, 10];

    /// <summary>The minute counts at which the time played today is reported.</summary>
    public static readonly IReadOnlyList<int> onlineMinuteMarks = [1, 5, 10, 15, 20, 30, 45, 60, 90, 120];

    /// <summary>The day's tasks by id, in the order of the task table.</summary>
    public Dictionary<int, DailyTaskData> dailyTasks = [];

    /// <summary>Seconds played toward the next counted minute.</summary>
    public float onlineTimer;

    /// <summary>The scene's task manager, found on first use and cached.</summary>
    public static TaskManager? Instance => SceneLookup<TaskManager>.Instance;

    /// <summary>Rebuilds the day's tasks from the task table, the day's counters and the stored statuses.</summary>
    public void InitTaskData()
    {
        dailyTasks = [];
        var table = GameData.TaskDic;
        foreach (var (id, record) in table)
        {
            var task = new DailyTaskData
            {
                index = id,
                name = record.Name,
                rewardMoney = MoneyOf(record),
                rewardDiamond = record.RewardDiamond,
                description = record.Description,
                target = TargetOf(id, record, table.Count),
                group = id == 0 ? 0 : 1,
            };
            task.progress = Math.Min(GetDailyTaskProgress(id), task.target);
            task.ratio = Ratio(task.progress, task.target);
            task.status = PlayerData.ReadTaskStatus(id);
            dailyTasks[id] = task;
        }
    }

    /// <summary>The day change of the tasks: clears the daily rows, stores the day's star baseline, puts every task back in progress and rebuilds the list.</summary>
    public void UpdateDailyData()
    {
        PlayerData.ClearDailyRecord();
        PlayerData.DailyStarBaseline = PlayerData.StarBaseLine;
        foreach (var id in GameData.TaskDic.Keys)
        {
            PlayerData.DeleteTaskStatusData(id);
        }

        InitTaskData();
    }

    /// <inheritdoc />
    public void UpdateDailyTaskProgress(int kind, int progress)
    {
        if (!dailyTasks.TryGetValue(kind, out var task))
        {
            return;
        }

        task.progress = progress;
        if (dailyTasks.TryGetValue(0, out var all))
        {
            all.progress = dailyTasks.Values.Count(t => t.index != 0 && t.progress >= t.target);
            all.ratio = Ratio(all.progress, all.target);
        }

        task.ratio = Ratio(task.progress, task.target);
        if (PlayerData.ReadTaskStatus(kind) != TaskStatus.TaskFinished && task.progress >= task.target)
        {
            task.status = TaskStatus.TaskPending;
            UpdateDailyTaskStatus(kind, TaskStatus.TaskPending);
        }
    }

    /// <summary>Stores a task's status and sets it in the list.</summary>
    public void UpdateDailyTaskStatus(int index, TaskStatus status)
    {
        PlayerData.WriteTaskStatus(index, status);
        if (dailyTasks.TryGetValue(index, out var task))
        {
            task.status = status;
        }

        TaskPanel.Instance?.UpdateTaskUI();
    }

    /// <summary>The tasks in display order: the task asking for all others first, then claimable, in progress and claimed, fuller bars first.</summary>
    public List<KeyValuePair<int, DailyTaskData>> SortDailyTask() =>
    [
        .. dailyTasks
            .OrderBy(p => p.Value.group)
            .ThenBy(p => PlayerData.GetTaskStatusValue(p.Value.status))
            .ThenByDescending(p => p.Value.ratio),
    ];

    /// <summary>Whether a task can be claimed.</summary>
    public bool IsDailyTaskComleted() => dailyTasks.Values.Any(t => t.status == TaskStatus.TaskPending);

    /// <summary>
    /// Pays a claimable task once: its money and diamonds through the item inventory (flying from
    /// <paramref name="from"/> when given), and marks it claimed. The task that asks for all others is claimable
    /// once its bar is full. False, and nothing paid, for any other task.
    /// </summary>
    public bool ClaimDailyTask(int index, Vector2? from = null)
    {
        if (!dailyTasks.TryGetValue(index, out var task) || !CanClaim(task))
        {
            return false;
        }

        PlayerData.InOneWrite(() =>
        {
            UpdateDailyTaskStatus(index, TaskStatus.TaskFinished);
            TaskRewards.Pay(task.rewardMoney, task.rewardDiamond, DiamondGainPositions.DailyTaskReward, from);
        });
        EventReporter.ReportDailyTaskGetReward(index);
        return true;
    }

    /// <summary>Whether the task's reward can be taken now.</summary>
    public static bool CanClaim(DailyTaskData task) =>
        task.status == TaskStatus.TaskPending
        || (task.index == 0 && task.status == TaskStatus.TaskBegining && task.progress >= task.target);

    /// <summary>The day's counter of a task kind; for task 0, how many other tasks have reached their targets.</summary>
    public int GetDailyTaskProgress(int kind) => kind switch
    {
        0 => GameData.TaskDic.Count(p => p.Key != 0 && GetDailyTaskProgress(p.Key) >= TargetOf(p.Key, p.Value, GameData.TaskDic.Count)),
        1 => PlayerData.DailyMoney,
        2 => PlayerData.DailyCustomer,
        3 => PlayerData.DailyStar,
        4 => PlayerData.DailyWatchAd,
        5 => PlayerData.DailyPropaganda,
        6 => PlayerData.DailyDishCount,
        7 => PlayerData.DailyHarestCount,
        8 => PlayerData.DailyOnlineTime,
        9 => PlayerData.DailyExploreCount,
        10 => PlayerData.DailyGetTipCount,
        _ => 0,
    };

    /// <inheritdoc />
    protected internal override void Start()
    {
        if (!PlayerData.IsOpen)
        {
            return;
        }

        // before the loading ends the game manager holds the check back and runs it at the loading's end
        GameManager.Instance?.DailyCheck();
        InitTaskData();
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        onlineTimer += Time.DeltaTime;
        if (onlineTimer < 60 || !PlayerData.IsOpen)
        {
            return;
        }

        var minutes = PlayerData.DailyOnlineTime + 1;
        PlayerData.DailyOnlineTime = minutes;
        if (onlineMinuteMarks.Contains(minutes))
        {
            EventReporter.ReportOnlineTime(minutes);
        }

        onlineTimer -= 60;
    }

    /// <summary>The fewest stars a task's money counts, below the star baseline's own floor.</summary>
    public const int MoneyFloorStars = 20;

    /// <summary>
    /// The money of a task: its table money times the day's star baseline, rounded down to a multiple of 10. While
    /// the player is still below the baseline's floor of stars, the baseline follows the player's stars down the
    /// same curve (to <see cref="MoneyFloorStars"/>): a new shop sells dishes of 18 to 30 coins, and a task pays a
    /// few minutes of those sales instead of a hundred dishes' worth.
    /// </summary>
    public static int MoneyOf(GameTaskData record) =>
        NumberFormatHelper.Round(Math.Min(PlayerData.DailyStarBaseline, PlayerData.StarBaseLineAt((int)PlayerData.Star, MoneyFloorStars)) * record.RewardMoney, 10);

    private static int TargetOf(int id, GameTaskData record, int tableSize) => id switch
    {
        0 => tableSize - 1,
        1 => (int)(PlayerData.DailyStarBaseline * record.TargetParam),
        _ => record.TargetParam,
    };

    private static float Ratio(int progress, int target) => target > 0 ? (float)progress / target : 1f;
}
