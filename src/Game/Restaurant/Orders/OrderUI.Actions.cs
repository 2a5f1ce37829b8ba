using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Restaurant.Orders;

public partial class OrderUI
{
    /// <summary>
    /// Sends the order with the first free truck: refused with a toast when the stock lacks goods or no truck is free.
    /// The truck's bonus counts part of the delivery as done; the goods leave the stock and the panel closes.
    /// </summary>
    public void DeliverOrder()
    {
        if (order.Products.Any(p => ItemInventory.GetItems(OrderGenerator.ProductItemBase + p.Key) < p.Value))
        {
            Toast(OrderTerms.NoStock);
            return;
        }

        if (OrderTrucks.FirstFree() is not { } truck)
        {
            Toast(OrderTerms.NoTruck);
            return;
        }

        var bonus = truck.level >= 0 && truck.level < truck.eData.SpecialParamList.Count ? truck.eData.SpecialParamList[truck.level] : 0;
        if (bonus >= 1)
        {
            Toaster.Toast(GameManagerLinks.Translate(OrderTerms.TruckBonus).Replace("{[value]}", bonus + "%", StringComparison.Ordinal),
                Transform.Position, 45);
        }

        truck.Go(Slot);
        order = order with
        {
            Status = OrderState.RECEIVE,
            CarIndex = truck.index,
            AcceptTime = Now - Math.Floor(bonus / 100.0 * transportDuration),
        };
        PlayerData.UpdateOrderStatus(order);
        ShowState();
        foreach (var (product, count) in order.Products)
        {
            ItemInventory.UseItems(OrderGenerator.ProductItemBase + product, count);
        }

        if (GetComponentInParent<OrderFormPanel>() is { } panel && ReferenceEquals(UIPanelManager.Instance.GetTopPanel(), panel))
        {
            UIPanelManager.Instance.PopPanel();
        }
    }

    /// <summary>
    /// Pays the delivery's price in diamonds and ends it at once: the diamonds, the delivered order and the truck's
    /// return are stored in one write, the truck is called back and the row offers the claim, so a second tap finds
    /// nothing left to pay for; the button takes the claim only after 0.8 s. Too few diamonds toast and change nothing.
    /// </summary>
    public void FinishWithDiamonds()
    {
        if (order.Status != OrderState.RECEIVE)
        {
            return;
        }

        if (PlayerData.Diamond < diamondPrice)
        {
            Toast(OrderTerms.NoDiamonds);
            return;
        }

        var price = diamondPrice;
        order = order with { Status = OrderState.FINISH, AcceptTime = 0 };
        PlayerData.InOneWrite(() =>
        {
            PlayerData.Diamond -= price;
            PlayerData.UpdateOrderStatus(order);
            PlayerData.SetCarStatus(order.CarIndex, false);
        });
        EventReporter.ReportUseDiamond(DiamondUsePositions.OrderComplete, price);
        OrderTrucks.Find(order.CarIndex)?.BackRoom(Slot);
        ShowDelivered();
        settling = true;
        TimeHelperSchedule(ClaimDelay, () => settling = false);
    }

    /// <summary>
    /// Claims the delivered order once: the reward flies to its counters as pending gains of the item inventory, the
    /// counts of finished orders go up, and the slot's new order is stored at once, so that neither a second tap nor
    /// quitting before it shows can claim the same order again. The new order shows after 0.8 s.
    /// </summary>
    public void ClaimRewards()
    {
        if (isClaiming || order.Status != OrderState.FINISH)
        {
            return;
        }

        isClaiming = true;
        foreach (var (item, count) in order.Rewards)
        {
            if (item >= OrderGenerator.FragmentItemBase && item < OrderGenerator.FragmentItemBase + 100)
            {
                PlayerData.UpdateFragmentCount(item - OrderGenerator.FragmentItemBase, 1);
                ItemFlyer.Fly(Item(item), 1, ScreenPoint);
            }
            else if (count > 0)
            {
                ItemInventory.AddItems(item, count, Math.Min(10, count), ScreenPoint, true);
                if (item == PlayerData.DiamondItem)
                {
                    EventReporter.ReportGetDiamond(DiamondGainPositions.OrderReward, count);
                }
            }
        }

        AdvanceFinishedOrders();
        if (order.IsRoyal)
        {
            PlayerData.TotalRoyalOrder += 1;
        }
        else
        {
            PlayerData.TotalNormalOrder += 1;
        }

        GenerateOrder();
        EventReporter.ReportFinishPrductOrder();
        TimeHelperSchedule(ClaimDelay, () =>
        {
            ShowOrder();
            isClaiming = false;
        });
    }

    private void TimeHelperSchedule(float delay, Action task) => Core.TimeHelper.Schedule(this, delay, task);
}
