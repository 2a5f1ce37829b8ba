
namespace FarmShop.Game.Data.Save;

/// <summary>A save file that could not be read, which was moved aside so that a fresh save could start.</summary>
/// <param name="DamagedPath">Where the save was.</param>
/// <param name="MovedToPath">Where the damaged file now is, in the same folder.</param>
/// <param name="Reason">Why it could not be read.</param>
public sealed record SaveDamageReport(string DamagedPath, string MovedToPath, string Reason);
