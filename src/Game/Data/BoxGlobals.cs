
namespace FarmShop.Game.Data;

/// <summary>Global tuning of the treasure boxes of the endless tasks.</summary>
public sealed record BoxGlobals
{
    /// <summary>The fixed order of the first endless-task boxes.</summary>
    public IReadOnlyList<int> DefaultOrder { get; init => field = value ?? []; } = [];

    /// <summary>Weights per box kind.</summary>
    public IReadOnlyList<int> BoxRate { get; init => field = value ?? []; } = [];

    /// <summary>Multipliers per box kind.</summary>
    public IReadOnlyList<float> Coefficient { get; init => field = value ?? []; } = [];

    public IReadOnlyList<int> AdsTimes { get; init => field = value ?? []; } = [];
}
