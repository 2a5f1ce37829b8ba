
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One item held; money, diamonds and stars are the items 1, 2 and 3.</summary>
    public sealed class StuffData
    {
#pragma warning disable IDE1006 // the property names are the stored field names and keep their spelling
        /// <summary>The item index; the document id.</summary>
        public int ItemIndex { get; set; }

        /// <summary>The stock.</summary>
        public int count { get; set; }

        /// <summary>Collected on the adventure map and not yet claimed.</summary>
        public int adventureCount { get; set; }
#pragma warning restore IDE1006
    }
}
