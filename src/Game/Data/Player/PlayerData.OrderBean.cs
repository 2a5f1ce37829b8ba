
namespace FarmShop.Game.Data.Player;

public static partial class PlayerData
{
    /// <summary>
    /// One order slot in memory, the twin of its saved form, with the same nine fields in the same order. Times are
    /// local clock seconds; the maps are item index to count.
    /// </summary>
    /// <param name="Index">The order slot, from 1.</param>
    /// <param name="IsRoyal">A royal order.</param>
    /// <param name="Status">The slot's state.</param>
    /// <param name="Products">The goods asked for.</param>
    /// <param name="Rewards">The reward.</param>
    /// <param name="AcceptTime">When the delivery counts as started.</param>
    /// <param name="RefreshTime">When the order was dropped.</param>
    /// <param name="CarIndex">The equipment index of the truck on the delivery.</param>
    /// <param name="Title">The order's heading.</param>
    public record struct OrderBean(
        int Index,
        bool IsRoyal,
        OrderState Status,
        Dictionary<int, int> Products,
        Dictionary<int, int> Rewards,
        double AcceptTime,
        double RefreshTime,
        int CarIndex,
        string Title);
}
