using FarmShop.Game.Frame;

namespace FarmShop.Game.Progression.Tasks;

/// <summary>Registers the daily and endless tasks and the achievements: their panels and managers.</summary>
public static class TasksFeature
{
    /// <summary>Adds this feature's pieces to the registry; the boot calls it once.</summary>
    public static void Register(GameRegistry registry)
    {
        registry.Panel<TaskPanel>("Panel/TaskPanel", madeAhead: true);
        registry.Panel<InfiniteTaskPanel>("Panel/InfiniteTaskPanel");
        registry.Panel<InfiniteTaskRefreshConfirmPanel>("Panel/InfiniteTaskRefreshConfirmPanel");
        registry.Panel<DailyRewardPanel>("Panel/DailyRewardPanel");
        registry.Templates(TaskTemplates.Register);
        registry.Manager<AchievementManager>("AchievementManager");
        registry.Manager<TaskManager>("TaskManager");
        registry.Manager<InfiniteTaskManager>("InfiniteTaskManager");
    }
}
