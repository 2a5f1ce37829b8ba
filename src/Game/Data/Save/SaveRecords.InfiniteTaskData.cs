
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One endless task, found by its type and index together.</summary>
    public sealed class InfiniteTaskData
    {
#pragma warning disable IDE1006 // the property names are the stored field names and keep their spelling
        /// <summary>The id the save gave the record when it was first written; none for a record never written. Writing a record does not fill it in.</summary>
        [System.Text.Json.Serialization.JsonIgnore]
        public long? _id { get; set; }

        /// <summary>The task's kind.</summary>
        public InfiniteTaskType type { get; set; }

        /// <summary>The task's index within its kind.</summary>
        public int index { get; set; }

        /// <summary>The amount to reach.</summary>
        public int target { get; set; }

        /// <summary>The progress.</summary>
        public int count { get; set; }

        /// <summary>The task description.</summary>
        public string des { get; set; } = "";
#pragma warning restore IDE1006
    }
}
