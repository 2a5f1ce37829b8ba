
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One television channel's timer.</summary>
    public sealed class TVData
    {
        /// <summary>The channel's member name; the document id.</summary>
        public string Type { get; set; } = "";

        /// <summary>Time in seconds at which the channel's timer started.</summary>
        public double StartTime { get; set; }
    }
}
