using System.Globalization;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.TvShop.Rewards;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.Television;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.Tests.Progression.Adventure;

using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Boot;

/// <summary>
/// A session of play in the booted Release game, every step a tap: the diamonds the game reports gained and spent
/// account for the balance, and the warehouse's running total for the stock it holds.
/// </summary>
public sealed class PaymentLedgerTests : IDisposable
{
    private const int Truck = 25, Product = 1, RoyalDiamonds = 6, RoyalStars = 20, DiamondDay = 4;
    private const int HarvestedCrop = 3, CookedDish = 1, ClaimedTask = 2, BoughtShelf = 2;
    // the first snack is made of the first crop's harvest
    private const int SnackIngredient = 1003;
    private const string TaskRows = "Frame/Content/DailyTask/List/Viewport/Content/";
    private readonly BootScene scene = new(paint: true);

    public void Dispose() => scene.Dispose();

    private HeadlessHost Host => scene.Host;

    private static BasePanel Top => UIPanelManager.Instance.GetTopPanel()!;

    private int Reported(string name) => scene.Events.Events.Where(e => e.Name == name)
        .Sum(e => int.Parse(e.Parameters.First(p => p.Key == "Count").Value, CultureInfo.InvariantCulture));

    // what the warehouse holds, counted afresh from the stock of every kind it keeps
    private static int WarehouseStock() =>
        GameData.CropDic.Keys.Sum(c => ItemInventory.GetItems(ItemData.GetCropItemIndex(c)))
        + WarehouseMaterials.Items.Sum(ItemInventory.GetItems)
        + GameData.DishDic.Keys.Sum(d => ItemInventory.GetItems(ItemData.GetSkillBookItemIndex(d, 1)) + ItemInventory.GetItems(ItemData.GetSkillBookItemIndex(d, 2)))
        + GameData.ProductDic.Keys.Sum(p => ItemInventory.GetItems(ItemData.GetProductItemIndex(p)));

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

    [Fact(DisplayName = "Over orders delivered, finished with diamonds, claimed and refreshed, the daily reward, a shop box, a trip's rewards and a sale, the reported diamonds account for the balance and the warehouse for its stock.")]
    public void Every_diamond_is_reported_and_every_good_counted()
    {
        var main = StockedBoot.Start(scene, () =>
        {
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
        Assert.Equal(RoyalDiamonds + daily.Count, Reported("获得钻石"));
        var silver = TreasureBoxRewards.boxValues[TreasureBoxType.Silver];
        Assert.Equal(stars + RoyalStars + silver.star, (int)PlayerData.Star);
        Assert.Equal(coins + silver.money + WonTrip.Gold + (sold * price), (long)PlayerData.Money);
        Assert.Equal((products - 2 + 1, ingredients - GameData.ProductDic[Product].ItemCount[0]), (ItemInventory.GetItems(OrderGenerator.ProductItemBase + Product), ItemInventory.GetItems(SnackIngredient)));
        Assert.Contains(scene.Events.Events, e => e.Name == "消耗钻石" && e.Parameters.Any(p => p.Value == DiamondUsePositions.ProductSpeedUp));
        Assert.Equal((crops.Item1 + WonTrip.CountA - sold, crops.Item2 + WonTrip.CountB), (ItemInventory.GetItems(WonTrip.CropA), ItemInventory.GetItems(WonTrip.CropB)));
        Assert.Equal(WarehouseStock(), WarehouseManager.Instance!.currentCountTotal);
    }

    [Fact(DisplayName = "Over a day's task claimed for its diamonds, a spin of the lottery wheel, a shelf bought for money, dishes cooked from the warehouse's crops and a harvest, the reported diamonds account for the balance and the warehouse for its stock.")]
    public void Tasks_the_wheel_cooking_and_the_harvest_are_reported_and_counted()
    {
        // the same customers, dishes and wheel prizes on every run
        RandomHelper.Source = new SystemRandomSource(new Random(7));
        var main = StockedBoot.Start(scene, () =>
        {
            PlayerData.Diamond = 50;
            PlayerData.Star = 30;
            PlayerData.Money = 2000;
            PlayerData.AddCropLevel(HarvestedCrop);
            PlayerData.AddCropNumber(HarvestedCrop, 1000);
            PlayerData.AddDishLevel(CookedDish);
            PlayerData.AddDishCount(CookedDish);
            PlayerData.AddPublicItems(ItemIndexRanges.CropBase + HarvestedCrop, 20);
        });
        var diamonds = (int)PlayerData.Diamond;
        var crops = ItemInventory.GetItems(ItemData.GetCropItemIndex(HarvestedCrop));

        // the day's task of customers served, claimed by two quick taps
        PlayerData.DailyCustomer = 1000;
        var tasks = Assert.IsType<TaskPanel>(TapAndSettle(WithTopRight(), "TopRight/Task"));
        var claim = HeadlessHost.ScreenPointOf(tasks.GameObject.FindChild(TaskRows + ClaimedTask + "/Bg/Button")!);
        Host.Tap(claim);
        Host.Tap(claim);
        Host.StepSeconds(ItemFly.AnimationTime + 1);
        Assert.IsType<MainPanel>(TapAndSettle(tasks, "Frame/Close"));

        // one spin of the wheel, its prize collected
        UIPanelManager.Instance.PushPanel(typeof(TVLotteryPanel));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        var wheel = Assert.IsType<TVLotteryPanel>(Top);
        Host.TapAndSettle(wheel.GameObject.FindChild("Frame/Once"));
        Host.StepSeconds(LotteryWheel.SpinSeconds(LotteryWheel.SpinAngle(9, 4)) + 1);
        Host.TapAndSettle(wheel.GameObject.FindChild("Result/Panel/Get"));
        Host.StepSeconds(ItemFly.AnimationTime + 1);
        Assert.IsType<MainPanel>(TapAndSettle(wheel, "Frame/Close"));

        // a shelf bought for the money its card shows, Buy tapped twice
        var equipment = Assert.IsType<EquipmentPanel>(TapAndSettle(main, "BottomLeft/Equipment"));
        var card = Assert.IsType<EquipmentDescriptionPanel>(TapAndSettle(equipment, EquipmentPanel.EquipmentList + "/Viewport/Content/" + BoughtShelf + "/GreenButton"));
        var price = int.Parse(card.GameObject.FindChild("Frame/Buy/Price")!.GetComponent<UiText>()!.Value, CultureInfo.InvariantCulture);
        var money = (long)PlayerData.Money;
        var buy = HeadlessHost.ScreenPointOf(card.buyBtn!);
        Host.Tap(buy);
        Host.Tap(buy);
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        Assert.Equal(money - price, (long)PlayerData.Money);
        Assert.Equal(0, PlayerData.GetEquipmentLevel(BoughtShelf));
        Assert.IsType<MainPanel>(Top);

        // five dishes cooked from the crops
        var cooking = Assert.IsType<CookingPanel>(TapAndSettle(main, "BottomLeft/Cooking"));
        Host.TapAndSettle(cooking.dishList.Single(r => r.Index == CookedDish).MakeSeveralButton!.GameObject);
        Assert.True(ItemInventory.GetItems(ItemData.GetCropItemIndex(HarvestedCrop)) < crops);
        TapAndSettle(cooking, "Frame/Close");

        // the full plot harvested on the farm
        Host.TapAndSettle(MainPanel.Instance!.GameObject.FindChild("BottomArea/GoFarm"));
        Host.StepSeconds(2.5);
        Host.TapAndSettle(MainPanel.Instance.GameObject.FindChild("BottomArea/Harvest"));
        Host.StepSeconds(ItemFly.AnimationTime + 1);
        Assert.True(PlayerData.GetCropNumber(HarvestedCrop) < 1000);

        Assert.Equal(diamonds + Reported("获得钻石") - Reported("消耗钻石"), (int)PlayerData.Diamond);
        Assert.Contains(scene.Events.Events, e => e.Name == "获得钻石" && e.Parameters.Any(p => p.Value == "每日任务奖励"));
        Assert.Contains(scene.Events.Events, e => e.Name == "消耗钻石" && e.Parameters.Any(p => p.Value == "转转盘一次"));
        Assert.Equal(WarehouseStock(), WarehouseManager.Instance!.currentCountTotal);
    }
}
