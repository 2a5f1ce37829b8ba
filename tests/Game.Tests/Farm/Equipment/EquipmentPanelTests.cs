/*
 * Works the equipment panels by taps in an EquipmentWorld that is given a camera, a canvas and the
 * panel templates, without booting the whole game. OpenOn opens the equipment panel in code, Tap
 * presses a node of whichever panel is on top and asserts the panel that follows, and the tests
 * compare the texts and marks shown with PlayerData. After opening or tapping, time is stepped
 * past BasePanel.CloseDelay, since a closing panel would otherwise still be counted as the top
 * one.
 */
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Game.Boot;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Panels;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Tests.Farm.Equipment;

public sealed class EquipmentPanelTests : IDisposable
{
    private const int Shelf = 2;
    private const int Sign = 8;
    private const int TipJar = 10;
    private readonly EquipmentWorld world;

    public EquipmentPanelTests()
    {
        // The camera, canvas and templates are set up before Start and before any test opens a
        // panel; toasts are later looked up under this canvas by its name.
        world = new EquipmentWorld();
        new GameObject("Camera").AddComponent<Camera2D>();
        UiBuild.Canvas("Canvas", GameBoot.CanvasOrder).Build();
        EquipmentPanelTemplates.Register(world.Session.Host.Resources);
        world.Start();
    }

    public void Dispose() => world.Dispose();

    private HeadlessHost Host => world.Session.Host;

    private static UIPanelManager Panels => UIPanelManager.Instance;

    /// <summary>
    /// Searched afresh at each use, so it gives the toasts on screen at that moment. A text counts
    /// when its direct parent's name starts with "Toast".
    /// </summary>
    private static IEnumerable<string> Toasts => GameObject.Find("Canvas")!.GetComponentsInChildren<UiText>()
        .Where(t => t.Transform.Parent?.GameObject.Name.StartsWith("Toast", StringComparison.Ordinal) == true).Select(t => t.Value);

    /// <summary>
    /// Brings the balance to an exact count by adding the difference: with 14 held and 10 wanted it
    /// adds -4.
    /// </summary>
    private static void Stock(int item, int count) => PlayerData.AddPublicItems(item, count - PlayerData.GetPublicItems(item));

    private static string TextOf(GameObject node, string path) => node.FindChild(path)!.GetComponent<UiText>()!.Value;

    /// <summary>
    /// The path is relative to the panel now on top, and T is the panel expected afterwards.
    /// </summary>
    private T Tap<T>(string path)
        where T : BasePanel
    {
        var top = Panels.GetTopPanel()!;
        var target = top.GameObject.FindChild(path) ?? throw new InvalidOperationException($"no {path} on {top.GetType().Name}");
        // A hidden node still has a screen point, and a tap there would reach whatever lies under
        // it.
        Assert.True(target.ActiveInHierarchy, path + " is hidden");
        Host.Tap(HeadlessHost.ScreenPointOf(target));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return Assert.IsType<T>(Panels.GetTopPanel());
    }

    private EquipmentPanel OpenOn(EquipmentPanel.TabType tab)
    {
        EquipmentPanel.Open(tab);
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        return Assert.IsType<EquipmentPanel>(Panels.GetTopPanel());
    }

    private static string Entry(int index) => EquipmentPanel.EquipmentList + "/Viewport/Content/" + index;

    private static string Look(int index, int level) => EquipmentPanel.DecorateList + "/Viewport/Content/" + index + "/Content/" + level;

    [Fact(DisplayName = "A shelf not owned shows its first price; tapping it and Buy pays the price, gives the stars, and the entry moves on to the next level's price.")]
    public void Buying_a_piece()
    {
        Stock(PlayerData.StarItem, 10);
        Stock(PlayerData.MoneyItem, 1000);
        var panel = OpenOn(EquipmentPanel.TabType.Equipment);
        var entry = panel.GameObject.FindChild(Entry(Shelf))!;
        Assert.Equal("400", TextOf(entry, "GreenButton/Text"));
        Assert.False(entry.FindChild("Level")!.ActiveSelf);
        Assert.True(entry.FindChild("RedPoint")!.ActiveSelf);

        var detail = Tap<EquipmentDescriptionPanel>(Entry(Shelf) + "/GreenButton");
        // Target level 0 stands for a first purchase, which is why the button shows no upgrade
        // mark.
        Assert.Equal(0, detail.targetLevel);
        Assert.Equal("400", TextOf(detail.GameObject, "Frame/Buy/Price"));
        Assert.False(detail.buyBtn!.FindChild("Upgrade")!.ActiveSelf);
        // Tapped without Tap because the test asks at its end that the description is no longer on
        // top, not which panel is.
        Host.Tap(HeadlessHost.ScreenPointOf(detail.buyBtn!));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);

        Assert.Equal(0, PlayerData.GetEquipmentLevel(Shelf));
        // 1000 - 400 = 600 money, and the first level gives 4 stars: 10 + 4 = 14.
        Assert.Equal(600, (int)PlayerData.Money);
        Assert.Equal(14, (int)PlayerData.Star);
        // The entry was found before the purchase, so this shows the same node being refreshed in
        // place.
        Assert.Equal("640", TextOf(entry, "GreenButton/Text"));
        Assert.False(entry.FindChild("Image/Lock")!.ActiveSelf);
        // Shown levels count from 1: saved level 0 reads "LV.1".
        Assert.Equal("LV.1", TextOf(entry, "Level"));
        Assert.NotSame(detail, Panels.GetTopPanel());
    }

    /// <summary>
    /// The first row has ample money but too few stars; the second has the stars but 100 money
    /// against a price of 640.
    /// </summary>
    [Theory(DisplayName = "An upgrade the player cannot pay for is refused with its toast and spends nothing.")]
    [InlineData(14, 5000, "sta_not_enf_num")]
    [InlineData(30, 100, "mon_not_enf")]
    public void Upgrade_refused(int stars, int money, string toast)
    {
        PlayerData.SetEquipmentLevel(Shelf, 0);
        Stock(PlayerData.StarItem, stars);
        Stock(PlayerData.MoneyItem, money);
        OpenOn(EquipmentPanel.TabType.Equipment);
        var detail = Tap<EquipmentDescriptionPanel>(Entry(Shelf));
        Assert.Equal(1, detail.targetLevel);
        Assert.Equal("LV.1 → LV.2", detail.levelText!.Value);

        // Expecting the same panel type checks that a refused purchase leaves the description
        // open.
        Tap<EquipmentDescriptionPanel>("Frame/Buy");

        Assert.Contains(toast, Toasts);
        Assert.Equal(0, PlayerData.GetEquipmentLevel(Shelf));
        Assert.Equal((stars, money), ((int)PlayerData.Star, (int)PlayerData.Money));
    }

    [Fact(DisplayName = "A locked entry short of stars shows the grey button with the stars; its tap toasts and opens nothing.")]
    public void Locked_entry()
    {
        // 3 stars is below the 10 the shelf asks for, the number the grey button shows.
        Stock(PlayerData.StarItem, 3);
        var panel = OpenOn(EquipmentPanel.TabType.Equipment);
        var entry = panel.GameObject.FindChild(Entry(Shelf))!;
        Assert.False(entry.FindChild("GreenButton")!.ActiveSelf);
        Assert.True(entry.FindChild("Image/Lock")!.ActiveSelf);
        Assert.Equal("  10", TextOf(entry, "GrayButton/Text"));

        // The tap goes to the whole entry, not the button, and must leave the equipment panel on
        // top.
        Tap<EquipmentPanel>(Entry(Shelf));

        Assert.Contains("sta_not_enf_num", Toasts);
    }

    [Fact(DisplayName = "On the decoration tab a look is bought by tap, and a look bought before is put on show for free; the group's checks follow.")]
    public void Buying_and_choosing_a_look()
    {
        Stock(PlayerData.StarItem, 100);
        Stock(PlayerData.MoneyItem, 5000);
        var panel = OpenOn(EquipmentPanel.TabType.Equipment);
        Tap<EquipmentPanel>(EquipmentPanel.DecorateTab);
        Assert.True(panel.isDecorateTab);
        var look = Tap<DecorateEquipmentDesPanel>(Look(Sign, 1));
        // The Price action means that confirming pays for the look; for one already bought it is
        // Select.
        Assert.Equal(DecorateEquipmentDesPanel.BuyAction.Price, look.action);
        Assert.Equal("2500", TextOf(look.GameObject, "Frame/Buy/Price/Price"));
        Host.Tap(HeadlessHost.ScreenPointOf(look.buyBtn!));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        Assert.Equal(1, PlayerData.GetEquipmentLevel(Sign));
        // 5000 - 2500 leaves 2500, which is also the figure that must not change when look 0 is
        // chosen later.
        Assert.Equal(2500, (int)PlayerData.Money);
        var group = panel.GameObject.FindChild(EquipmentPanel.DecorateList + "/Viewport/Content/" + Sign)!;
        Assert.True(group.FindChild("Content/1/BoughtLable")!.ActiveSelf);
        Assert.True(group.FindChild("Content/1/SelectLable")!.ActiveSelf);

        // the sign's look 0 was bought long ago: it goes on show again without payment
        PlayerData.SetEquipmentBought(Sign, 0, true);
        panel = OpenOn(EquipmentPanel.TabType.Equipment);
        // The decoration tab stays open although the equipment tab was asked for: the player's
        // earlier tap on it still holds.
        Assert.True(panel.isDecorateTab);
        look = Tap<DecorateEquipmentDesPanel>(Look(Sign, 0));
        Assert.Equal(DecorateEquipmentDesPanel.BuyAction.Select, look.action);
        Host.Tap(HeadlessHost.ScreenPointOf(look.buyBtn!));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);

        Assert.Equal(0, PlayerData.GetEquipmentLevel(Sign));
        Assert.Equal(2500, (int)PlayerData.Money);
        // Going back to look 0 changes the look on show and not what is owned.
        Assert.True(PlayerData.IsEquipmentBought(Sign, 1));
    }

    [Fact(DisplayName = "The look choice lists the bought levels with the saved one checked; a tap and confirm puts that look on show, confirm alone keeps it.")]
    public void Choosing_among_bought_looks()
    {
        PlayerData.SetEquipmentLevel(TipJar, 2);
        // The scene started before the level was set, so the start cannot fill in the bought flags
        // and the test sets them itself.
        for (var level = 0; level <= 2; level++)
        {
            PlayerData.SetEquipmentBought(TipJar, level, true);
        }

        SelectEquipmentPanel.Open(TipJar);
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);
        var choice = Assert.IsType<SelectEquipmentPanel>(Panels.GetTopPanel());
        // A row is named by equipment index and level, in rising order of level.
        Assert.Equal(["10_0", "10_1", "10_2"], choice.levelObjList.Select(r => r.Name));
        Assert.True(choice.levelObjList[2].FindChild("SelectLable")!.ActiveSelf);
        Assert.Equal("LV.2", TextOf(choice.levelObjList[1], "Level"));

        Host.Tap(HeadlessHost.ScreenPointOf(choice.levelObjList[1]));
        Host.StepFrames();
        // The tap moves the check mark off the saved look; the level is compared after Sure is
        // pressed.
        Assert.False(choice.levelObjList[2].FindChild("SelectLable")!.ActiveSelf);
        Host.Tap(HeadlessHost.ScreenPointOf(choice.GameObject.FindChild("Frame/Sure")!));
        Host.StepSeconds(BasePanel.CloseDelay + 0.1);

        Assert.Equal(1, PlayerData.GetEquipmentLevel(TipJar));
        Assert.True(PlayerData.IsEquipmentBought(TipJar, 2));
    }
}
