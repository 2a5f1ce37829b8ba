
namespace FarmShop.Game.Data;

/// <summary>One daily task: a target to reach today and its reward.</summary>
public sealed record GameTaskData : IIndexedRecord
{
    /// <summary>Task index, the table key.</summary>
    public int Index { get; init; }

    /// <summary>Localisation term of the name.</summary>
    public string Name { get; init => field = value ?? ""; } = "";

    /// <summary>Money paid on completion.</summary>
    public int RewardMoney { get; init; }

    /// <summary>Diamonds paid on completion.</summary>
    public int RewardDiamond { get; init; }

    /// <summary>The amount to reach.</summary>
    public int TargetParam { get; init; }

    /// <summary>Localisation term of the description.</summary>
    public string Description { get; init => field = value ?? ""; } = "";
}
