
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One daily task.</summary>
    public sealed class DailyTaskData
    {
        /// <summary>Task index of the task table; the document id.</summary>
        public int Index { get; set; }

        /// <summary>The task status.</summary>
        public int Status { get; set; } = 1;
    }
}
