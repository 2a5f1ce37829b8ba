
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One collection's fragments.</summary>
    public sealed class FragmentData
    {
#pragma warning disable IDE1006 // the property names are the stored field names and keep their spelling
        /// <summary>Collection index; the document id.</summary>
        public int Index { get; set; }

        /// <summary>Fragments owned.</summary>
        public int Count { get; set; }

        /// <summary>The collection's reward was taken.</summary>
        public bool haveGetAward { get; set; }

        /// <summary>The collection has been looked at.</summary>
        public bool firstLook { get; set; }
#pragma warning restore IDE1006
    }
}
