using System.Globalization;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.Tests.Ads;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.Tests.Progression.Adventure;
using FarmShop.Game.Tests.TvShop.Television;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Rewards;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.Television;

using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Boot;

/// <summary>
/// A session of play in the booted Release game, every step a tap: the diamonds the game reports gained and spent
/// account for the balance, the coins, stars and goods it showed coming in and going out for theirs, and the
/// warehouse's running total for the stock it holds.
/// </summary>
public sealed class PaymentLedgerTests : IDisposable
{
    private const int Truck = 25, Product = 1, RoyalDiamonds = 6, RoyalStars = 20, DiamondDay = 4;
    private const int HarvestedCrop = 3, CookedDish = 1, ClaimedTask = 2, BoughtShelf = 2;

    // the first snack is made of the first crop's harvest
    private const int SnackIngredient = 1003;
    private const string TaskRows = "Frame/Content/DailyTask/List/Viewport/Content/";

    // how long a stand-in advert takes to play, and a little to spare
    private const double AdvertTime = 3.5;

    // the customers paid at the counter
    private const int Bills = 4;

    // a decoration that raises the customers' tips
    private const int TipDecoration = 11;

    // the plainest crop, stocked until the warehouse is three quarters full
    private const int PlentifulCrop = 1;

    private readonly StandInAdverts adverts = new();
    private readonly BootScene scene = new(paint: true);

    public void Dispose()
    {
        scene.Dispose();
        adverts.Dispose();
    }

    private HeadlessHost Host => scene.Host;

    private static BasePanel Top => UIPanelManager.Instance.GetTopPanel()!;

    private int Reported(string name) => scene.Events.Events.Where(e => e.Name == name)
        .Sum(e => int.Parse(e.Parameters.First(p => p.Key == "Count").Value, CultureInfo.InvariantCulture));

    private BasePanel TapAndSettle(BasePanel panel, string path) => TapAndSettle(panel.GameObject.FindChild(path));

    private BasePanel TapAndSettle(Engine.Core.GameObject? target)
    {
        Host.TapAndSettle(target);
        return Top;
    }

    // the main panel's top right buttons, which a tap on the screen's middle folds away
    private static MainPanel WithTopRight()
    {
        if (MainPanel.Instance!.GameObject.FindChild("TopRight/Task") is { ActiveInHierarchy: false })
        {
            MainPanel.Instance.ShowHideMainUI();
        }

        return MainPanel.Instance;
    }

    private OrderFormPanel OpenBoard()
    {
        Host.TapAndSettle(OrderForm.Instance!.GameObject);
        return Assert.IsType<OrderFormPanel>(Top);
    }

    [Fact(DisplayName = "Over the older automatic checkout's compensation, orders delivered, finished with diamonds, claimed and refreshed, a snack made and collected, the daily reward, a shop box, a trip's rewards and a sale, the reported diamonds account for the balance, the coins, stars and goods for theirs and the warehouse for its stock.")]
    public void Every_diamond_is_reported_and_every_good_counted()
    {
        StockedBoot.Open(scene, () =>
        {
            // a save of the older permanent automatic checkout, whose compensation the game gives as it opens
            PlayerData.SetCommon(true, CommonDataType.AutobillForever);
            PlayerData.Star = 400;
            PlayerData.Diamond = 200;
            PlayerData.SetEquipmentLevel(OrderForm.ORDER_FORM_INDEX, 0);
            PlayerData.SetEquipmentLevel(Truck, 0);
            PlayerData.SetEquipmentLevel(ProductMachinePieces.SnacksIndex, 0);
            PlayerData.AddPublicItems(SnackIngredient, 10);
            PlayerData.CreateOrderForm(new PlayerData.OrderBean(2, true, OrderState.IDLE, new() { [Product] = 2 },
                new() { [PlayerData.StarItem] = RoyalStars, [PlayerData.DiamondItem] = RoyalDiamonds }, 0, 0, 0, ""));
            PlayerData.AddPublicItems(OrderGenerator.ProductItemBase + Product, 2);
            WonTrip.Save();

            // four daily rewards taken: today's is the fifth day's diamonds
            PlayerData.DailyRewardTimes = DiamondDay - 1;
        });
        var diamonds = (int)PlayerData.Diamond;
        var stars = (int)PlayerData.Star;
        var coins = (long)PlayerData.Money;

        // the compensation taken by closing its panel
        var makeUp = Assert.IsType<MakeUpPanel>(Top);
        var main = Assert.IsType<MainPanel>(TapAndSettle(makeUp, "Frame/Close"));
        Host.StepSeconds(ItemFly.AnimationTime + 0.5);
        Assert.Equal(diamonds + MakeUpPanel.Diamonds, (int)PlayerData.Diamond);
        var products = ItemInventory.GetItems(OrderGenerator.ProductItemBase + Product);
        var ingredients = ItemInventory.GetItems(SnackIngredient);
        var crops = (ItemInventory.GetItems(WonTrip.CropA), ItemInventory.GetItems(WonTrip.CropB));
        Host.TapAndSettle(main.GameObject.FindChild("Right"));
        Host.StepSeconds(1);

        // the royal order: delivered, finished with diamonds, claimed once the row has settled
        var royal = OpenBoard().orderRows[1];
        Host.TapAndSettle(royal.btn);
        OpenBoard();
        Host.TapAndSettle(royal.btn);
        Host.StepSeconds(1);
        Host.TapAndSettle(royal.btn);
        Host.StepSeconds(ItemFly.AnimationTime + 1);

        // the first order dropped, and its wait paid off with diamonds
        var first = royal.GetComponentInParent<OrderFormPanel>()!.orderRows[0];
        Host.TapAndSettle(first.refreshBtn);
        Host.StepSeconds(1.5);
        Host.TapAndSettle(first.diamondBtn);
        Assert.Equal(OrderState.IDLE, PlayerData.GetOrderForm(1).Status);
        Host.TapAndSettle(OrderFormPanel.Instance!.GameObject.FindChild("Frame/Close"));

        // a snack made in the workshop, its wait paid off with diamonds, collected by the page's collect button
        var machine = Assert.IsType<MakeProductPanel>(TapAndSettle(ProductManager.MachineOf(ProductEquipmentType.Snack)!.GameObject));
        Host.TapAndSettle(machine.Rows.Single(r => r.productIndex == Product).makeBtn);
        Host.StepSeconds(1);
        Host.TapAndSettle(machine.SpeedUpButton!.GameObject);
        Assert.True(Host.StepUntil(ProductManager.HasFinishedProduct, 600));
        TapAndSettle(machine, "Frame/Close");
        Host.TapAndSettle(MainPanel.Instance!.GameObject.FindChild("BottomArea/HarvestProduct"));
        Host.StepSeconds(ItemFly.AnimationTime + 1);

        // today's daily reward, tapped twice
        var daily = DailyRewardPanel.RewardTable(DiamondDay)[DiamondDay];
        Assert.Equal(PlayerData.DiamondItem, daily.Item);
        if (MainPanel.Instance!.GameObject.FindChild("TopRight/Daily") is { ActiveInHierarchy: false })
        {
            MainPanel.Instance.ShowHideMainUI();
        }

        Host.TapAndSettle(MainPanel.Instance.GameObject.FindChild("TopRight/Daily"));
        var board = Assert.IsType<DailyRewardPanel>(Top).GameObject.FindChild("Frame/Content0/" + (DiamondDay + 1) + "/Edge");
        Host.Tap(HeadlessHost.ScreenPointOf(board!));
        Host.Tap(HeadlessHost.ScreenPointOf(board!));
        Host.StepSeconds(ItemFly.AnimationTime + 0.5);
        Host.TapAndSettle(Top.GameObject.FindChild("Frame/Close"));

        // a silver box bought in the shop: its contents shown at once by a tap, and taken by the next
        Host.TapAndSettle(MainPanel.Instance.GameObject.FindChild("TopArea/Diamond/Add"));
        Host.TapAndSettle(Assert.IsType<ShopPanel>(Top).GameObject.FindChild("Frame/List/Viewport/Content/Boxes/BoxSilver"));
        var box = Assert.IsType<AutoBoxPanel>(Top);
        Host.TapAndSettle(box.GameObject.FindChild("Frame/Close"));
        Host.StepSeconds(1);
        Host.TapAndSettle(box.GameObject.FindChild("Frame/Close"));
        Host.StepSeconds(ItemFly.AnimationTime + 1);
        Assert.IsType<ShopPanel>(Top);
        Host.TapAndSettle(Top.GameObject.FindChild("Frame/Close"));

        // the trip left on the map: finished through the cat, its rewards taken on the farm
        Host.TapAndSettle(MainPanel.Instance!.GameObject.FindChild("BottomArea/GoFarm"));
        Host.StepSeconds(2.5);
        WonTrip.LookAtTheCat();
        WonTrip.FinishByTheCat(Host);
        Assert.True(Host.StepUntil(() => Top is AdventureRewardPanel, 600));
        Host.TapAndSettle(Top.GameObject.FindChild("Frame/OK"));
        Host.StepSeconds(ItemFly.AnimationTime + 1);

        // some of the first crop sold from the warehouse, tapped twice
        Host.TapAndSettle(MainPanel.Instance!.GameObject.FindChild(MainPanel.WareHousePath));
        var warehouse = Assert.IsType<WareHousePanel>(Top);
        Host.TapAndSettle(warehouse.itemObjectDictionary.Single(p => p.Key.ItemIndex == WonTrip.CropA).Value);
        var sale = Assert.IsType<ItemSalePanel>(Top);
        var (money, price) = ((long)PlayerData.Money, sale.unitPrice);
        var sell = HeadlessHost.ScreenPointOf(sale.GameObject.FindChild("Frame/Sale")!);
        Host.Tap(sell);
        Host.Tap(sell);
        Host.StepSeconds(ItemFly.AnimationTime + 1);
        var sold = scene.Events.Events.Where(e => e.Name == "仓库出售").Sum(e => int.Parse(e.Parameters.First(p => p.Key == "Count").Value, CultureInfo.InvariantCulture));
        Assert.InRange(sold, 1, WonTrip.CountA + crops.Item1);
        Assert.Equal(money + (sold * price), (long)PlayerData.Money);

        Assert.Equal(diamonds + Reported("获得钻石") - Reported("消耗钻石"), (int)PlayerData.Diamond);
        Assert.Contains(scene.Events.Events, e => e.Name == "消耗钻石" && e.Parameters.Any(p => p.Value == "商店购买宝箱"));
        Assert.Equal(MakeUpPanel.Diamonds + RoyalDiamonds + daily.Count, Reported("获得钻石"));
        var silver = TreasureBoxRewards.boxValues[TreasureBoxType.Silver];
        Assert.Equal(stars + RoyalStars + silver.star, (int)PlayerData.Star);
        Assert.Equal(coins + silver.money + WonTrip.Gold + (sold * price), (long)PlayerData.Money);
        Assert.Equal((products - 2 + 1, ingredients - GameData.ProductDic[Product].ItemCount[0]), (ItemInventory.GetItems(OrderGenerator.ProductItemBase + Product), ItemInventory.GetItems(SnackIngredient)));
        Assert.Contains(scene.Events.Events, e => e.Name == "消耗钻石" && e.Parameters.Any(p => p.Value == DiamondUsePositions.ProductSpeedUp));
        Assert.Equal((crops.Item1 + WonTrip.CountA - sold, crops.Item2 + WonTrip.CountB), (ItemInventory.GetItems(WonTrip.CropA), ItemInventory.GetItems(WonTrip.CropB)));
        Assert.Equal(PaymentLedger.WarehouseStock(), WarehouseManager.Instance!.currentCountTotal);
    }

    [Fact(DisplayName = "Over a day's task claimed, a shelf bought, bills paid at the counter and the tips taken from the jar, the television's money, the wheel spun once and ten times, the exchange and the shopping, dishes cooked from the warehouse's crops and a harvest, the reported diamonds account for the balance, the coins, stars and goods shown for theirs and the warehouse for its stock.")]
    public void Tasks_the_counter_the_television_cooking_and_the_harvest_are_reported_and_counted()
    {
        // the same customers, bills, dishes and prizes on every run: a bill gives diamonds, and the wheel pays coins
        RandomHelper.Source = new SystemRandomSource(new Random(1));
        var main = StockedBoot.Start(scene, () =>
        {
            PlayerData.Diamond = 100;
            PlayerData.Star = 30;
            PlayerData.Money = 2000;
            PlayerData.AddCropLevel(HarvestedCrop);
            PlayerData.AddCropNumber(HarvestedCrop, 1000);
            PlayerData.AddDishLevel(CookedDish);
            PlayerData.AddDishCount(CookedDish);
            PlayerData.AddPublicItems(ItemIndexRanges.CropBase + HarvestedCrop, 20);

            // the busy shop's dishes unlocked already, so that staging it buys none
            foreach (var dish in BusyShop.Dishes)
            {
                PlayerData.AddDishLevel(dish);
            }

            // the tip jar and a decoration that makes customers tip, bought, the jar emptied as the session starts
            foreach (var bought in (int[])[TipJar.EquipmentIndex, TipDecoration])
            {
                PlayerData.SetEquipmentLevel(bought, 0);
                PlayerData.SetEquipmentBought(bought, 0, true);
            }

            PlayerData.SetOfflineStartTime(TimeHelper.GetCurrentDateTime());

            // every kind of customer met already, so no first meeting's card stops the counter
            foreach (var customer in Enumerable.Range(1, 999))
            {
                PlayerData.AddCustomerCount(customer, 1);
            }
        });

        // the warehouse three quarters full of the plainest crop, so that the television's exchange comes on once the cooking took its crops
        var warehouse = WarehouseManager.Instance!;
        ItemInventory.AddItems(ItemData.GetCropItemIndex(PlentifulCrop), (warehouse.capacity * 3 / 4) - warehouse.currentCountTotal, true);
        Host.StepSeconds(StandInAdverts.PooledAfter);
        var diamonds = (int)PlayerData.Diamond;
        var ledger = new PaymentLedger();

        // the day's task of customers served, claimed by two quick taps
        PlayerData.DailyCustomer = 1000;
        var tasks = Assert.IsType<TaskPanel>(TapAndSettle(WithTopRight(), "TopRight/Task"));
        ledger.Add(PlayerData.MoneyItem, TaskManager.Instance!.dailyTasks[ClaimedTask].rewardMoney);
        var claim = HeadlessHost.ScreenPointOf(tasks.GameObject.FindChild(TaskRows + ClaimedTask + "/Bg/Button")!);
        Host.Tap(claim);
        Host.Tap(claim);
        Host.StepSeconds(ItemFly.AnimationTime + 1);
        Assert.IsType<MainPanel>(TapAndSettle(tasks, "Frame/Close"));

        // a shelf bought for the money its card shows, Buy tapped twice
        var equipment = Assert.IsType<EquipmentPanel>(TapAndSettle(main, "BottomLeft/Equipment"));
        var card = Assert.IsType<EquipmentDescriptionPanel>(TapAndSettle(equipment, EquipmentPanel.EquipmentList + "/Viewport/Content/" + BoughtShelf + "/GreenButton"));
        var price = PaymentLedger.Shown(card.GameObject.FindChild("Frame/Buy/Price"));
        ledger.Add(PlayerData.MoneyItem, -price);
        ledger.Add(PlayerData.StarItem, PaymentLedger.Shown(card.GameObject.FindChild("Frame/Stars/Gain/Star")));
        var buy = HeadlessHost.ScreenPointOf(card.buyBtn!);
        Host.Tap(buy);
        Host.Tap(buy);
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        Assert.Equal(0, PlayerData.GetEquipmentLevel(BoughtShelf));
        Assert.IsType<MainPanel>(Top);

        // five dishes cooked from the crops, each taking what its recipe asks at the dish's level
        var kitchen = DishManager.Instance!;
        var cooked = kitchen.cookingDishList.Count;
        var cooking = Assert.IsType<CookingPanel>(TapAndSettle(main, "BottomLeft/Cooking"));
        Host.TapAndSettle(cooking.dishList.Single(r => r.Index == CookedDish).MakeSeveralButton!.GameObject);
        cooked = kitchen.cookingDishList.Count - cooked;
        Assert.InRange(cooked, 1, 5);
        foreach (var (crop, need) in GameData.DishDic[CookedDish].MergeTable)
        {
            ledger.Add(ItemData.GetCropItemIndex(crop), -need * PlayerData.GetDishLevel(CookedDish) * cooked);
        }

        TapAndSettle(cooking, "Frame/Close");

        // the full plot harvested on the farm, all it held into the warehouse
        Host.TapAndSettle(MainPanel.Instance!.GameObject.FindChild("BottomArea/GoFarm"));
        Host.StepSeconds(2.5);
        var plot = CropManager.Instance!.cropDic[HarvestedCrop];
        var ripe = plot.mCurCount;
        Host.Tap(HeadlessHost.ScreenPointOf(MainPanel.Instance.GameObject.FindChild("BottomArea/Harvest")!));

        // read at once, before the emptied plot grows its next unit
        Assert.InRange(plot.mCurCount, 0, ripe - 1);
        ledger.Add(ItemData.GetCropItemIndex(HarvestedCrop), ripe - plot.mCurCount);
        Host.StepSeconds(ItemFly.AnimationTime + 1);

        Host.TapAndSettle(MainPanel.Instance.GameObject.FindChild("BottomArea/GoIndoor"));
        Host.StepSeconds(1);

        // a busy shop: the bills at the front of the line paid by taps on their bubbles, for the coins their price
        // toasts show and the stars and crops thrown out of the customer
        Assert.True(BusyShop.Stage());
        var customers = CustomerManager.Instance!;
        for (var bill = 0; bill < Bills; bill++)
        {
            Assert.True(Host.StepUntil(() => customers.waitingLine is [{ Emoji: CustomerEmoji.Bill, emojiObj.ActiveInHierarchy: true }, ..], 60 * 60));
            var shown = PaymentLedger.Toasts().ToHashSet();
            Host.Tap(HeadlessHost.ScreenPointOf(customers.waitingLine[0].emojiObj!));
            ledger.AddBill(PaymentLedger.Toasts().Except(shown));
            ledger.AddThrown();

            // the stars picked up before the next bill
            Host.StepSeconds(ItemFly.ThrowTime + 0.2);
        }

        // the tips the paid customers left in the jar, taken from its bubble for the amount its panel shows
        var jar = OfflineEquipment.Instance!;
        Assert.True(Host.StepUntil(() => PlayerData.CustomerTipsCount == Bills * jar.customerTipsIncome, 60 * 30), "the paid customers did not all tip");
        var tips = Assert.IsType<OfflineIncomePanel>(TapAndSettle(jar.tipsBubble));
        ledger.Add(PlayerData.MoneyItem, PaymentLedger.Shown(tips.GameObject.FindChild("Frame/Income/Money")));
        Host.TapAndSettle(tips.claimBtn!.GameObject);
        Host.StepSeconds(ItemFly.AnimationTime + 0.5);
        Assert.IsType<MainPanel>(Top);

        // the television's money channel, paid by an advert
        var money = Assert.IsType<TVGetMoneyPanel>(Watch(ChannelType.AddMoney));
        ledger.Add(PlayerData.MoneyItem, PaymentLedger.Shown(money.count!.GameObject));
        Host.TapAndSettle(money.GameObject.FindChild("Frame/OK"));
        Host.StepSeconds(AdvertTime + ItemFly.AnimationTime + 1);
        Assert.IsType<MainPanel>(Top);

        // one spin of the wheel, then ten, each time the prizes its result window shows collected
        var wheel = Assert.IsType<TVLotteryPanel>(Watch(ChannelType.Lottery));
        foreach (var spin in (string[])["Frame/Once", "Frame/TenTimes"])
        {
            Host.TapAndSettle(wheel.GameObject.FindChild(spin));
            var result = wheel.GameObject.FindChild("Result/Panel")!;
            List<ItemUI> Shown() => [.. result.FindChild("Content")!.GetComponentsInChildren<ItemUI>().Where(c => c.GameObject.ActiveInHierarchy)];
            Assert.True(Host.StepUntil(() => result.ActiveInHierarchy && Shown().Count == wheel.resultList.Count, 60 * 20), "the result window never showed every prize");
            ledger.AddPrizes(Shown());
            Host.TapAndSettle(result.FindChild("Get"));
            Host.StepSeconds(ItemFly.AnimationTime + 1);
        }

        Assert.IsType<MainPanel>(TapAndSettle(wheel, "Frame/Close"));

        // the exchange: the free trade, then the advert's, each for the counts its two sides show
        var exchange = Assert.IsType<TVExchangePanel>(Watch(ChannelType.Exchange));
        Trade(ledger, exchange, "Frame/Exchange");
        Host.StepSeconds(TVExchangePanel.AdOfferDelay + 0.5);
        Trade(ledger, exchange, "Frame/ExchangeAd");
        Host.StepSeconds(AdvertTime + ItemFly.AnimationTime + 1);
        Assert.IsType<MainPanel>(Top);

        // the shopping channel: the second goods bought for the diamonds its button shows, the first for an advert
        var shopping = Assert.IsType<TVShoppingPanel>(Watch(ChannelType.Shopping));
        var (goods, bought) = (shopping.goodsParams[0], shopping.goodsParams[1]);
        Assert.Equal(bought.Price, PaymentLedger.Shown(shopping.GameObject.FindChild("Frame/Goods1/Button/Text")));
        var fragments = GameData.CollectionDic.Keys.Sum(PlayerData.GetFragmentCount);
        Host.TapAndSettle(shopping.GameObject.FindChild("Frame/Goods1/Button"));
        Host.TapAndSettle(shopping.GameObject.FindChild("Frame/AdBuy"));
        Host.StepSeconds(AdvertTime + ItemFly.AnimationTime + 1);
        var collected = 0;
        foreach (var taken in (GoodsParam[])[goods, bought])
        {
            if (ItemData.GetItemType(taken.ItemIndex) == ItemType.Collection)
            {
                collected += taken.Count;
            }
            else
            {
                ledger.Add(taken.ItemIndex, taken.Count);
            }
        }

        Assert.Equal(fragments + collected, GameData.CollectionDic.Keys.Sum(PlayerData.GetFragmentCount));
        TapAndSettle(shopping, "Frame/Close");

        Assert.Equal(diamonds + Reported("获得钻石") - Reported("消耗钻石"), (int)PlayerData.Diamond);
        Assert.Contains(scene.Events.Events, e => e.Name == "获得钻石" && e.Parameters.Any(p => p.Value == "每日任务奖励"));
        Assert.Contains(scene.Events.Events, e => e.Name == "消耗钻石" && e.Parameters.Any(p => p.Value == "转转盘一次"));
        Assert.Contains(scene.Events.Events, e => e.Name == "消耗钻石" && e.Parameters.Any(p => p.Value == "转转盘十次"));
        Assert.Contains(scene.Events.Events, e => e.Name == "消耗钻石" && e.Parameters.Any(p => p.Value == DiamondUsePositions.TVShop));
        Assert.Contains(scene.Events.Events, e => e.Name == "获得钻石" && e.Parameters.Any(p => p.Value == DiamondGainPositions.CustomerGift));
        ledger.AssertBalanced();
        Assert.Equal(0, ItemInventory.PendingCount);
        Assert.Equal(PaymentLedger.WarehouseStock(), WarehouseManager.Instance!.currentCountTotal);
    }

    // the television tuned to the channel, as its timer would after a pause, and tapped where it stands
    private BasePanel Watch(ChannelType channel)
    {
        TelevisionScene.PutOn(Television.Instance!, channel);
        Host.StepSeconds(Television.ScaleInTime);
        return TapAndSettle(Television.Instance!.GameObject);
    }

    // one trade of the exchange: what its left side shows goes, what its right side shows comes
    private void Trade(PaymentLedger ledger, TVExchangePanel exchange, string button)
    {
        ledger.Add(ItemData.GetCropItemIndex(exchange.giveCrop), -PaymentLedger.Shown(exchange.GameObject.FindChild("Frame/Left/Count")));
        ledger.Add(ItemData.GetCropItemIndex(exchange.getCrop), PaymentLedger.Shown(exchange.GameObject.FindChild("Frame/Right/Count")));
        Host.TapAndSettle(exchange.GameObject.FindChild(button));
    }
}
