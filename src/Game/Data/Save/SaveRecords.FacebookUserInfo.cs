
namespace FarmShop.Game.Data.Save;

public static partial class SaveRecords
{
    /// <summary>One social-network user seen on this device.</summary>
    public sealed class FacebookUserInfo
    {
#pragma warning disable IDE1006 // the property names are the stored field names and keep their spelling
        /// <summary>The social user id; the document id.</summary>
        public string userId { get; set; } = "";

        /// <summary>The user's display name.</summary>
        public string? name { get; set; }

        /// <summary>The address of the user's picture.</summary>
        public string? pirtureUrl { get; set; }
#pragma warning restore IDE1006
    }
}
