
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One daily key/value row, dropped at the day change.</summary>
    public sealed class DailyData
    {
        /// <summary>The daily key's member name; the document id.</summary>
        public string Type { get; set; } = "";

        /// <summary>The value as text; none while never written.</summary>
        public string? Value { get; set; }
    }
}
