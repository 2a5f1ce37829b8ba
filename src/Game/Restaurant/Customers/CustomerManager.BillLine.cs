using System.Numerics;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Restaurant.Checkout;

namespace FarmShop.Game.Restaurant.Customers;

public sealed partial class CustomerManager
{
    /// <summary>The customer joins the bill line: it walks to its place at the counter and waits there in turn.</summary>
    public void AddToBillLine(BaseCustomer customer)
    {
        billLine.Add(customer);
        var n = billLine.Count;
        var target = Counter.GetCustomerPosition(n);
        if (n >= 2)
        {
            target -= new Vector3(0.2f, 0, 0);
        }

        customer.MoveTo(target, () =>
        {
            waitingLine.Add(customer);
            MoveToSlot(customer, waitingLine.Count);
        });
    }

    /// <summary>The customer paid: it leaves both lines, and those waiting move up, the new front one to pay.</summary>
    public void RemoveBillLine(BaseCustomer customer)
    {
        billLine.Remove(customer);
        waitingLine.Remove(customer);
        for (var i = 0; i < waitingLine.Count; i++)
        {
            MoveToSlot(waitingLine[i], i + 1);
        }
    }

    /// <summary>Whether the bill line holds 15 or more customers.</summary>
    public bool IsBillLineFill() => billLine.Count >= billLineLimit;

    // the front place shows the bill on arrival and draws over the others; the rest only face the counter
    private void MoveToSlot(BaseCustomer customer, int n)
    {
        var target = Counter.GetCustomerPosition(n);
        if (n <= CheckoutCounter.BillCusNumOnceTime())
        {
            customer.number = 1 + CustomerLimit - n;
            customer.AdjustEmoji(n);
            customer.MoveTo(target, () =>
            {
                customer.SetDirection(RoleDirection.Left);
                customer.Emoji = Data.CustomerEmoji.Bill;
            });
            return;
        }

        customer.MoveTo(target, () => customer.SetDirection(RoleDirection.Left));
    }
}
