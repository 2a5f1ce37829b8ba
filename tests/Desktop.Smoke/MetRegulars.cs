using FarmShop.Engine.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Restaurant.Customers;

namespace FarmShop.Desktop.Smoke;

/// <summary>
/// Counts every customer in the shop as met from its first frame there, so that the first-meeting card of a
/// customer paying in the background covers none of the smoke test's other shots. The visit shot removes it.
/// </summary>
internal sealed class MetRegulars : Component
{
    /// <inheritdoc />
    protected internal override void Update()
    {
        if (CustomerManager.Instance is not { } customers)
        {
            return;
        }

        foreach (var customer in customers.customerDic.Keys)
        {
            if (PlayerData.GetCustomerCount(customer.index) == 0)
            {
                PlayerData.AddCustomerCount(customer.index, 1);
            }
        }
    }
}
