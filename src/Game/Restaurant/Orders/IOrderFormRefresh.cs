
namespace FarmShop.Game.Restaurant.Orders;

/// <summary>The order forms, rebuilt when the order board is upgraded; offered by the order-form panel while it exists.</summary>
#pragma warning disable IDE1006 // the order forms' operations keep the names the rest of the game uses
public interface IOrderFormRefresh
{
    /// <summary>Rebuilds the order forms for the board's new level.</summary>
    void initOrder();

    /// <summary>Redraws the order forms.</summary>
    void updateOrder();
}
#pragma warning restore IDE1006
