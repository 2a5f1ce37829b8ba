using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.Tests.Data.Save;
using FarmShop.Game.TvShop.Shop;

namespace FarmShop.Game.Tests.Boot;

/// <summary>
/// The controls whose tap spends and gains, reached as the sweep reaches them: with the rows of one part of the
/// change refused by the save, as a full disk refuses them, the tap stores none of the rest either.
/// </summary>
public sealed partial class DoubleTapSweepTests
{
    [Theory(DisplayName = "A tap whose change the save cannot store whole stores none of it: the spend and the gain are one write.")]
    [InlineData(Control.ShopFreeBox, "StuffData")]
    [InlineData(Control.DishUnlock, "DishData")]
    [InlineData(Control.DishUpgrade, "StuffData")]
    [InlineData(Control.DishMake, "CookingDishData")]
    [InlineData(Control.ProductUnlock, "ProductData")]
    [InlineData(Control.ProductMake, "ProductEquipment")]
    [InlineData(Control.ProductMake, "ProductEquipment", "QueueSlot")]
    [InlineData(Control.WarehouseSale, "EquipmentData", "WarehouseUpgrade")]
    [InlineData(Control.DailyTaskClaim, "InfiniteTaskData", "ChallengeRefresh")]
    [InlineData(Control.OrderDelivery, "OrderFormData", "OrderRefresh")]
    public void A_change_that_cannot_be_stored_whole_stores_nothing(Control control, string refused, string? other = null)
    {
        Boot(control);
        var row = other is { } name ? OtherRow(name) : OneWriteRow(control);
        row.Prepare();
        var target = row.Reach();
        var before = row.Measure();

        using (FailingWrites.Of(refused))
        {
            // the tap's failure is logged by the interface, as any tap's
            Host.Tap(HeadlessHost.ScreenPointOf(target));
        }

        Host.StepSeconds(1);
        Assert.Equal(before, row.Measure());
    }

    // the sweep's row, measured where a split write would show: the free box's turn beside its contents, the queues
    // beside what they took, and the diamonds beside any other spend
    private SweepRow OneWriteRow(Control control)
    {
        var row = Row(control);
        Func<IEnumerable<long>> more = control switch
        {
            Control.ShopFreeBox => () => [PlayerData.FreeBoxCount, PlayerData.GetFreeShopBoxTime() >= ShopPanel.FreeBoxWait ? 1 : 0, .. BoxContents()],
            Control.DishMake => () => [PlayerData.GetCookingDishData().waitCookDishList.Count],
            Control.ProductMake => () => [Snacks().equipRecord!.waitQueue.Count, PlayerData.GetProductEquipment(ProductEquipmentType.Snack).waitQueue.Count],
            _ => () => [(long)PlayerData.Diamond],
        };
        return row with { Measure = () => [.. row.Measure(), .. more()] };
    }

    // the controls the double-tap sweep does not list, booted as the sweep boots the one given: the snack machine's
    // queue slot bought for diamonds, the warehouse's upgrade with its missing materials paid in diamonds, and the
    // challenge board drawn again for diamonds, and the order board's dropped order brought back at once for diamonds
    private SweepRow OtherRow(string name) => name switch
    {
        "OrderRefresh" => Row(Control.OrderDelivery) with
        {
            Reach = () =>
            {
                Tap(MainPanel.Instance!.GameObject.FindChild("Right"));
                Host.StepSeconds(MainPanel.PageSlideTime + 0.2);
                var row = Open<OrderFormPanel>(OrderForm.Instance!.GameObject).orderRows[0];
                Tap(row.refreshBtn);
                Assert.Equal(OrderState.REFRESH, PlayerData.GetOrderForm(1).Status);
                return row.diamondBtn!;
            },
            Measure = () => [(long)PlayerData.Diamond, (long)PlayerData.GetOrderForm(1).Status],
        },
        "QueueSlot" => new(
            () =>
            {
                OwnSnackMachine();
                PlayerData.Diamond = 5000;
            },
            () =>
            {
                Tap(Machine().addBtn);
                return Assert.IsType<ProductEquipUpgradePanel>(Top).GameObject.FindChild("Frame/Upgrade")!;
            },
            () => [(long)PlayerData.Diamond, Snacks().equipRecord!.QueueLevel, PlayerData.GetProductEquipment(ProductEquipmentType.Snack).QueueLevel],
            () => []),
        "ChallengeRefresh" => new(
            () =>
            {
                // the last guide's reward taken, so the challenge board's button shows
                PlayerData.GuideData.SetGuideStatus(PlayerData.GuideData.CurrentGuideIndex, 1);
                MainPanel.Instance!.ShowHideMainUI();
                PlayerData.Diamond = 5000;
            },
            () =>
            {
                var board = Open<InfiniteTaskPanel>(MainPanel.Instance!.GameObject.FindChild(MainPanel.InfiniteTaskPath));
                return Open<InfiniteTaskRefreshConfirmPanel>(board.adRefresh).GameObject.FindChild("Frame/Confirm")!;
            },
            () => [(long)PlayerData.Diamond],
            () => []),
        _ => new(
            () => PlayerData.Diamond = 5000,
            () =>
            {
                var list = Open<WareHousePanel>(MainPanel.Instance!.GameObject.FindChild(MainPanel.WareHousePath));
                var upgrade = Open<UpgradeWarehousePanel>(list.btn);
                Assert.InRange(upgrade.diamondCost, 1, 4999);
                return upgrade.btnUpgrade!.GameObject;
            },
            () => [(long)PlayerData.Diamond, PlayerData.GetEquipmentLevel(WarehouseManager.EquipmentIndex)],
            () => []),
    };

    private static BaseProductEquipment Snacks() => ProductManager.MachineOf(ProductEquipmentType.Snack)!;

    // every stock a box may hold, and the fragments
    private static IEnumerable<long> BoxContents() =>
        GameData.CropDic.Keys.Select(c => (long)PlayerData.GetPublicItems(ItemData.GetCropItemIndex(c)))
            .Append((long)PlayerData.Money)
            .Concat(GameData.CollectionDic.Keys.Select(c => (long)PlayerData.GetFragmentCount(c)));
}
