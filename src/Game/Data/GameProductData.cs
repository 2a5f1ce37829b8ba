
namespace FarmShop.Game.Data;

/// <summary>One product of the workshop's machines.</summary>
public sealed record GameProductData : IIndexedRecord
{
    /// <summary>Product index, the table key.</summary>
    public int Index { get; init; }

    /// <summary>Localisation term of the name.</summary>
    public string Name { get; init => field = value ?? ""; } = "";

    /// <summary>Quality colour.</summary>
    public ItemColor Color { get; init; }

    /// <summary>The machine that makes the product.</summary>
    public ProductEquipmentType ProductionType { get; init; }

    /// <summary>Money cost by level step.</summary>
    public IReadOnlyList<int> UnlockPrice { get; init => field = value ?? []; } = [];

    /// <summary>Stars required by level step.</summary>
    public IReadOnlyList<int> UnlockStar { get; init => field = value ?? []; } = [];

    /// <summary>Item indexes of the ingredients.</summary>
    public IReadOnlyList<int> ItemIndex { get; init => field = value ?? []; } = [];

    /// <summary>Count of each ingredient.</summary>
    public IReadOnlyList<int> ItemCount { get; init => field = value ?? []; } = [];

    /// <summary>Stars granted by each level step.</summary>
    public IReadOnlyList<int> Star { get; init => field = value ?? []; } = [];

    /// <summary>Reference value of one product.</summary>
    public int RefPrice { get; init; }

    /// <summary>Seconds to make one product at the first level.</summary>
    public int MakeTime { get; init; }
}
