
namespace FarmShop.Game.Data;

/// <summary>
/// The skill books of one dish, as parallel lists: position p describes the book that raises the
/// dish level <see cref="Level"/>[p].
/// </summary>
public sealed record GameSkillBookData : IIndexedRecord
{
    /// <summary>The dish index that the books belong to, the table key.</summary>
    public int Index { get; init; }

    /// <summary>The book level at each position.</summary>
    public IReadOnlyList<int> Level { get; init => field = value ?? []; } = [];

    /// <summary>Where each book can be obtained.</summary>
    public IReadOnlyList<SkillBookGetType> Type { get; init => field = value ?? []; } = [];

    /// <summary>Shop price of each book.</summary>
    public IReadOnlyList<int> ShopPrice { get; init => field = value ?? []; } = [];

    /// <summary>The customer who gives each book, where a customer gives it.</summary>
    public IReadOnlyList<int> CustomerIndex { get; init => field = value ?? []; } = [];

    /// <summary>Entry n − 1 is the colour of the level-n book.</summary>
    public IReadOnlyList<ItemColor> Color { get; init => field = value ?? []; } = [];
}
