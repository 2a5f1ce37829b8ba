using FarmShop.Game.Data.Save;
using static FarmShop.Game.Data.Save.SaveRecords;

namespace FarmShop.Game.Data.Player;

/// <summary>The daily tasks' statuses, the achievements' levels and the endless task list.</summary>
public static partial class PlayerData
{
    /// <summary>The task's status; in progress for a task never stored.</summary>
    public static TaskStatus ReadTaskStatus(int index) => (TaskStatus)Db.GetDailyTask(index).Status;

    /// <summary>Stores the task's status.</summary>
    public static void WriteTaskStatus(int index, TaskStatus status)
    {
        var task = Db.GetDailyTask(index);
        task.Status = (int)status;
        Db.Update(task);
    }

    /// <summary>Puts the task back in progress (the record stays); the daily refresh runs it for every task at the day change.</summary>
    public static void DeleteTaskStatusData(int index) => WriteTaskStatus(index, TaskStatus.TaskBegining);

    /// <summary>The status's sort value: finished 2, in progress 1, any other 0.</summary>
    public static int GetTaskStatusValue(TaskStatus status) => status switch
    {
        TaskStatus.TaskFinished => 2,
        TaskStatus.TaskBegining => 1,
        _ => 0,
    };

    /// <summary>The achievement's level reached; 0 when never stored.</summary>
    public static int ReadAchievementLevel(int index) => Db.GetAchievement(index).level;

    /// <summary>Stores the achievement's level reached.</summary>
    public static void WriteAchievementLevel(int index, int level)
    {
        var achievement = Db.GetAchievement(index);
        achievement.level = level;
        Db.Update(achievement);
    }

    /// <summary>Drops every endless task.</summary>
    public static void ClearInfiniteTaskData() => Db.Clear<InfiniteTaskData>();

    /// <summary>
    /// Stores the endless task of the same type and index as <paramref name="taskData"/>: the first call inserts it,
    /// later calls update the same stored task.
    /// </summary>
    public static void SetInfiniteTaskData(InfiniteTaskData taskData)
    {
        var stored = Db.GetInfiniteTaskData(taskData.type, taskData.index, taskData.target, taskData.count, taskData.des);
        stored.type = taskData.type;
        stored.index = taskData.index;
        stored.target = taskData.target;
        stored.count = taskData.count;
        stored.des = taskData.des;
        Db.Update(stored);
    }

    /// <summary>Every stored endless task, in the order they were first stored; empty when there are none.</summary>
    public static List<InfiniteTaskData> GetAllInfiniteTaskData() => Db.GetAllInfiniteTaskData();
}
