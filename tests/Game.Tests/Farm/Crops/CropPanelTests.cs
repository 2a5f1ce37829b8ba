/*
 * Drives the three crop panels (info, upgrade or unlock, and diamonds) through real taps and
 * clicks on a running CropWorld whose crop 3 is at level 1 with 5 of 20 units. TapPlot opens the
 * info panel and Tap goes on to the next one, each waiting until the panel accepts clicks. Results
 * are read from the panel's texts, the live plot and PlayerData. The test framework makes a new
 * instance for each test, so each starts from a fresh world.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Panels;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Farm.Crops;

public sealed class CropPanelTests : IDisposable
{
    private const string Info = "Canvas/CropInfoPanel(Clone)/Frame/";
    private const string Description = "Canvas/CropDescriptionPanel(Clone)/Frame/";
    private const string Diamond = "Canvas/UseDiamondPanel(Clone)/Frame/";

    private readonly CropWorld world;
    /// <summary>
    /// The setting is static and outlives a test, so its value is kept here before a test replaces
    /// it and put back in Dispose.
    /// </summary>
    private readonly Func<int> previousFree = CropAdverts.FreeSingleSpeedUps;

    public CropPanelTests() => world = new CropWorld(() => CropWorld.Unlock(3, 1, count: 5));

    // the test world records the reported events and puts the queue back when it ends
    private MemoryEventQueue events => world.Session.World.Events;

    public void Dispose()
    {
        CropAdverts.FreeSingleSpeedUps = previousFree;
        world.Dispose();
    }

    private HeadlessHost Host => world.Session.Host;

    private static UIPanelManager Panels => UIPanelManager.Instance;

    /// <summary>
    /// A toast is recognised by its text's direct parent, whose name starts with "Toast"; text
    /// nested deeper is not found.
    /// </summary>
    private static IEnumerable<string> Toasts => GameObject.Find("Canvas")!.GetComponentsInChildren<UiText>()
        .Where(t => t.Transform.Parent?.GameObject.Name.StartsWith("Toast", StringComparison.Ordinal) == true).Select(t => t.Value);

    private static string TextOf(string path) => GameObject.Find(path)!.GetComponent<UiText>()!.Value;

    // a player's tap on the plot: the bounce, then the panel and its close guard
    private CropInfoPanel TapPlot(int crop)
    {
        Host.Tap(HeadlessHost.ScreenPointOf(world.Plot(crop).GameObject));
        // CloseDelay is the time in which a new panel ignores closing, and the 0.3 s on top covers
        // the plot's bounce. Without the wait a following click could be lost.
        Host.StepSeconds(BasePanel.CloseDelay + 0.3);
        return Assert.IsType<CropInfoPanel>(Panels.GetTopPanel());
    }

    /// <summary>
    /// T is the panel expected on top after the click, not the one being clicked. The path is
    /// passed as the assertion's message, so a failed click names its button.
    /// </summary>
    private T Tap<T>(string path)
        where T : BasePanel
    {
        Assert.True(Host.Click(path), path);
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return Assert.IsType<T>(Panels.GetTopPanel());
    }

    [Fact]
    public void A_tap_on_a_plot_shows_its_level_fill_time_and_price_and_holds_the_growth_callback()
    {
        var panel = TapPlot(3);

        Assert.Equal("LV.1", panel.levelText!.Value);
        Assert.Equal("5/20", TextOf(Info + "Progress/Desc"));
        Assert.Equal(5, panel.progressbar!.Progress);
        Assert.Equal(20, panel.progressbar.progressDes);
        Assert.Equal(6, panel.diamondPrice); // 15 missing units of 120 s, 300 s a diamond
        Assert.True(panel.diamondButton!.Interactable);
        Assert.True(panel.time!.GameObject.ActiveSelf);
        Assert.NotNull(world.Crops.onGrowthOneAction);

        Assert.True(Host.Click(Info + "Close"));
        // The panel holds the manager's growth callback only while it is open; one left behind
        // would keep updating a closed panel.
        Host.StepSeconds(0.5);
        Assert.Null(world.Crops.onGrowthOneAction);
    }

    [Theory]
    [InlineData(130, "2min10sec")]
    [InlineData(45, "45sec")]
    [InlineData(60, "1min0sec")]
    public void The_time_left_reads_minutes_and_seconds_without_blanks(int seconds, string shown) =>
        Assert.Equal(shown, CropTimeText.Format(seconds));

    [Fact]
    public void The_diamond_panel_fills_the_plot_and_charges_the_price()
    {
        PlayerData.Diamond = 10;
        TapPlot(3);
        var confirm = Tap<UseDiamondPanel>(Info + "Diamond");
        Assert.Equal("6", confirm.txtCount!.Value);

        Assert.True(Host.Click(Diamond + "Sure"));
        Host.StepSeconds(0.5);

        Assert.Equal(20, world.Plot(3).mCurCount);
        Assert.Equal(20, PlayerData.GetCropNumber(3));
        // 10 diamonds less the price of 6.
        Assert.Equal(4, (int)PlayerData.Diamond);
        // The reported value is compared as literal text, so rewording the event breaks this
        // check.
        Assert.Contains(events.Events, e => e.Parameters.Any(p => p.Value == "农作物一键成熟"));
    }

    [Fact]
    public void The_diamond_price_is_taken_again_at_the_tap_and_a_plot_full_by_then_costs_nothing()
    {
        PlayerData.Diamond = 10;
        TapPlot(3);
        var confirm = Tap<UseDiamondPanel>(Info + "Diamond");

        // Setting the count directly stands for growth while the panel is open: the price shown is
        // now out of date.
        world.Plot(3).mCurCount = 15;
        Assert.True(Host.Click(Diamond + "Sure"));
        Assert.Equal(8, (int)PlayerData.Diamond); // 5 missing units: 2 diamonds, not the 6 shown at first

        world.Plot(3).mCurCount = 20;
        PlayerData.Diamond = 10;
        // Opened on a full plot, the panel has a price of 0, so confirming must leave all 10
        // diamonds.
        UseDiamondPanel.Open(3);
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        world.Plot(3).mCurCount = 20;
        Assert.True(Host.Click(Diamond + "Sure"));
        Assert.Equal(10, (int)PlayerData.Diamond);
        Assert.NotSame(confirm, Panels.GetTopPanel());
    }

    [Fact]
    public void Too_few_diamonds_toast_and_leave_the_plot_as_it_was()
    {
        // One diamond short of the price of 6.
        PlayerData.Diamond = 5;
        TapPlot(3);
        Tap<UseDiamondPanel>(Info + "Diamond");

        Assert.True(Host.Click(Diamond + "Sure"));

        Assert.Contains(UseDiamondPanel.DiamondShortage, Toasts);
        Assert.Equal(5, world.Plot(3).mCurCount);
        Assert.Equal(5, (int)PlayerData.Diamond);
    }

    [Fact]
    public void A_free_speed_up_is_counted_only_when_the_plot_moved_on()
    {
        // Set before the tap, so that the panel opens with its free label showing.
        CropAdverts.FreeSingleSpeedUps = () => 2;
        var panel = TapPlot(3);
        Assert.True(GameObject.Find(Info + "AdButton/Free")!.ActiveSelf);

        // Filling the plot behind the open panel leaves the speed-up nothing to do, so the click
        // must not use up one of the two free ones.
        world.Plot(3).mCurCount = 20;
        Assert.True(Host.Click(Info + "AdButton"));
        Assert.Equal(0, PlayerData.BuffDailySingleSpeedUp);

        Host.StepSeconds(0.5);
        world.Plot(3).mCurCount = 5;
        TapPlot(3);
        Assert.True(Host.Click(Info + "AdButton"));
        Assert.Equal(1, PlayerData.BuffDailySingleSpeedUp);
        // The use is counted at the click, but the units are looked at only after the next growth
        // tick.
        Host.StepSeconds(1.5);
        Assert.Equal(20, world.Plot(3).mCurCount); // 3600 s ahead fills all 15 missing units
        Assert.NotSame(panel, Panels.GetTopPanel());
    }

    [Fact]
    public void The_upgrade_is_refused_without_the_stars_and_then_without_the_money()
    {
        // Money is ample here, so the first refusal can only come from the stars. Next the stars
        // are exactly enough and the money is 1 short of 100, which isolates the second.
        PlayerData.Money = 1000;
        TapPlot(3);
        var upgrade = Tap<CropDescriptionPanel>(Info + "Upgrade");
        Assert.Equal(15, upgrade.needStar); // 10 of the crop, 5 for reaching level 1

        Assert.True(Host.Click(Description + "Buy"));
        Assert.Contains(Game.Frame.Tips.StarShortage.CountTerm, Toasts);

        PlayerData.Star = 15;
        PlayerData.Money = 99;
        Assert.True(Host.Click(Description + "Buy"));
        Assert.Contains(CropDescriptionPanel.MoneyShortage, Toasts);
        // Neither refusal may raise the level or take money, and the panel stays open for another
        // try.
        Assert.Equal((1, 99L), (PlayerData.GetCropLevel(3), (long)PlayerData.Money));
        Assert.Same(upgrade, Panels.GetTopPanel());
    }

    [Fact]
    public void Money_equal_to_the_price_upgrades_refreshes_the_info_while_open_and_leaves_no_callback_behind()
    {
        // Both values sit exactly on their limits, and the buy button accepts them;
        // IsCanUpgradeCrop, by contrast, asks for more money than the price.
        PlayerData.Star = 15;
        PlayerData.Money = 100;
        var info = TapPlot(3);
        Tap<CropDescriptionPanel>(Info + "Upgrade");
        using var log = new LogCapture();

        Assert.True(Host.Click(Description + "Buy"));
        Host.StepSeconds(1);

        Assert.Equal(2, PlayerData.GetCropLevel(3));
        Assert.Equal(0, (long)PlayerData.Money);
        // The 15 stars are a condition and not a cost: they stay, and the upgrade adds 2.
        Assert.Equal(15 + 2, (int)PlayerData.Star);
        Assert.Equal(1, PlayerData.TotalUpgradeCrop);
        // The info panel is gone from the canvas by now, but the kept reference still shows the
        // last text it was given.
        Assert.Equal("LV.2", info.levelText!.Value); // refreshed before the panels went back
        Assert.Equal("Lv2", world.Plot(3).txtLevel!.Value);
        Assert.Null(world.Crops.onGrowthOneAction);
        Assert.Null(GameObject.Find("Canvas/CropInfoPanel(Clone)"));
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("CropDescriptionPanel", StringComparison.Ordinal));
    }

    [Fact]
    public void A_locked_plot_opens_its_unlock_and_the_last_level_shows_only_its_values()
    {
        Host.Tap(HeadlessHost.ScreenPointOf(world.Plot(5).unlockObj!));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        var unlock = Assert.IsType<CropDescriptionPanel>(Panels.GetTopPanel());
        // Level 0 means locked. The sum of the levels is then 0, so only the crop's own 200 stars
        // are needed.
        Assert.Equal((0, 200), (unlock.level, unlock.needStar));
        Assert.False(GameObject.Find(Description + "Buy/Upgrade")!.ActiveSelf);
        Assert.Equal("12", TextOf(Description + "Capacity/c1"));
        // An unlock has no earlier level to compare with, so only one capacity is shown.
        Assert.False(GameObject.Find(Description + "Capacity/c2")!.ActiveSelf);
        unlock.OnCloseClick();
        Host.StepSeconds(0.5);

        // Crop 3 has four entries in its lists, so level 4 is the last and its capacity is the
        // fourth, 35.
        CropWorld.Unlock(3, 4);
        CropDescriptionPanel.Open(3, 4);
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        var top = Assert.IsType<CropDescriptionPanel>(Panels.GetTopPanel());
        Assert.False(top.buyBtn!.GameObject.ActiveSelf);
        Assert.True(top.maxLevel!.ActiveSelf);
        Assert.False(top.parentStar!.ActiveSelf);
        Assert.Equal("35", TextOf(Description + "Capacity/c1"));
    }

    [Fact]
    public void During_the_global_speed_up_the_countdown_drops_by_the_speed_factor_each_second()
    {
        world.Crops.OnSpeedUp();
        var panel = TapPlot(3);
        var before = panel.countdown;

        Host.StepSeconds(1);

        // At three times the speed about 3 s should go in one second; the range allows 1 s either
        // way for where the tick falls.
        Assert.InRange(before - panel.countdown, 2, 4);
        Assert.True(panel.jiasu!.ActiveSelf);
    }
}
