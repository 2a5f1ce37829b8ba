/*
 * Checks the snack machine's times, prices, queues and harvests by calling ProductManager and the
 * machine directly, without the making panel. Each test creates a ProductionWorld first and then
 * sets PlayerData, which holds the money, levels and machine records. A starting queue is written
 * to the saved record before world.Machine() is called, so that the machine begins with it. After
 * that the tests step the host's clock and compare the machine's equipRecord, the saved record and
 * the warehouse stock.
 */
using FarmShop.Engine.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.TvShop.Rewards;

namespace FarmShop.Game.Tests.Farm.Production;

public sealed class ProductMachineTests
{
    private const ProductEquipmentType Snack = ProductEquipmentType.Snack;

    /// <summary>
    /// The level here counts from 0, the unshortened time. Product 1 takes 600 s, 20 % less (480)
    /// at level 1 and 40 % less (360) at level 2, which level 9 falls back to. Product 99 gives 0
    /// instead of an exception.
    /// </summary>
    [Theory(DisplayName = "The making time is the data's minutes shortened by the level's percentage; a level beyond the list uses the last.")]
    [InlineData(1, 0, 600)]
    [InlineData(1, 1, 480)]
    [InlineData(1, 2, 360)]
    [InlineData(1, 9, 360)]
    [InlineData(2, 0, 60)]
    [InlineData(99, 0, 0)]
    public void MakingTime(int product, int level, double seconds)
    {
        using var world = new ProductionWorld();
        Assert.Equal(seconds, ProductManager.GetProductMakingTime(product, level), 6);
    }

    [Fact(DisplayName = "A free product counts as level 1: it makes at the first level's time, and its upgrade costs the second price and reaches level 2.")]
    public void FreeProductLevel()
    {
        using var world = new ProductionWorld();
        PlayerData.Money = 5000;
        Assert.Equal(600, ProductManager.GetCurProductMakingTime(1), 6);

        // The second price is 3300, so 5000 leaves 1700. The player's level 2 matches level 1 of
        // GetProductMakingTime, hence 480 s.
        ProductManager.UpgradeProduct(1);
        Assert.Equal(1700, (int)PlayerData.Money);
        Assert.Equal(2, PlayerData.GetProductLevel(1));
        Assert.Equal(480, ProductManager.GetCurProductMakingTime(1), 6);
    }

    /// <summary>
    /// Started steps count in full: 181 s is two steps of 3 minutes, and 3901 s is 301 s past the
    /// hour, so 20 + 2. Zero or negative time costs nothing.
    /// </summary>
    [Theory(DisplayName = "A wait costs a diamond per 3 minutes in the first hour, then 20 plus one per 5 minutes.")]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    [InlineData(1, 1)]
    [InlineData(180, 1)]
    [InlineData(181, 2)]
    [InlineData(3600, 20)]
    [InlineData(3601, 21)]
    [InlineData(3900, 21)]
    [InlineData(3901, 22)]
    public void DiamondPrice(int seconds, int diamonds)
    {
        using var world = new ProductionWorld();
        Assert.Equal(diamonds, DiamondButton.GetDiamondCount(seconds));
    }

    [Fact(DisplayName = "Waiting, Making, Finished, Making, Finished, then Waiting once collected; ingredients leave the stock when queued.")]
    public void StateSequence()
    {
        using var world = new ProductionWorld();
        PlayerData.AddPublicItems(1003, 5);
        var machine = world.Machine();
        Assert.Equal(ProductEquipmentStatus.Waiting, machine.Status);
        var changes = 0;
        // The machine reports its changes through this callback, and counting the calls shows that
        // listeners hear of the whole sequence.
        machine.action = () => changes++;

        machine.MakeProduct(2);
        machine.MakeProduct(2);
        // Checked before any frame runs: 5 less one for each of the two products, so the stock is
        // taken on queueing and not when making starts.
        Assert.Equal(3, ItemInventory.GetItems(1003));
        world.Session.Host.StepFrames();
        Assert.Equal(ProductEquipmentStatus.Making, machine.Status);
        Assert.True(machine.IsShaking);
        // The frame moved the first product from the queue into making, so one of the two still
        // waits.
        Assert.Equal([2], ProductionWorld.Saved(Snack).waitQueue);

        world.Session.Host.StepUntil(() => machine.equipRecord!.finishQueue.Count == 1);
        world.Session.Host.StepFrames();
        // The second product is now being made. It takes at most 60 s, which lies within the first
        // 3-minute step.
        Assert.InRange(machine.GetSpeedDiamondCount(), 1, 1);
        world.Session.Host.StepUntil(() => machine.equipRecord!.finishQueue.Count == 2);
        world.Session.Host.StepFrames();
        Assert.Equal(ProductEquipmentStatus.Finished, machine.Status);
        Assert.False(machine.IsShaking);
        Assert.True(machine.IsAllProductMakeFinished());
        Assert.True(world.Products.isAllProductEquipmentMakeFinished());

        world.Products.HarvestAllProduct();
        // Collected products count in the stock after they have landed, so the flight needs this
        // time.
        world.Session.Host.StepSeconds(2);
        Assert.Equal(ProductEquipmentStatus.Waiting, machine.Status);
        Assert.Equal(2, ItemInventory.GetItems(ItemData.GetProductItemIndex(2)));
        Assert.Equal(2, PlayerData.TotalMakeSnacks);
        Assert.Equal(2, world.Recorder.Calls.Count(c => c == "endless 6 0 1"));
        // A lower bound, so additional notifications do not fail the test.
        Assert.True(changes >= 6);
    }

    [Fact(DisplayName = "During the product tutorial a product completes at the first check after it starts; a speed-up does the same later.")]
    public void TutorialAndSpeedUp()
    {
        using var world = new ProductionWorld(tutorialDone: false);
        var machine = world.Machine();
        machine.MakeProduct(1);
        // Just over a second, enough for one check of the machine.
        world.Session.Host.StepSeconds(1.05);
        Assert.Equal([1], machine.equipRecord!.finishQueue);

        // With the guide finished the next product takes its full 10 minutes, so it is still in
        // the making 2 seconds later.
        PlayerData.GuideData.FinishProductGuide = true;
        machine.MakeProduct(1);
        world.Session.Host.StepSeconds(2);
        Assert.Equal(1, machine.equipRecord.curProductIndex);
        // Sets a flag that the next check uses up: the product finishes then and isSpeedUp is
        // false again, so the following product is not sped up too.
        machine.SpeedUp();
        world.Session.Host.StepSeconds(1.05);
        Assert.Equal([1, 1], machine.equipRecord.finishQueue);
        Assert.False(machine.isSpeedUp);
    }

    [Fact(DisplayName = "Three finished products of two kinds show a bubble 1.25 wide with two icons, in order of first appearance.")]
    public void FinishBubble()
    {
        using var world = new ProductionWorld();
        var record = PlayerData.GetProductEquipment(Snack);
        record.finishQueue = [2, 1, 2];
        // Saved before world.Machine(), so the machine starts with finished products and shows the
        // bubble without making anything.
        PlayerData.UpdateProductEquipmentData(record);
        var machine = world.Machine();

        Assert.Equal([2, 1], machine.FinishedKinds());
        Assert.True(machine.qipao!.ActiveSelf);
        Assert.Equal(1.25f, machine.qipao.GetComponent<Engine.Graphics.SpriteRenderer>()!.Size.X, 4);
        // The bubble has five icon places, and those beyond the number of kinds stay hidden.
        Assert.Equal([true, true, false, false, false], machine.finishSlots.Select(s => s!.GameObject.ActiveSelf));
        Assert.Equal(ProductEquipmentStatus.Finished, machine.Status);
        Assert.False(machine.sleep_Z!.ActiveSelf);
    }

    [Fact(DisplayName = "Collecting all into a warehouse two places short takes two, leaves three on the machine and loses nothing once they land.")]
    public void NearlyFullWarehouse()
    {
        using var world = new ProductionWorld();
        var record = PlayerData.GetProductEquipment(Snack);
        record.finishQueue = [1, 1, 1, 1, 1];
        PlayerData.UpdateProductEquipmentData(record);
        var machine = world.Machine();
        // Two places below the 100 at which this warehouse is full.
        world.Warehouse.currentCountTotal = 98;

        world.Products.HarvestAllProduct();
        world.Session.Host.StepSeconds(0.5);
        // After half a second the two products have left both the machine's queue and the saved
        // one, though they may still be flying. Places taken by products in flight must count, or
        // a third would be sent.
        Assert.Equal(3, machine.equipRecord!.finishQueue.Count);
        Assert.Equal(3, ProductionWorld.Saved(Snack).finishQueue.Count);
        world.Session.Host.StepSeconds(2);
        Assert.Equal(2, ItemInventory.GetItems(ItemData.GetProductItemIndex(1)));
        Assert.Equal(100, world.Warehouse.currentCountTotal);
        Assert.Equal(3, machine.equipRecord.finishQueue.Count);
        Assert.Equal(2, PlayerData.TotalMakeSnacks);

        // the routine goes on waiting and takes the rest once places free up
        world.Warehouse.capacity = 200;
        world.Session.Host.StepSeconds(3);
        Assert.Empty(machine.equipRecord.finishQueue);
        Assert.Equal(5, ItemInventory.GetItems(ItemData.GetProductItemIndex(1)));
        Assert.Equal(ProductEquipmentStatus.Waiting, machine.Status);
    }

    [Fact(DisplayName = "A tap on a finished slot while the warehouse is full collects nothing and leaves the counters; a jam product with no jam machine does nothing.")]
    public void FullWarehouseSingleTap()
    {
        using var world = new ProductionWorld();
        var record = PlayerData.GetProductEquipment(Snack);
        record.finishQueue = [1];
        PlayerData.UpdateProductEquipmentData(record);
        var machine = world.Machine();
        world.Warehouse.currentCountTotal = 100;

        world.Products.HarvestSingleProduct(GameData.ProductDic[1], null);
        // Product 3 is made by the jam machine, which this world does not have, so the call must
        // return without touching the snack machine.
        world.Products.HarvestSingleProduct(GameData.ProductDic[3], null);
        world.Session.Host.StepSeconds(2);
        Assert.Equal([1], machine.equipRecord!.finishQueue);
        Assert.Equal(0, PlayerData.TotalMakeSnacks);
        Assert.Equal(0, ItemInventory.GetItems(ItemData.GetProductItemIndex(1)));
        Assert.DoesNotContain(world.Recorder.Calls, c => c.StartsWith("endless", StringComparison.Ordinal));
    }

    [Fact(DisplayName = "A queue upgrade takes the price of the new level and reports it as 升级酿造设备队列.")]
    public void QueueUpgrade()
    {
        using var world = new ProductionWorld();
        PlayerData.Diamond = 50;
        var machine = world.Machine();

        machine.UpgradeQueueLevel();
        Assert.Equal(1, ProductionWorld.Saved(Snack).QueueLevel);
        // Queue level 1 costs 20 diamonds, so 50 leaves 30, and the event carries the same amount
        // as text.
        Assert.Equal(30, (int)PlayerData.Diamond);
        var use = Assert.Single(world.Events.Events, e => e.Name == "消耗钻石");
        Assert.Equal("升级酿造设备队列", use["Position"]);
        Assert.Equal("20", use["Count"]);
    }
}
