/*
 * Boots the whole game for each case and checks the explorer cat against the tutorial, the
 * collections, the task list and a saved trip. Every test goes through BootWith before it touches
 * the cat, because the cat takes its starting place from the saved guide progress. From there the
 * tests act by screen taps, drags and stepped time, then read the top panel, PlayerData and the
 * scene tree. PlayerData, the cat, the managers and the panels are reached through statics, so the
 * order of writing state, building the cat and stepping frames matters.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Ui;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Tips;
using FarmShop.Game.MainScreen;
using FarmShop.Game.Progression.Adventure;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Tests.Data;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Progression.Adventure;

/// <summary>The explorer cat where the tutorial and the collections meet it, on the booted game.</summary>
public sealed class AdventureCatLinkTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each fact and each theory row, so no case sees
    /// another's scene; Dispose ends it even when an assertion fails.
    /// </summary>
    private readonly BootScene scene = new();

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Reads the static on each use, so after BootWith has replaced the cat it yields the new one.
    /// A reference kept from before that would point at the destroyed cat.
    /// </summary>
    private static AdventureCat Cat => Assert.IsType<AdventureCat>(AdventureCat.Instance);

    // boots the game, then writes the tutorial's progress and opens the farm's cat again, as a restart with that save would
    private void BootWith(int guideIndex, bool firstEntry)
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug });
        Assert.True(scene.RunUntilLoaded());
        // Both values are written before Build below, since the new cat decides from them whether
        // to stand at its post or stay parked.
        PlayerData.GuideData.FirstEnterGame = firstEntry;
        PlayerData.GuideData.CurrentGuideIndex = guideIndex;
        var post = GameManager.Instance!.mainView!.FindChild("Farm/Adventure")!;
        // The cat made during boot was placed by the progress of that moment. It goes first, so
        // that the post carries one cat and AdventureCat.Instance can name the new one.
        GameObject.DestroyImmediate(Cat.GameObject);
        AdventureCatPieces.Build(post.Transform, new System.Numerics.Vector3(0.55f, -0.75f, 0));
        // Frames have to run for the new cat to start; the tests read its position and bubble
        // right after this call without a wait of their own.
        scene.Host.StepSeconds(2.5);
    }

    private static IReadOnlyDictionary<int, GameGuideInfoData> Guides => ShippedGameData.Tables.GuideInfoDic;

    /// <summary>
    /// Looks the step up by its kind, so the tests follow the shipped table when steps are
    /// renumbered. Single throws if the table holds none or more than one such step.
    /// </summary>
    private static int AdventureStep() => Guides.Values.Single(s => s.GuideType == AdventureCat.AdventureGuideKind).Index;

    [Fact(DisplayName = "A player past the tutorial finds the cat by its post with the Go bubble, and a tap opens the chooser.")]
    public void Past_the_tutorial_the_cat_waits_and_opens_the_chooser()
    {
        // The highest key is the last guide step, so the cat is past its adventure step whatever
        // number that has. The first entry must be over, as the cat ignores taps during it.
        BootWith(Guides.Keys.Max(), firstEntry: false);
        Assert.NotEqual(AdventureCat.parkPosition, Cat.Transform.Position);
        Assert.True(Cat.emoji!.ActiveSelf);
        // ActiveSelf tells nothing about the parent, so the bubble and its Go child are checked
        // separately.
        Assert.True(Cat.emoji.FindChild("Go")!.ActiveSelf);

        var body = Cat.GameObject.FindChild("Body")!;
        // The tap goes to a screen point, so the body must be on screen; centring the camera on it
        // puts it in the middle.
        Camera2D.Main!.Transform.Position = new Vector3(body.Transform.Position.X, body.Transform.Position.Y, -10);
        scene.Host.Tap(FarmShop.Engine.Hosting.HeadlessHost.ScreenPointOf(body));
        scene.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        Assert.IsType<AdventureChoosePanel2>(UIPanelManager.Instance.GetTopPanel());
    }

    // a trip the game kept when it closed, picked up again by a tap on the cat: the map panel it opens
    private AdventurePanel ResumeTripByTheCat()
    {
        // With a saved trip present the tap leads to the map instead of the chooser. The counts
        // cover three cases: 1001 has 2 of 3, 1002 has 3 of 2, and 1003 has no collected entry at
        // all.
        PlayerData.AdventureTrip = System.Text.Json.JsonSerializer.Serialize(new SavedTrip
        {
            Level = (int)AdventureMapType.GreenGround,
            Power = 10,
            Cells = [2, 5],
            Walked = [2],
            Targets = [new(0, 1001, AdventureItemKind.NormalCrop, 3), new(0, 1002, AdventureItemKind.NormalCrop, 2), new(0, 1003, AdventureItemKind.NormalCrop, 2)],
            Collected = [new(0, 1001, AdventureItemKind.NormalCrop, 2), new(0, 1002, AdventureItemKind.NormalCrop, 3)],
        });

        var body = Cat.GameObject.FindChild("Body")!;
        Camera2D.Main!.Transform.Position = new Vector3(body.Transform.Position.X, body.Transform.Position.Y, -10);
        scene.Host.Tap(FarmShop.Engine.Hosting.HeadlessHost.ScreenPointOf(body));
        // Steps only until the map panel is on top, and fails if 600 steps do not bring it.
        Assert.True(scene.Host.StepUntil(() => UIPanelManager.Instance.GetTopPanel() is AdventurePanel, 600));
        return Assert.IsType<AdventurePanel>(UIPanelManager.Instance.GetTopPanel());
    }

    [Fact(DisplayName = "A news line of the shop crossing when the map opens goes out of sight with the main screen.")]
    public void A_shop_line_does_not_cross_the_map()
    {
        BootWith(Guides.Keys.Max(), firstEntry: false);
        // A line that is not free is on its way across; Find gives null while there is none.
        BulletLine? Crossing() => UIPanelManager.Instance.Canvas!.GetComponentsInChildren<BulletLine>().Find(l => !l.IsFree);
        // the empty shop's line comes every thousand frames
        Assert.True(scene.Host.StepUntil(() => Crossing() != null, 1100));
        var line = Crossing()!;

        ResumeTripByTheCat();
        scene.Host.StepSeconds(0.6);

        // The same line must still be crossing. Had it finished by itself, its being out of sight
        // would prove nothing about the map.
        Assert.Same(line, Crossing());
        // Works out the alpha the player sees by multiplying the enabled groups from the line up
        // to the root. A missing or disabled group counts as 1, and one group at 0 is enough: 1 ×
        // 1 × 0 = 0.
        var shown = 1f;
        for (var t = line.Transform; t != null; t = t.Parent)
        {
            shown *= t.GameObject.GetComponent<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        }

        Assert.Equal(0, shown);
    }

    [Fact(DisplayName = "A trip the closed game left under way comes back on the cat's tap with its targets showing what was collected before.")]
    public void A_resumed_trip_shows_its_collected_targets()
    {
        BootWith(Guides.Keys.Max(), firstEntry: false);
        var targets = ResumeTripByTheCat().targetContent!;
        string Row(int item, string child) => item + "/" + child;
        // Each row reads collected/target, and the collected part is not capped, hence 3/2. A
        // target without a collected entry reads 0.
        Assert.Equal(["2/3", "3/2", "0/2"], new[] { 1001, 1002, 1003 }.Select(i => targets.GameObject.FindChild(Row(i, "Text"))!.GetComponent<FarmShop.Engine.Ui.Text.Text>()!.Value));
        // a pickup that passed its target counts as reached
        Assert.Equal([false, true, false], new[] { 1001, 1002, 1003 }.Select(i => targets.GameObject.FindChild(Row(i, "IsChecked"))!.ActiveSelf));
    }

    [Fact(DisplayName = "Before the tutorial's adventure step the cat is out of sight; the step's dialogue brings it home once and points at its post.")]
    public void The_adventure_step_brings_the_cat_home()
    {
        // Progress stands on the adventure step itself, which still counts as not done, so the cat
        // starts parked.
        var step = AdventureStep();
        BootWith(step, firstEntry: false);
        Assert.Equal(AdventureCat.parkPosition, Cat.Transform.Position);

        GuideDescripPanel.GoToStepTarget(GameData.GuideInfoDic[step]);
        // Clicks through the dialogue until a click finds no button to press; the limit of 20
        // keeps a dialogue that never ends from hanging the test.
        for (var i = 0; i < 20 && scene.Host.Click("Canvas/DialoguePanel(Clone)/Next"); i++)
        {
            scene.Host.StepSeconds(0.3);
        }

        // The progress moves on by one with the end of the dialogue, before the cat has had time
        // to walk home.
        Assert.Equal(step + 1, PlayerData.GuideData.CurrentGuideIndex);
        scene.Host.StepSeconds(AdventureCat.WalkTime + 0.2);
        Assert.Equal(Cat.homePosition, Cat.Transform.Position);
        Assert.True(Cat.hasFirstShown);
        var post = GameManager.Instance!.mainView!.FindChild("Farm/Adventure");
        // The pointing hand hangs under the post, not under the cat, so it is looked up there.
        Assert.NotNull(post?.FindChild(AdventureCat.GuideHandName));
    }

    [Theory(DisplayName = "At start the cat waits by its post past the adventure step or from step 60; before it, it stays away.")]
    [InlineData(-1, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Shown_at_start_follows_the_adventure_step(int pastStep, bool shown)
    {
        // The rows are offsets from the step: one before and the step itself keep the cat away,
        // one after shows it.
        BootWith(AdventureStep() + pastStep, firstEntry: false);
        Assert.Equal(shown, AdventureCat.IsShownAtStart());
        Assert.Equal(shown, Cat.Transform.Position != AdventureCat.parkPosition);
        // IsShownAtStart reads the progress on each call, so no second boot is needed. This also
        // turns the answer for the rows that expected false just above.
        PlayerData.GuideData.CurrentGuideIndex = AdventureCat.ShownFromGuideStep;
        Assert.True(AdventureCat.IsShownAtStart());
    }

    [Fact(DisplayName = "The collections dress the cat: the first level of the trips collection gives it the bag, of the power collection the hat.")]
    public void Collection_levels_dress_the_cat_through_the_fragment_effects()
    {
        BootWith(Guides.Keys.Max(), firstEntry: false);
        var (bag, hat, edge) = (Cat.bag!.GameObject, Cat.hat!.GameObject, Cat.hatEdge!.GameObject);
        Assert.False(bag.ActiveSelf || hat.ActiveSelf || edge.ActiveSelf);

        // Count[0] is the amount the first level asks for, so the update reaches exactly that
        // level.
        PlayerData.UpdateFragmentCount(10, ShippedGameData.Tables.CollectionDic[10].Count[0]);
        Assert.True(bag.ActiveSelf);
        Assert.Same(Cat.bagSprite, Cat.bag.Sprite);
        // The hat stays off here, which shows that each collection dresses only its own part.
        Assert.False(hat.ActiveSelf);

        PlayerData.UpdateFragmentCount(4, ShippedGameData.Tables.CollectionDic[4].Count[0]);
        Assert.True(hat.ActiveSelf && edge.ActiveSelf);
        Assert.Same(Cat.hatSprite, Cat.hat.Sprite);
        Assert.Same(Cat.hatEdgeSprite, Cat.hatEdge.Sprite);
    }

    [Fact(DisplayName = "The adventure task's go button points at the cat's post; a tap on the cat takes the hand away and opens the chooser.")]
    public void The_hand_on_the_cats_post_goes_when_the_cat_is_tapped()
    {
        BootWith(Guides.Keys.Max(), firstEntry: false);
        var main = MainPanel.Instance!;
        main.ShowHideMainUI();
        scene.Host.Tap(HeadlessHost.ScreenPointOf(main.GameObject.FindChild("TopRight/Task")!));
        scene.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        var panel = Assert.IsType<TaskPanel>(UIPanelManager.Instance.GetTopPanel());
        var go = panel.GameObject.FindChild("Frame/Content/DailyTask/List/Viewport/Content/9/Bg/GoldButton")!;
        Assert.True(go.ActiveSelf);
        // The row may lie outside the list's viewport, where a tap would miss its button.
        ScrollIntoView(panel, go);
        scene.Host.Tap(HeadlessHost.ScreenPointOf(go));
        scene.Host.StepSeconds(1);
        var post = GameManager.Instance!.mainView!.FindChild("Farm/Adventure")!;
        Assert.Equal(MainPanel.FarmScene, main.currentScene);
        // Seen here first, so that its absence after the tap on the cat means the tap removed it.
        Assert.NotNull(post.FindChild(GuideHands.HandName));

        var body = AdventureCat.Instance!.GameObject.FindChild("Body")!;
        DragIntoView(body);
        scene.Host.Tap(HeadlessHost.ScreenPointOf(body));
        scene.Host.StepSeconds(BasePanel.CloseDelay + 0.1);

        Assert.Null(post.FindChild(GuideHands.HandName));
        Assert.IsType<AdventureChoosePanel2>(UIPanelManager.Instance.GetTopPanel());
    }

    // drags the daily list, as a player scrolls, until the row's button shows in it
    private void ScrollIntoView(TaskPanel panel, GameObject button)
    {
        var viewport = panel.GameObject.FindChild("Frame/Content/DailyTask/List/Viewport")!.GetComponent<RectTransform>()!;
        var box = viewport.ScreenQuad().Bounds;
        for (var i = 0; i < 40 && !viewport.ContainsScreenPoint(HeadlessHost.ScreenPointOf(button)); i++)
        {
            // The drag runs 80 pixels through the centre and carries the button towards it. A
            // button with a larger Y than the centre gives push -40, so the pointer goes from
            // centre + 40 to centre - 40.
            var push = new Vector2(0, HeadlessHost.ScreenPointOf(button).Y > box.Center.Y ? -40 : 40);
            scene.Host.Drag(box.Center - push, box.Center + push, 20);
            // Lets the list come to rest before the button's place is measured again.
            scene.Host.StepSeconds(1);
        }

        Assert.True(viewport.ContainsScreenPoint(HeadlessHost.ScreenPointOf(button)));
    }

    // drags the farm sideways, as a player does, until the object stands well inside the screen
    private void DragIntoView(GameObject target)
    {
        var screen = Camera2D.ScreenSize;
        var middle = screen / 2;
        for (var i = 0; i < 20; i++)
        {
            var x = HeadlessHost.ScreenPointOf(target).X;
            // The middle 60 percent of the width counts as well inside.
            if (x > screen.X * 0.2f && x < screen.X * 0.8f)
            {
                return;
            }

            // Moves 30 percent of the width per drag, less than the 60 percent window, so the
            // target cannot jump across it. On a screen 1000 wide, a target at 100 is dragged from
            // 350 to 650 and lands near 400 if the farm follows the pointer.
            var step = new Vector2(x < middle.X ? screen.X * 0.3f : -screen.X * 0.3f, 0);
            scene.Host.Drag(middle - (step / 2), middle + (step / 2));
        }

        Assert.Fail("the farm could not be dragged to show " + target.Name);
    }
}
