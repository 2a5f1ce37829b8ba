/*
 * Opens the equipment panel by taps in a booted game and compares what its nodes show with what
 * the save holds. A test boots through StockedBoot.Start, whose optional callback sets the
 * balances it needs, and then moves from panel to panel with Tap, which also asserts the type of
 * panel that ends up on top. The same EquipmentPanel object comes back when the panel is opened
 * again, so a test keeps its reference and reads its nodes afresh after closing and reopening.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Farm.Equipment;

/// <summary>The equipment panel of the booted Release game, opened and used by taps from the main screen.</summary>
public sealed class BootedEquipmentPanelTests : IDisposable
{
    private const int FirstTruck = 25;
    private readonly BootScene scene = new();

    public void Dispose() => scene.Dispose();

    private static BasePanel TopPanel => UIPanelManager.Instance.GetTopPanel()!;

    /// <summary>
    /// The first Content holds one group per equipment index and the inner one its looks by level,
    /// so Look(25, 1) ends in "/Viewport/Content/25/Content/1".
    /// </summary>
    private static string Look(int index, int level) => EquipmentPanel.DecorateList + "/Viewport/Content/" + index + "/Content/" + level;

    /// <summary>
    /// T is the panel expected on top after the tap, not the one being tapped, so a tap that opens
    /// nothing fails here unless T is the panel already shown.
    /// </summary>
    private T Tap<T>(BasePanel panel, string path)
        where T : BasePanel
    {
        scene.Host.TapAndSettle(panel.GameObject.FindChild(path));
        return Assert.IsType<T>(TopPanel);
    }

    [Fact(DisplayName = "A look bought from the decoration tab shows as owned when the panel opens again, and the checkout counter hears of its own new look too.")]
    public void A_bought_look_is_no_longer_for_sale()
    {
        var main = StockedBoot.Start(scene, () =>
        {
            PlayerData.Money = 5000;
            PlayerData.Star = 100;
        });
        var panel = Tap<EquipmentPanel>(main, "BottomLeft/Equipment");
        Tap<EquipmentPanel>(panel, EquipmentPanel.DecorateTab);
        Assert.True(panel.GameObject.FindChild(Look(StoreManager.CheckoutCounterIndex, 1) + "/Price")!.ActiveSelf);
        // The row has to lie inside the viewport before it is tapped, because the tap lands on a
        // screen point.
        scene.Host.DragIntoView(panel.GameObject.FindChild(EquipmentPanel.DecorateList)!.GetComponent<ScrollRect>()!,
            panel.GameObject.FindChild(Look(StoreManager.CheckoutCounterIndex, 1))!);
        var look = Tap<DecorateEquipmentDesPanel>(panel, Look(StoreManager.CheckoutCounterIndex, 1));

        // buying takes the player back to the counter, with the panel closed
        Tap<MainPanel>(look, "Frame/Buy");
        Assert.Equal(1, PlayerData.GetEquipmentLevel(StoreManager.CheckoutCounterIndex));
        // 2000 left of the 5000 stocked means the look took 3000.
        Assert.Equal(2000, (long)PlayerData.Money);
        // Read from the counter standing in the scene, so this fails if the purchase reaches the
        // save but not the live object.
        Assert.Equal(2, CheckoutCounter.Instance!.autoBillFreeNum);

        Tap<EquipmentPanel>(main, "BottomLeft/Equipment");
        var bought = panel.GameObject.FindChild(Look(StoreManager.CheckoutCounterIndex, 1))!;
        Assert.True(bought.ActiveInHierarchy);
        Assert.False(bought.FindChild("Price")!.ActiveSelf);
        Assert.True(bought.FindChild("BoughtLable")!.ActiveSelf);
        Assert.True(bought.FindChild("SelectLable")!.ActiveSelf);
        Assert.False(bought.FindChild("RedPoint")!.ActiveSelf);
    }

    [Fact(DisplayName = "Indoors the decoration tab opens at the trucks on the workshop's page and at the top on the restaurant's.")]
    public void The_decoration_list_starts_at_the_page_the_player_stands_on()
    {
        var main = StockedBoot.Start(scene);
        var panel = Tap<EquipmentPanel>(main, "BottomLeft/Equipment");
        Tap<EquipmentPanel>(panel, EquipmentPanel.DecorateTab);
        var scroll = panel.GameObject.FindChild(EquipmentPanel.DecorateList)!.GetComponent<ScrollRect>()!;
        Assert.Equal(0, scroll.ContentPosition.Y);
        Tap<MainPanel>(panel, "Frame/Close");

        Tap<MainPanel>(main, "Right");
        scene.Host.StepSeconds(1);
        // Page 1 is the workshop; the second stepped before gives the page turn time to end.
        Assert.Equal(1, main.currentPage);
        Tap<EquipmentPanel>(main, "BottomLeft/Equipment");
        // The decoration tab is still the open one, without a new tap on it.
        Assert.True(panel.GameObject.FindChild(EquipmentPanel.DecorateList)!.ActiveSelf);
        Assert.True(scroll.ContentPosition.Y > 0);
        var truck = panel.GameObject.FindChild(EquipmentPanel.DecorateList + "/Viewport/Content/" + FirstTruck)!.GetComponent<RectTransform>()!;
        var viewport = scroll.Viewport!;
        // Compares the top edges of the truck's group and the viewport, since the scroll offset
        // itself depends on the height of the rows above; one unit of rounding is allowed.
        Assert.InRange(TopEdge(truck) - TopEdge(viewport), -1, 1);
        Tap<MainPanel>(panel, "Frame/Close");

        Tap<MainPanel>(main, "Left");
        scene.Host.StepSeconds(1);
        Tap<EquipmentPanel>(main, "BottomLeft/Equipment");
        // The last opening left the offset above 0, so 0 here shows that opening the panel sets
        // the position anew.
        Assert.Equal(0, scroll.ContentPosition.Y);
    }

    private static float TopEdge(RectTransform rect) => rect.WorldQuad().TopLeft.Y;
}
