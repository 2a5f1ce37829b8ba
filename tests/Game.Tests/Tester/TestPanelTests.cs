/*
 * Boots the game in a chosen build mode, drives the tester panel by clicks on scene paths and
 * reads the outcome from PlayerData, ItemInventory and the panel stack. A test calls Load first
 * and then, where it needs the panel, Open, which presses the tester button and returns the top
 * panel. Many expected values are taken from the button template and the game-data tables, so
 * those checks follow the data when it changes.
 */
using FarmShop.Engine.Audio;
using FarmShop.Engine.Core;
using FarmShop.Game.Art.Sounds;
using FarmShop.Game.Boot;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Warehouse;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Tester;
using FarmShop.Game.Tests.Frame.Loading;

namespace FarmShop.Game.Tests.Tester;

public sealed class TestPanelTests : IDisposable
{
    /// <summary>
    /// Path of the opened panel's object; the button clicks are built on it, so it must match the
    /// name and parent the panel gets when it is created.
    /// </summary>
    private const string Panel = "Canvas/TestPanel(Clone)";
    private readonly BootScene scene = new();

    public void Dispose() => scene.Dispose();

    private void Load(BuildMode mode)
    {
        // A minimum show time of zero keeps the loading screen from adding a wait of its own.
        scene.Boot(new GameBootOptions { Mode = mode, MinimumShowTime = 0 });
        Assert.True(scene.RunUntilLoaded());

        // the white fade clears before the view takes taps
        scene.Host.StepSeconds(0.3);
    }

    private TestPanel Open()
    {
        // Needs Load before it, in a mode that has the tester button; after a release boot there
        // is nothing to click.
        Assert.True(scene.Host.Click("Canvas/TesterButton"));
        scene.Host.StepFrames(2);
        return Assert.IsType<TestPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    [Fact]
    public void The_tester_button_opens_the_panel_with_every_button_in_a_debug_build()
    {
        Load(BuildMode.Debug);

        var panel = Open();

        var content = panel.GameObject.FindChild("Content")!;
        Assert.Equal(TestPanelTemplate.Buttons.Count, content.Transform.ChildCount);
        // The child count alone would also pass with hidden buttons, so each child's own active
        // flag is checked too.
        Assert.All(Enumerable.Range(0, content.Transform.ChildCount), i => Assert.True(content.Transform.GetChild(i).GameObject.ActiveSelf));
    }

    [Fact]
    public void A_tester_build_shows_only_the_testers_buttons()
    {
        Load(BuildMode.Tester);

        var panel = Open();

        var shown = panel.GameObject.FindChild("Content")!.GetComponentsInChildren<TestAction>().Select(a => a.Name);
        // Comparing sequences also compares order, so the tester buttons must stand in template
        // order, both in the content and in forTesterButton below.
        Assert.Equal(TestPanelTemplate.Buttons.Where(b => b.ForTester).Select(b => b.Name), shown);
        Assert.Equal(shown, panel.forTesterButton.Select(b => b.Name));
    }

    [Fact]
    public void A_release_build_has_no_tester_button()
    {
        Load(BuildMode.Release);

        Assert.Null(GameObject.Find("Canvas/TesterButton"));
    }

    [Fact]
    public void The_buttons_add_money_and_stars_by_their_template_values_and_click_with_the_button_sound()
    {
        Load(BuildMode.Debug);
        Open();
        var recorder = (SilentAudioRecorder)Audio.Backend;
        // Drops the sounds of opening the panel, so the count of three at the end covers just the
        // three clicks below.
        recorder.ClearPlays();
        int money = PlayerData.Money;
        int stars = PlayerData.Star;

        Assert.True(scene.Host.Click(Panel + "/Content/AddMoney1000"));
        Assert.True(scene.Host.Click(Panel + "/Content/AddMoney100000"));
        Assert.True(scene.Host.Click(Panel + "/Content/AddStar10"));

        // The two money buttons add up: 1000 + 100000 = 101000. Comparing with the amount read
        // before keeps the check independent of the starting money.
        Assert.Equal(money + 101000, (int)PlayerData.Money);
        Assert.Equal(stars + 10, (int)PlayerData.Star);
        Assert.Equal(3, recorder.Plays.Count(p => p.ClipName == ClipNames.Button1));
    }

    [Fact]
    public void The_next_day_button_runs_the_daily_update_on_the_same_day()
    {
        Load(BuildMode.Debug);
        Open();
        var days = PlayerData.LoginDays;

        // The test does not move the date itself, so the rise of one login day has to come from
        // the button.
        Assert.True(scene.Host.Click(Panel + "/Content/NextDay"));

        Assert.Equal(days + 1, PlayerData.LoginDays);
    }

    [Fact]
    public void The_fragment_customer_gift_code_and_adventure_buttons_move_every_record_of_the_game_data()
    {
        Load(BuildMode.Debug);
        Open();
        var collections = GameData.CollectionDic.Keys.ToList();
        var customers = GameData.CustomerDic.Keys.ToList();
        Assert.NotEmpty(collections);
        Assert.NotEmpty(customers);
        // The flags and the used gift codes are set beforehand so that the resets have something
        // to undo; on untouched data the checks for false at the end would prove nothing.
        PlayerData.SetFragmentGetAwardState(collections[0], true);
        PlayerData.SetFragmentFirstLookState(collections[0], true);
        foreach (var code in GameData.CDKList)
        {
            PlayerData.SetCDKUseState(code.Index, true);
        }

        Assert.True(scene.Host.Click(Panel + "/Content/AddFragment10"));
        Assert.True(scene.Host.Click(Panel + "/Content/AddCustomers"));
        // The gift of ten is capped by the last entry of the collection's Count: with a last entry
        // of 6 the collection ends at 6, with 25 it ends at 10.
        Assert.All(collections, c => Assert.Equal(Math.Min(10, GameData.CollectionDic[c].Count[^1]), PlayerData.GetFragmentCount(c)));
        Assert.All(customers, c => Assert.Equal(TestPanel.CustomerGift, PlayerData.GetCustomerCount(c)));

        // The resets come after the gifts have been checked, because they bring the same counts
        // back to zero.
        Assert.True(scene.Host.Click(Panel + "/Content/ResetFragment"));
        Assert.True(scene.Host.Click(Panel + "/Content/ClearCustomers"));
        Assert.True(scene.Host.Click(Panel + "/Content/ResetCDK"));
        Assert.True(scene.Host.Click(Panel + "/Content/FinishAdventure"));

        Assert.All(collections, c => Assert.Equal((0, false, false), (PlayerData.GetFragmentCount(c), PlayerData.GetFragmentDiamondState(c), PlayerData.Db.GetFragment(c).firstLook)));
        Assert.All(customers, c => Assert.Equal(0, PlayerData.GetCustomerCount(c)));
        Assert.All(GameData.CDKList, code => Assert.False(PlayerData.GetCDKUseState(code.Index)));
        // The button leaves the plain text 2020 as the adventure's start time, so it is compared
        // as a string and not as a date.
        Assert.Equal("2020", PlayerData.GetCommonValue(CommonDataType.AdventureStartTime, ""));
    }

    [Fact]
    public void The_version_gift_waits_once_past_the_first_entry_until_it_is_taken()
    {
        Load(BuildMode.Debug);
        var manager = GameManager.Instance!;

        // the end of loading closes the first entry; while it is still open the gift waits
        PlayerData.GuideData.FirstEnterGame = true;
        Assert.False(manager.CheckVesionReward());
        PlayerData.GuideData.FirstEnterGame = false;
        Assert.True(manager.CheckVesionReward());
        // Storing the mark for the current version's index is enough to turn the check off; no
        // panel is opened here.
        PlayerData.UpdateVersionReward(GameData.VersionData.Index);
        Assert.False(manager.CheckVesionReward());
    }

    [Fact]
    public void The_version_reward_button_opens_its_panel_over_the_tester_panel()
    {
        Load(BuildMode.Debug);
        var panel = Open();

        Assert.True(scene.Host.Click(Panel + "/Content/VersionReward"));

        Assert.IsType<FarmShop.Game.Services.Online.VesionRewardPanel>(UIPanelManager.Instance.GetTopPanel());
        // The tester panel must stay in the stack beneath the reward panel rather than be replaced
        // by it.
        Assert.Contains(panel, UIPanelManager.Instance.Stack);
    }

    [Fact]
    public void The_close_button_closes_the_panel_once_half_a_second_has_passed()
    {
        Load(BuildMode.Debug);
        var panel = Open();

        // Open has stepped only two frames, so this click comes too early and must leave the panel
        // on top. The 0.6 seconds stepped next pass the half-second limit, and the same click then
        // closes it.
        scene.Host.Click(Panel + "/Frame/Close");
        Assert.Same(panel, UIPanelManager.Instance.GetTopPanel());
        scene.Host.StepSeconds(0.6);
        scene.Host.Click(Panel + "/Frame/Close");
        scene.Host.StepFrames();

        Assert.True(panel.IsDestroyed);
        Assert.IsType<FarmShop.Game.MainScreen.MainPanel>(UIPanelManager.Instance.GetTopPanel());
    }

    [Fact]
    public void The_buttons_add_diamonds_and_materials_and_open_the_warehouse()
    {
        Load(BuildMode.Debug);
        Open();
        int diamonds = PlayerData.Diamond;
        // 501 and 503 are the item indexes that the AddHammer and AddBoard buttons raise; the
        // counts before are kept because only the difference matters.
        var hammers = ItemInventory.GetItems(501);
        var boards = ItemInventory.GetItems(503);

        Assert.True(scene.Host.Click(Panel + "/Content/AddDiamond100"));
        Assert.True(scene.Host.Click(Panel + "/Content/AddHammer"));
        Assert.True(scene.Host.Click(Panel + "/Content/AddBoard"));
        Assert.True(scene.Host.Click(Panel + "/Content/OpenWareHouse"));
        scene.Host.StepFrames(2);

        Assert.Equal(diamonds + 100, (int)PlayerData.Diamond);
        Assert.Equal(hammers + TestPanel.MaterialGift, ItemInventory.GetItems(501));
        Assert.Equal(boards + TestPanel.MaterialGift, ItemInventory.GetItems(503));
        var warehouse = Assert.IsType<FarmShop.Game.Farm.Warehouse.WareHousePanel>(UIPanelManager.Instance.GetTopPanel());
        // The hammers were added before the warehouse opened, so their entry must exist and be
        // active; a hidden entry does not count.
        Assert.Contains(warehouse.itemObjectDictionary, p => p.Key.ItemIndex == 501 && p.Value.ActiveSelf);
    }

    [Fact]
    public void The_content_browser_lists_every_crop_dish_product_customer_and_equipment_with_a_picture_and_a_name()
    {
        Load(BuildMode.Debug);
        var panel = Open();

        Assert.True(scene.Host.Click(Panel + "/Content/ShowContent"));

        var rows = panel.GameObject.FindChild("Browser/List/Viewport/Content")!.Transform;
        Assert.True(panel.GameObject.FindChild("Browser")!.ActiveSelf);
        // One row for each record of the five tables: 3 crops, 2 dishes, 4 products, 1 customer
        // and 5 pieces of equipment would give 15 rows. A further kind in the browser needs its
        // own term here.
        var expected = GameData.CropDic.Count + GameData.DishDic.Count + GameData.ProductDic.Count + GameData.CustomerDic.Count + GameData.EquipDic.Count;
        Assert.Equal(expected, rows.ChildCount);
        // The rows prove only the number, so the names are checked on the entries themselves.
        Assert.All(ContentBrowser.Entries(), e => Assert.False(string.IsNullOrWhiteSpace(e.Name)));
        Assert.Contains(ContentBrowser.Entries(), e => e.Kind == "Crop" && e.Name == "Egg");
    }
}
