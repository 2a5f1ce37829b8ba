using FarmShop.Game.Frame.Links;
using FarmShop.Game.Data;

namespace FarmShop.Game.Frame.Items;

/// <summary>A gain whose icons are in the air: credited once, when they land or when the game quits.</summary>
internal sealed class PendingGain(ItemData item, int count, bool effluence, IWarehouseHold? reservation)
{
    /// <summary>The item gained.</summary>
    public ItemData Item { get; } = item;

    /// <summary>The count credited, whatever the number of icons.</summary>
    public int Count { get; } = count;

    /// <summary>Whether the gain is no harvest.</summary>
    public bool Effluence { get; } = effluence;

    /// <summary>The warehouse places the gain holds; none for a kind outside the warehouse.</summary>
    public IWarehouseHold? Reservation { get; } = reservation;

    /// <summary>Whether the gain was credited.</summary>
    public bool Landed { get; set; }
}
