using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.MainScreen.Settings;

/// <summary>The language choice's template: a board with a column of language buttons named "0", "1", ...</summary>
public static class LanguagePanelTemplate
{
    /// <summary>The panel's path.</summary>
    public const string Path = "Panel/LanguagePanel";

    /// <summary>Where the language buttons are; each is named by its index.</summary>
    public const string ListPath = "Frame/List/";

    /// <summary>Buttons in the template; more languages than this are not offered.</summary>
    public const int ButtonCount = 8;

    /// <summary>The chosen language's button.</summary>
    public const string Choose = "Sprite/Frame/button_green";

    /// <summary>The other languages' buttons.</summary>
    public const string UnChoose = "Sprite/Frame/button_blue";

    /// <summary>Registers the template.</summary>
    public static void Register(ResourceRegistry resources) => resources.RegisterTemplate(Path, () => Build().Build());

    /// <summary>The panel's layout.</summary>
    public static UiNode Build()
    {
        var list = UiBuild.Node("List").Anchor(UiAnchor.Top).Size(520, 640).Pos(0, -100)
            .Grid(UiBuild.Cell(250, 80), UiBuild.Cell(20, 18), columns: 2, alignment: TextAnchor.UpperCenter);
        for (var i = 0; i < ButtonCount; i++)
        {
            // a long language name shrinks on its one line: a button's word is read at a glance
            list.Child(PanelFrame.Button(i.ToString(System.Globalization.CultureInfo.InvariantCulture), "button_blue", 250, 80, 24)
                .NoWrap().ShrinkToFit(14));
        }

        return PanelFrame.Panel<LanguagePanel>("LanguagePanel", PanelFrame.Frame(600, 560, "set_language", "Language")
            .Child(UiBuild.Image("Inset").Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced().Anchor(UiAnchor.Top).Size(540, 420).Pos(0, -80))
            .Child(list));
    }
}
