
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One product of the product table.</summary>
    public sealed class ProductData
    {
        /// <summary>Product index of the product table; the document id.</summary>
        public int Index { get; set; }

        /// <summary>The product level.</summary>
        public int Level { get; set; }
    }
}
