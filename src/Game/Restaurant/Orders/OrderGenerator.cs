using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Progression.Catalog;
using static FarmShop.Game.Data.Player.PlayerData;

namespace FarmShop.Game.Restaurant.Orders;

/// <summary>
/// Makes the order of a slot: the tutorial's first order, or a drawn one whose goods, value and reward grow with the
/// slot's number, and which now and then is royal (twice the scale, with diamonds and a fragment or materials).
/// Every draw comes from <see cref="RandomHelper.Source"/>.
/// </summary>
public static class OrderGenerator
{
    /// <summary>Where a product's item index starts.</summary>
    public const int ProductItemBase = 2200;

    /// <summary>Where a fragment's item index starts.</summary>
    public const int FragmentItemBase = 2400;

    /// <summary>The first material's item index.</summary>
    public const int MaterialItemBase = 501;

    /// <summary>The fewest diamonds of a royal order.</summary>
    public const int MinDiamonds = 5;

    /// <summary>The most diamonds of a royal order.</summary>
    public const int MaxDiamonds = 20;

    /// <summary>The most kinds of goods in one order.</summary>
    public const int MaxKinds = 4;

    /// <summary>Draws a collection that still lacks fragments, giving its index, or none when every collection is full.</summary>
    public static Func<int?> DrawFragment { get; set; } =
        () => FragmentEffectManager.Instance.GetRandFragmentData() is { Index: >= 0 } collection ? collection.Index : null;

    /// <summary>
    /// Makes and stores a new order for the slot. A failure is logged and reported, and <paramref name="current"/> is
    /// stored unchanged, so the slot keeps a sound order.
    /// </summary>
    public static OrderBean GenerateOrder(int slot, OrderBean current)
    {
        OrderBean order;
        try
        {
            order = Make(slot);
        }
        catch (Exception e)
        {
            Log.Error("CreateOrder Error, " + e.Message);
            EventReporter.ReportError("CreateOrder", e.ToString());
            order = current with { Index = slot };
        }

        CreateOrderForm(order);
        return order;
    }

    /// <summary>The order the tutorial asks for first: one product 1 for 10 stars.</summary>
    public static OrderBean GuideOrder() =>
        new(1, false, OrderState.IDLE, new() { [1] = 1 }, new() { [StarItem] = 10 }, 0, 0, 0, "");

    private static OrderBean Make(int slot)
    {
        if (slot == 1 && !GuideData.FinishProductGuide)
        {
            return GuideOrder();
        }

        var random = RandomHelper.Source;
        var royal = DrawRoyal();
        var scale = random.Range(1f, 1.8f) * slot * (royal ? 2 : 1);
        var candidates = GameData.ProductDic.Values.Where(p => At(p.UnlockStar, 0) <= Star).Select(p => p.Index).ToList();
        RandomHelper.GetDisorderArray(candidates);
        var kinds = Math.Min(random.Range(1, Math.Min((int)scale + 1, MaxKinds + 1)), candidates.Count);

        var products = new Dictionary<int, int>();
        var value = (int)(scale * GameData.Global.Workhouse.OederValue);
        for (var i = 0; i < kinds; i++)
        {
            products[candidates[i]] = 1;
            value -= Price(candidates[i]);
        }

        while (kinds > 0 && value >= 1)
        {
            var pick = candidates[random.Range(0, kinds)];
            products[pick] += 1;
            value -= Price(pick);
        }

        var worth = products.Sum(p => p.Value * Price(p.Key));
        var stars = products.Sum(p => p.Value * At(GameData.ProductDic[p.Key].Star, Math.Max(GetProductLevel(p.Key) - 1, 0)));
        var rewards = new Dictionary<int, int> { [StarItem] = stars };
        if (royal)
        {
            AddRoyalExtras(rewards, slot, worth);
        }

        var title = DisplayNameHelper.GetOrderTile(RandomHelper.GetRandomUnLockCustomerId(), LinkedTranslator.Instance);
        return new OrderBean(slot, royal, OrderState.IDLE, products, rewards, 0, 0, 0, title);
    }

    /// <summary>The diamonds of a royal order worth <paramref name="worth"/>: a fiftieth of it, kept within 5 to 20.</summary>
    public static int RoyalDiamonds(int worth) => Math.Clamp(worth / 50, MinDiamonds, MaxDiamonds);

    // the chance falls with the royal orders shown today; past the list's end none is royal
    private static bool DrawRoyal()
    {
        var rates = GameData.Global.Workhouse.RealRateList;
        var shown = DailyShowRoyalOrder;
        if (shown >= rates.Count || rates[shown] <= 0 || RandomHelper.Source.Range(0f, 1f) >= rates[shown])
        {
            return false;
        }

        DailyShowRoyalOrder = shown + 1;
        return true;
    }

    private static void AddRoyalExtras(Dictionary<int, int> rewards, int slot, int worth)
    {
        rewards[DiamondItem] = RoyalDiamonds(worth);
        if (RandomHelper.Source.Range(0f, 1f) < GameData.Global.Collection.TruckRate)
        {
            if (DrawFragment() is { } collection)
            {
                rewards[FragmentItemBase + collection] = 1;
                EventReporter.ReportGetFragment(collection, 1, FragmentOrigins.OrderBar);
            }

            return;
        }

        var material = MaterialItemBase + RandomHelper.GetRandomId(GameData.Global.Common.MaterialRate);
        rewards[material] = (slot + 1) / 2;
    }

    // the table promises a positive price; a broken one counts as 1 so that the filling always ends
    private static int Price(int product)
    {
        var price = GameData.ProductDic[product].RefPrice;
        if (price > 0)
        {
            return price;
        }

        Log.Warning($"OrderGenerator: product {product} has the price {price}; it counts as 1.");
        return 1;
    }

    private static int At(IReadOnlyList<int> list, int i) => i >= 0 && i < list.Count ? list[i] : 0;
}
