
namespace FarmShop.Game.Data;

/// <summary>
/// One crop of the farm: a field, or one of the two animal houses. Level L (1 and up) of a plot
/// reads entry L − 1 of the per-level lists; <see cref="PriceList"/> entry L is the price of
/// going from level L to L + 1, so entry 0 unlocks the plot.
/// </summary>
public sealed record GameCropData : IIndexedRecord
{
    /// <summary>Crop index, the table key; ordinary and rare crops share one numbering.</summary>
    public int Index { get; init; }

    /// <summary>Localisation term of the crop's name.</summary>
    public string Name { get; init => field = value ?? ""; } = "";

    /// <summary>Reference value of one unit, used for sale prices, orders and gifts.</summary>
    public int RefPrice { get; init; }

    /// <summary>Above 0 for a rare crop, 0 for an ordinary one.</summary>
    public int RareValue { get; init; }

    /// <summary>The crop's quality colour.</summary>
    public ItemColor Color { get; init; }

    /// <summary>Units a plot holds, by level.</summary>
    public IReadOnlyList<int> CapacityList { get; init => field = value ?? []; } = [];

    /// <summary>Seconds to grow one unit, by level.</summary>
    public IReadOnlyList<int> GrowthTime { get; init => field = value ?? []; } = [];

    /// <summary>Money price of each level step; its length is the number of levels.</summary>
    public IReadOnlyList<int> PriceList { get; init => field = value ?? []; } = [];

    /// <summary>Stars granted by each level step.</summary>
    public IReadOnlyList<int> StarList { get; init => field = value ?? []; } = [];

    /// <summary>Stars needed to unlock the plot.</summary>
    public int RequireStar { get; init; }

    /// <summary>Crop index of the extra crop that a harvest can add.</summary>
    public int ExtraIndex { get; init; }

    /// <summary>The extra crop is possible only when this is above 0.</summary>
    public int ExtraRate { get; init; }

    /// <summary>Localisation term of the description.</summary>
    public string Description { get; init => field = value ?? ""; } = "";
}
