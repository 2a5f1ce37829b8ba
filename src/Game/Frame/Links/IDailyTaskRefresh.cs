
namespace FarmShop.Game.Frame.Links;

/// <summary>The daily task manager as the daily update reaches it.</summary>
public interface IDailyTaskRefresh
{
    /// <summary>The day change of the tasks: clears the daily rows, stores the day's star baseline and rebuilds the day's tasks.</summary>
    void UpdateDailyData();
}
