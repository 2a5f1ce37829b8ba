
namespace FarmShop.Game.Data;

/// <summary>
/// One piece of restaurant equipment or decoration. For equipment, entry L of the per-level
/// lists is level L (level 0 is the first bought); for a decoration each entry is one look.
/// </summary>
public sealed record GameEquipData : IIndexedRecord
{
    /// <summary>Equipment index, the table key.</summary>
    public int Index { get; init; }

    /// <summary>Page of the equipment panel: 1 restaurant, 2 workshop, 3 farm.</summary>
    public int Page { get; init; }

    /// <summary>Localisation term of the name.</summary>
    public string Name { get; init => field = value ?? ""; } = "";

    /// <summary>The kind of entry.</summary>
    public EquipmentType Type { get; init; }

    /// <summary>Name term by level.</summary>
    public IReadOnlyList<string> NameList { get; init => field = value ?? []; } = [];

    /// <summary>Money cost by level.</summary>
    public IReadOnlyList<int> Price { get; init => field = value ?? []; } = [];

    /// <summary>Building materials needed by level.</summary>
    public IReadOnlyList<int> Material { get; init => field = value ?? []; } = [];

    /// <summary>Diamond cost by level.</summary>
    public IReadOnlyList<int> Diamond { get; init => field = value ?? []; } = [];

    /// <summary>Stars required by level.</summary>
    public IReadOnlyList<int> RequireStar { get; init => field = value ?? []; } = [];

    /// <summary>Stars granted by level.</summary>
    public IReadOnlyList<int> Star { get; init => field = value ?? []; } = [];

    /// <summary>The level's effect value; its meaning depends on the equipment.</summary>
    public IReadOnlyList<int> SpecialParamList { get; init => field = value ?? []; } = [];

    /// <summary>Description term by level.</summary>
    public IReadOnlyList<string> DescriptionList { get; init => field = value ?? []; } = [];

    /// <summary>Localisation term of the effect text.</summary>
    public string SpecialDes { get; init => field = value ?? ""; } = "";
}
