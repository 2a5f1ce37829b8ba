
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One guide entry's dish count.</summary>
    public sealed class GuideDishCount
    {
#pragma warning disable IDE1006 // the property names are the stored field names and keep their spelling
        /// <summary>The document id.</summary>
        public int Index { get; set; }

        /// <summary>The count.</summary>
        public int count { get; set; }
#pragma warning restore IDE1006
    }
}
