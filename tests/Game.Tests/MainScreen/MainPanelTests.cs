/*
 * Boots the game once for each test and checks the main panel: its counters, dots, buttons, timed
 * offers, page swipes and the change between restaurant and farm. The constructor runs the boot to
 * the loaded main screen, and the tests then act through simulated taps, drags and keys or call
 * the panel directly. Time moves only when a test steps the host, so each wait is chosen to cover
 * an animation, a delay or a countdown. Rules that are plain calculations, such as MoneyStep,
 * RestoredCount and FarmDragX, are also tested alone with fixed numbers.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Input;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Links;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using FarmShop.Game.MainScreen.Settings;
using FarmShop.Game.Progression.Catalog;
using FarmShop.Game.Restaurant.Kitchen;
using FarmShop.Game.Tests.Frame.Loading;
using FarmShop.Game.TvShop.Television;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.MainScreen;

public sealed class MainPanelTests : IDisposable
{
    /// <summary>
    /// Created before the scene, since field initialisers run in order, so that it is already
    /// listening when the constructor boots the game.
    /// </summary>
    private readonly LogCapture log = new();
    private readonly BootScene scene = new();
    /// <summary>
    /// Raised by the Quit callback handed to the boot, so a test can see that the game asked to
    /// quit without the process ending.
    /// </summary>
    private int quits;

    /// <summary>
    /// The order matters: player data is changed only after loading has finished, and the closing
    /// step gives the main panel time to settle before a test touches it.
    /// </summary>
    public MainPanelTests()
    {
        scene.Boot(new GameBootOptions { Mode = BuildMode.Debug, Quit = () => quits++ });
        Assert.True(scene.RunUntilLoaded());
        PlayerData.GuideData.FirstEnterGame = false;
        scene.Host.StepSeconds(0.6);
    }

    /// <summary>
    /// Asserts on each read that the main panel is on top. While another panel is open this fails,
    /// so a test that needs the main panel then must keep a reference from before.
    /// </summary>
    private MainPanel Panel => Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());

    /// <summary>
    /// Torn down in reverse order of creation, so the log capture still listens while the scene
    /// shuts down.
    /// </summary>
    public void Dispose()
    {
        scene.Dispose();
        log.Dispose();
    }

    private void Tap(string path) => Tap(Panel, path);

    /// <summary>
    /// Taps the point where the object shows on screen instead of invoking its button, so a
    /// covering object or a wrong position makes the test fail as it would for a player.
    /// </summary>
    private void Tap(BasePanel panel, string path) => scene.Host.Tap(HeadlessHost.ScreenPointOf(panel.GameObject.FindChild(path)!));

    [Fact]
    public void After_loading_the_main_panel_lies_at_the_bottom_of_the_stack_with_its_template()
    {
        Assert.Single(UIPanelManager.Instance.Stack);
        Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
        // A log line naming the panel's path would point to trouble with its template, so there
        // must be none.
        Assert.DoesNotContain(log.Lines, l => l.Message.Contains("Panel/MainPanel", StringComparison.Ordinal));
        Assert.Same(Panel, SceneServices.Find<IWarehouseCounter>());
        Assert.Same(Panel, SceneServices.Find<ICurrencyDisplay>());
    }

    [Fact]
    public void Money_counts_up_in_six_steps_and_stars_and_diamonds_show_at_once()
    {
        // The difference is split into six equal parts: from 100 to 160 each step adds 10, step 0
        // is the old amount and step 6 the new one. The second line checks that the same holds
        // when money falls.
        Assert.Equal([100, 110, 120, 130, 140, 150, 160], Enumerable.Range(0, 7).Select(i => MainPanel.MoneyStep(100, 160, i)));
        Assert.Equal([160, 150, 140, 130, 120, 110, 100], Enumerable.Range(0, 7).Select(i => MainPanel.MoneyStep(160, 100, i)));

        PlayerData.Money = 100;
        // Lets the count to 100 finish first, so that the next change starts from a known amount.
        scene.Host.StepSeconds(0.5);
        PlayerData.Money = 160;
        PlayerData.Star = 7;
        PlayerData.Diamond = 9;
        scene.Host.StepFrames();

        Assert.Equal("7", Panel.star!.Value);
        Assert.Equal("9", Panel.diamond!.Value);
        // Only one frame has passed since the change, so the money text must still be on its way
        // while stars and diamonds already show their final values.
        Assert.NotEqual("160", Panel.money!.Value);
        scene.Host.StepSeconds(0.5);
        Assert.Equal("160", Panel.money!.Value);
    }

    [Fact]
    public void The_dish_dot_lights_while_a_dish_can_be_unlocked_and_the_cooking_tabs_hear_both_checks()
    {
        var heard = new List<(bool Normal, bool Rare)>();
        PlayerData.Money = 0;
        PlayerData.Star = 0;
        PlayerData.Diamond = 0;
        // The listener records the pair of results from each refresh, which lets the last
        // assertion check both values and that there was one report per refresh.
        Panel.redPointActionDishUpgrade = (normal, rare) => heard.Add((normal, rare));
        void Refresh()
        {
            Panel.StartRedPointRefresh();
            // The check is spread over several frames; six are enough for it to finish before the
            // dot is read.
            scene.Host.StepFrames(6);
        }

        // the first dish costs nothing, so a fresh save may unlock it at once
        Refresh();
        Assert.True(Panel.IsRedPointShown(RedPoint.DishUpgrade));
        DishManager.Instance!.UnlockDish(1);
        Refresh();
        Assert.False(Panel.IsRedPointShown(RedPoint.DishUpgrade));

        PlayerData.Money = 10_000_000;
        PlayerData.Star = 100_000;
        PlayerData.Diamond = 100_000;
        Refresh();

        Assert.True(Panel.IsRedPointShown(RedPoint.DishUpgrade));
        // One pair for each refresh: the free first dish gives normal only, no money after
        // unlocking it gives neither, and plenty of everything gives both.
        Assert.Equal([(true, false), (false, false), (true, true)], heard);
    }

    /// <summary>
    /// The boundary is strict: 30 of 50 is exactly 60 percent and stays green, while 31 of 50 is 62
    /// percent and turns amber. A capacity of 0 counts as full, so it gives red rather than a
    /// failed division.
    /// </summary>
    [Theory]
    [InlineData(30, 50, 12, 198, 0)]
    [InlineData(31, 50, 157, 110, 0)]
    [InlineData(50, 50, 255, 0, 0)]
    [InlineData(0, 0, 255, 0, 0)]
    public void The_warehouse_count_is_green_then_amber_above_sixty_percent_and_red_when_full(int total, int capacity, int r, int g, int b)
    {
        Assert.Equal(Color.FromBytes((byte)r, (byte)g, (byte)b), MainPanel.WareHouseColor(total, capacity));
    }

    [Fact]
    public void The_warehouse_button_shows_the_stock_against_the_capacity_and_opens_the_warehouse()
    {
        Panel.UpdateWareHouseCount();
        var count = Panel.wareHouseCount!.text!.Value;
        Assert.Matches(@"^\d+/\d+$", count);

        Tap(MainPanel.WareHousePath);

        Assert.IsType<WareHousePanel>(UIPanelManager.Instance.GetTopPanel());
    }

    /// <summary>
    /// Runs the same layout check in both languages, because the two captions differ in length and
    /// font size.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_warehouse_caption_keeps_a_readable_size_clear_of_the_icon_and_the_count_in_either_language(bool english)
    {
        if (!english)
        {
            // the language is chosen as a player does: settings, languages, the other one
            Tap("TopArea/Setting");
            scene.Host.StepSeconds(0.6);
            Tap(UIPanelManager.Instance.GetTopPanel()!, "Frame/Buttons/Language");
            scene.Host.StepSeconds(0.6);
            var languages = Assert.IsType<LanguagePanel>(UIPanelManager.Instance.GetTopPanel());
            // List entries are named by their index, so the index of the first language other than
            // the current one completes the path to tap.
            Tap(languages, "Frame/List/" + languages.languages.FindIndex(n => n != DisplayNameHelper.SpacedLanguage));
            scene.Host.StepSeconds(0.6);
            UIPanelManager.Instance.BackToMainPanel();
        }

        Panel.UpdateWareHouseCount();
        scene.Host.StepSeconds(0.1);
        var name = Panel.wareHouseName!;
        Assert.Equal(english ? "Warehouse" : "仓库", name.Value);
        Assert.Equal(english ? 25 : 30, name.FontSize);
        // Equal sizes mean the text fits its box at the intended size and was not shrunk to fit.
        Assert.Equal(name.FontSize, name.FittedFontSize);
        RectF[] parts = [Bounds(name.RectTransform), Bounds(Panel.wareHouseImage!.RectTransform), Bounds(Panel.wareHouseCount!.text!.RectTransform)];
        var button = Bounds(Panel.GameObject.FindChild(MainPanel.WareHousePath)!.GetComponent<RectTransform>()!);
        for (var i = 0; i < parts.Length; i++)
        {
            var inside = parts[i].Intersect(button);
            // A part lies inside the button exactly when its overlap with the button has the
            // part's own area; half a unit of tolerance absorbs rounding.
            Assert.Equal(parts[i].Width * parts[i].Height, inside.Width * inside.Height, 0.5);
            // Starting at i + 1 compares each pair once and never a part with itself.
            for (var j = i + 1; j < parts.Length; j++)
            {
                var overlap = parts[i].Intersect(parts[j]);
                // Two rectangles are apart when their intersection has no extent in at least one
                // direction, so touching edges are allowed.
                Assert.True(overlap.Width <= 0 || overlap.Height <= 0, $"parts {i} and {j} of the warehouse button overlap");
            }
        }

        static RectF Bounds(RectTransform rect) => rect.WorldQuad().Bounds;
    }

    [Fact]
    public void The_catalogue_button_opens_the_catalogue_and_its_dot_goes_with_the_last_claim()
    {
        PlayerData.AddCustomerCount(1, 3);
        Assert.True(Panel.judgeCatalogRedPoint(0));
        // Kept now because Panel would fail its type check once the catalogue is on top, and the
        // dot is read while another panel is open.
        var main = Panel;
        // Switches the button on directly, so the tap does not depend on whether this save has
        // already revealed it.
        main.GameObject.FindChild(MainPanel.CatalogPath)!.SetActive(true);
        Tap(MainPanel.CatalogPath);
        scene.Host.StepSeconds(BasePanel.CloseDelay + 0.1);

        var catalog = Assert.IsType<CatalogPanel>(UIPanelManager.Instance.GetTopPanel());
        catalog.customerCells[1].GetComponent<Button>()!.Invoke();
        scene.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        // The reward is claimed through the handler itself, and the dot is read straight
        // afterwards with no frame stepped, so the claim must update it at once.
        Assert.IsType<CatalogDesPanel>(UIPanelManager.Instance.GetTopPanel()).OnClickBtnGet(0);
        Assert.False(main.IsRedPointShown(RedPoint.Catalog));
    }

    [Fact]
    public void The_equipment_button_opens_the_equipment_panel_on_its_equipment_view()
    {
        Tap("BottomLeft/Equipment");

        var panel = Assert.IsType<FarmShop.Game.Farm.Equipment.EquipmentPanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(FarmShop.Game.Farm.Equipment.EquipmentPanel.TabType.Equipment, panel.currentTab);
        Assert.True(panel.GameObject.FindChild(FarmShop.Game.Farm.Equipment.EquipmentPanel.EquipmentList)!.ActiveSelf);
    }

    /// <summary>
    /// Press and release both arrive before a single frame is stepped. Input that only looked at
    /// whether the finger is down during a frame would miss the tap.
    /// </summary>
    [Fact]
    public void A_touchpad_tap_that_lifts_before_the_next_frame_opens_the_equipment_panel_like_a_slow_click()
    {
        scene.Host.Finger.TapBetweenFrames(HeadlessHost.ScreenPointOf(Panel.GameObject.FindChild("BottomLeft/Equipment")!));
        scene.Host.StepFrames();

        Assert.IsType<FarmShop.Game.Farm.Equipment.EquipmentPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    // every object of the interface canvas in the order it draws them: later ones lie over earlier ones
    private static List<GameObject> DrawOrder()
    {
        var order = new List<GameObject>();
        // Adds a parent before its children and siblings in their order, so a larger index in the
        // list means drawn later.
        void Walk(Transform node)
        {
            order.Add(node.GameObject);
            for (var i = 0; i < node.ChildCount; i++)
            {
                Walk(node.GetChild(i));
            }
        }

        Walk(UIPanelManager.Instance.Canvas!.Transform);
        return order;
    }

    /// <summary>
    /// Finds the first line that is in use; null means none is crossing just now.
    /// </summary>
    private static GameObject? CrossingLine() =>
        UIPanelManager.Instance.Canvas!.GetComponentsInChildren<FarmShop.Game.Frame.Tips.BulletLine>().Find(l => !l.IsFree)?.GameObject;

    [Theory]
    [InlineData("TopArea/Money/Add")]
    [InlineData("BottomLeft/Cooking")]
    [InlineData(MainPanel.WareHousePath)]
    [InlineData("TopRight/Daily")]
    [InlineData("TopRight/Login")]
    public void The_shops_news_line_crosses_over_the_main_screen_and_under_a_panel_opened_on_it(string button)
    {
        // the empty shop's line comes every thousand frames
        Assert.True(scene.Host.StepUntil(() => CrossingLine() != null, 1100));
        var line = CrossingLine()!;
        Assert.True(DrawOrder().IndexOf(line) > DrawOrder().IndexOf(Panel.GameObject.FindChild("BottomLeft/Cooking")!));

        Tap(button);
        scene.Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        var top = UIPanelManager.Instance.GetTopPanel()!;
        Assert.IsNotType<MainPanel>(top);
        Assert.True(DrawOrder().IndexOf(line) < DrawOrder().IndexOf(top.GameObject), top.GetType().Name + " lies under the line");

        // the next line, started while the panel is open, keeps under it as well
        Assert.True(scene.Host.StepUntil(() => CrossingLine() == null, 400));
        Assert.True(scene.Host.StepUntil(() => CrossingLine() != null, 1100));
        Assert.Same(top, UIPanelManager.Instance.GetTopPanel());
        Assert.True(DrawOrder().IndexOf(CrossingLine()!) < DrawOrder().IndexOf(top.GameObject), top.GetType().Name + " lies under the next line");
    }

    /// <summary>
    /// Three seconds let the first press lapse, so the press after them counts as a first one
    /// again: the notice returns and quits stays 0. The press one second later falls inside the
    /// two-second window and quits.
    /// </summary>
    [Fact]
    public void The_back_key_twice_within_two_seconds_quits_and_after_three_seconds_only_shows_the_notice_again()
    {
        scene.Host.Finger.TapKey(Key.Escape);
        scene.Host.StepFrames();
        Assert.True(Panel.toast!.ActiveSelf);
        scene.Host.StepSeconds(3);
        Assert.False(Panel.toast!.ActiveSelf);

        scene.Host.Finger.TapKey(Key.Escape);
        scene.Host.StepFrames();
        Assert.Equal(0, quits);
        Assert.True(Panel.toast!.ActiveSelf);
        scene.Host.StepSeconds(1);
        scene.Host.Finger.TapKey(Key.Escape);
        scene.Host.StepFrames();

        Assert.Equal(1, quits);
    }

    [Fact]
    public void Sixteen_propaganda_taps_call_two_customers_and_the_slider_falls_back_to_zero()
    {
        var called = new List<bool>();
        // The callback is static, so it is cleared after the taps; left in place it would go on
        // collecting calls from later tests.
        MainPanel.AddCustomer = called.Add;
        var slider = Panel.GameObject.FindChild("BottomArea/Proganda/Slider")!.GetComponent<Slider>()!;
        var shown = new List<float>();
        for (var i = 0; i < 16; i++)
        {
            Tap("BottomArea/Proganda");
            shown.Add(slider.Value);
        }

        MainPanel.AddCustomer = null;
        Assert.Equal([false, false], called);
        // Eight taps fill the slider: it shows 1 to 7 and is back at 0 on the eighth. Sixteen taps
        // therefore make two rounds and two calls.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 0, 1, 2, 3, 4, 5, 6, 7, 0], shown);
        Assert.Equal(16, PlayerData.TotalPropaganda);
    }

    /// <summary>
    /// The time away is subtracted and never goes below zero: 1800 less 1000 leaves 800 seconds,
    /// shown as 13:20, while 2000 away uses up the 1800 completely. A null text marks the rows
    /// where the offer must stay hidden. Minutes are not turned into hours, so 3600 shows as 60:00.
    /// </summary>
    [Theory]
    [InlineData(1800, 1000, 800, "13:20")]
    [InlineData(1800, 2000, 0, null)]
    [InlineData(3600, 5000, 3600, "60:00")]
    [InlineData(0, 10, 0, null)]
    public void A_saved_offer_comes_back_less_the_time_away(int left, int away, int expected, string? text)
    {
        var saved = TimeHelper.GetCurrentDateTime();
        Assert.Equal(expected, MainPanel.RestoredCount(left, saved, saved.AddSeconds(away)));

        PlayerData.SupertpackTimeLeft = left;
        // The save is dated back by the time away, so regaining focus finds the same gap that the
        // direct calculation above was given.
        PlayerData.SupertpackOfflineTime = saved.AddSeconds(-away);
        Panel.AppFocusForMainPanel(true);
        scene.Host.StepFrames();

        // The real clock and the frame stepped may already have taken one second, so one less is
        // accepted, but not below zero.
        Assert.InRange(Panel.Supertpack_count, Math.Max(expected - 1, 0), expected);
        var button = Panel.GameObject.FindChild("Offers/Supertpack")!;
        Assert.Equal(text != null, button.ActiveInHierarchy);
        Assert.Equal(text != null, Panel.IsTempPackShow());
        if (text != null)
        {
            Assert.Equal(text, MainPanel.OfferTimeText(expected));
            // Compared with the count the panel holds now rather than with the expected one, for
            // it may already be a second lower.
            Assert.Equal(MainPanel.OfferTimeText(Panel.Supertpack_count), button.Transform.Find("Time")!.GameObject.GetComponent<UiText>()!.Value);
        }
    }

    /// <summary>
    /// The two packs get different times, so a value restored to the wrong pack would show.
    /// </summary>
    [Fact]
    public void Both_packs_saved_on_focus_loss_come_back_each_with_its_own_time()
    {
        Panel.OpenOffer(OfferKind.Cheatspack);
        Panel.OpenOffer(OfferKind.DiamondBoxPack);
        Panel.CheatsPack_count = 1200;
        Panel.DiamondBoxPack_count = 900;
        Panel.AppFocusForMainPanel(false);
        // Both counts are cleared after saving, so the values found later can only come from the
        // saved data.
        Panel.CheatsPack_count = 0;
        Panel.DiamondBoxPack_count = 0;

        Panel.AppFocusForMainPanel(true);

        Assert.InRange(Panel.CheatsPack_count, 1199, 1200);
        Assert.InRange(Panel.DiamondBoxPack_count, 899, 900);
        Assert.True(Panel.GameObject.FindChild("Offers/Cheatspack")!.ActiveInHierarchy);
        Assert.True(Panel.GameObject.FindChild("Offers/DiamondBoxPack")!.ActiveInHierarchy);
        Assert.False(Panel.GameObject.FindChild("Offers/Supertpack")!.ActiveInHierarchy);
    }

    [Fact]
    public void A_restored_offer_button_opens_its_pack_and_hides_when_its_time_runs_out()
    {
        PlayerData.Star = 80;
        PlayerData.CheatsPackTimeLeft = 3;
        PlayerData.CheatsPackOfflineTime = TimeHelper.GetCurrentDateTime();
        Panel.AppFocusForMainPanel(true);
        // Taken before the tap, because the offer's button is checked again after the pack has
        // opened over the main panel.
        var main = Panel;

        Tap("Offers/Cheatspack");
        var pack = Assert.IsType<TVCheatsPackagePanel>(UIPanelManager.Instance.GetTopPanel());
        Assert.Equal(2, pack.packBooks.Count);

        // the pack counts the same time down and closes with the button
        scene.Host.StepSeconds(5);
        Assert.False(main.GameObject.FindChild("Offers/Cheatspack")!.ActiveInHierarchy);
        Assert.IsType<MainPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    /// <summary>
    /// Page 0 is the restaurant and page 1 the workshop. The same right swipe is made twice, with
    /// the guide flag on and then off, which shows that the flag alone held the page.
    /// </summary>
    [Fact]
    public void A_swipe_left_opens_the_workshop_and_during_the_product_guide_a_swipe_right_does_not_leave_it()
    {
        var width = Camera2D.ScreenSize.X;
        var y = Camera2D.ScreenSize.Y / 2;
        scene.Host.Drag(new Vector2(width * 0.8f, y), new Vector2(width * 0.4f, y));
        Assert.Equal(1, Panel.currentPage);
        Assert.True(Panel.isProductMakingScene);

        Panel.isProductGuide = true;
        scene.Host.Drag(new Vector2(width * 0.2f, y), new Vector2(width * 0.7f, y));
        Assert.Equal(1, Panel.currentPage);

        Panel.isProductGuide = false;
        scene.Host.Drag(new Vector2(width * 0.2f, y), new Vector2(width * 0.7f, y));
        Assert.Equal(0, Panel.currentPage);
    }

    /// <summary>
    /// The last row gives the scale: a drag of 60 on a screen 720 wide moves the camera by 1,
    /// against the direction of the finger. At that rate 360 would carry it from 6.5 to 12.5, so
    /// the result is held at the edge of 7; the third row does the same at -7.
    /// </summary>
    [Theory]
    [InlineData(6.5f, 360, 0, 7f)]
    [InlineData(7f, 360, 0, 7f)]
    [InlineData(-7f, 0, 360, -7f)]
    [InlineData(0f, 360, 300, 1f)]
    public void A_farm_drag_moves_the_camera_and_stops_at_the_farm_edges(float cameraX, float from, float to, float expected)
    {
        Assert.Equal(expected, MainPanel.FarmDragX(cameraX, from, to, 720), 3);
    }

    [Fact]
    public void Going_to_the_farm_and_back_fades_moves_the_camera_and_swaps_the_bottom_bar()
    {
        Tap("BottomArea/GoFarm");
        // Long enough for the fade to end; scene, camera and bottom bar are checked only after it.
        scene.Host.StepSeconds(1.2);
        Assert.Equal(MainPanel.FarmScene, Panel.currentScene);
        Assert.Equal(MainPanel.farmLeftCameraPosition, Camera2D.Main!.Transform.Position);
        Assert.True(Panel.GameObject.FindChild("BottomArea/Harvest")!.ActiveSelf);
        Assert.False(Panel.GameObject.FindChild("BottomArea/Proganda")!.ActiveSelf);

        Tap("BottomArea/GoIndoor");
        scene.Host.StepSeconds(1.2);
        Assert.Equal(MainPanel.IndoorScene, Panel.currentScene);
        Assert.Equal(MainPanel.indoorCameraPosition, Camera2D.Main!.Transform.Position);
        Assert.True(Panel.GameObject.FindChild("BottomArea/Proganda")!.ActiveSelf);
        // The visit to the farm must also have been reported as an event that carries the farm's
        // name as its single parameter.
        Assert.Contains(scene.Events.Events, e => e.Name == "场景展示" && e.Parameters.Single().Value == "农场");
    }
}
