using System.Text.Json.Serialization;

namespace FarmShop.Game.Data;

/// <summary>One achievement with its series of level targets.</summary>
public sealed record GameAchievementData : IIndexedRecord
{
    /// <summary>Achievement index, the table key; it is also the achievement's kind.</summary>
    public int Index { get; init; }

    /// <summary>Localisation term of the name.</summary>
    public string Name { get; init => field = value ?? ""; } = "";

    /// <summary>Diamonds paid for each level.</summary>
    public int RewardDiamond { get; init; }

    /// <summary>Position in the default money list at which this achievement's money reward starts.</summary>
    public int MoneyStartIndex { get; init; }

    /// <summary>The target of each level.</summary>
    public IReadOnlyList<int> TargetParam { get; init => field = value ?? []; } = [];

    /// <summary>Step added to the target beyond the last listed level.</summary>
    public int AddParam { get; init; }

    /// <summary>Localisation term of the description.</summary>
    public string Description { get; init => field = value ?? ""; } = "";

    /// <summary>
    /// The money reward of the current level. The asset never sets it; the achievement list fills
    /// it in a copy of the record.
    /// </summary>
    [JsonIgnore]
    public int MoneyReward { get; init; }
}
