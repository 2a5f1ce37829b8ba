using FarmShop.Game.Data;
using TaskStatus = FarmShop.Game.Data.TaskStatus;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>One of the day's tasks as the task list holds it; built from the task table and the day's counters.</summary>
public sealed class DailyTaskData
{
    /// <summary>The task id, which is also its progress kind.</summary>
    public int index;

    /// <summary>The task's name from the table.</summary>
    public string name = "";

    /// <summary>The money paid, scaled to the day's star baseline and rounded down to a multiple of 10.</summary>
    public int rewardMoney;

    /// <summary>The diamonds paid.</summary>
    public int rewardDiamond;

    /// <summary>The count the task asks for.</summary>
    public int target;

    /// <summary>The day's counter of the task's kind.</summary>
    public int progress;

    /// <summary>The localisation term of the task's text; it takes the target as "Count".</summary>
    public string description = "";

    /// <summary>Progress over target; above 1 once the counter passed the target.</summary>
    public float ratio;

    /// <summary>Claimable, in progress or claimed.</summary>
    public TaskStatus status = TaskStatus.TaskBegining;

    /// <summary>0 for the task that asks for all the others, 1 for the rest; the list shows group 0 first.</summary>
    public int group = 1;
}
