/*
 * Checks the path of a shop box from the tap in the shop, through the installed IBoxOpener and the
 * box panel, to the money and stars in PlayerData. The tests open the shop from the main panel,
 * tap a box and let PlayingScene.CollectBox skip the reveal and collect, or call the opener
 * directly to try a panel that fails to open. Balances are read before the box is opened, because
 * the expected values are differences from them.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Tests.Support;
using FarmShop.Game.TvShop.Rewards;
using FarmShop.Game.TvShop.Shop;

namespace FarmShop.Game.Tests.TvShop.Rewards;

/// <summary>The shop's boxes in the booted game: tapped in the shop, opened in the box panel and paid once.</summary>
public sealed class ShopBoxOpenerTests : IDisposable
{
    private const string Boxes = "Frame/List/Viewport/Content/Boxes/";

    private readonly PlayingScene scene = new();

    private HeadlessHost Host => scene.Host;

    public void Dispose() => scene.Dispose();

    [Fact]
    public void The_boot_installs_the_opener_the_shop_finds()
    {
        Assert.IsType<ShopBoxOpener>(SceneServices.Find<IBoxOpener>());
    }

    [Fact]
    public void The_free_box_opens_pays_once_and_its_wait_starts_again()
    {
        var shop = OpenShop();
        // The wall clock jumps past the free box's wait, and the step after it gives the running
        // shop time to notice.
        Host.SteppedClock.JumpWallClock(TimeSpan.FromHours(8) + TimeSpan.FromMinutes(1));
        Host.StepSeconds(1.1);
        Assert.True(shop.IsShowRedPointFreeBox());
        var (money, stars, wood) = ((long)PlayerData.Money, (long)PlayerData.Star, PlayerData.FreeBoxCount);

        scene.Tap(shop.GameObject.FindChild(Boxes + "BoxFree"));
        var box = Assert.IsType<AutoBoxPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal((TreasureBoxType.Wood, BoxSource.Shop), (box.boxType, box.source));
        // The box is counted and its wait restarts as it opens, before anything is collected.
        Assert.Equal(wood + 1, PlayerData.FreeBoxCount);
        Assert.False(shop.IsShowRedPointFreeBox());
        // The range allows 5 s for the time that passes between the tap and this check.
        Assert.InRange(ShopPanel.FreeBoxSecondsLeft(), ShopPanel.FreeBoxWait - 5, ShopPanel.FreeBoxWait);

        scene.CollectBox(box);
        Assert.Same(shop, UIPanelManager.Instance.GetTopPanel());
        var wooden = TreasureBoxRewards.boxValues[TreasureBoxType.Wood];
        Assert.Equal((money + wooden.money, stars + wooden.star), ((long)PlayerData.Money, (long)PlayerData.Star));

        // the box is gone: a second tap before the wait ends opens nothing and pays nothing
        scene.Tap(shop.GameObject.FindChild(Boxes + "BoxFree"));
        Host.StepSeconds(3);
        Assert.Same(shop, UIPanelManager.Instance.GetTopPanel());
        Assert.Equal((money + wooden.money, wood + 1), ((long)PlayerData.Money, PlayerData.FreeBoxCount));
    }

    [Fact]
    public void A_paid_box_takes_its_diamonds_once_and_opens()
    {
        var shop = OpenShop();
        // Tops the balance up or down to exactly 600, whatever the boot left, so the sums below
        // hold.
        PlayerData.AddPublicItems(PlayerData.DiamondItem, 600 - PlayerData.GetPublicItems(PlayerData.DiamondItem));
        var money = (long)PlayerData.Money;

        scene.Tap(shop.GameObject.FindChild(Boxes + "BoxGold"));
        var box = Assert.IsType<AutoBoxPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal((TreasureBoxType.Gold, BoxSource.Shop), (box.boxType, box.source));
        // The price is gone before the rewards are collected.
        Assert.Equal(600 - ShopPanel.BoxPrice(ShopPanel.GoldBox), (int)PlayerData.Diamond);

        scene.CollectBox(box);
        Assert.Same(shop, UIPanelManager.Instance.GetTopPanel());
        // The same 350 after collecting means that the gold box cost 250, was charged once and
        // gave no diamonds back.
        Assert.Equal(350, (int)PlayerData.Diamond);
        Assert.Equal(money + TreasureBoxRewards.boxValues[TreasureBoxType.Gold].money, (long)PlayerData.Money);
    }

    [Fact]
    public void A_box_whose_panel_cannot_open_is_still_paid()
    {
        var money = (long)PlayerData.Money;
        var opener = Assert.IsType<ShopBoxOpener>(SceneServices.Find<IBoxOpener>());
        UIPanelManager.Instance.BackToMainPanel();
        using var log = new LogCapture();
        // Replaces the panel's template with an object that has no AutoBoxPanel, so the opening
        // fails. This has to come before OpenShopBox, and the log capture must be running by then
        // to catch the warning.
        Host.Resources.RegisterTemplate("Panel/AutoBoxPanel", () => new GameObject("NotABoxPanel"));

        opener.OpenShopBox((int)TreasureBoxType.Copper);
        Host.StepSeconds(2);

        // The main panel is still on top, yet the copper box's money has arrived; the single
        // warning shows that the failure was reported once.
        Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(money + TreasureBoxRewards.boxValues[TreasureBoxType.Copper].money, (long)PlayerData.Money);
        Assert.Equal(1, log.Count(LogLevel.Warning, "the box panel did not open"));
    }

    /// <summary>
    /// Goes in by the add button beside the diamonds, as a player would; scene.Tap waits for the
    /// panels to settle, so the shop is already on top when it is looked up.
    /// </summary>
    private ShopPanel OpenShop()
    {
        var main = MainPanel.Instance!;
        scene.Tap(main.GameObject.FindChild("TopArea/Diamond/Add"));
        return Assert.IsType<ShopPanel>(UIPanelManager.Instance.GetTopPanel());
    }
}
