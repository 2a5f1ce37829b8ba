using FarmShop.Game.Data.Save;

namespace FarmShop.Game.Data;

/// <summary>The reward granted once to players who reach a version.</summary>
/// <param name="Index">Key of the version reward's save record.</param>
/// <param name="Version">The version text.</param>
/// <param name="RewardDiamond">Diamonds granted.</param>
public sealed record VesionData(int Index, string Version, int RewardDiamond);
