
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One restaurant equipment, shelf or decoration.</summary>
    public sealed class EquipmentData
    {
        /// <summary>Equipment index of the equipment table; the document id.</summary>
        public int Index { get; set; }

        /// <summary>The current level, -1 while never bought.</summary>
        public int Level { get; set; } = -1;

        /// <summary>Bought flag per level.</summary>
        public Dictionary<int, bool> IsBought { get; set; } = [];

        /// <summary>For a shelf, layer × 10 + place to the dish placed there; for the television, the tips already shown.</summary>
        public Dictionary<int, int> SpecialDic { get; set; } = [];
    }
}
