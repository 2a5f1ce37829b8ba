
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One achievement.</summary>
    public sealed class AchievementData
    {
#pragma warning disable IDE1006 // the property names are the stored field names and keep their spelling
        /// <summary>Achievement index; the document id.</summary>
        public int Index { get; set; }

        /// <summary>The achievement level reached.</summary>
        public int level { get; set; }

        /// <summary>Always 0.</summary>
        public int Count { get; set; }
#pragma warning restore IDE1006
    }
}
