
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One lasting key/value row.</summary>
    public sealed class CommonData
    {
        /// <summary>The common key's member name (or a car row's number); the document id.</summary>
        public string Type { get; set; } = "";

        /// <summary>The value as text; none while never written.</summary>
        public string? Value { get; set; }
    }
}
