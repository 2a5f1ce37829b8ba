/*
 * Plays the main panel's controls in a booted game: harvesting, the guide card, the catalogue and
 * endless-task buttons, the back key and the ways between restaurant and farm. Each test gets a
 * fresh boot from the constructor, with quitting replaced by a counter. Taps go through screen
 * positions and are followed by a wait that lets fades, panel delays or flying items finish, so
 * these waits are part of each check. Tests on fields begin with UnlockFirstField, which leaves
 * the game on the farm with one growing plot.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Input;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Crops;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainScreen.Settings;
using FarmShop.Game.MainView;
using FarmShop.Game.Progression.Guide;
using FarmShop.Game.Progression.Tasks;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Farm.Crops;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.MainScreen;

/// <summary>The main panel's controls in the booted game with the shipped data, each used as a player uses it.</summary>
public sealed class MainPanelControlTests : IDisposable
{
    private const string Harvest = "BottomArea/Harvest";
    private const string UnlockBuy = "Canvas/CropDescriptionPanel(Clone)/Frame/Buy";
    private const string DialogueNext = "Canvas/DialoguePanel(Clone)/Next";

    /// <summary>The first field of the farm, free to unlock and three seconds a unit at level 1.</summary>
    private const int FirstField = 3;

    private readonly BootScene scene = new();
    /// <summary>
    /// Raised by the Quit callback handed to the boot, so a test can see a quit without ending the
    /// run.
    /// </summary>
    private int quits;

    public MainPanelControlTests()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug, Quit = () => quits++ });
        Assert.True(scene.RunUntilLoaded());
        Host.StepSeconds(1.1);
    }

    public void Dispose() => scene.Dispose();

    private HeadlessHost Host => scene.Host;

    private static MainPanel Main => MainPanel.Instance!;

    private static BasePanel? Top => UIPanelManager.Instance.GetTopPanel();

    /// <summary>
    /// Asks for activity in the whole hierarchy, so a button under a hidden parent counts as not
    /// shown. The path must exist, since a wrong one throws.
    /// </summary>
    private static bool Shown(string path) => Main.GameObject.FindChild(path)!.ActiveInHierarchy;

    /// <summary>
    /// The wait after the tap is in seconds, and callers lengthen it to cover a scene change, a
    /// panel's CloseDelay or an item's flight.
    /// </summary>
    private void Tap(GameObject? target, double then = 0.1)
    {
        Assert.NotNull(target);
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(then);
    }

    private void TapMain(string path, double then = 0.1) => Tap(Main.GameObject.FindChild(path), then);

    /// <summary>
    /// Only two frames pass, so a second press can follow while the toast of the first is still up.
    /// </summary>
    private void PressBack()
    {
        Host.Finger.TapKey(Key.Escape);
        Host.StepFrames(2);
    }

    // to the farm, then the locked field's marker and its free unlock, as a new player does
    private BaseCrop UnlockFirstField()
    {
        // The farm button fades to another scene, and 1.2 seconds let that end before the plot is
        // tapped.
        TapMain("BottomArea/GoFarm", 1.2);
        var plot = CropManager.Instance!.Crop(FirstField)!;
        Tap(plot.unlockObj, BasePanel.CloseDelay + 0.1);
        Assert.IsType<CropDescriptionPanel>(Top);
        Assert.True(Host.Click(UnlockBuy));
        Host.StepSeconds(1);
        // Checked here so that a failed unlock stops the test at once and does not surface later
        // as an empty harvest.
        Assert.Equal(1, PlayerData.GetCropLevel(FirstField));
        Assert.IsType<MainPanel>(Top);
        return plot;
    }

    [Fact]
    public void Fifteen_taps_of_the_harvest_button_on_ripe_fields_bring_the_crops_home_and_finish_the_daily_harvest_task()
    {
        var plot = UnlockFirstField();
        var crop = ItemData.GetCropItemIndex(FirstField);
        var before = PlayerData.GetPublicItems(crop);
        var taken = 0;
        for (var i = 0; i < 15; i++)
        {
            // A unit takes three seconds at level 1, so 3.5 seconds ripen at least one in each
            // round. Over 15 rounds that makes 15 units or more, and the range below allows up to
            // two a round.
            Host.StepSeconds(3.5);
            // Read before the tap, which empties the plot.
            taken += plot.mCurCount;
            TapMain(Harvest, 0);
            Assert.Equal(0, plot.mCurCount);
        }

        // Harvested crops fly home first, so the stock is compared only after the flight time has
        // passed.
        Host.StepSeconds(ItemFly.AnimationTime + 0.5);

        Assert.InRange(taken, 15, 30);
        Assert.Equal(before + taken, PlayerData.GetPublicItems(crop));
        // The daily figure counts harvests, not units: it is 15 even when more than 15 crops were
        // taken.
        Assert.Equal(15, PlayerData.DailyHarestCount);
        var tasks = TaskManager.Instance!;
        Assert.Equal(15, tasks.GetDailyTaskProgress(7));
        Assert.True(tasks.GetDailyTaskProgress(0) >= 1, "the harvest task counts toward the task of finishing the others");
    }

    [Fact]
    public void The_harvest_button_over_a_full_warehouse_takes_nothing_and_sends_the_line_that_the_warehouse_is_full()
    {
        var plot = UnlockFirstField();
        var warehouse = WarehouseManager.Instance!;
        // Filling exactly the free space brings it to 0 before the field ripens, so the refusal
        // can only come from the warehouse.
        ItemInventory.AddItems(ItemData.GetCropItemIndex(FirstField), warehouse.FreeSpace, effluence: true);
        Host.StepSeconds(3.5);
        var ripe = plot.mCurCount;
        // Without a ripe crop the unchanged count below would prove nothing.
        Assert.True(ripe > 0);

        TapMain(Harvest);

        Assert.Equal(ripe, plot.mCurCount);
        Assert.Equal(0, warehouse.FreeSpace);
        Assert.Contains(GameManagerLinks.Translate(BaseCrop.WarehouseFullTerm), CropWorld.Bullets);
    }

    [Fact]
    public void The_guide_of_harvesting_all_fields_ends_with_a_harvest_that_took_crops_not_with_a_tap_on_an_empty_farm()
    {
        var plot = UnlockFirstField();
        PlayerData.GuideData.CurrentGuideIndex = 23;
        Assert.Equal(GuideStepKind.HarvestAll, GuideSteps.Find(23)!.Kind());
        Assert.Equal(0, plot.mCurCount);

        // The field is still empty here, so this tap harvests nothing and must leave the guide
        // step open. The same tap after 3.5 seconds finds a crop and completes it.
        TapMain(Harvest);
        Assert.False(NewGuideManager.Instance!.IsCurrentGuideCompleted);

        Host.StepSeconds(3.5);
        TapMain(Harvest);
        Assert.True(NewGuideManager.Instance.IsCurrentGuideCompleted);
    }

    [Fact]
    public void A_plot_s_sign_shows_its_level_from_its_unlock()
    {
        var plot = UnlockFirstField();
        Host.StepSeconds(2.5);

        Assert.Equal("Lv1", plot.txtLevel!.Value);
        Assert.True(plot.txtLevel.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_claim_of_the_last_guide_of_the_table_brings_the_endless_tasks_whose_button_opens_their_board()
    {
        var last = GameData.GuideInfoDic[GameData.GuideInfoDic.Keys.Max()];
        Assert.Equal(GuideStepKind.CookDishes, last.Kind());
        PlayerData.GuideData.CurrentGuideIndex = last.Index;
        // Sets the cooked count to the step's own target, so the step is already met and its card
        // can be claimed without cooking.
        PlayerData.GuideData.GuideCookingDish = last.Param;
        Host.StepSeconds(1.1);
        Assert.False(Shown(MainPanel.InfiniteTaskPath));

        TapMain("TopRight/NewGuide", BasePanel.CloseDelay + 0.1);
        var card = Assert.IsType<GuideDescripPanel>(Top);
        // Accepting claims the reward, and the wait covers its flight before the buttons are
        // looked at again.
        Tap(card.accpetButton!.GameObject, ItemFly.AnimationTime + 1);

        Assert.IsType<MainPanel>(Top);
        Assert.True(Shown(MainPanel.InfiniteTaskPath));
        Assert.False(Shown("TopRight/NewGuide"));
        TapMain(MainPanel.InfiniteTaskPath, BasePanel.CloseDelay + 0.1);
        Assert.IsType<InfiniteTaskPanel>(Top);
    }

    [Fact]
    public void The_catalogue_button_comes_with_the_guide_that_meets_the_catalogue_without_a_restart()
    {
        PlayerData.GuideData.CurrentGuideIndex = GameData.Global.Common.ShowCatalogStep - 1;
        // Unlocking the dish that the step before the catalogue names meets that step, so the card
        // offers its claim.
        DishManager.Instance!.UnlockDish(GuideSteps.Find(GameData.Global.Common.ShowCatalogStep - 1)!.ObjectIndex);
        Host.StepSeconds(1.1);
        Assert.False(Shown(MainPanel.CatalogPath));

        TapMain("TopRight/NewGuide", BasePanel.CloseDelay + 0.1);
        var card = Assert.IsType<GuideDescripPanel>(Top);
        Tap(card.accpetButton!.GameObject, ItemFly.AnimationTime + 1);
        Assert.Equal(GameData.Global.Common.ShowCatalogStep, PlayerData.GuideData.CurrentGuideIndex);
        // The first tap claimed the old step and moved the guide on. The same button now starts
        // the new step, whose dialogue has to be clicked through before the index advances again.
        Tap(card.accpetButton.GameObject, 0.5);
        Assert.True(Host.Click(DialogueNext));
        Host.StepSeconds(1.1);

        Assert.Equal(GameData.Global.Common.ShowCatalogStep + 1, PlayerData.GuideData.CurrentGuideIndex);
        Assert.IsType<MainPanel>(Top);
        Assert.True(Shown(MainPanel.CatalogPath));
    }

    [Fact]
    public void The_catalogue_button_shows_in_the_frame_the_guide_reaches_the_catalogue_s_step()
    {
        var step = GameData.Global.Common.ShowCatalogStep;
        PlayerData.GuideData.CurrentGuideIndex = step - 1;
        DishManager.Instance!.UnlockDish(GuideSteps.Find(step - 1)!.ObjectIndex);
        Host.StepSeconds(1.1);
        TapMain("TopRight/NewGuide", BasePanel.CloseDelay + 0.1);
        var card = Assert.IsType<GuideDescripPanel>(Top);
        Assert.False(Shown(MainPanel.CatalogPath));

        // Taps directly and steps a single frame, as the Tap helper's wait would hide a button
        // that shows up late.
        Host.Tap(HeadlessHost.ScreenPointOf(card.accpetButton!.GameObject));
        Host.StepFrames(1);

        Assert.Equal(step, PlayerData.GuideData.CurrentGuideIndex);
        Assert.True(Shown(MainPanel.CatalogPath));
    }

    [Fact]
    public void The_back_key_closes_the_top_panel_one_at_a_time_and_only_on_the_main_panel_asks_before_quitting()
    {
        TapMain("TopArea/Setting", BasePanel.CloseDelay + 0.1);
        var settings = Assert.IsType<SettingPanel>(Top);
        Tap(settings.GameObject.FindChild("Frame/Buttons/Language"), BasePanel.CloseDelay + 0.1);
        Assert.IsType<LanguagePanel>(Top);

        PressBack();
        Host.StepSeconds(0.5);
        Assert.Same(settings, Top);
        // The settings panel has only just come back on top, so CloseDelay is waited out before
        // the next press, which has to close it.
        Host.StepSeconds(BasePanel.CloseDelay);
        PressBack();
        Host.StepSeconds(0.5);
        Assert.IsType<MainPanel>(Top);
        Assert.False(Main.toast!.ActiveSelf);

        PressBack();
        Assert.True(Main.toast.ActiveSelf);
        Assert.Equal(0, quits);
        // The second press comes while the toast is up and quits, whereas the first one only
        // raised it and left the counter at 0.
        PressBack();
        Assert.Equal(1, quits);
    }

    [Fact]
    public void The_farm_gate_leads_back_to_the_restaurant()
    {
        TapMain("BottomArea/GoFarm", 1.2);
        Assert.Equal(MainPanel.FarmScene, Main.currentScene);

        // The gate is an object of the farm's world and not of the panel, so this tap tests the
        // scene's hit testing as well as the way back.
        Tap(Game.Frame.GameManager.Instance!.mainView!.FindChild(FarmArea.Name + "/Gate"), 1.2);

        Assert.Equal(MainPanel.IndoorScene, Main.currentScene);
        Assert.Equal(MainPanel.indoorCameraPosition, Engine.Graphics.Camera2D.Main!.Transform.Position);
    }

    [Fact]
    public void The_sign_by_the_restaurant_s_door_lies_clear_of_every_button_and_leads_down_to_the_farm()
    {
        var sign = Game.Frame.GameManager.Instance!.mainView!.FindChild(RestaurantArea.Name + "/FarmSign")!;
        var camera = Engine.Graphics.Camera2D.Main!;
        var size = sign.GetComponent<Engine.Physics.BoxCollider2D>()!.Size;
        // The collider's size is centred on the sign, so half of it either way gives two opposite
        // corners, which the camera turns into a screen rectangle to compare with the buttons.
        var low = camera.WorldToScreen(sign.Transform.Position - new System.Numerics.Vector3(size / 2, 0));
        var high = camera.WorldToScreen(sign.Transform.Position + new System.Numerics.Vector3(size / 2, 0));
        var area = new Engine.Graphics.RectF(low.X, low.Y, high.X - low.X, high.Y - low.Y);
        // Bounding the left edge by the screen width less the sign's own width keeps the whole
        // sign on the screen from side to side.
        Assert.InRange(area.X, 0, Engine.Graphics.Camera2D.ScreenSize.X - area.Width);
        foreach (var button in Main.GameObject.GetComponentsInChildren<Engine.Ui.Controls.Button>())
        {
            var bounds = button.GetComponent<Engine.Ui.RectTransform>()!.ScreenQuad().Bounds;
            // A product of 0 means the overlap has no area, so edges that merely touch are
            // accepted.
            Assert.True(bounds.Intersect(area).Width * bounds.Intersect(area).Height == 0, $"the farm sign lies under the button {button.GameObject.Name}");
        }

        Tap(sign, 1.2);

        Assert.Equal(MainPanel.FarmScene, Main.currentScene);
        // The sign leads to the left-hand view of the farm, and the camera has to stand exactly
        // there once the move is over.
        Assert.Equal(MainPanel.farmLeftCameraPosition, camera.Transform.Position);
    }
}
