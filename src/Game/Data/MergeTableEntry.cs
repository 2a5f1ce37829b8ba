
namespace FarmShop.Game.Data;

/// <summary>One line of a dish's recipe as the asset writes it: so many of one crop.</summary>
public sealed record MergeTableEntry
{
    /// <summary>The crop index.</summary>
    public int CropIndex { get; init; }

    /// <summary>How many of that crop one dish takes.</summary>
    public int Num { get; init; }
}
