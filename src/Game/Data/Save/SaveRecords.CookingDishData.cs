
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>The single cooking queue, always under the id 12.</summary>
    public sealed class CookingDishData
    {
#pragma warning disable IDE1006 // the property names are the stored field names and keep their spelling
        /// <summary>Always 12; the document id.</summary>
        public int Index { get; set; } = 12;

        /// <summary>Dish indexes waiting to be cooked, in queue order.</summary>
        public List<int> waitCookDishList { get; set; } = [];
#pragma warning restore IDE1006
    }
}
