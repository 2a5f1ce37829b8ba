/*
 * Drives the checkout by taps on the restaurant scene, first on the counter or the shopkeeper,
 * then through a whole guide. The constructor boots the game and buys the first equipment, without
 * which there is no counter to tap. Tap finds the target's screen point and steps the host, and
 * the tests then ask which panel is on top. The guide test is one chain: accept, follow the hand,
 * start the checkout, collect, and accept the next guide, so its steps cannot be reordered.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Restaurant.Checkout;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Restaurant.Floor;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Restaurant.Checkout;

/// <summary>The automatic checkout reached from the restaurant in the booted game: a tap on the counter or on the shopkeeper.</summary>
public sealed class CheckoutTapTests : IDisposable
{
    private readonly BootScene scene = new(paint: true);

    public CheckoutTapTests()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Release });
        Assert.True(scene.RunUntilLoaded());
        // the tutorial's first equipment, the counter among it, as a player past the tutorial owns it
        EquipmentManager.Instance!.BuyDecorateEquipment(StoreManager.CheckoutCounterIndex, 0);
        Host.StepSeconds(1);
    }

    private HeadlessHost Host => scene.Host;

    private static BasePanel? Top => UIPanelManager.Instance.GetTopPanel();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The wait after the tap defaults to just over the panels' close delay, so that Top is read
    /// once a panel change has settled; slower steps pass a longer time.
    /// </summary>
    private void Tap(GameObject? target, double then = BasePanel.CloseDelay + 0.1)
    {
        Assert.NotNull(target);
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(then);
    }

    private static GameObject Counter() => GameManager.Instance!.mainView!.FindChild("Restaurant/Equipments/CheckoutCounter")!;

    [Theory(DisplayName = "A tap on the checkout counter or on the shopkeeper opens the automatic checkout.")]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_the_counter_or_the_shopkeeper_opens_the_automatic_checkout(bool onCounter)
    {
        Assert.True(Counter().ActiveInHierarchy);
        Tap(onCounter ? Counter() : Vessa.Instance!.GameObject.FindChild("Body"));

        Assert.IsType<AutoBillPanel>(Top);
    }

    [Fact(DisplayName = "The guide \"Try automatic checkout\" points at the shopkeeper; her tap opens the checkout, a free start finishes the guide.")]
    public void The_automatic_checkout_guide_is_done_through_the_shopkeeper()
    {
        const int step = 35;
        PlayerData.GuideData.CurrentGuideIndex = step;
        var main = MainPanel.Instance!;
        main.ShowHideMainUI();
        Tap(main.GameObject.FindChild("TopRight/NewGuide"));
        var card = Assert.IsType<GuideDescripPanel>(Top);
        Tap(card.accpetButton!.GameObject, 1);
        var vessa = Vessa.Instance!;
        // Accepting the guide hangs the hand on the shopkeeper, and her tap below must take it
        // away again.
        Assert.NotNull(vessa.GameObject.FindChild(CheckoutCounter.GuideHandName));

        Tap(vessa.GameObject.FindChild("Body"));
        var checkout = Assert.IsType<AutoBillPanel>(Top);
        Assert.Null(vessa.GameObject.FindChild(CheckoutCounter.GuideHandName));
        Tap(checkout.freeBillBtn);

        Assert.IsType<MainPanel>(Top);
        Assert.True(CustomerManager.Instance!.isAutoBilling);
        // The free start meets the guide's condition, but the step advances only when its card is
        // opened again and accepted.
        Assert.True(NewGuideManager.Instance!.IsCurrentGuideCompleted);
        Tap(main.GameObject.FindChild("TopRight/NewGuide"));
        card = Assert.IsType<GuideDescripPanel>(Top);
        Tap(card.accpetButton!.GameObject, 2);
        // Status 1 marks step 35 as done, and the current index becomes 36.
        Assert.Equal(1, PlayerData.GuideData.GetGuideStatus(step));
        Assert.Equal(step + 1, PlayerData.GuideData.CurrentGuideIndex);

        // the next guide brings the explorer cat onto the farm
        var cat = AdventureCat.Instance!;
        Assert.Equal(AdventureCat.parkPosition, cat.Transform.Position);
        // The card stays open after the reward and now offers the next guide, so the same button
        // accepts that one.
        Tap(card.accpetButton.GameObject, 1);
        // Click returns false once there is no Next button left, which ends the loop; 20 rounds
        // are the upper limit.
        for (var i = 0; i < 20 && Host.Click("Canvas/DialoguePanel(Clone)/Next"); i++)
        {
            Host.StepSeconds(0.3);
        }

        // The cat needs its full walking time to get from the parking place to its home position.
        Host.StepSeconds(AdventureCat.WalkTime + 0.2);
        Assert.Equal(cat.homePosition, cat.Transform.Position);
    }
}
