namespace FarmShop.Game.Progression.Adventure;

/// <summary>
/// One item of a map: its item index, kind and count. The same record is shared by the map manager's lists and the
/// map item that shows it, so removing it from a cell's list is done by reference.
/// </summary>
public sealed class AdventureItemData(int itemIndex, AdventureItemKind itemType, int count)
{
    /// <summary>The item's index in the shared item numbering.</summary>
    public int itemIndex = itemIndex;

    /// <summary>The item's kind.</summary>
    public AdventureItemKind itemType = itemType;

    /// <summary>How many units collecting it gives.</summary>
    public int count = count;

    /// <inheritdoc />
    public override string ToString() => $"{itemType} {itemIndex} x{count}";
}
