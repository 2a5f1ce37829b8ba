using FarmShop.Engine.Graphics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Restaurant.Kitchen;

/// <summary>The kitchen's panels as the item inventory and the warehouse reach them; installed when the kitchen registers.</summary>
public sealed class KitchenInventoryPanels : IInventoryPanels
{
    /// <inheritdoc />
    public void RefreshCookingDishList()
    {
        if (UIPanelManager.Instance.GetTopPanel() is CookingPanel panel)
        {
            panel.UpdateDishUI(false);
        }
    }

    /// <inheritdoc />
    public void ShowUnlockDish(Sprite? icon, string title, string name) => UnlockDishPanel.Open(icon, title, name);
}
