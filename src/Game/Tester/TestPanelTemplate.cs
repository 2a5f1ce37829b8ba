/*
 * Describes the tester panel as data plus a layout. Register hands the registry a factory, and
 * each call of it runs Build for a fresh node tree and then turns that tree into objects. Build
 * makes one grid button per entry of Buttons and attaches a TestAction to it; no click is wired
 * here, as TestPanel.Awake later finds these components and adds the listeners. TestPanel also
 * finds children by name, so the node names must match its lookups, and Path must match the
 * literal in TesterFeature.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Tester;

/// <summary>The template "Panel/TestPanel": a framed board over a dimmed screen, a close button and a grid of cheat buttons under "Content".</summary>
public static class TestPanelTemplate
{
    /// <summary>The template's resource path.</summary>
    public const string Path = "Panel/TestPanel";

    /// <summary>Every button: its name, operation, argument, whether testers get it, its frame colour and its label term.</summary>
    public static IReadOnlyList<(string Name, string Operation, int Value, bool ForTester, string Colour, string Term, string Fallback)> Buttons { get; } =
    [
        ("AddMoney1000", nameof(TestPanel.AddMoney), 1000, true, "button_green", "test_add_mon", "+{[count]} coins"),
        ("AddMoney100000", nameof(TestPanel.AddMoney), 100000, false, "button_green", "test_add_mon", "+{[count]} coins"),
        ("AddStar10", nameof(TestPanel.AddStar), 10, true, "button_yellow", "test_add_sta", "+{[count]} stars"),
        ("AddStar100", nameof(TestPanel.AddStar), 100, false, "button_yellow", "test_add_sta", "+{[count]} stars"),
        ("AddDiamond100", nameof(TestPanel.AddDiamond), 100, true, "button_blue", "test_add_dia", "+{[count]} diamonds"),
        ("AddHammer", nameof(TestPanel.OnAddMaterial), 1, true, "button_orange", "test_add_ham", "+10 hammers"),
        ("AddNail", nameof(TestPanel.OnAddMaterial), 2, true, "button_orange", "test_add_nai", "+10 nails"),
        ("AddBoard", nameof(TestPanel.OnAddMaterial), 3, true, "button_orange", "test_add_boa", "+10 boards"),
        ("AddSkillBook", nameof(TestPanel.AddSkillBook), 0, false, "button_orange", "test_add_boo", "Skill books"),
        ("OpenWareHouse", nameof(TestPanel.OpenWareHouse), 0, true, "button_green", "test_opn_war", "Warehouse"),
        ("ShowContent", nameof(TestPanel.ShowContent), 0, true, "button_green", "test_content", "All content"),
        ("GrowFinish", nameof(TestPanel.GrowFinish), 0, true, "button_green", "test_gro_fin", "Ripen crops"),
        ("NextDay", nameof(TestPanel.OnNextDay), 0, true, "button_orange", "test_nex_day", "Next day"),
        ("ShowWall", nameof(TestPanel.ShowWall), 0, false, "button_blue", "test_sho_wal", "Show walls"),
        ("ResetLocalAdTimes", nameof(TestPanel.ResetLocalAdTimes), 0, true, "button_blue", "test_res_ad", "Reset own adverts"),
        ("ClearWareHouse", nameof(TestPanel.ClearWearHouse), 0, false, "button_blue", "test_clr_war", "Empty warehouse"),
        ("VersionReward", nameof(TestPanel.OpenVesionPanel), 0, false, "button_blue", "test_ver_rew", "Version reward"),
        ("AddFragment10", nameof(TestPanel.AddFragment), 10, false, "button_yellow", "test_add_fra", "+{[count]} fragments"),
        ("ResetFragment", nameof(TestPanel.ResetFragment), 0, false, "button_red", "test_res_fra", "Reset fragments"),
        ("AddCustomers", nameof(TestPanel.UpdateAllCosumerCount), 0, false, "button_green", "test_add_cus", "+50 customers"),
        ("ClearCustomers", nameof(TestPanel.ClearAllCosumerCount), 0, false, "button_red", "test_clr_cus", "Clear customers"),
        ("ResetCDK", nameof(TestPanel.ResetCDK), 0, false, "button_blue", "test_res_cdk", "Reset gift codes"),
        ("FinishAdventure", nameof(TestPanel.onADVFinish), 0, true, "button_orange", "test_adv_fin", "Finish adventure"),
        ("DeleteAllData", nameof(TestPanel.DeleteAllData), 0, false, "button_red", "test_del_all", "Delete all data"),
    ];

    /// <summary>Registers the template.</summary>
    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(Path, () => Build().Build());

    /// <summary>The panel's layout.</summary>
    public static UiNode Build()
    {
        // The 24 entries fill 12 rows of two: 12 × 62 plus 11 gaps of 8 is 832 of the 840 height,
        // so a 13th row would overflow. The width takes 284 + 16 + 284 = 584 of 600.
        var content = UiBuild.Node("Content").Size(600, 840).Pos(0, -40)
            .Grid(UiBuild.Cell(284, 62), UiBuild.Cell(16, 8), columns: 2, alignment: TextAnchor.UpperCenter);
        foreach (var button in Buttons)
        {
            // The value serves twice, as the label's count and as the operation's argument. For
            // the materials it is an index (hammer is 1), so their labels spell out the 10 and
            // must be changed together with TestPanel.MaterialGift.
            content.Child(Button(button.Name, button.Colour, button.Term, button.Fallback, button.Value)
                .Add<TestAction>(a =>
                {
                    // Must equal a key of TestPanel.Operations, case included; otherwise Awake
                    // logs a warning and leaves the button without a listener.
                    a.operation = button.Operation;
                    a.value = button.Value;
                    // Matters only in tester mode, where OnEnter hides all children of "Content"
                    // and then shows the flagged ones again.
                    a.forTester = button.ForTester;
                }));
        }

        // The browser starts hidden until ShowContent activates it. Its list must stay empty here,
        // because ContentBrowser.Fill adds rows only when it finds no children. The list's margins
        // are 6 larger than the inset's on each side, which keeps the rows inside the painted
        // border.
        return PanelFrame.Panel<TestPanel>("TestPanel", PanelFrame.Frame(660, 1000, "test_title", "Tester"))
            .Child(content)
            .Child(UiBuild.Image("Browser").Sprite(FrameSprites.Load("Sprite/Frame/panel")).Sliced().Size(660, 1100).Active(false)
                .Child(PanelFrame.Body("Title", "", 36).Anchor(UiAnchor.Top).Size(500, 60).Pos(0, -50).Term("test_content", "All content"))
                .Child(UiBuild.Image("Inset").Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced().Stretch(30, 30, 30, 100))
                .Child(UiBuild.Scroll("List", ScrollAxis.Vertical, spacing: 8, padding: new Padding(10, 10, 10, 10)).Stretch(36, 36, 36, 106))
                .Child(UiBuild.Button("Close").Sprite("Sprite/Frame/close").Color(Color.White).Size(84, 84).Anchor(UiAnchor.TopRight).Pos(14, 14)
                    .Add<ExButton>()));
    }

    /// <summary>
    /// The colour is the name of a frame picture, so the white tint leaves it as painted. The count
    /// is passed even for terms without a placeholder, such as "Warehouse".
    /// </summary>
    private static UiNode Button(string name, string colour, string term, string fallback, int value) =>
        UiBuild.Button(name, label: "", fontSize: 30).Sprite(FrameSprites.Load("Sprite/Frame/" + colour)).Sliced().Color(Color.White)
            .TextColor(Color.White).Outline(new Color(0, 0, 0, 0.35f), 1.5f).Term(term, fallback, ("count", value))
            .Add<ExButton>();
}
