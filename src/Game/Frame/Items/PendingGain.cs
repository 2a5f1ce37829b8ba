using FarmShop.Game.Data;

namespace FarmShop.Game.Frame.Items;

/// <summary>
/// A gain already stored whose icons have not landed yet: the counters of the main panel leave it out until it
/// lands, so they rise with the icons. Landing only shows it; it is never credited again.
/// </summary>
internal sealed class PendingGain(ItemData item, int count)
{
    /// <summary>The item gained.</summary>
    public ItemData Item { get; } = item;

    /// <summary>The count stored, whatever the number of icons.</summary>
    public int Count { get; } = count;

    /// <summary>Whether the gain has landed and shows on the counters.</summary>
    public bool Landed { get; set; }
}
