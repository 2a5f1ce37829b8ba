using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Ads;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.Tests.Ads;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.Tests.Progression.Adventure;
using FarmShop.Game.TvShop.Rewards;
using FarmShop.Game.TvShop.Shop;
using FarmShop.Game.TvShop.OfflineIncome;
using FarmShop.Game.TvShop.Television;
using TaskStatus = FarmShop.Game.Data.TaskStatus;

namespace FarmShop.Game.Tests.Boot;

/// <summary>
/// Every control that pays or charges, reached by the player's taps in the booted Release game past every guide,
/// with the server allowing adverts and one stand-in unit pooled: tapped twice in one frame, and twice two frames
/// apart, it pays or charges exactly once.
/// </summary>
public sealed partial class DoubleTapSweepTests : IDisposable
{
    /// <summary>The controls of the sweep.</summary>
    public enum Control
    {
        SpeedUpAllFree,
        PlotUnlock,
        PlotMadeUpByAdvert,
        EquipmentBuy,
        DailyReward,
        ShopFreeDiamonds,
        ShopCoins,
        ShopSilverBox,
        ShopFreeBox,
        WarehouseSale,
        SuperPack,
        DiamondBoxPack,
        EquipmentUpgrade,
        DailyTaskClaim,
        AchievementClaim,
        PlotFilledByDiamonds,
        DishUnlock,
        DishMake,
        DishUpgrade,
        ProductUnlock,
        ProductMake,
        ProductSpeedUp,
        OrderDelivery,
        OrderDiamondFinish,
        OrderClaim,
        TipJarTake,
        CatalogVisitReward,
        AdventureReward,
        AdventureGo,
        AdventureAdvertTrip,
        MoneyChannel,
        FireworksChannel,
        LotteryOnce,
        LotteryTenTimes,
        LotteryCollect,
        ExchangeFree,
        ExchangeAdvert,
        ShoppingAdvert,
        ShoppingFirstGoods,
        ShoppingSecondGoods,
        GuideReward,
        LastGuideReward,
    }

    private const int Plot = 5;
    private const int Shelf = 2;
    private const int FirstDish = 1;
    private const int NewDish = 2;
    private const int FirstProduct = 1;
    private const int OrderTruck = 25;

    // the first snack is made of the first crop's harvest
    private const int FirstProductIngredient = 1003;

    // the machines of the workshop take taps on their painted pictures
    private static readonly HashSet<Control> Painted =
        [Control.ProductUnlock, Control.ProductMake, Control.ProductSpeedUp, Control.OrderDelivery, Control.OrderDiamondFinish, Control.OrderClaim, Control.TipJarTake, Control.AdventureReward, Control.AdventureGo, Control.AdventureAdvertTrip];

    private readonly StandInAdverts adverts = new();
    private BootScene scene = null!;

    private void Boot(Control control)
    {
        scene = new BootScene(paint: Painted.Contains(control));
        // the special customers met already, so none stops the sweep with its first dialogue
        StockedBoot.Start(scene, () =>
        {
            StockedBoot.MeetSpecialCustomers();
            if (control == Control.AdventureReward)
            {
                WonTrip.Save();
            }

            StandOnGuide(control);
        });
        PlayerData.Star = 1000;
        Host.StepSeconds(StandInAdverts.PooledAfter);
        Assert.True(ADPool.Instance!.IsHaveAD());
    }

    public void Dispose()
    {
        randomScope?.Dispose();
        scene?.Dispose();
        adverts.Dispose();
    }

    private HeadlessHost Host => scene.Host;

    private static BasePanel Top => UIPanelManager.Instance.GetTopPanel()!;

    public static TheoryData<Control, int> Cases()
    {
        var cases = new TheoryData<Control, int>();
        foreach (var control in Enum.GetValues<Control>())
        {
            cases.Add(control, 0);
            cases.Add(control, 2);
        }

        return cases;
    }

    [Theory(DisplayName = "A control that pays or charges, tapped twice in one frame or two frames apart, pays or charges once.")]
    [MemberData(nameof(Cases))]
    public void A_double_tap_pays_or_charges_once(Control control, int framesApart)
    {
        Boot(control);
        var row = Row(control);
        row.Prepare();
        var target = row.Reach();
        var before = row.Measure();

        DoubleTap(target, framesApart);
        Host.StepSeconds(row.Settle);

        var after = row.Measure();
        Assert.Equal(row.Change(), after.Zip(before, (a, b) => a - b));
    }

    // the engine reports taps lifted within one frame as one click; two frames apart are two clicks
    private void DoubleTap(GameObject target, int framesApart)
    {
        Assert.True(target.ActiveInHierarchy, target.Name + " is hidden");
        var at = HeadlessHost.ScreenPointOf(target);
        if (framesApart == 0)
        {
            Host.Finger.TapBetweenFrames(at);
            Host.Finger.TapBetweenFrames(at);
            Host.StepFrames();
            return;
        }

        Host.Tap(at);
        Host.StepFrames(framesApart - 2);
        Host.Tap(at);
    }

    // a row: what the save holds before the player gets there, the taps that reach the control, what is measured, and
    // how it must change once the control paid or charged once (known once the control was reached)
    private sealed record SweepRow(Action Prepare, Func<GameObject> Reach, Func<long[]> Measure, Func<long[]> Change, double Settle = 2);

    private SweepRow Row(Control control) => control switch
    {
        Control.SpeedUpAllFree => new(
            () => PlayerData.SetFragmentCount(FragmentEffectManager.SpeedUpAllCollection, 20),
            () =>
            {
                GoFarm();
                return Open<ADSureWatchPanel>(MainPanel.Instance!.GameObject.FindChild("BottomArea/SpeedUp")).adButton!.GameObject;
            },
            () => [PlayerData.BuffDailyAllSpeedUp, PlayerData.AllSpeedUpADTimes, SpeedUpLengthsLeft()],
            () => [1, 1, 1]),
        Control.PlotUnlock => new(
            () => PlayerData.Money = GameData.CropDic[Plot].PriceList[0] * 3,
            () =>
            {
                GoFarm();
                return Open<CropDescriptionPanel>(CropManager.Instance!.cropDic[Plot].unlockObj).buyBtn!.GameObject;
            },
            () => [(long)PlayerData.Money, PlayerData.GetCropLevel(Plot), PlayerData.TotalUpgradeCrop],
            () => [-GameData.CropDic[Plot].PriceList[0], 1, 1]),
        Control.PlotMadeUpByAdvert => new(
            () => PlayerData.Money = GameData.CropDic[Plot].PriceList[0] - 100,
            () =>
            {
                GoFarm();
                var panel = Open<CropDescriptionPanel>(CropManager.Instance!.cropDic[Plot].unlockObj);
                Host.StepSeconds(CropDescriptionPanel.AdvertDelay + MakeUpButton.SlideTime);
                return panel.adButton!;
            },
            () => [(long)PlayerData.Money, PlayerData.GetCropLevel(Plot), PlayerData.TotalUpgradeCrop, AdvertsShown()],
            () => [-(GameData.CropDic[Plot].PriceList[0] - 100), 1, 1, 1],
            Settle: 5),
        Control.EquipmentBuy => EquipmentRow(0),
        Control.DailyReward => DailyRewardRow(),
        Control.ShopFreeDiamonds => new(
            () => { },
            () => Open<ShopPanel>(MainPanel.Instance!.GameObject.FindChild("TopArea/Diamond/Add")).freeBtn!.GameObject,
            () => [(long)PlayerData.Diamond, PlayerData.DailyDiamondCount, AdvertsShown()],
            () => [10, 1, 1],
            Settle: 3 + ItemFly.AnimationTime + 1),
        Control.ShopCoins => ShopCoinsRow(),
        Control.ShopSilverBox => ShopBoxRow("BoxSilver", ShopPanel.SilverBox),
        Control.ShopFreeBox => ShopBoxRow("BoxFree", ShopPanel.FreeBox),
        Control.WarehouseSale => WarehouseSaleRow(),
        // the packs are offered as the television's channel offers them, their hour on the main panel's button
        Control.SuperPack => new(
            () => MainPanel.Instance!.OpenOffer(OfferKind.Supertpack),
            () => Open<TVSupertpackPanel>(MainPanel.Instance!.GameObject.FindChild(MainPanel.OffersPath + nameof(OfferKind.Supertpack))).GameObject.FindChild("Frame/Offer")!,
            () => [(long)PlayerData.Diamond, MainPanel.Instance!.IsOfferShown(OfferKind.Supertpack) ? 1 : 0],
            () => [TVSupertpackPanel.Diamonds, -1],
            Settle: ItemFly.AnimationTime + 2),
        Control.DiamondBoxPack => new(
            () => MainPanel.Instance!.OpenOffer(OfferKind.DiamondBoxPack),
            () => Open<TVDiamondBoxPanel>(MainPanel.Instance!.GameObject.FindChild(MainPanel.OffersPath + nameof(OfferKind.DiamondBoxPack))).GameObject.FindChild("Frame/Offer")!,
            () => [BoxPanelsOpen(), MainPanel.Instance!.IsOfferShown(OfferKind.DiamondBoxPack) ? 1 : 0],
            () => [1, -1],
            Settle: 0.5),
        Control.EquipmentUpgrade => EquipmentRow(1, () =>
        {
            PlayerData.SetEquipmentLevel(Shelf, 0);
            PlayerData.SetEquipmentBought(Shelf, 0, true);
        }),
        Control.DailyTaskClaim => DailyTaskClaimRow(),
        Control.AchievementClaim => AchievementClaimRow(),
        Control.PlotFilledByDiamonds => PlotFilledByDiamondsRow(),
        Control.DishUnlock => new(
            () => PlayerData.Money = GameData.DishDic[NewDish].UnlockPrice[0] * 3,
            () => DishRow(NewDish).UnlockButton!.GameObject,
            () => [(long)PlayerData.Money, PlayerData.GetDishLevel(NewDish)],
            () => [-GameData.DishDic[NewDish].UnlockPrice[0], 1],
            Settle: UnlockDishPanel.ShowTime + 0.5),
        Control.DishMake => DishMakeRow(),
        Control.DishUpgrade => new(
            () =>
            {
                PlayerData.Money = GameData.DishDic[FirstDish].UnlockPrice[1] * 3;
                PlayerData.AddPublicItems(ItemData.GetSkillBookItemIndex(FirstDish, 1), 2);
            },
            () => Open<DishUpgradePanel>(DishRow(FirstDish).IconButton!.GameObject).UpgradeButton!.GameObject,
            () => [(long)PlayerData.Money, PlayerData.GetDishLevel(FirstDish), ItemInventory.GetItems(ItemData.GetSkillBookItemIndex(FirstDish, 1))],
            () => [-GameData.DishDic[FirstDish].UnlockPrice[1], 1, -1],
            Settle: 1),
        Control.ProductUnlock => ProductUnlockRow(),
        Control.ProductMake => new(
            OwnSnackMachine,
            () => Machine().Rows.Single(r => r.productIndex == FirstProduct).makeBtn!,
            () => [ItemInventory.GetItems(FirstProductIngredient)],
            () => [-GameData.ProductDic[FirstProduct].ItemCount[0]]),
        Control.ProductSpeedUp => ProductSpeedUpRow(),
        Control.OrderDelivery => OrderRow(OrderState.IDLE),
        Control.OrderDiamondFinish => OrderRow(OrderState.RECEIVE),
        Control.OrderClaim => OrderRow(OrderState.FINISH),
        Control.TipJarTake => TipJarRow(),
        Control.CatalogVisitReward => CatalogRow(),

        // the won trip the last run left on the map, finished through the cat: its reward panel's OK pays once
        Control.AdventureReward => new(
            () => { },
            () =>
            {
                GoFarm();
                Host.StepSeconds(2.5);
                WonTrip.LookAtTheCat();
                WonTrip.FinishByTheCat(Host);
                Assert.True(Host.StepUntil(() => Top is AdventureRewardPanel, 600));
                Host.StepSeconds(BasePanel.CloseDelay + 0.1);
                return Top.GameObject.FindChild("Frame/OK")!;
            },
            () => [(long)PlayerData.Money, ItemInventory.GetItems(WonTrip.CropA), ItemInventory.GetItems(WonTrip.CropB)],
            () => [WonTrip.Gold, WonTrip.CountA, WonTrip.CountB],
            Settle: ItemFly.AnimationTime + 2),
        Control.AdventureGo => AdventureGoRow(),
        Control.AdventureAdvertTrip => AdventureAdvertTripRow(),
        Control.MoneyChannel => MoneyChannelRow(),
        Control.FireworksChannel => FireworksChannelRow(),
        Control.LotteryOnce => LotteryDrawRow(ten: false),
        Control.LotteryTenTimes => LotteryDrawRow(ten: true),
        Control.LotteryCollect => LotteryCollectRow(),
        Control.ExchangeFree => ExchangeRow(advert: false),
        Control.ExchangeAdvert => ExchangeRow(advert: true),
        Control.ShoppingAdvert => ShoppingRow(0),
        Control.ShoppingFirstGoods => ShoppingRow(1),
        Control.ShoppingSecondGoods => ShoppingRow(2),
        Control.GuideReward => GuideRow(),
        Control.LastGuideReward => GuideRow(),
        _ => throw new ArgumentOutOfRangeException(nameof(control)),
    };

    // the first day's reward, whatever the table gives on it, counted where it lands
    private SweepRow DailyRewardRow()
    {
        (int Item, int Count) reward = default;
        return new(
            () => { },
            () =>
            {
                var panel = Open<DailyRewardPanel>(MainPanel.Instance!.GameObject.FindChild("TopRight/Daily"));
                reward = panel.rewardTable[0];
                return panel.GameObject.FindChild("Frame/Content0/1/Edge")!;
            },
            () => [PlayerData.DailyRewardTimes, ItemInventory.GetItems(reward.Item)],
            () => [1, reward.Count],
            Settle: ItemFly.AnimationTime + 2);
    }

    // the shelf bought at a level from the equipment list's detail, its price taken once
    private SweepRow EquipmentRow(int level, Action? owned = null) => new(
        () =>
        {
            owned?.Invoke();
            PlayerData.Money = GameData.EquipDic[Shelf].Price[level] * 3;
        },
        () =>
        {
            var list = Open<EquipmentPanel>(MainPanel.Instance!.GameObject.FindChild("BottomLeft/Equipment"));
            var path = EquipmentPanel.EquipmentList + "/Viewport/Content/" + Shelf + "/GreenButton";
            return Open<EquipmentDescriptionPanel>(list.GameObject.FindChild(path)).buyBtn!;
        },
        () => [(long)PlayerData.Money, PlayerData.GetEquipmentLevel(Shelf)],
        () => [-GameData.EquipDic[Shelf].Price[level], 1]);

    // the first task of the day past the one asking for all others, its target reached; its money and diamonds land once
    private SweepRow DailyTaskClaimRow()
    {
        var task = TaskManager.Instance!.dailyTasks.Values.First(t => t.index != 0);
        return new(
            () => TaskManager.Instance!.UpdateDailyTaskProgress(task.index, task.target),
            () =>
            {
                var panel = Open<TaskPanel>(MainPanel.Instance!.GameObject.FindChild("TopRight/Task"));
                return panel.dailyTaskContent!.GameObject.FindChild(task.index + "/Bg/Button")!;
            },
            () => [(long)PlayerData.Money, (long)PlayerData.Diamond, PlayerData.ReadTaskStatus(task.index) == TaskStatus.TaskFinished ? 1 : 0],
            () => [task.rewardMoney, task.rewardDiamond, 1],
            Settle: ItemFly.AnimationTime + 2);
    }

    // the equipment upgrades' achievement with its counter at its first level's target only: that level is paid once
    private SweepRow AchievementClaimRow()
    {
        const int id = 9;
        var achievement = AchievementManager.Instance!.achievements[id];
        var diamonds = achievement.config.RewardDiamond;
        var money = diamonds > 0 ? 0 : achievement.config.MoneyReward;
        return new(
            () =>
            {
                PlayerData.TotalUpgradeEquipment = achievement.target;
                AchievementManager.Instance!.UpdateAchievementProgress(id, achievement.target);
            },
            () =>
            {
                var panel = Open<TaskPanel>(MainPanel.Instance!.GameObject.FindChild("TopRight/Task"));
                Tap(panel.GameObject.FindChild("Frame/Tab/Content/Achievement"));
                return panel.achievementContent!.GameObject.FindChild(id + "/Bg/Button")!;
            },
            () => [(long)PlayerData.Money, (long)PlayerData.Diamond, (long)PlayerData.ReadAchievementLevel(id)],
            () => [money, diamonds, 1],
            Settle: ItemFly.AnimationTime + 2);
    }

    // a plot bought through its marker grows; filled at once from its info panel, its price in diamonds is taken once
    private SweepRow PlotFilledByDiamondsRow()
    {
        var (price, missing) = (0, 0);
        static BaseCrop Growing() => CropManager.Instance!.cropDic[Plot];
        return new(
            () => (PlayerData.Money, PlayerData.Diamond) = (GameData.CropDic[Plot].PriceList[0], 5000),
            () =>
            {
                GoFarm();
                Tap(Open<CropDescriptionPanel>(Growing().unlockObj).buyBtn!.GameObject);
                Host.StepSeconds(2);
                var confirm = Open<UseDiamondPanel>(Open<CropInfoPanel>(Growing().GameObject).GameObject.FindChild("Frame/Diamond"));
                (price, missing) = (confirm.diamondPrice, Growing().mCapacity - Growing().mCurCount);
                Assert.InRange(price, 1, 4999);
                return confirm.SureButton!.GameObject;
            },
            () => [(long)PlayerData.Diamond, Growing().mCurCount],
            () => [-price, missing]);
    }

    // the first dish, with crops for many of its portions: the slider's count is cooked once and its crops taken once
    private SweepRow DishMakeRow()
    {
        var (made, crops) = (0, new List<(int Item, int Need)>());
        return new(
            () =>
            {
                foreach (var (crop, need) in GameData.DishDic[FirstDish].MergeTable)
                {
                    ItemInventory.AddItems(ItemData.GetCropItemIndex(crop), need * 50, true);
                }
            },
            () =>
            {
                var row = DishRow(FirstDish);
                made = (int)row.Progress!.Value;
                crops = [.. GameData.DishDic[FirstDish].MergeTable.Select(e => (ItemData.GetCropItemIndex(e.Key), e.Value * PlayerData.GetDishLevel(FirstDish)))];
                return row.MakeOneButton!.GameObject;
            },
            () => [DishManager.Instance!.cookingDishList.Count, .. crops.Select(c => (long)ItemInventory.GetItems(c.Item))],
            () => [made, .. crops.Select(c => (long)(-c.Need * made))]);
    }

    // the kitchen's row of a dish; the first dish is unlocked by its row's button where the save has it locked
    private DishItem DishRow(int dish)
    {
        var panel = Open<CookingPanel>(MainPanel.Instance!.GameObject.FindChild("BottomLeft/Cooking"));
        var row = panel.dishList.Single(r => r.Index == dish);
        if (dish == FirstDish && PlayerData.GetDishLevel(dish) == 0)
        {
            Tap(row.UnlockButton!.GameObject);
            Host.StepSeconds(UnlockDishPanel.ShowTime + 0.5);
            Assert.IsType<CookingPanel>(Top);
        }

        return row;
    }

    // a product of the snack machine still locked, unlocked from its row's panel for its price
    private SweepRow ProductUnlockRow()
    {
        var (product, price) = (0, 0);
        return new(
            () =>
            {
                OwnSnackMachine();
                PlayerData.Money = 1_000_000;
            },
            () =>
            {
                var row = Machine().Rows.First(r => r.unlockBtn!.ActiveSelf);
                product = row.productIndex;
                price = GameData.ProductDic[product].UnlockPrice[0];
                return Open<ProductUnlockPanel>(row.unlockBtn).unlockBtn!;
            },
            () => [(long)PlayerData.Money, PlayerData.GetProductLevel(product)],
            () => [-price, 1]);
    }

    // the first snack started by its row's make; the machine's speed-up finishes it for its price in diamonds once
    private SweepRow ProductSpeedUpRow()
    {
        var price = 0;
        return new(
            () =>
            {
                OwnSnackMachine();
                PlayerData.Diamond = 5000;
            },
            () =>
            {
                var panel = Machine();
                Tap(panel.Rows.Single(r => r.productIndex == FirstProduct).makeBtn);
                Host.StepSeconds(1);
                price = ProductManager.MachineOf(ProductEquipmentType.Snack)!.GetSpeedDiamondCount();
                Assert.InRange(price, 1, 4999);
                return panel.SpeedUpButton!.GameObject;
            },
            () => [(long)PlayerData.Diamond],
            () => [-price]);
    }

    // the snack machine bought, with ingredients for many of the first snack
    private static void OwnSnackMachine()
    {
        PlayerData.Money = 1_000_000;
        Assert.True(EquipmentManager.Instance!.UpgradeEquipment(ProductMachinePieces.SnacksIndex, 0));
        PlayerData.AddPublicItems(FirstProductIngredient, GameData.ProductDic[FirstProduct].ItemCount[0] * 10);
    }

    // the workshop's page, and the snack machine's panel opened by a tap on it
    private MakeProductPanel Machine()
    {
        Tap(MainPanel.Instance!.GameObject.FindChild("Right"));
        Host.StepSeconds(MainPanel.PageSlideTime + 0.2);
        return Open<MakeProductPanel>(ProductManager.MachineOf(ProductEquipmentType.Snack)!.GameObject);
    }

    // the board's first order, its goods in the warehouse, its button tapped where the order stands in the given state:
    // the delivery takes the goods once, the diamond finish its price once, the claim pays the rewards once
    private SweepRow OrderRow(OrderState at)
    {
        var (items, change) = (new List<int>(), new List<long>());
        return new(
            () =>
            {
                (PlayerData.Money, PlayerData.Diamond) = (1_000_000, 100);
                Assert.True(EquipmentManager.Instance!.UpgradeEquipment(OrderForm.ORDER_FORM_INDEX, 0));
                Assert.True(EquipmentManager.Instance.UpgradeEquipment(OrderTruck, 0));
                foreach (var (product, count) in PlayerData.GetOrderForm(1).Products)
                {
                    PlayerData.AddPublicItems(OrderGenerator.ProductItemBase + product, count);
                }
            },
            () =>
            {
                Tap(MainPanel.Instance!.GameObject.FindChild("Right"));
                Host.StepSeconds(MainPanel.PageSlideTime + 0.2);
                var row = Open<OrderFormPanel>(OrderForm.Instance!.GameObject).orderRows[0];
                var order = PlayerData.GetOrderForm(1);
                if (at != OrderState.IDLE)
                {
                    Tap(row.btn);
                    Host.StepSeconds(5);
                    Open<OrderFormPanel>(OrderForm.Instance!.GameObject);
                }

                if (at == OrderState.FINISH)
                {
                    Tap(row.btn);
                    Host.StepSeconds(2);
                    Open<OrderFormPanel>(OrderForm.Instance!.GameObject);
                }

                Assert.Equal(at, PlayerData.GetOrderForm(1).Status);
                var (counts, sign) = at switch
                {
                    OrderState.IDLE => (order.Products.ToDictionary(p => OrderGenerator.ProductItemBase + p.Key, p => p.Value), -1),
                    OrderState.RECEIVE => (new Dictionary<int, int> { [PlayerData.DiamondItem] = row.diamondPrice }, -1),
                    _ => (order.Rewards, 1),
                };
                (items, change) = ([.. counts.Keys], [.. counts.Values.Select(c => (long)c * sign)]);
                Assert.NotEmpty(items);
                return row.btn!;
            },
            () => [.. items.Select(i => (long)OrderItemCount(i))],
            () => [.. change],
            Settle: ItemFly.AnimationTime + 2);
    }

    // an order may reward a catalogue fragment, which is counted with the fragments, not in the warehouse
    private static int OrderItemCount(int item) =>
        item is >= OrderGenerator.FragmentItemBase and < OrderGenerator.FragmentItemBase + 100
            ? PlayerData.GetFragmentCount(item - OrderGenerator.FragmentItemBase)
            : ItemInventory.GetItems(item);

    // the tip jar bought, with customers' tips in it when the game comes back to the front: its coins are taken once
    private SweepRow TipJarRow()
    {
        var amount = 0;
        return new(
            () =>
            {
                PlayerData.Money = 1_000_000;
                Assert.True(EquipmentManager.Instance!.UpgradeEquipment(TipJar.EquipmentIndex, 0));
                PlayerData.CustomerTipsCount = 100;
                Host.Focus(false);
                Host.Focus(true);
            },
            () =>
            {
                var panel = Open<OfflineIncomePanel>(OfflineEquipment.Instance!.tipsBubble);
                amount = panel.amount;
                Assert.InRange(amount, 1, 1_000_000);
                return panel.claimBtn!.GameObject;
            },
            () => [(long)PlayerData.Money, PlayerData.DailyGetTipCount],
            () => [amount, 1],
            Settle: ItemFly.AnimationTime + 2);
    }

    // the catalogue's first customer, visited as often as its first reward asks: that reward is paid once
    private SweepRow CatalogRow()
    {
        var customer = GameData.CustomerDic.Values.First(c => c.Index < 901 && c.GiftRequire.Count > 0);
        var (item, count) = (customer.GiftIndex[0], customer.GiftCount[0]);
        return new(
            () => PlayerData.AddCustomerCount(customer.Index, customer.GiftRequire[0] - PlayerData.GetCustomerCount(customer.Index)),
            () =>
            {
                var catalog = Open<CatalogPanel>(MainPanel.Instance!.GameObject.FindChild(MainPanel.CatalogPath));
                var card = Open<CatalogDesPanel>(catalog.customerCells[customer.Index]);
                return card.rewardRows[0].Find("btnGet")!.GameObject;
            },
            () => [ItemInventory.GetItems(item), PlayerData.IsGiftGot(0, customer.Index) ? 1 : 0],
            () => [count, 1],
            Settle: ItemFly.AnimationTime + 2);
    }

    // the first coin offer of the shop, paid in diamonds, its coins credited as they land
    private SweepRow ShopCoinsRow()
    {
        var (cost, amount) = (0, 0);
        return new(
            () => PlayerData.Diamond = 5000,
            () =>
            {
                var shop = OpenShop();
                (cost, amount) = (shop.coinCosts[0], shop.coinAmounts[0]);
                return shop.GameObject.FindChild(ShopList + "Coins/Coin0/GreenButton")!;
            },
            () => [(long)PlayerData.Diamond, (long)PlayerData.Money],
            () => [-cost, amount],
            Settle: ItemFly.AnimationTime + 2);
    }

    // a box of the shop: its diamonds are taken and the free box's count moves once, and one box panel opens
    private SweepRow ShopBoxRow(string name, int kind) => new(
        () =>
        {
            PlayerData.Diamond = 5000;

            // the free box is ready a whole wait after the last one was taken
            PlayerData.SetFreeShopBoxTime();
            Host.SteppedClock.JumpWallClock(TimeSpan.FromSeconds(ShopPanel.FreeBoxWait + 1));
        },
        () => OpenShop().GameObject.FindChild(ShopList + "Boxes/" + name)!,
        () => [(long)PlayerData.Diamond, PlayerData.FreeBoxCount, BoxPanelsOpen()],
        () => [-ShopPanel.BoxPrice(kind), kind == ShopPanel.FreeBox ? 1 : 0, 1],
        Settle: 0.5);

    // a crop from the warehouse's list, as many as its slider offers; the coins are credited as they land
    private SweepRow WarehouseSaleRow()
    {
        var crop = ItemData.GetCropItemIndex(2);
        var (sold, price) = (0, 0);
        return new(
            () => ItemInventory.AddItems(crop, 6, true),
            () =>
            {
                var list = Open<WareHousePanel>(MainPanel.Instance!.GameObject.FindChild(MainPanel.WareHousePath));
                var sale = Open<ItemSalePanel>(list.itemObjectDictionary.Single(p => p.Key.ItemIndex == crop).Value);
                (sold, price) = ((int)sale.slider!.Value, sale.unitPrice);
                return sale.saleBtn!.GameObject;
            },
            () => [ItemInventory.GetItems(crop), (long)PlayerData.Money],
            () => [-sold, sold * price],
            Settle: ItemFly.AnimationTime + 2);
    }

    private const string ShopList = "Frame/List/Viewport/Content/";

    private ShopPanel OpenShop() => Open<ShopPanel>(MainPanel.Instance!.GameObject.FindChild("TopArea/Diamond/Add"));

    private static long BoxPanelsOpen() => UIPanelManager.Instance.Stack.Count(p => p is AutoBoxPanel);

    private long AdvertsShown() => adverts.Network.Requests.Count(r => r.WasShown);

    // how many whole lengths of the speed-up of all crops are left: one bought once leaves less than one
    private static long SpeedUpLengthsLeft()
    {
        var text = CropManager.Instance!.CountdownText;
        if (text.Length == 0)
        {
            return 0;
        }

        var seconds = int.Parse(text.TrimEnd('s'), System.Globalization.CultureInfo.InvariantCulture);
        return (long)Math.Ceiling(seconds / (double)GameData.Global.Farm.FastDuration);
    }

    private void GoFarm()
    {
        Tap(MainPanel.Instance!.GameObject.FindChild("BottomArea/GoFarm"));
        Host.StepSeconds(1.2);
        Assert.Equal(MainPanel.FarmScene, MainPanel.Instance.currentScene);
    }

    private T Open<T>(GameObject? opener)
        where T : BasePanel
    {
        Tap(opener);
        return Assert.IsType<T>(Top);
    }

    private void Tap(GameObject? target)
    {
        Assert.NotNull(target);
        Assert.True(target.ActiveInHierarchy, target.Name + " is hidden");
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
    }
}
