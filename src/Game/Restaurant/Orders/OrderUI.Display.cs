/*
 * Paints an order row from `order`, whose status selects the visible parts and the button's role.
 * ShowOrder repaints the whole row and ends in ShowState, which can also run alone when only the
 * status has changed. ShowState reads the remaining seconds, which depend on the durations
 * ShowOrder stores, so ShowOrder has to run first for a newly loaded order. Pieces that cannot be
 * found are skipped, so an incomplete template shows less instead of failing.
 */
using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.TvShop.Rewards;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Restaurant.Orders;

public partial class OrderUI
{
    /// <summary>The edge sprite of a royal row.</summary>
    public const int RoyalEdge = 6;

    /// <summary>Shows the order: the royal look, its times, goods against the stock, reward, title and state.</summary>
    public void ShowOrder()
    {
        FindPieces();
        royal?.SetActive(order.IsRoyal);
        // A row that is not royal gets edge 0 explicitly, because the same row is reused when a
        // new order replaces a royal one.
        if (ImageOf(GameObject) is { } back && ResourceLoader.GetEdgeSprite(order.IsRoyal ? RoyalEdge : 0) is { } edge)
        {
            back.Sprite = edge;
        }

        // Both lengths are set before ShowState below, which derives the remaining time and the
        // diamond prices from them.
        transportDuration = OrderTimes.TransportDuration(Slot);
        refreshDuration = OrderTimes.RefreshDuration(Slot);
        // Only a waiting order shows the full length, as hours and minutes: 5400 seconds read
        // 01:30. During a delivery the tick writes this clock, with seconds.
        if (order.Status == OrderState.IDLE)
        {
            var (h, m, _) = OrderTimes.Split(transportDuration);
            transportTime?.Value = $"{h:00}:{m:00}";
        }

        // Every place is hidden first, so an order with two goods leaves nothing of an earlier one
        // with four.
        HidePlaces(needContent, 4);
        HidePlaces(rewardsContent, 3);
        title?.Value = order.Title ?? "";
        ShowGoods();
        ShowRewards();
        ShowState();

        // a delivery still on its way keeps its truck away; one already called back is left driving in
        if (order.Status == OrderState.RECEIVE && OrderTrucks.Find(order.CarIndex) is { } truck && truck.GetCarStatus())
        {
            truck.carGone();
        }
    }

    /// <summary>Shows the parts and the button of the order's state.</summary>
    public void ShowState()
    {
        FindPieces();
        // The dot goes out for every status; only FINISH lights it again below.
        content?.FindChild("redPoint")?.SetActive(false);
        var transporting = content?.FindChild("transporting");
        var diamondIcon = btn?.FindChild("Image");
        switch (order.Status)
        {
            case OrderState.IDLE:
                Show(true, content, refreshBtn, transportTime?.GameObject, needContent);
                Show(false, refresh, refreshTime?.GameObject, transporting, diamondIcon);
                SetTerm(OrderTerms.Deliver);
                break;
            case OrderState.RECEIVE:
                Show(true, content, transportTime?.GameObject, transporting, diamondIcon);
                Show(false, refresh, refreshBtn, needContent);
                // Priced here so that the button is right before the next tick, which then lowers
                // it as time passes.
                diamondPrice = DiamondButton.GetDiamondCount(TransportLeftSeconds());
                SetText(btn, "Text", diamondPrice);
                break;
            case OrderState.REFRESH:
                // Hiding content also hides the main button and the other parts beneath it, so
                // they are not switched one by one here.
                Show(false, content, refreshBtn);
                Show(true, refresh, refreshTime?.GameObject);

                // the price of the wait that remains, also before the first tick
                var left = RefreshLeftSeconds();
                refreshPrice = DiamondButton.GetDiamondCount(left);
                ShowClock(refreshTime, left);
                SetText(diamondBtn, "Price", refreshPrice);
                break;
            case OrderState.FINISH:
                Show(true, content, needContent, content?.FindChild("redPoint"));
                Show(false, refresh, refreshBtn, transportTime?.GameObject, transporting, diamondIcon);
                SetTerm(OrderTerms.Claim);
                break;
        }
    }

    private void ShowGoods()
    {
        var n = 0;
        foreach (var (product, need) in order.Products)
        {
            // Places are named from "1", so n is raised before the lookup. A fifth product, or a
            // missing place, ends the loop.
            if (++n > 4 || needContent?.FindChild(n.ToString(CultureInfo.InvariantCulture)) is not { } place)
            {
                break;
            }

            place.SetActive(true);
            // Stock counts only while the order waits. With 2 in stock and 5 needed it shows 2/5
            // in the NotEnoughColor; in the other states it shows 5/5.
            var have = order.Status == OrderState.IDLE ? ItemInventory.GetItems(OrderGenerator.ProductItemBase + product) : need;
            if (ImageOf(place.FindChild("ItemUI")) is { } image && ResourceLoader.GetProductSprite(product) is { } sprite)
            {
                image.Sprite = sprite;
            }

            if (place.FindChild("Count")?.GetComponent<UiText>() is { } count)
            {
                count.Value = $"{have}/{need}";
                count.Color = (have >= need ? ColorUtil.EnoughColor : ColorUtil.NotEnoughColor).ToColor();
            }
        }
    }

    private void ShowRewards()
    {
        var n = 0;
        foreach (var (item, count) in order.Rewards)
        {
            // Same scheme as the goods, but with three places.
            if (++n > 3 || rewardsContent?.FindChild(n.ToString(CultureInfo.InvariantCulture)) is not { } place)
            {
                break;
            }

            place.SetActive(true);
            if (ImageOf(place.FindChild("Image")) is { } image && Item(item).Sprite is { } sprite)
            {
                image.Sprite = sprite;
            }

            place.FindChild("Image/Text")?.GetComponent<UiText>()?.Value = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void SetTerm(string term) => btn?.FindChild("Text")?.GetComponent<UiText>()?.Value = GameManagerLinks.Translate(term);

    private static void HidePlaces(GameObject? parent, int count)
    {
        for (var i = 1; i <= count; i++)
        {
            parent?.FindChild(i.ToString(CultureInfo.InvariantCulture))?.SetActive(false);
        }
    }

    /// <summary>
    /// Null nodes are skipped, so callers can pass pieces that were not found.
    /// </summary>
    private static void Show(bool shown, params GameObject?[] nodes)
    {
        foreach (var node in nodes)
        {
            node?.SetActive(shown);
        }
    }
}
