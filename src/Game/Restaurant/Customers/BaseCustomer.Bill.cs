using System.Globalization;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Effects;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Restaurant.Floor;

namespace FarmShop.Game.Restaurant.Customers;

public sealed partial class BaseCustomer
{
    /// <summary>The money item, its fly-icon bounds and the size of the price toasts.</summary>
    public const int MinCoinIcons = 3, MaxCoinIcons = 15, PriceToastSize = 60;

    /// <summary>The paid bills of this customer: 0 or 1, a bill is paid only once.</summary>
    public int paidBills;

    /// <summary>The coins one bill flies: trunc(clamp(total^0.4, 3, 15)).</summary>
    public static int CoinIcons(int total) => (int)Math.Clamp(MathF.Pow(Math.Max(total, 0), 0.4f), MinCoinIcons, MaxCoinIcons);

    /// <summary>
    /// The payment multiple: 2 while a fireworks show is on, times the bill's multiple when it is 2 or more.
    /// </summary>
    public static int PayMultiple(bool fireworks, int payMultiple) => (fireworks ? 2 : 1) * (payMultiple >= 2 ? payMultiple : 1);

    /// <summary>
    /// The price toasts of a bill: one per dish price, each with the multiple's suffix when it is above 1 ("X 3"
    /// after several dishes, "X3" after one).
    /// </summary>
    public static List<string> PriceToasts(IReadOnlyList<int> prices, bool several, int multiple)
    {
        var suffix = multiple > 1 ? (several ? "X " : "X") + multiple.ToString(CultureInfo.InvariantCulture) : "";
        return [.. prices.Select(p => "+" + p.ToString(CultureInfo.InvariantCulture) + suffix)];
    }

    // the bill as the customer reaches the front: its price or prices and at most one bonus
    private void MakeBill()
    {
        billInfo.dishPrice = CustomerDishes.GetDishPrice(dishIndex);
        if (lockDishes.Count > 1)
        {
            var many = emojiObj?.FindChild("Center1");
            many?.SetActive(true);
            SetPart("Center", null, null);
            billInfo.dishPrices = [];
            for (var i = 0; i < lockDishes.Count; i++)
            {
                var dish = lockDishes[i].Dish.DishIndex;
                if (i < 3 && many?.FindChild((i + 1).ToString(CultureInfo.InvariantCulture)) is { } icon)
                {
                    icon.SetActive(true);
                    icon.GetComponent<SpriteRenderer>()?.Sprite = ResourceLoader.GetDishSprite(dish);
                }

                billInfo.dishPrices.Add(CustomerDishes.GetDishPrice(dish));
            }
        }

        var random = RandomHelper.Source;
        if (random.Range(0, 100) < customerData.GoldMasterRate)
        {
            billInfo.payMultiple = customerData.GoldMasterTimes;
        }
        else if (random.Range(0, 100) < customerData.DiamondRate)
        {
            billInfo.diamondGift = customerData.DiamondNum;
        }
        else if (random.Range(0, 100) < customerData.GiveRate)
        {
            billInfo.giftCrop = customerData.GiveIndex;
        }

        // the tutorial's customer pays on the player's own tap on the bill it points at
        if (!(isGuide && PlayerData.GuideData.FirstEnterGame)
            && (PlayerData.GuideData.AutoBillForever || PlayerData.GuideData.AutobillDiamondForever || CustomerManager.Instance?.isAutoBilling == true))
        {
            AutoBill();
        }
    }

    // the tap on a bill: the customer is counted, the coins fly and the stars and gifts are thrown; the gains
    // go through the item inventory, which credits them when they land or when the game quits first
    private void Pay()
    {
        if (paidBills > 0)
        {
            Log.Warning($"BaseCustomer: customer {index} has paid already; the bill is not paid twice.");
            return;
        }

        paidBills++;
        if (PlayerData.GuideData.FirstEnterGame)
        {
            NewGuideManager.Instance?.OnClickEventExcute();
        }

        ShowCustomerCard();
        PlayerData.DailyCustomer += 1;
        PlayerData.TotalCustomer += 1;
        PlayerData.AddCustomerCount(index, 1);
        SceneServices.Find<IInfiniteTaskProgress>()?.UpdateInfiniteTaskData((int)InfiniteTaskType.Customer, index, 1);
        MainPanel.Instance?.judgeCatalogRedPoint(0);

        var multiple = PayMultiple(StoreManager.Instance?.state == StoreState.FireWorks, billInfo.payMultiple);
        var bubble = emojiObj?.Transform.Position ?? Transform.Position;
        var s = Camera2D.Main?.WorldToScreen(bubble) ?? new Vector2(bubble.X, bubble.Y);
        var p = Transform.Position;
        var several = billInfo.dishPrices is { Count: > 0 };
        IReadOnlyList<int> prices = several ? billInfo.dishPrices! : [billInfo.dishPrice];
        var total = multiple * prices.Sum();
        ItemInventory.AddItems(ItemData.MoneyIndex, total, CoinIcons(total), s, false);
        var money = ResourceLoader.GetMoneySprite(1);
        var toasts = PriceToasts(prices, several, multiple);
        for (var i = 0; i < toasts.Count; i++)
        {
            MessageTips.Toast(toasts[i], new Vector3(s.X + 100, s.Y + 60 + (50 * i), 0), PriceToastSize, money);
        }

        ThrowStars(p);
        if (billInfo.diamondGift > 0)
        {
            ItemFly.ThrowAnimation(ItemData.DiamondIndex, billInfo.diamondGift, p);
            EventReporter.ReportGetDiamond(DiamondGainPositions.CustomerGift, billInfo.diamondGift);
        }

        if (billInfo.giftCrop > 0)
        {
            var gift = billInfo.giftCrop;
            TimeHelper.Schedule(this, 0.1f, () => GiveCrop(gift, p));
        }

        GoTip();
        Vessa.Instance?.Say(Vessa.ThanksTerm);
        CustomerManager.Instance?.RemoveBillLine(this);
    }

    /// <summary>
    /// After paying: while the shop has a tip jar and tips are worth anything, the customer walks to the jar, tips on
    /// arrival and leaves <see cref="PauseTime"/> later; otherwise it leaves at once.
    /// </summary>
    public void GoTip()
    {
        if (SceneServices.Find<ICustomerTips>() is not { CustomerTipsIncome: > 0 } || Store is not { } store)
        {
            State = CustomerState.Leave;
            return;
        }

        // the tip is added on arrival, so a game quit on the way owes the jar nothing
        MoveTo(store.TipPosition, () =>
        {
            // the jar stands on the counter, to the right of the spot
            SetDirection(RoleDirection.Right);
            SceneServices.Find<ICustomerTips>()?.AddCustomerTips();
            TimeHelper.Schedule(this, PauseTime, () => State = CustomerState.Leave);
        });
    }

    private void ThrowStars(Vector3 p)
    {
        var dish = GameData.Global.Dish;
        var stars = 0;
        foreach (var reservation in lockDishes)
        {
            var rare = CustomerDishes.IsRare(reservation.Dish.DishIndex);
            var counts = rare ? dish.RareStarCount : dish.NormalStarCount;
            var i = RandomHelper.GetRandomId(rare ? dish.RareStarRate : dish.NormalStarRate);
            stars += i < counts.Count ? counts[i] : 0;
        }

        if (stars > 0)
        {
            ItemFly.ThrowAnimation(ItemData.StarIndex, stars, p);
        }
    }

    /// <summary>
    /// The crop a gift of <paramref name="giftCrop"/> gives: the crop itself, or for a random special crop one
    /// drawn among the rare crops the player's stars allow; 0 when there is none to draw.
    /// </summary>
    public static int DrawGiftCrop(int giftCrop)
    {
        if (giftCrop != BillInfo.RandomSpecialCrop)
        {
            return giftCrop;
        }

        var limit = GameData.Global.Common.StarInc * PlayerData.Star;
        var candidates = GameData.CropDic.Values.Where(c => c.RequireStar <= limit && c.RareValue > 0).Select(c => c.Index).ToList();
        if (candidates.Count == 0)
        {
            Log.Warning("BaseCustomer: no special crop is within the player's stars; the customer gives no crop.");
            return 0;
        }

        return candidates[RandomHelper.Source.Range(0, candidates.Count)];
    }

    private static void GiveCrop(int giftCrop, Vector3 p)
    {
        var crop = DrawGiftCrop(giftCrop);
        if (crop > 0)
        {
            ItemFly.ThrowAnimation(ItemData.GetCropItemIndex(crop), 1, p);
        }
    }

    private void ShowCustomerCard()
    {
        if (GameObject.Find("LocalADPanel") == null && PlayerData.GetCustomerCount(index) == 0 && !PlayerData.GuideData.FirstEnterGame
            && SceneServices.Find<IAdventureState>()?.IsStartAdventure != true)
        {
            // the card waits until nothing else is open over the main screen
            CustomerCardQueue.Current.Hold(index);
        }
    }
}
