/*
 * Checks that the order board's stars are paid once, whichever way the board is come by: bought
 * from the equipment list, bought again after a restart, or put up by the workshop guide's unlock.
 * Both tests start with the guide unfinished, note the star balance after the boot, and buy
 * through BuyTheBoardFromTheList. They then compare the balance with the first-level star gains in
 * the equipment table.
 */
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Farm.Equipment;

/// <summary>The order board bought from the equipment list before the workshop's guide, in the booted Release game, across restarts.</summary>
public sealed class BootedOrderBoardPurchaseTests : IDisposable
{
    private const int Board = OrderForm.ORDER_FORM_INDEX;
    private readonly BootScene scene = new(paint: true);

    public void Dispose() => scene.Dispose();

    private static BasePanel Top => UIPanelManager.Instance.GetTopPanel()!;

    // the equipment list's board entry, its description, and the buy button
    private void BuyTheBoardFromTheList()
    {
        // Needs the main panel on top, as the tap goes to its equipment button.
        scene.Host.TapAndSettle(MainPanel.Instance!.GameObject.FindChild("BottomLeft/Equipment"));
        var list = Assert.IsType<EquipmentPanel>(Top);
        scene.Host.TapAndSettle(list.GameObject.FindChild(EquipmentPanel.EquipmentTab));
        var entry = list.GameObject.FindChild(EquipmentPanel.EquipmentList + "/Viewport/Content/" + Board)!;
        scene.Host.DragIntoView(list.GameObject.FindChild(EquipmentPanel.EquipmentList)!.GetComponent<ScrollRect>()!, entry);
        scene.Host.TapAndSettle(entry);
        var detail = Assert.IsType<EquipmentDescriptionPanel>(Top);
        scene.Host.TapAndSettle(detail.GameObject.FindChild("Frame/Buy"));
        scene.Host.StepSeconds(1);
        // What is on top after buying varies; if it is the list, it is closed so that the next
        // call can start from the main panel again.
        if (Top is EquipmentPanel open)
        {
            scene.Host.TapAndSettle(open.GameObject.FindChild("Frame/Close"));
        }
    }

    [Fact(DisplayName = "The order board bought before the workshop's guide stays on the wall after restarts, and buying from the list again never gives its stars again.")]
    public void The_board_is_bought_once()
    {
        StockedBoot.Start(scene, () =>
        {
            PlayerData.GuideData.FinishProductGuide = false;
            PlayerData.Star = 50;
        });
        // Read after the boot instead of assuming 50, so that stars given while the game starts
        // count in the baseline.
        var stars = (int)PlayerData.Star;
        var gain = Game.Data.GameData.EquipDic[Board].Star[0];

        BuyTheBoardFromTheList();
        Assert.Equal(stars + gain, (int)PlayerData.Star);
        // Level 0 is the first owned level; a piece not owned is at -1.
        Assert.Equal(0, PlayerData.GetEquipmentLevel(Board));

        // The second round restarts from a save that has already been through a restart and a
        // repeated purchase.
        for (var restart = 0; restart < 2; restart++)
        {
            StockedBoot.Restart(scene);
            Assert.Equal(0, PlayerData.GetEquipmentLevel(Board));
            // The saved level alone would not show that the board is standing in the scene, so its
            // object is checked too.
            Assert.True(OrderForm.Instance!.GameObject.ActiveSelf);
            BuyTheBoardFromTheList();
            Assert.Equal(stars + gain, (int)PlayerData.Star);
        }
    }

    [Fact(DisplayName = "The workshop guide's unlock puts back a board bought from the list before it, without giving its stars again.")]
    public void The_guides_unlock_does_not_pay_for_a_board_bought_before()
    {
        StockedBoot.Start(scene, () =>
        {
            PlayerData.GuideData.FinishProductGuide = false;
            PlayerData.Star = 200;
        });
        var record = Game.Data.GameData.EquipDic;
        var stars = (int)PlayerData.Star;
        BuyTheBoardFromTheList();
        Assert.Equal(stars + record[Board].Star[0], (int)PlayerData.Star);

        // the board's page is the workshop's: its guide greets the player, who reads on and taps the sign
        var mainView = GameManager.Instance!.mainView!;
        Assert.True(scene.Host.StepUntil(() => Top is Game.Progression.Guide.DialoguePanel, 600));
        // Click returns false once there is no Next to press, which ends the loop; ten presses is
        // the upper bound.
        for (var i = 0; i < 10 && scene.Host.Click("Canvas/DialoguePanel(Clone)/Next"); i++)
        {
            scene.Host.StepSeconds(0.5);
        }

        Assert.IsType<MainPanel>(Top);
        scene.Host.Tap(Engine.Hosting.HeadlessHost.ScreenPointOf(mainView.FindChild(Game.Progression.Guide.TriggerGuideManager.UnlockPath)!));
        // Equipment 29 reaching level 0 is the signal that the unlock has taken effect; the extra
        // second lets the rest of it finish before the totals are read.
        Assert.True(scene.Host.StepUntil(() => PlayerData.GetEquipmentLevel(29) == 0, 120));
        scene.Host.StepSeconds(1);

        Assert.Equal((0, 0, 0), (PlayerData.GetEquipmentLevel(Board), PlayerData.GetEquipmentLevel(25), PlayerData.GetEquipmentLevel(29)));
        // The board's stars are counted once, from the list purchase, while 25 and 29 add their
        // first-level stars through the unlock.
        Assert.Equal(stars + record[Board].Star[0] + record[25].Star[0] + record[29].Star[0], (int)PlayerData.Star);
    }
}
