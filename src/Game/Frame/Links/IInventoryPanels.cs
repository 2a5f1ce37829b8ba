using FarmShop.Engine.Graphics;

namespace FarmShop.Game.Frame.Links;

/// <summary>The panels that the item inventory and the warehouse open or refresh.</summary>
public interface IInventoryPanels
{
    /// <summary>Refreshes the cooking panel's dish list (no full refresh) when the cooking panel is on top of the stack.</summary>
    void RefreshCookingDishList();

    /// <summary>Opens the skill-book panel with its icon, title and name.</summary>
    void ShowUnlockDish(Sprite? icon, string title, string name);
}
