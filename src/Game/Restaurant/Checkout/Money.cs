using FarmShop.Game.Restaurant.Customers;

namespace FarmShop.Game.Restaurant.Checkout;

/// <summary>A coin lying in the shop; inert, as every pickup (see <see cref="BaseCurrency"/>).</summary>
public sealed class Money : BaseCurrency
{
    /// <summary>The coins it is worth.</summary>
    public int mMoneyNum;

    /// <summary>The customer who left it.</summary>
    public BaseCustomer? mCustomer;

    /// <summary>Keeps the amount and the customer.</summary>
    public void CreateMoney(int moneyNum, BaseCustomer? customer) => (mMoneyNum, mCustomer) = (moneyNum, customer);
}
