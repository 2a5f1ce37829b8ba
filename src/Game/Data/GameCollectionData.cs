
namespace FarmShop.Game.Data;

/// <summary>One collection of the catalogue, completed level by level from fragments.</summary>
public sealed record GameCollectionData : IIndexedRecord
{
    /// <summary>Collection index, the table key.</summary>
    public int Index { get; init; }

    /// <summary>Localisation term of the name.</summary>
    public string Name { get; init => field = value ?? ""; } = "";

    /// <summary>Localisation term of the description.</summary>
    public string Description { get; init => field = value ?? ""; } = "";

    /// <summary>Quality colour of the fragments.</summary>
    public ItemColor Color { get; init; }

    /// <summary>Fragment counts of the levels, ascending; the last is the most that count.</summary>
    public IReadOnlyList<int> Count { get; init => field = value ?? []; } = [];

    /// <summary>Weight in the random choice of a fragment; a complete collection takes part with 0.</summary>
    public int Rate { get; init; }

    /// <summary>The effect value of each level.</summary>
    public IReadOnlyList<int> Param { get; init => field = value ?? []; } = [];
}
