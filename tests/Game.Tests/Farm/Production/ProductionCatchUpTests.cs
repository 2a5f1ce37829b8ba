/*
 * Checks how a machine's saved record is brought up to date when the machine is set up after time
 * away. The tests store a record in the player save first and then call `Machine()`, which loads
 * it, because a record stored afterwards would miss the catch-up. Loading settles what has
 * finished by the server clock, and the frames stepped afterwards start the next waiting product.
 * Assertions read both the live `equipRecord` and the saved copy, and rest times allow one second
 * for the clock moving between calls.
 */
using FarmShop.Engine.Logging;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Production;

namespace FarmShop.Game.Tests.Farm.Production;

public sealed class ProductionCatchUpTests
{
    private const ProductEquipmentType Snack = ProductEquipmentType.Snack;

    [Fact(DisplayName = "Loaded 25 min after closing: the current product and the first waiting one finish; the last starts afresh and needs a full 10 min.")]
    public void TwentyFiveMinutesLater()
    {
        using var world = new ProductionWorld();
        // The 27 minutes cover two 10-minute products, the current one and the first waiting one.
        // The 7 minutes left over are not credited to the third.
        ProductionWorld.Store(Snack, 1, ProductionWorld.Now - (27 * 60), 1, 1);

        var machine = world.Machine();
        Assert.Equal([1, 1], machine.equipRecord!.finishQueue);
        // Loading leaves the last product waiting in the save; the next frame moves it into
        // `curProductIndex` with a fresh start, hence close to 600 seconds of rest.
        Assert.Equal([1], ProductionWorld.Saved(Snack).waitQueue);

        world.Session.Host.StepFrames();
        Assert.Equal(1, machine.equipRecord.curProductIndex);
        Assert.Empty(machine.equipRecord.waitQueue);
        Assert.Equal(ProductEquipmentStatus.Making, machine.Status);
        Assert.InRange(machine.GetRestTime(), 599, 600);
    }

    [Fact(DisplayName = "Loaded 3 min after the start of a 10-min product: nothing finishes and it keeps its start, 7 min to go.")]
    public void ThreeMinutesLater()
    {
        using var world = new ProductionWorld();
        var start = ProductionWorld.Now - (3 * 60);
        ProductionWorld.Store(Snack, 1, start, 2);

        var machine = world.Machine();
        Assert.Empty(machine.equipRecord!.finishQueue);
        Assert.Equal([2], machine.equipRecord.waitQueue);
        // `Store` appends a fraction to the whole seconds, so matching up to the dot proves the
        // start was kept, not rewritten.
        Assert.StartsWith(start + ".", machine.equipRecord.startMakeTime, StringComparison.Ordinal);
        Assert.Equal(ProductEquipmentStatus.Making, machine.Status);
        // 600 seconds of making less the 180 already passed leaves 420.
        Assert.InRange(machine.GetRestTime(), 419, 420);
    }

    [Fact(DisplayName = "A server clock before the start finishes nothing, loses nothing, lengthens the rest and says so in the log.")]
    public void ClockWentBack()
    {
        using var world = new ProductionWorld();
        // Capturing starts before the machine is set up, because the warning is written during
        // loading.
        using var log = new LogCapture();
        ProductionWorld.Store(Snack, 1, ProductionWorld.Now + 600, 2, 1);

        var machine = world.Machine();
        Assert.Equal(1, machine.equipRecord!.curProductIndex);
        Assert.Equal([2, 1], machine.equipRecord.waitQueue);
        Assert.Empty(machine.equipRecord.finishQueue);
        // The start lies 600 seconds ahead, so the rest is the full 600 of making plus those 600.
        Assert.InRange(machine.GetRestTime(), 1199, 1200);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("before the start", StringComparison.Ordinal));

        world.Session.Host.StepSeconds(3);
        Assert.Empty(machine.equipRecord.finishQueue);
    }

    [Fact(DisplayName = "An unreadable start time leaves the record as it was, is reported as RestoreProductData and later counts as done.")]
    public void UnreadableStart()
    {
        using var world = new ProductionWorld();
        using var log = new LogCapture();
        ProductionWorld.StoreStart(Snack, 2, "12ab.5");

        var machine = world.Machine();
        Assert.Equal(2, ProductionWorld.Saved(Snack).curProductIndex);
        Assert.Equal("12ab.5", ProductionWorld.Saved(Snack).startMakeTime);
        var report = Assert.Single(world.Events.Events, e => e.Name == "异常错误");
        Assert.Equal("RestoreProductData", report["Type"]);
        Assert.Equal("12ab.5", report["Reason"]);
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("12ab.5", StringComparison.Ordinal));

        // The load itself finishes nothing; the product moves to `finishQueue` only once the
        // machine has been updated for a while.
        world.Session.Host.StepSeconds(1.5);
        Assert.Equal([2], machine.equipRecord!.finishQueue);
    }

    [Fact(DisplayName = "Making goes on while the game is closed: a product queued before quitting is finished at the next launch 11 min later.")]
    public void CaughtUpAfterRelaunch()
    {
        using var world = new ProductionWorld();
        // Product 1 costs five of crop 1003, so this stock pays for exactly one.
        PlayerData.AddPublicItems(1003, 5);
        var machine = world.Machine();
        machine.MakeProduct(1);
        world.Session.Host.StepFrames();
        Assert.Equal(1, ProductionWorld.Saved(Snack).curProductIndex);

        world.Session.Quit(world.Manager);
        // Only the wall clock jumps, by one minute more than the product needs, and no frames run
        // in between, so the finish must come from the load.
        world.Session.Host.SteppedClock.JumpWallClock(TimeSpan.FromMinutes(11));
        world.Session.Reopen();
        var again = world.Machine();

        Assert.Equal([1], again.equipRecord!.finishQueue);
        Assert.Equal(0, again.equipRecord.curProductIndex);
        Assert.Equal([1], ProductionWorld.Saved(Snack).finishQueue);
        Assert.Equal(ProductEquipmentStatus.Finished, again.Status);
    }
}
