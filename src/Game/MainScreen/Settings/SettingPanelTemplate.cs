/*
 * Describes the settings panel as a tree of UI nodes and registers it under its resource path.
 * Registration only stores a factory: each time the factory runs, it makes a new tree and then
 * builds it into objects. The board's height counts two rows of buttons, 540 + 2 × 104 = 748,
 * because four buttons fill a grid of two columns. One row's 104 is a cell's height of 84 plus 20,
 * so a fifth button, or another cell size, means changing the height as well.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.MainScreen.Settings;

/// <summary>The settings' template: a board with three switch rows, a column of buttons and the version line.</summary>
public static class SettingPanelTemplate
{
    /// <summary>The panel's path.</summary>
    public const string Path = "Panel/SettingPanel";

    /// <summary>The board every part sits in.</summary>
    public const string Frame = "Frame/";

    /// <summary>A switch that is on.</summary>
    public const string SwitchOn = "Sprite/Frame/switch_on";

    /// <summary>A switch that is off.</summary>
    public const string SwitchOff = "Sprite/Frame/switch_off";

    /// <summary>The board's height without buttons.</summary>
    public const float BoardHeight = 540;

    /// <summary>The height one row of buttons adds to the board.</summary>
    public const float ButtonRowHeight = 104;

    /// <summary>Registers the template.</summary>
    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(Path, () => Build().Build());

    /// <summary>The panel's layout.</summary>
    public static UiNode Build() =>
        PanelFrame.Panel<SettingPanel>("SettingPanel", PanelFrame.Frame(600, BoardHeight + (2 * ButtonRowHeight), "set_title", "Settings")
            .Child(UiBuild.Image("Inset").Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced().Anchor(UiAnchor.Top).Size(520, 310).Pos(0, -90))
            .Child(Row("Sound", "Sprite/Icon/sound_on", "set_sound", "Sound", -135))
            .Child(Row("Music", "Sprite/Icon/music_on", "set_music", "Music", -225))
            .Child(Row("Notify", "Sprite/Icon/bell_on", "set_notify", "Notifications", -315))
            .Child(UiBuild.Node("Buttons").Anchor(UiAnchor.Top).Size(520, 330).Pos(0, -430)
                .Grid(UiBuild.Cell(250, 84), UiBuild.Cell(20, 20), columns: 2, alignment: TextAnchor.UpperCenter)
                .Child(Button("Language", "button_blue", "Sprite/Icon/globe", "set_language", "Language"))
                .Child(Button("CDK", "button_green", "Sprite/Icon/gift", "set_gift_code", "Gift code"))
                .Child(Button("Privacy", "button_gray", "Sprite/Icon/shield", "set_privacy", "Privacy"))
                .Child(Button("Test", "button_orange", "Sprite/Icon/gear", "set_tester", "Tester")))
            .Child(PanelFrame.Body("Version", "V", 26).Anchor(UiAnchor.Bottom).Size(520, 40).Pos(0, 40)));

    /// <summary>
    /// Rows are 90 high and the callers step y by 90 (−135, −225, −315), so they follow one another
    /// without a gap; a new row height needs new steps there. The switch is built with the "on"
    /// picture whatever the player's setting is, so the template says nothing about the real state.
    /// The label starts empty and gets its words from the term, with the fallback beside it.
    /// </summary>
    private static UiNode Row(string name, string icon, string term, string fallback, float y) =>
        UiBuild.Node(name).Anchor(UiAnchor.Top).Size(480, 90).Pos(0, y)
            .Child(UiBuild.Image("Icon", icon).Size(72, 72).Anchor(UiAnchor.Left).Pos(40, 0).PreserveAspect().RaycastTarget(false))
            .Child(PanelFrame.Body("Name", "", 30, TextAnchor.MiddleLeft).Anchor(UiAnchor.Left).Size(200, 60).Pos(130, 0).NoWrap().Term(term, fallback))
            .Child(UiBuild.Button("Switch").Sprite(FrameSprites.Load(SwitchOn)).Color(Color.White).Size(120, 60)
                .Anchor(UiAnchor.Right).Pos(-20, 0).Add<ExButton>());

    /// <summary>
    /// No position is set here because the grid places each button; 250 by 84 repeats the grid's
    /// cell size, and the two must change together. The icon lies over the button and ignores
    /// raycasts, so a tap on it lands on the button itself.
    /// </summary>
    private static UiNode Button(string name, string colour, string icon, string term, string fallback) =>
        PanelFrame.Button(name, colour, 250, 84, 28).Term(term, fallback)
            .Child(UiBuild.Image("Icon", icon).Size(44, 44).Anchor(UiAnchor.Left).Pos(12, 0).PreserveAspect().RaycastTarget(false));
}
