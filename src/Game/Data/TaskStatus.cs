
namespace FarmShop.Game.Data;

/// <summary>The state of a daily task, stored as its number.</summary>
public enum TaskStatus
{
    /// <summary>Done, its reward waiting.</summary>
    TaskPending = 0,

    /// <summary>In progress; a task never stored reads so.</summary>
    TaskBegining = 1,

    /// <summary>Its reward taken.</summary>
    TaskFinished = 2,
}
