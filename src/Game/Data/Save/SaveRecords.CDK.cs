
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One built-in gift code.</summary>
    public sealed class CDK
    {
#pragma warning disable IDE1006 // the property names are the stored field names and keep their spelling
        /// <summary>The gift code's index in the built-in list; the document id.</summary>
        public int Index { get; set; }

        /// <summary>The code has been redeemed.</summary>
        public bool isUsed { get; set; }
#pragma warning restore IDE1006
    }
}
