using FarmShop.Engine.Hosting;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Tests.Farm.Production;
using FarmShop.Game.TvShop.Rewards;

namespace FarmShop.Game.Tests.TvShop.Rewards;

/// <summary>The diamond button pressed by taps on the making panel's speed-up and on the product speed-up confirmation.</summary>
public sealed class DiamondButtonTests : IDisposable
{
    private const int Crop = 1003;
    private readonly ProductPanelWorld world = new();

    public void Dispose() => world.Dispose();

    private int SpeedUpReports => world.World.Events.Events.Count(e => e.Parameters.Any(p => p.Value == "产品制作加速"));

    private MakeProductPanel Making(out BaseProductEquipment machine)
    {
        var panel = world.OpenByMachineTap(out machine);
        ProductPanelWorld.Stock(Crop, 5);
        world.Tap(panel.Rows.Single(r => r.productIndex == 1).makeBtn!);
        world.Host.StepSeconds(1.1);
        return panel;
    }

    [Fact(DisplayName = "Two presses before the machine's check charge the speed-up once; the owner hears of it on a later frame than the press.")]
    public void Two_presses_charge_once_and_the_owner_hears_a_frame_later()
    {
        var panel = Making(out var machine);
        var button = panel.SpeedUpButton!;
        var point = HeadlessHost.ScreenPointOf(panel.speedUpBtn!);
        PlayerData.Diamond = 20;

        // frame by frame through the tap: the charge lands on one frame, the owner's report on a later one
        long? charged = null, reported = null;
        void Step()
        {
            world.Host.StepFrames();
            charged ??= PlayerData.Diamond < 20 ? Engine.Timing.Time.FrameCount : null;
            reported ??= SpeedUpReports > 0 ? Engine.Timing.Time.FrameCount : null;
        }

        machine.checkTimer = 0; // the machine's check, which hides the button, stays clear of these frames
        world.Host.Finger.Press(point);
        Step();
        world.Host.Finger.Release(point);
        Step();
        Step();
        Assert.Equal(16, (int)PlayerData.Diamond);
        Assert.True(reported > charged, $"charged on frame {charged}, reported on frame {reported}");

        Assert.False(button.OnBtnClick()); // a second press before the check: the machine has it already
        world.Host.StepSeconds(1.1);

        Assert.Equal(16, (int)PlayerData.Diamond);
        Assert.Equal([1], machine.equipRecord!.finishQueue);
        Assert.Equal(1, SpeedUpReports);
    }

    [Fact(DisplayName = "The price is found again at the press: a product finished meanwhile costs nothing; too few diamonds toast above the button and change nothing.")]
    public void The_price_is_found_at_the_press_and_a_shortage_only_toasts()
    {
        var panel = Making(out var machine);
        var button = panel.SpeedUpButton!;
        PlayerData.Diamond = 3;

        world.Tap(panel.speedUpBtn!);
        Assert.Contains(world.Toasts, t => t.StartsWith("toast " + DiamondButton.DiamondShortage, StringComparison.Ordinal));
        Assert.Equal(3, (int)PlayerData.Diamond);
        Assert.False(machine.isSpeedUp);

        // the shown price is stale, but the press asks the machine: nothing left in making, nothing charged
        PlayerData.Diamond = 10;
        machine.ProductMakeCompleted(1);
        button.ShowPrice(4);
        Assert.False(button.OnBtnClick());
        Assert.Equal(0, button.price);
        Assert.Equal(10, (int)PlayerData.Diamond);
    }

    [Fact(DisplayName = "The product confirmation charges only when its speed-up ran, once, and closes on the next frame.")]
    public void The_confirmation_charges_once_and_closes()
    {
        var runs = 0;
        PlayerData.Diamond = 10;
        world.Panels.PushPanel<ProductSpeedUpPanel>(1, 4, (Action)(() => runs++));
        world.Host.StepSeconds(0.6);
        var confirm = Assert.IsType<ProductSpeedUpPanel>(world.Panels.GetTopPanel());

        world.Tap("Frame/Diamond");
        Assert.Equal((1, 6), (runs, (int)PlayerData.Diamond));
        Assert.NotSame(confirm, world.Panels.GetTopPanel());
        confirm.OnDiamondClick();
        Assert.Equal((1, 6), (runs, (int)PlayerData.Diamond));
    }
}
