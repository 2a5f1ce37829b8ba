
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One dish of the dish table.</summary>
    public sealed class DishData
    {
#pragma warning disable IDE1006 // the property names are the stored field names and keep their spelling
        /// <summary>Dish index of the dish table; the document id.</summary>
        public int Index { get; set; }

        /// <summary>-1 while never unlocked; then 0 plus one per cooked dish placed on a shelf.</summary>
        public int Count { get; set; } = -1;

        /// <summary>The dish level, 0 while locked.</summary>
        public int Level { get; set; }

        /// <summary>Skill-book levels obtained for this dish.</summary>
        public List<int> skillBooks { get; set; } = [];
#pragma warning restore IDE1006
    }
}
