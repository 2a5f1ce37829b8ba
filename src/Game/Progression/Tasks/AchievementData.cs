using FarmShop.Game.Data;
using TaskStatus = FarmShop.Game.Data.TaskStatus;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>One achievement as the achievement list holds it: its record, its current level and how far it is.</summary>
public sealed class AchievementData
{
    /// <summary>The achievement's record; its money reward is the one of the current level.</summary>
    public GameAchievementData config = new();

    /// <summary>The current level (capped at 100 for achievements that pay diamonds).</summary>
    public int level;

    /// <summary>The target of the current level.</summary>
    public int target;

    /// <summary>The counter, shown at most up to the target.</summary>
    public int progress;

    /// <summary>Progress over target.</summary>
    public float ratio;

    /// <summary>Claimable, in progress or without further levels.</summary>
    public TaskStatus status = TaskStatus.TaskBegining;
}
