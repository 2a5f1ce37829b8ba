using FarmShop.Game.Restaurant.Customers;

namespace FarmShop.Game.Restaurant.Checkout;

/// <summary>A star lying in the shop; inert, as every pickup (see <see cref="BaseCurrency"/>).</summary>
public sealed class Star : BaseCurrency
{
    /// <summary>The stars it is worth.</summary>
    public int mStarNum;

    /// <summary>The customer who left it.</summary>
    public BaseCustomer? mCustomer;

    /// <summary>Keeps the customer and, so that the star knows its worth as a coin does, the count.</summary>
    public void CreateStar(int startNum, BaseCustomer? customer) => (mStarNum, mCustomer) = (startNum, customer);
}
