
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One version reward.</summary>
    public sealed class VesionData
    {
#pragma warning disable IDE1006 // the property names are the stored field names and keep their spelling
        /// <summary>The index of the version data; the document id.</summary>
        public int Index { get; set; }

        /// <summary>The version reward was taken.</summary>
        public bool isGetWawrd { get; set; }
#pragma warning restore IDE1006
    }
}
