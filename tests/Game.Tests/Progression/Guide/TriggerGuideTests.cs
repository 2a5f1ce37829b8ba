/*
 * Plays the workshop guide from its locked sign to the claimed delivery, with taps on the world,
 * the dialogues and the overlay's holes. The guide moves through numbered steps, so the helpers
 * have to run in order: PlayToCollect goes from the start to step 5, a tap on the hole and
 * Dialog16 lead to step 7, and SendGuideOrder leads on to step 9. Other tests leave this path on
 * purpose, with too few stars, a full warehouse, requests out of turn or a restart between steps.
 * The step, the save and the main view are read through statics, which exist only after Boot.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Restaurant.Orders;
using FarmShop.Game.Services.Online;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Progression.Guide;

/// <summary>The workshop's guide in the booted game, played through taps on the workshop, its panels and the guide's holes.</summary>
public sealed class TriggerGuideTests : IDisposable
{
    private readonly BootScene scene = new(paint: true);
    /// <summary>
    /// Kept in a field because a restart has to launch with the same options as the first boot.
    /// </summary>
    private readonly GameBootOptions options = new() { Mode = BuildMode.Debug };

    public TriggerGuideTests() => Boot();

    private HeadlessHost Host => scene.Host;

    /// <summary>
    /// Looked up at each use, so a test that restarts the game does not hold on to the manager from
    /// before it.
    /// </summary>
    private static TriggerGuideManager Guide => TriggerGuideManager.Instance!;

    private static GameObject MainView => GameManager.Instance!.mainView!;

    public void Dispose() => scene.Dispose();

    private void Boot()
    {
        scene.Boot(options);
        Assert.True(scene.RunUntilLoaded());
        PlayerData.GuideData.FirstEnterGame = false;
        Host.StepSeconds(1.5);
    }

    private void Tap(GameObject target) => Host.Tap(HeadlessHost.ScreenPointOf(target));

    private void TapWorld(string path) => Tap(MainView.FindChild(path)!);

    /// <summary>
    /// The second after the tap lets the page arrive, so that world objects can be tapped where
    /// they stand.
    /// </summary>
    private void GoToWorkshop()
    {
        Tap(MainPanel.Instance!.GameObject.FindChild("Right")!);
        Host.StepSeconds(1);
    }

    /// <summary>
    /// Null when the top panel is no dialogue, which the tests also use to check that nothing is
    /// being said.
    /// </summary>
    private static string? DialogueLine() =>
        (UIPanelManager.Instance.GetTopPanel() as DialoguePanel)?.tvMsg?.GetComponent<TextTerm>()?.Term;

    /// <summary>
    /// The line is checked before the tap, so a wrong dialogue fails here and is not clicked away.
    /// The frames after it let the guide react to the dialogue's end before the caller looks.
    /// </summary>
    private void ReadDialogue(string line)
    {
        Assert.Equal(line, DialogueLine());
        Assert.True(Host.Click("Canvas/DialoguePanel(Clone)/Next"));
        Host.StepFrames(2);
    }

    // the hole's click area, once the panel's delay has passed
    // the hole's click area once it has settled: a panel the step points into may open a few frames late while its
    // pictures are painted, and the hole follows its target there
    private GameObject Hole()
    {
        Assert.True(Host.StepUntil(() => GameObject.Find(GuideOverlay.GuideButtonScenePath) != null, 120));
        Host.StepSeconds(0.5);
        var still = 0;
        var last = HeadlessHost.ScreenPointOf(GameObject.Find(GuideOverlay.GuideButtonScenePath)!);
        // Three equal readings in a row, 0.1 seconds apart, count as settled, and any movement
        // starts the count again. After 30 readings, about three seconds, the loop gives up and
        // the area is returned as it is.
        for (var wait = 0; wait < 30 && still < 3; wait++)
        {
            Host.StepSeconds(0.1);
            var now = HeadlessHost.ScreenPointOf(GameObject.Find(GuideOverlay.GuideButtonScenePath)!);
            still = now == last ? still + 1 : 0;
            last = now;
        }

        return GameObject.Find(GuideOverlay.GuideButtonScenePath)!;
    }

    /// <summary>
    /// Counts direct children by name. FindChild gives a single object, so a second hand beside the
    /// first would go unnoticed with it.
    /// </summary>
    private static int ChildrenNamed(GameObject parent, string name)
    {
        var count = 0;
        for (var i = 0; i < parent.Transform.ChildCount; i++)
        {
            count += parent.Transform.GetChild(i).GameObject.Name == name ? 1 : 0;
        }

        return count;
    }

    private static GameObject ProductHand() => MainView.FindChild(TriggerGuideManager.ProductHandName)!;

    /// <summary>
    /// The hand has to stand at the object's position plus the fixed offset, and there may be only
    /// one: the guide moves its hand from object to object and must not leave copies behind.
    /// </summary>
    private static void AssertHandOn(string path)
    {
        var hand = ProductHand();
        Assert.True(hand.ActiveSelf);
        Assert.Equal(MainView.FindChild(path)!.Transform.Position + TriggerGuideManager.WorldHandOffset, hand.Transform.Position);
        Assert.Equal(1, ChildrenNamed(MainView, TriggerGuideManager.ProductHandName));
    }

    [Fact]
    public void With_too_few_stars_the_workshop_stays_locked_and_its_sign_only_says_so()
    {
        // Too few for the guide to begin; the tests that play it use 200.
        PlayerData.Star = 20;
        GoToWorkshop();
        Assert.Null(DialogueLine());

        TapWorld(TriggerGuideManager.UnlockPath);
        Host.StepFrames(2);
        Assert.Equal(0, Guide.step);
        Assert.True(MainView.FindChild(TriggerGuideManager.UnlockPath)!.ActiveSelf);
        // -1 is the level of a locked machine. Opening the workshop raises it to 0, so 0 here
        // would mean it was unlocked.
        Assert.Equal(-1, PlayerData.GetEquipmentLevel(TriggerGuideManager.SnacksIndex));
    }

    [Fact]
    public void The_guide_leads_from_the_locked_sign_through_a_product_and_a_delivery_and_hands_the_workshop_over_once()
    {
        PlayToCollect();

        // step 5: the collect button, under a hole of its own
        Assert.False(ProductHand().ActiveSelf);
        Tap(Hole());
        Host.StepSeconds(1);
        ReadDialogue("Dialog16");

        // step 7: the order board, its first order, and the truck's dialogue a second after it leaves
        SendGuideOrder();
        Assert.Equal(9, Guide.step);

        // step 9 waits for the delivery, which the guide keeps short
        Assert.True(Host.StepUntil(() => DialogueLine() != null, 60 * 120));
        ReadDialogue("Dialog18");

        // step 10: the delivered order is claimed through the last hole
        AssertHandOn(TriggerGuideManager.OrderFormPath);
        TapWorld(TriggerGuideManager.OrderFormPath);
        Tap(Hole());
        Host.StepSeconds(1);

        Assert.True(PlayerData.GuideData.FinishProductGuide);
        Assert.False(MainPanel.Instance!.isProductGuide);
        Assert.True(MainPanel.Instance.GameObject.FindChild("BottomLeft/Equipment")!.GetComponent<Button>()!.Interactable);
        // The hand is removed at the end, not just hidden.
        Assert.Null(MainView.FindChild(TriggerGuideManager.ProductHandName));
        Assert.Single(scene.Events.Events, e => e.Name == "解锁酿造坊");

        // finished for good: the workshop page starts nothing any more
        Host.Click("Canvas/MainPanel(Clone)/Left");
        GoToWorkshop();
        Assert.Null(DialogueLine());
        Assert.Equal(11, Guide.step);
    }

    [Fact(DisplayName = "With the warehouse full the guide's product is still collected, over the capacity and uncounted, and its order is sent.")]
    public void A_full_warehouse_takes_the_guides_product_and_the_guide_goes_on()
    {
        var warehouse = WarehouseManager.Instance!;
        // Fills the warehouse to the last free place with crops before the guide starts, so the
        // guide's own goods find no room.
        ItemInventory.AddItems(ItemData.GetCropItemIndex(1), warehouse.FreeSpace, true);
        Assert.Equal(0, warehouse.FreeSpace);
        PlayToCollect();
        // Both values are read after PlayToCollect and just before the collecting tap, so the
        // crops the guide hands out earlier do not disturb the comparison.
        var made = PlayerData.TotalMakeSnacks;
        var stock = warehouse.currentCountTotal;

        Tap(Hole());
        Host.StepSeconds(1);

        // Exactly one product comes in although no place is free. The count of snacks made stays
        // as it was, so the guide's product does not add to that total.
        Assert.Equal(stock + 1, warehouse.currentCountTotal);
        Assert.True(warehouse.currentCountTotal > warehouse.capacity);
        Assert.Equal(made, PlayerData.TotalMakeSnacks);
        ReadDialogue("Dialog16");
        SendGuideOrder();
        Assert.Equal(9, Guide.step);
    }

    // steps 0 to 4: the sign opens the workshop, the first product is made and its dialogue read
    private void PlayToCollect()
    {
        PlayerData.Star = 200;
        // Read before the sign is tapped, since opening the workshop pays five of these crops and
        // the assertion below compares against this number.
        var crops = PlayerData.GetPublicItems(TriggerGuideManager.FirstProductCrop);
        GoToWorkshop();
        ReadDialogue("Dialog13");
        AssertHandOn(TriggerGuideManager.UnlockPath);

        // the sign opens the workshop and the guide takes the screen
        TapWorld(TriggerGuideManager.UnlockPath);
        Host.StepFrames(2);
        Assert.False(MainView.FindChild(TriggerGuideManager.UnlockPath)!.ActiveSelf);
        Assert.Equal((0, 0, 0), (PlayerData.GetEquipmentLevel(22), PlayerData.GetEquipmentLevel(25), PlayerData.GetEquipmentLevel(29)));
        Assert.Equal(crops + 5, PlayerData.GetPublicItems(TriggerGuideManager.FirstProductCrop));
        // This is the step kept in the save. A game restarted at this point resumes from 2, with
        // the workshop already open.
        Assert.Equal(2, PlayerData.GuideData.CurrentProductGuideGuideStep);
        Assert.True(MainPanel.Instance!.isProductGuide);
        // The equipment button is blocked while the guide holds the screen, so the player cannot
        // wander off into another panel. It has to work again when the guide ends.
        Assert.False(MainPanel.Instance.GameObject.FindChild("BottomLeft/Equipment")!.GetComponent<Button>()!.Interactable);
        ReadDialogue("Dialog14");

        // step 3: the snacks machine, then the hole over its first make button
        AssertHandOn(TriggerGuideManager.SnacksPath);
        TapWorld(TriggerGuideManager.SnacksPath);
        Host.StepFrames(2);
        var hole = Hole();
        Assert.IsType<MakeProductPanel>(UIPanelManager.Instance.GetTopPanel());
        // A tap 300 away from the hole has to be swallowed by the cover, leaving the guide at step
        // 3. The tap on the hole itself then starts the product.
        Host.Tap(HeadlessHost.ScreenPointOf(hole) + new System.Numerics.Vector2(0, 300));
        Assert.Equal(3, Guide.step);
        Tap(hole);
        Host.StepSeconds(1.5);
        Assert.Null(GameObject.Find(GuideOverlay.PanelPath));
        Assert.Equal(4, Guide.step);
        // Reading this line moves the guide from step 4 to step 5, where the callers carry on.
        ReadDialogue("Dialog15");
    }

    // step 7: the order board, its first order, and the truck's dialogue a second after it leaves
    private void SendGuideOrder()
    {
        // Expects the guide at step 7 with no dialogue open. The tap in the hole sends the order
        // and gives step 8, and reading the truck's dialogue brings the guide to 9.
        AssertHandOn(TriggerGuideManager.OrderFormPath);
        TapWorld(TriggerGuideManager.OrderFormPath);
        Tap(Hole());
        Assert.Equal(8, Guide.step);
        Assert.True(PlayerData.GetCarStatus(TriggerGuideManager.TruckIndex));
        Host.StepSeconds(1.5);
        ReadDialogue("Dialog17");
    }

    [Fact]
    public void A_button_gets_one_hand_and_a_mask_or_a_delivery_dialogue_out_of_turn_is_refused()
    {
        var button = MainPanel.Instance!.GameObject.FindChild("BottomLeft/Equipment")!;
        // The first call returns the new hand, and the second finds one already on the button and
        // returns null.
        Assert.NotNull(Guide.ShowFingerAnim(button, LocationType.Up, true));
        Assert.Null(Guide.ShowFingerAnim(button, LocationType.Up, true));
        Assert.Equal(1, ChildrenNamed(button, "guideHand"));

        // step 0 waits for its dialogue: a panel asking for a mask now cannot skip it
        Guide.ShowMask(button, LocationType.Bottom);
        Guide.ShowDialog(TriggerGuideManager.TruckDialog);
        Guide.ShowDialog(TriggerGuideManager.DeliveredDialog);
        // One frame passes before looking, so a mask or dialogue that opens a little late is
        // caught as well.
        Host.StepFrames();
        Assert.Null(GameObject.Find(GuideOverlay.PanelPath));
        Assert.Null(DialogueLine());
        Assert.Equal(0, Guide.step);
    }

    // the next launch; after the tutorial it offers the version gift first, which the player closes
    private void Restart()
    {
        // Everything taken from panels or the world before this call belongs to the previous
        // launch and has to be looked up again.
        Assert.True(scene.Restart(options));
        Host.StepSeconds(1.5);
        // Has to succeed: left open, the gift panel would lie over the screen and take the taps
        // that follow.
        Assert.True(Host.Click("Canvas/VesionRewardPanel(Clone)/Frame/Close"));
        Host.StepFrames(2);
    }

    private static (int Board, int Truck, int Snacks) Levels() =>
        (PlayerData.GetEquipmentLevel(TriggerGuideManager.OrderBoardIndex), PlayerData.GetEquipmentLevel(TriggerGuideManager.TruckIndex),
            PlayerData.GetEquipmentLevel(TriggerGuideManager.SnacksIndex));

    [Theory(DisplayName = "A restart before the sign starts the guide over with the workshop locked; one after it keeps the workshop and resumes at the next dialogue, paying nothing again.")]
    [InlineData(false, 0, "Dialog13", -1)]
    [InlineData(true, 2, "Dialog14", 0)]
    public void A_restarted_guide_pays_its_unlock_once(bool signTapped, int resumedStep, string dialogue, int level)
    {
        PlayerData.Star = 200;
        GoToWorkshop();
        ReadDialogue("Dialog13");
        if (signTapped)
        {
            TapWorld(TriggerGuideManager.UnlockPath);
            Host.StepFrames(2);
        }

        // Taken after the optional tap on the sign, so when the sign was tapped it already
        // includes the five crops paid for opening.
        var paid = ((int)PlayerData.Star, PlayerData.GetPublicItems(TriggerGuideManager.FirstProductCrop));

        Restart();

        Assert.Equal(resumedStep, Guide.step);
        Assert.Equal(!signTapped, MainView.FindChild(TriggerGuideManager.UnlockPath)!.ActiveSelf);
        // The three levels move together: all -1 while the workshop is locked, all 0 once the sign
        // has opened it.
        Assert.Equal((level, level, level), Levels());
        Assert.Equal(signTapped, MainView.FindChild(TriggerGuideManager.SnacksPath)!.ActiveSelf);
        GoToWorkshop();
        ReadDialogue(dialogue);
        Assert.Equal(signTapped, MainPanel.Instance!.isProductGuide);
        // Compared only after the resumed dialogue has been read, so the guide had its chance to
        // pay again. A second payment would show as five more crops.
        Assert.Equal(paid, ((int)PlayerData.Star, PlayerData.GetPublicItems(TriggerGuideManager.FirstProductCrop)));
        AssertHandOn(signTapped ? TriggerGuideManager.SnacksPath : TriggerGuideManager.UnlockPath);
    }

    [Fact(DisplayName = "A guide restarted after its product was made resumes at the collect button and plays on to hand the workshop over once.")]
    public void A_guide_restarted_after_its_product_plays_on_to_the_end()
    {
        PlayToCollect();
        Assert.Equal(5, Guide.step);
        // Read when the product is already made, so the number has to hold through the restart and
        // to the end: neither the gift nor the cost of the product may come again.
        var crops = PlayerData.GetPublicItems(TriggerGuideManager.FirstProductCrop);

        Restart();
        Assert.Equal(5, Guide.step);
        GoToWorkshop();
        // The block on the button has to be set up again after the restart, since the guide still
        // holds the screen at step 5.
        Assert.False(MainPanel.Instance!.GameObject.FindChild("BottomLeft/Equipment")!.GetComponent<Button>()!.Interactable);
        // The resumed step shows its hole at once on arrival, with no dialogue to read first.
        Tap(Hole());
        Host.StepSeconds(1);
        ReadDialogue("Dialog16");
        SendGuideOrder();
        Assert.True(Host.StepUntil(() => DialogueLine() != null, 60 * 120));
        ReadDialogue("Dialog18");
        TapWorld(TriggerGuideManager.OrderFormPath);
        Tap(Hole());
        Host.StepSeconds(1);

        Assert.True(PlayerData.GuideData.FinishProductGuide);
        Assert.Equal((0, 0, 0), Levels());
        Assert.Equal(crops, PlayerData.GetPublicItems(TriggerGuideManager.FirstProductCrop));
        Assert.True(MainPanel.Instance.GameObject.FindChild("BottomLeft/Equipment")!.GetComponent<Button>()!.Interactable);
        Assert.Single(scene.Events.Events, e => e.Name == "解锁酿造坊");
    }
}
