
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One crop of the crop table.</summary>
    public sealed class CropData
    {
        /// <summary>Crop index of the crop table; the document id.</summary>
        public int Index { get; set; }

        /// <summary>The crop's level, 0 while the crop is locked.</summary>
        public int Level { get; set; }

        /// <summary>Crops ready for harvest.</summary>
        public int Num { get; set; }

        /// <summary>Server time in seconds at which the current growth began, as a real in invariant text; none until growth first starts.</summary>
        public string? StartTime { get; set; }

        /// <summary>Reset to 0 whenever the growth start is set or shifted.</summary>
        public int SpeedTime { get; set; }

        /// <summary>Always 0.</summary>
        public int Dish { get; set; }

        /// <summary>Lifetime number harvested of this crop.</summary>
        public int Harvest { get; set; }
    }
}
