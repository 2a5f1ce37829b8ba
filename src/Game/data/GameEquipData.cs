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
    public string Name { get; init; } = "";

    /// <summary>The kind of entry.</summary>
    public EquipmentType Type { get; init; }

    /// <summary>Name term by level.</summary>
    public IReadOnlyList<string> NameList { get; init; } = [];

    /// <summary>Money cost by level.</summary>
    public IReadOnlyList<int> Price { get; init; } = [];

    /// <summary>Building materials needed by level.</summary>
    public IReadOnlyList<int> Material { get; init; } = [];

    /// <summary>Diamond cost by level.</summary>
    public IReadOnlyList<int> Diamond { get; init; } = [];

    /// <summary>Stars required by level.</summary>
    public IReadOnlyList<int> RequireStar { get; init; } = [];

    /// <summary>Stars granted by level.</summary>
    public IReadOnlyList<int> Star { get; init; } = [];

    /// <summary>The level's effect value; its meaning depends on the equipment.</summary>
    public IReadOnlyList<int> SpecialParamList { get; init; } = [];

    /// <summary>Description term by level.</summary>
    public IReadOnlyList<string> DescriptionList { get; init; } = [];

    /// <summary>Localisation term of the effect text.</summary>
    public string SpecialDes { get; init; } = "";
}
