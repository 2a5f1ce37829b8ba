
namespace FarmShop.Game.Data.Save;

/// <summary>
/// The record classes of the save, one per collection. Each is plain data: the property names are the
/// stored field names, and a record's initial values are the defaults a lookup returns for a key never written.
/// </summary>
public static partial class SaveRecords
{
}
