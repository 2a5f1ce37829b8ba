
namespace FarmShop.Game.Data;

/// <summary>A built-in gift code.</summary>
/// <param name="Index">Position in the list and key of the code's save record.</param>
/// <param name="Code">What the player types.</param>
/// <param name="ExpireDate">The last instant (a date at 00:00) at which the code is accepted.</param>
/// <param name="Rewards">Item index to count; money is item 1, diamonds item 2.</param>
public sealed record CDKData(int Index, string Code, DateTime ExpireDate, IReadOnlyDictionary<int, int> Rewards);
