/*
 * Builds the tester panel's node tree in code and registers it as a factory under a resource path.
 * The table of buttons drives the layout: each row becomes one grid button carrying a TestAction
 * with the row's operation, argument and tester flag. TestPanel reads those components in its
 * Awake and wires the clicks, so a new cheat needs a row here and an entry of the same name in
 * TestPanel.Operations.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Frame;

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
        ("NextDay", nameof(TestPanel.OnNextDay), 0, true, "button_orange", "test_nex_day", "Next day"),
        ("ResetLocalAdTimes", nameof(TestPanel.ResetLocalAdTimes), 0, true, "button_blue", "test_res_ad", "Reset own adverts"),
        ("ClearWareHouse", nameof(TestPanel.ClearWearHouse), 0, false, "button_blue", "test_clr_war", "Empty warehouse"),
        ("VersionReward", nameof(TestPanel.OpenVesionPanel), 0, false, "button_blue", "test_ver_rew", "Version reward"),
        ("DeleteAllData", nameof(TestPanel.DeleteAllData), 0, false, "button_red", "test_del_all", "Delete all data"),
    ];

    /// <summary>Registers the template.</summary>
    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(Path, () => Build().Build());

    /// <summary>The panel's layout.</summary>
    public static UiNode Build()
    {
        // Two columns take 2 × 284 + 16 = 584 of the 600 units of width. The nine buttons make
        // five rows, 5 × 100 + 4 × 18 = 572 units high; a sixth row would need 690 and overrun the
        // node.
        var content = UiBuild.Node("Content").Size(600, 600).Pos(0, -30)
            .Grid(UiBuild.Cell(284, 100), UiBuild.Cell(16, 18), columns: 2, alignment: TextAnchor.UpperCenter);
        foreach (var button in Buttons)
        {
            content.Child(Button(button.Name, button.Colour, button.Term, button.Fallback, button.Value)
                .Add<TestAction>(a =>
                {
                    // Looked up by exact, case-sensitive name; a name without an entry in
                    // Operations logs a warning and leaves the button without a click action.
                    a.operation = button.Operation;
                    a.value = button.Value;
                    // TestPanel.OnEnter hides all of Content's children in a tester build, then
                    // shows the flagged ones again.
                    a.forTester = button.ForTester;
                }));
        }

        // TestPanel finds "Content" and "Frame/Close" by these paths. If Close is renamed or
        // moved, its lookup yields null and the button silently stays unwired.
        return UiBuild.Panel("TestPanel").Add<TestPanel>()
            .Child(UiBuild.Blocker())
            .Child(UiBuild.Image("Frame").Sprite(FrameSprites.Load("Sprite/Frame/panel")).Sliced().Size(660, 780)
                .Child(UiBuild.Image("Ribbon").Sprite(FrameSprites.Load("Sprite/Frame/ribbon")).Sliced().Size(440, 104)
                    .Anchor(UiAnchor.Top).Pos(0, 34)
                    .Child(UiBuild.Text("Title", "", 40).Stretch(0, 14, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White)
                        .Outline(Color.FromBytes(0x8A, 0x4B, 0x1E), 2).Term("test_title", "Tester")))
                .Child(UiBuild.Button("Close").Sprite("Sprite/Frame/close").Color(Color.White).Size(84, 84).Anchor(UiAnchor.TopRight).Pos(14, 14)
                    .Add<ExButton>()))
            .Child(content);
    }

    /// <summary>
    /// The argument also fills the label's count, so the text matches what the click adds: 1000
    /// turns "+{[count]} coins" into "+1000 coins".
    /// </summary>
    private static UiNode Button(string name, string colour, string term, string fallback, int value) =>
        UiBuild.Button(name, label: "", fontSize: 30).Sprite(FrameSprites.Load("Sprite/Frame/" + colour)).Sliced().Color(Color.White)
            .TextColor(Color.White).Outline(new Color(0, 0, 0, 0.35f), 1.5f).Term(term, fallback, ("count", value))
            .Add<ExButton>();
}
