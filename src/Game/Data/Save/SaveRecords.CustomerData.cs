
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One kind of customer.</summary>
    public sealed class CustomerData
    {
        /// <summary>Customer index of the customer table; the document id.</summary>
        public int Index { get; set; }

        /// <summary>Visits of this customer.</summary>
        public int Count { get; set; }

        /// <summary>The customer's red dot has been shown.</summary>
        public bool RedPoint { get; set; }

        /// <summary>Gift levels already taken.</summary>
        public List<int> GiftGet { get; set; } = [];
    }
}
