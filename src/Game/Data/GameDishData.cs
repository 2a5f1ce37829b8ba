
namespace FarmShop.Game.Data;

/// <summary>
/// One dish of the restaurant. Level L (1 and up) sells at <see cref="Price"/> entry L − 1;
/// entry 0 of the unlock lists unlocks the dish and entry L (L ≥ 1) upgrades it from level L to
/// L + 1, so the length of <see cref="UnlockPrice"/> is the number of levels.
/// </summary>
public sealed record GameDishData : IIndexedRecord
{
    /// <summary>Dish index, the table key.</summary>
    public int Index { get; init; }

    /// <summary>Localisation term of the name.</summary>
    public string Name { get; init => field = value ?? ""; } = "";

    /// <summary>Above 0 for a rare dish.</summary>
    public int RareValue { get; init; }

    /// <summary>Money cost by level step.</summary>
    public IReadOnlyList<int> UnlockPrice { get; init => field = value ?? []; } = [];

    /// <summary>Diamond cost by level step.</summary>
    public IReadOnlyList<int> UnlockDiamond { get; init => field = value ?? []; } = [];

    /// <summary>Stars required by level step.</summary>
    public IReadOnlyList<int> UnlockStar { get; init => field = value ?? []; } = [];

    /// <summary>The crops one dish takes at level 1: crop index to count; a level multiplies them.</summary>
    public IReadOnlyDictionary<int, int> MergeTable { get; init; } = new Dictionary<int, int>();

    /// <summary>Reference value of one dish.</summary>
    public int RefPrice { get; init; }

    /// <summary>Selling price by level.</summary>
    public IReadOnlyList<int> Price { get; init => field = value ?? []; } = [];

    /// <summary>Seconds to cook one dish.</summary>
    public int CookTime { get; init; }

    /// <summary>Localisation term of the description.</summary>
    public string Description { get; init => field = value ?? ""; } = "";
}
