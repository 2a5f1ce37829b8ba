/*
 * Plays a new game's tutorial in a booted, headless game and checks the step index, the panels,
 * the dialogue lines and the saved data after taps. The constructor boots a fresh scene for each
 * test and waits for loading, so a test begins at the opening dialogue. Tests then move on through
 * PlayTo, which taps whatever the current step shows, or tap a chosen control through Tap to check
 * one stretch closely. Progress is read from the static PlayerData and the managers' Instance
 * properties, so a value to be compared across a reload has to be copied into a local first.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Restaurant.Customers;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.TvShop.Rewards;
using FarmShop.Tests.Shared;

namespace FarmShop.Game.Tests.Progression.Guide;

/// <summary>The first-entry tutorial of a new game in the booted game, played through taps on what it points at.</summary>
public sealed class TutorialTests : IDisposable
{
    private static readonly GameBootOptions options = new() { Mode = BuildMode.Debug };

    private readonly BootScene scene = new();

    public TutorialTests()
    {
        // The world gets its tutorial before the boot, because the opening dialogue is expected to
        // be on top soon after loading ends.
        scene.World.WithTutorial();
        scene.Boot(options);
        Assert.True(scene.RunUntilLoaded());
        // Loading alone is not enough: this second of game time lets the first dialogue come up,
        // and the first test checks for it without a further wait.
        Host.StepSeconds(1);
    }

    private HeadlessHost Host => scene.Host;

    private static int Step => PlayerData.GuideData.CurrentGuideIndex;

    /// <summary>
    /// Searched for again on every read, so a test does not hold on to an overlay that a step has
    /// replaced. Null means none was found, which is what the end of the tutorial is checked by.
    /// </summary>
    private static GameObject? Overlay => GameObject.Find(GuideOverlay.PanelPath);

    private static GameObject? Area => Overlay?.FindChild(NewGuideManager.ClickAreaName);

    private static BasePanel? Top => UIPanelManager.Instance.GetTopPanel();

    private static MainPanel Main => MainPanel.Instance!;

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// The tap goes to the target's point on the screen, not to the target itself, so whatever
    /// covers that point receives it. That is what lets the tests show that a control under the
    /// guide's mask is blocked. A missing target fails here, before any input is sent.
    /// </summary>
    private void Tap(GameObject? target, double then = 0.5)
    {
        Assert.NotNull(target);
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(then);
    }

    /// <summary>
    /// Gives the text's term key instead of the translated words, so the checks hold in any
    /// language. Null when the top panel is not a dialogue.
    /// </summary>
    private static string? DialogueLine() => (Top as DialoguePanel)?.tvMsg?.GetComponent<TextTerm>()?.Term;

    /// <summary>
    /// The bubble is looked for under its instantiated name first and then under the plain one,
    /// since the suffix may be absent.
    /// </summary>
    private static string? BubbleLine() => Overlay?.FindChild("GuideContent(Clone)/DialogBg/DialogText")?.GetComponent<TextTerm>()?.Term
        ?? Overlay?.FindChild("GuideContent/DialogBg/DialogText")?.GetComponent<TextTerm>()?.Term;

    // plays on as a player would, tapping whatever the current step shows, until the step is reached
    private void PlayTo(int step)
    {
        // The limit of 200 rounds keeps a stuck step from hanging the test. The loop also ends
        // when the tutorial itself does, as FirstEnterGame is then false.
        for (var i = 0; i < 200 && Step != step && PlayerData.GuideData.FirstEnterGame; i++)
        {
            var kind = GuideSteps.Find(Step)?.Kind();
            // An open dialogue or reward panel is dealt with before the overlay is looked at,
            // because a step may show one of them in place of a control to point at.
            if (Top is DialoguePanel dialogue)
            {
                Tap(dialogue.GameObject.FindChild("Next"));
            }
            else if (Top is RewardsPanel rewards)
            {
                Tap(rewards.GameObject.FindChild("Frame/Get"));
            }
            else if (kind == GuideStepKind.TapCrop && Overlay?.FindChild(TutorialTemplates.HandName) != null)
            {
                // The crop is tapped once the hand is there. Before that, the round falls through
                // to the click area or, if there is none, to the wait at the end.
                Tap(CropManager.Instance!.Crop(BaseCrop.TutorialCrop)!.GameObject);
            }
            else if (kind == GuideStepKind.PayBill && Bill() is { } bill)
            {
                Tap(bill);
            }
            else if ((Area ?? Overlay?.FindChild(NewGuideManager.TempClickPanelName)) is { } area)
            {
                Tap(area);
            }
            else
            {
                // Nothing can be tapped yet, so game time has to pass for the next panel, hand or
                // customer to appear.
                Host.StepSeconds(1);
            }
        }

        // Leaving the loop proves nothing by itself: it may have run out of rounds or seen the
        // tutorial end, so the step is checked here.
        Assert.Equal(step, Step);
    }

    /// <summary>
    /// Returns the emoji object of the first customer found showing a bill, or null while nobody is
    /// ready to pay; PlayTo and the pay step both rely on that null to keep waiting.
    /// </summary>
    private static GameObject? Bill() =>
        CustomerManager.Instance!.customerDic.Keys.FirstOrDefault(c => c.Emoji == CustomerEmoji.Bill)?.emojiObj;

    [Fact]
    public void A_new_game_goes_through_the_first_steps_by_taps_on_what_each_points_at_and_nothing_else()
    {
        Assert.IsType<DialoguePanel>(Top);
        Assert.False(Main.GameObject.FindChild("TopRight/NewGuide")!.ActiveSelf);
        Assert.False(Main.GameObject.FindChild("TopRight/Task")!.ActiveSelf);
        foreach (var line in new[] { "Dialog1", "Dialog2", "Dialog3" })
        {
            Assert.Equal(line, DialogueLine());
            Tap(Top!.GameObject.FindChild("Next"));
        }

        // the first equipment: a tap anywhere sets up the shelf, the counter and the cooking table
        Assert.Equal(2, Step);
        Assert.Equal("Dialog4", BubbleLine());
        // A level of -1 marks equipment that is not set up yet, so the pair of checks around the
        // tap shows that this one tap placed all three.
        Assert.All(new[] { 1, 11, 12 }, e => Assert.Equal(-1, PlayerData.GetEquipmentLevel(e)));
        Tap(Area);
        Assert.All(new[] { 1, 11, 12 }, e => Assert.True(PlayerData.GetEquipmentLevel(e) >= 0));

        // the reward panel's coins are stored as it shows them and fly home at the take; then the first dish and the wheat field open
        Assert.Equal(3, Step);
        var money = (int)PlayerData.Money;
        Assert.Equal(500, ItemInventory.Arriving(PlayerData.MoneyItem));
        // The wait outlasts the coins' flight; otherwise the check below that nothing is still
        // arriving could run too early.
        Tap(Assert.IsType<RewardsPanel>(Top).GameObject.FindChild("Frame/Get"), ItemFly.AnimationTime + 1);
        Assert.Equal(4, Step);
        Assert.Equal(1, PlayerData.GetDishLevel(NewGuideManager.FirstDish));
        Assert.Equal(1, PlayerData.GetCropLevel(BaseCrop.TutorialCrop));
        // The 500 coins were already in the balance read above, so taking them adds nothing and
        // the balance falls by exactly the first dish's unlock price.
        Assert.Equal(money - GameData.DishDic[NewGuideManager.FirstDish].UnlockPrice[0], (int)PlayerData.Money);
        Assert.Equal(0, ItemInventory.Arriving(PlayerData.MoneyItem));

        PlayTo(5);
        Assert.NotNull(Overlay!.FindChild("RectMask(Clone)") ?? Overlay.FindChild("RectMask"));
        Assert.Equal("Dialog7", BubbleLine());

        // the mask's hole is over the farm button: a tap on any other control does nothing
        Tap(Main.GameObject.FindChild("BottomLeft/Cooking"));
        Tap(Main.GameObject.FindChild("TopRight/Daily"));
        Assert.Equal(5, Step);
        Assert.IsType<MainPanel>(Top);
        Assert.Equal(MainPanel.IndoorScene, Main.currentScene);

        Tap(Main.GameObject.FindChild("BottomArea/GoFarm"));
        Assert.Equal(6, Step);
        Assert.Equal(MainPanel.FarmScene, Main.currentScene);
        Assert.Null(Area);
    }

    [Fact]
    public void A_tutorial_played_to_its_end_frees_the_game_and_the_open_guides_begin()
    {
        // every control the table names is found where its step looks for it
        using var log = new LogCapture();
        // The log capture is already open here, so a warning logged on the way to step 18 is
        // counted.
        PlayTo(18);
        Assert.Equal(0, log.Count(LogLevel.Warning, "NewGuideManager"));

        // the pay step: before the customer's bill, a tap anywhere only asks for patience, once
        Assert.NotNull(Overlay!.FindChild(NewGuideManager.TempClickPanelName));
        Tap(Overlay.FindChild(NewGuideManager.TempClickPanelName));
        Assert.Null(Overlay?.FindChild(NewGuideManager.TempClickPanelName));
        Assert.Equal(GameManagerLinks.Translate(Vessa.WaitTerm), Vessa.Instance!.bubbleText);
        Assert.True(Host.StepUntil(() => Bill() != null, 60 * 120));
        Host.StepSeconds(2);
        // The bill's appearance does not advance the tutorial; the step moves to 19 when the bill
        // is tapped.
        Assert.Equal(18, Step);
        Host.StepFrames();
        Assert.NotNull(Overlay?.FindChild(TutorialTemplates.HandName));
        Tap(Bill());
        Assert.Equal(19, Step);

        PlayTo(21);
        // Reaching step 21 clears the flag, which would also have stopped the loop in PlayTo.
        Assert.False(PlayerData.GuideData.FirstEnterGame);
        Assert.Equal(1, PlayerData.GuideData.GetGuideStatus(17));
        Assert.Null(Overlay);
        // Both buttons were hidden when the tutorial began, as the first test checks, and come
        // back at its end.
        Assert.True(Main.GameObject.FindChild("TopRight/NewGuide")!.ActiveSelf);
        Assert.True(Main.GameObject.FindChild("TopRight/Task")!.ActiveSelf);
    }

    [Fact(DisplayName = "At the tap-a-crop step only the crop takes taps: the main panel's buttons do nothing until the crop is tapped.")]
    public void The_crop_step_lets_only_the_crop_take_taps()
    {
        PlayTo(BaseCrop.TutorialCropStep);
        // The hand comes up after CropHandDelay, so the wait runs half a second past it.
        Host.StepSeconds(NewGuideManager.CropHandDelay + 0.5);
        Assert.NotNull(Overlay?.FindChild(TutorialTemplates.HandName));
        // If let through, the first button would open a panel and the second would change the
        // scene, so the top panel and the current scene are both checked after each tap.
        foreach (var path in new[] { "TopRight/Daily", "BottomArea/GoIndoor" })
        {
            Tap(Main.GameObject.FindChild(path));
            Assert.Equal(BaseCrop.TutorialCropStep, Step);
            Assert.IsType<MainPanel>(Top);
            Assert.Equal(MainPanel.FarmScene, Main.currentScene);
        }

        Tap(CropManager.Instance!.Crop(BaseCrop.TutorialCrop)!.GameObject);
        Assert.Equal(BaseCrop.TutorialCropStep + 1, Step);
    }

    [Fact]
    public void A_game_restarted_mid_tutorial_keeps_its_save_and_resumes_at_the_first_step_of_the_group()
    {
        PlayTo(8);
        // Step 8 belongs to the group that starts at 6, so a restart at 8 must come back at 6.
        Assert.Equal(6, GuideSteps.Find(8)!.StartIndex);
        // Taken before the reload, so that the wait below can tell the old game manager from the
        // one that replaces it.
        var before = GameManager.Instance;

        new MainSceneReload(Host, options).ReplaceAndReload(() => true);
        Assert.True(scene.RunUntilReloaded(before));
        Host.StepSeconds(1);

        Assert.True(PlayerData.GuideData.FirstEnterGame);
        Assert.Equal(6, Step);
        Assert.Equal("Dialog8", DialogueLine());
        // The step goes back but the save does not: the dish and the counter gained before the
        // restart are still owned.
        Assert.Equal(1, PlayerData.GetDishLevel(NewGuideManager.FirstDish));
        Assert.True(PlayerData.GetEquipmentLevel(11) >= 0);
        PlayTo(8);
    }

    [Fact(DisplayName = "A game quit while the tutorial's reward panel shows keeps the reward once: the replayed step goes on and pays nothing again.")]
    public void A_reward_step_replayed_after_a_restart_pays_nothing_twice()
    {
        PlayTo(3);
        Assert.IsType<RewardsPanel>(Top);
        // Read while the panel is still open, so the sum already holds the reward.
        var money = (int)PlayerData.Money;
        var before = GameManager.Instance;

        new MainSceneReload(Host, options).ReplaceAndReload(() => true);
        Assert.True(scene.RunUntilReloaded(before));
        Host.StepSeconds(1);
        Assert.Equal(money, (int)PlayerData.Money);
        PlayTo(4);

        Assert.Equal(4, Step);
        // A second payment during the replay would leave the balance 500 higher than this.
        Assert.Equal(money - GameData.DishDic[NewGuideManager.FirstDish].UnlockPrice[0], (int)PlayerData.Money);
        Assert.Equal(1, PlayerData.GetDishLevel(NewGuideManager.FirstDish));
    }
}
