/*
 * Checks that crop growth survives a pause, a quit and a loss of focus, and that the tester's
 * button ripens a plot in a fully booted game. Time comes from the host's stepped clock, so a test
 * decides exactly how many seconds pass. The first three tests write the saved plot before
 * CropWorld launches, because the plots take up their state at the start, and the last boots
 * through BootScene instead.
 */
using FarmShop.Game.Data.Player;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Farm.Crops;

public sealed class CropLifecycleTests
{
    [Fact]
    public void Time_in_the_background_counts_as_growth_on_the_first_tick_after_the_return()
    {
        using var world = new CropWorld(() => CropWorld.Unlock(5, 1));
        // The extra 0.05 s carries the clock past the fourth one-second tick, so rounding in the
        // frame steps cannot lose it.
        world.Session.Host.StepSeconds(4.05);

        world.Session.Host.Pause(true);
        world.Session.Host.SteppedClock.JumpWallClock(TimeSpan.FromSeconds(33));
        world.Session.Host.Pause(false);
        world.Session.Host.StepSeconds(1);

        // 4 s before the pause, 33 s away and one tick: three units and a part-grown fourth
        Assert.Equal(3, world.Plot(5).mCurCount);
        Assert.Equal(3, PlayerData.GetCropNumber(5));
    }

    [Fact]
    public void Quitting_keeps_the_part_grown_unit_so_the_next_launch_goes_on_from_it()
    {
        double grown;
        using (var world = new CropWorld(() => CropWorld.Unlock(3, 1)))
        {
            world.Session.Host.StepSeconds(70.05);
            Assert.InRange(world.Plot(3).mCurTime, 70, 70.5);

            world.Session.Host.Quit();

            // the quit closes the save; what it holds is read back as the next start would
            Assert.False(PlayerData.IsOpen);
            // The quit has closed the save, so it must be reopened before the growth time is read,
            // and both must happen before the world is disposed.
            world.Session.Reopen();
            grown = PlayerData.GetCropGrowthTime(3);
        }

        Assert.InRange(grown, 70, 71);
    }

    [Fact]
    public void The_game_manager_asks_the_crops_when_every_plot_will_be_full_for_the_notification()
    {
        // With 18 of 20 units, 2 are missing at 120 s each: 240 s, the 4 minutes and 0 seconds
        // expected below.
        using var world = new CropWorld(() => CropWorld.Unlock(3, 1, count: 18));
        PlayerData.SettingsData.NotifySwitch = true;

        world.Session.Host.Focus(false);

        Assert.Contains(world.Session.Notifications.Pending, n => n.Title == "notify_title2" && n.Minutes == 4 && n.Seconds == 0);
    }

    [Fact]
    public void In_the_booted_game_the_testers_ripen_button_fills_an_unlocked_plot()
    {
        using var scene = new BootScene();
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug, MinimumShowTime = 0 });
        Assert.True(scene.RunUntilLoaded());
        scene.Host.StepSeconds(0.3);
        var crops = Assert.IsType<CropManager>(CropManager.Instance);
        Assert.True(crops.cropDic.Count >= 14);
        crops.UpgradeCrop(3, 0);

        Assert.True(scene.Host.Click("Canvas/TesterButton"));
        scene.Host.StepFrames(2);
        Assert.True(scene.Host.Click("Canvas/TestPanel(Clone)/Content/GrowFinish"));

        // The capacity comes from the booted game's own table, so it is read from the plot rather
        // than written as a number.
        Assert.Equal(crops.cropDic[3].mCapacity, PlayerData.GetCropNumber(3));
        Assert.True(crops.IsShouldHarvest());
    }
}
