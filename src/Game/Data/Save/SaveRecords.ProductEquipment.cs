
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One product machine and its making queue.</summary>
    public sealed class ProductEquipment
    {
#pragma warning disable IDE1006 // the property names are the stored field names and keep their spelling
        /// <summary>The machine; the document id.</summary>
        public ProductEquipmentType Type { get; set; }

        /// <summary>The level of the making queue.</summary>
        public int QueueLevel { get; set; }

        /// <summary>The product being made, 0 for none.</summary>
        public int curProductIndex { get; set; }

        /// <summary>Product indexes waiting, in order.</summary>
        public List<int> waitQueue { get; set; } = [];

        /// <summary>Product indexes finished and not yet collected.</summary>
        public List<int> finishQueue { get; set; } = [];

        /// <summary>Time in seconds at which the current making began, as a real in invariant text; "0" while nothing is made.</summary>
        public string startMakeTime { get; set; } = "0";
#pragma warning restore IDE1006
    }
}
