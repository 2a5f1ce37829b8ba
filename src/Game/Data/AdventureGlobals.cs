
namespace FarmShop.Game.Data;

/// <summary>Global tuning of the adventure maps.</summary>
public sealed record AdventureGlobals
{
    /// <summary>Stars needed per map level.</summary>
    public IReadOnlyList<int> UnlockStar { get; init => field = value ?? []; } = [];

    /// <summary>Percent chances of meeting the adventure babies.</summary>
    public IReadOnlyList<int> BabyRate { get; init => field = value ?? []; } = [];
}
