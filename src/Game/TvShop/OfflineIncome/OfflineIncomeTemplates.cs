/*
 * Lays out the tip jar's panel as a tree of named nodes and hands the registry a function that
 * builds it. OfflineIncomePanel looks its parts up by these names when it awakes, such as
 * "Frame/Limit" or "Money" under "Frame/Income", and skips a part it can't find, so a renamed node
 * loses its text or tap without an error. The limit and rate texts start blank, and the panel
 * fills the "value" parameter of their terms on opening. The two 240-wide buttons stand at -130
 * and 130, which leaves 20 units between them.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Ads;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.TvShop.OfflineIncome;

/// <summary>The tip jar panel's painted layout.</summary>
public static class OfflineIncomeTemplates
{
    /// <summary>The panel's path.</summary>
    public const string Path = "Panel/OfflineIncomePanel";

    /// <summary>Registers the panel's template.</summary>
    public static void Register(ResourceRegistry resources)
    {
        // A null registry stops here with an exception naming the parameter, before anything is
        // registered.
        ArgumentNullException.ThrowIfNull(resources);
        // OfflineIncomeFeature registers the panel type under this same Path, so the two must stay
        // equal. Each call of the function builds a new tree.
        resources.RegisterTemplate(Path, () => Panel().Build());
    }

    /// <summary>The jar's coins, its limit and rate, the advert's triple payment and the single one.</summary>
    public static UiNode Panel() => PanelFrame.Panel<OfflineIncomePanel>("OfflineIncomePanel",
        PanelFrame.Frame(600, 700, "tip_jar_title", "Tip jar")
            .Child(UiBuild.Node("Income").Size(360, 180).Anchor(UiAnchor.Top).Pos(0, -150)
                .Child(UiBuild.Image("Icon", "Sprite/Icon/coin").Size(120, 120).Anchor(UiAnchor.Top).PreserveAspect())
                .Child(PanelFrame.Body("Money", "0", 44).Anchor(UiAnchor.Bottom).Size(360, 56)))
            .Child(PanelFrame.Body("Limit", "", 28).Anchor(UiAnchor.Top).Size(520, 44).Pos(0, -350).Term("tip_jar_limit", "Holds up to {[value]}"))
            .Child(PanelFrame.Body("PerMinute", "", 28).Anchor(UiAnchor.Top).Size(520, 44).Pos(0, -396).Term("tip_jar_rate", "{[value]} coins a minute"))
            .Child(PanelFrame.Button("AdButton", "button_blue", 240, 96).Anchor(UiAnchor.Bottom).Pos(-130, 80).Add<ADLable>(a => a.textInfo = "tip_jar_triple")
                .Do(go => PanelFrame.WordRightOfIcon(go, 66))
                .Child(UiBuild.Image("Image", "Sprite/Icon/video").Size(44, 44).Anchor(UiAnchor.Left).Pos(22, 0).PreserveAspect())
                .Child(UiBuild.Text("Text", "", 28).Stretch(60, 0, 8, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f)))
            .Child(PanelFrame.Button("Claim", "button_green", 240, 96).Anchor(UiAnchor.Bottom).Pos(130, 80)
                .Child(UiBuild.Text("Text", "", 30).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("tip_jar_take", "Take"))));
}
