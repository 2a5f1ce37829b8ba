
namespace FarmShop.Game.Data.Save;

/// <summary>How a collection's document id is kept.</summary>
internal enum SaveKeyKind
{
    /// <summary>A 32-bit integer given by the record.</summary>
    Integer,

    /// <summary>A text given by the record (a member name, a user id).</summary>
    Text,

    /// <summary>A number the save hands out when a record without one is first written.</summary>
    Generated,
}
