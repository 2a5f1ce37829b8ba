
namespace FarmShop.Game.Data.Links;

/// <summary>The daily task manager as the player data reaches it: the day's counters report their progress here.</summary>
public interface IDailyTaskProgress
{
    /// <summary>Sets the progress of the day's task of <paramref name="kind"/>, when the day has one.</summary>
    void UpdateDailyTaskProgress(int kind, int progress);
}
