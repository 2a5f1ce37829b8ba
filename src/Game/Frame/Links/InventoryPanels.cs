
namespace FarmShop.Game.Frame.Links;

/// <summary>Where the item inventory and the warehouse reach their panels; nothing is shown while none are installed.</summary>
public static class InventoryPanels
{
    /// <summary>The panels in use, or none.</summary>
    public static IInventoryPanels? Current { get; set; }
}
