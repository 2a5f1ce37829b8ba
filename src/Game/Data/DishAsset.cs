
namespace FarmShop.Game.Data;

/// <summary>
/// A dish as the asset writes it. It differs from <see cref="GameDishData"/> only in the recipe,
/// which the asset keeps as a list and the record as a map.
/// </summary>
public sealed record DishAsset : IIndexedRecord
{
    public int Index { get; init; }

    public string Name { get; init => field = value ?? ""; } = "";

    public string Description { get; init => field = value ?? ""; } = "";

    public int RareValue { get; init; }

    public IReadOnlyList<int> UnlockPrice { get; init => field = value ?? []; } = [];

    public IReadOnlyList<int> UnlockDiamond { get; init => field = value ?? []; } = [];

    public IReadOnlyList<int> UnlockStar { get; init => field = value ?? []; } = [];

    public IReadOnlyList<MergeTableEntry> MergeTable { get; init => field = value ?? []; } = [];

    public int RefPrice { get; init; }

    public IReadOnlyList<int> Price { get; init => field = value ?? []; } = [];

    public int CookTime { get; init; }

    /// <summary>The dish record; a crop listed twice in the recipe keeps its later count.</summary>
    public GameDishData ToData()
    {
        var merge = new Dictionary<int, int>(MergeTable.Count);
        foreach (var entry in MergeTable)
        {
            merge[entry.CropIndex] = entry.Num;
        }

        return new GameDishData
        {
            Index = Index,
            Name = Name,
            RareValue = RareValue,
            UnlockPrice = UnlockPrice,
            UnlockDiamond = UnlockDiamond,
            UnlockStar = UnlockStar,
            MergeTable = merge,
            RefPrice = RefPrice,
            Price = Price,
            CookTime = CookTime,
            Description = Description,
        };
    }
}
