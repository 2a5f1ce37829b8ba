
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One order slot.</summary>
    public sealed class OrderFormData
    {
        /// <summary>The order slot; the document id.</summary>
        public int Index { get; set; }

        /// <summary>A royal order.</summary>
        public bool IsRoyal { get; set; }

        /// <summary>The slot's state.</summary>
        public OrderState Status { get; set; } = OrderState.IDLE;

        /// <summary>Item index to count: the goods asked for.</summary>
        public Dictionary<int, int> Products { get; set; } = [];

        /// <summary>Item index to count: the reward.</summary>
        public Dictionary<int, int> Rewards { get; set; } = [];

        /// <summary>Time in seconds.</summary>
        public double AcceptTime { get; set; }

        /// <summary>Time in seconds.</summary>
        public double RefreshTime { get; set; }

        /// <summary>The delivery car.</summary>
        public int CarIndex { get; set; }

        /// <summary>The order's title.</summary>
        public string Title { get; set; } = "";
    }
}
