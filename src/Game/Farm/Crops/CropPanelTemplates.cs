using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Farm.Crops;

/// <summary>The layouts of the crop panels: the plot's info, the unlock and upgrade, and the diamond confirmation.</summary>
public static class CropPanelTemplates
{
    /// <summary>The info panel's path.</summary>
    public const string InfoPath = "Panel/CropInfoPanel";

    /// <summary>The description panel's path.</summary>
    public const string DescriptionPath = "Panel/CropDescriptionPanel";

    /// <summary>The diamond panel's path.</summary>
    public const string DiamondPath = "Panel/UseDiamondPanel";

    /// <summary>The diamond panel's question.</summary>
    public const string AskTerm = "use_dia_ask";

    /// <summary>How far the current and the next value of a row stand from its middle.</summary>
    public const float ValueOffset = 130;

    /// <summary>Registers the panels' templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(InfoPath, () => Info().Build());
        resources.RegisterTemplate(DescriptionPath, () => Description().Build());
        resources.RegisterTemplate(DiamondPath, () => Diamond().Build());
    }

    /// <summary>The plot's info: name, level and picture, the fill with its time, and the harvest, speed-up and upgrade buttons.</summary>
    public static UiNode Info() => PanelFrame.Panel<CropInfoPanel>("CropInfoPanel",
        PanelFrame.Frame(640, 720, "cro_inf", "Crop")
            .Child(PanelFrame.Body("Name", "", 40).Anchor(UiAnchor.Top).Size(400, 50).Pos(0, -96).NoWrap().ShrinkToFit(24))
            .Child(PanelFrame.Body("Level", "LV.1", 30).Anchor(UiAnchor.Top).Size(200, 40).Pos(0, -146))
            .Child(UiBuild.Image("Icon", "Sprite/Icon/question").Size(150, 150).Anchor(UiAnchor.Top).Pos(0, -190).PreserveAspect())
            .Child(Bar().Anchor(UiAnchor.Top).Size(460, 46).Pos(0, -370))
            .Child(PanelFrame.Body("Time", "", 30).Anchor(UiAnchor.Top).Size(360, 44).Pos(-40, -430))
            .Child(UiBuild.Image("Jiasu", "Sprite/Icon/energy").Size(48, 48).Anchor(UiAnchor.Top).Pos(180, -428).PreserveAspect())
            .Child(PanelFrame.Button("Harvest", "button_green", 190, 86).Anchor(UiAnchor.Bottom).Pos(-200, 150).Term("har", "Harvest"))
            .Child(PanelFrame.Button("Diamond", "button_blue", 190, 86).Anchor(UiAnchor.Bottom).Pos(0, 150)
                .Child(UiBuild.Image("Image", "Sprite/Icon/diamond").Size(46, 46).Anchor(UiAnchor.Left).Pos(24, 0).PreserveAspect())
                .Child(UiBuild.Text("Price", "0", 30).Stretch(60, 0, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White)))
            .Child(PanelFrame.Button("AdButton", "button_blue", 190, 86).Anchor(UiAnchor.Bottom).Pos(200, 150)
                .Child(UiBuild.Image("Image", "Sprite/Icon/ad").Size(46, 46).Anchor(UiAnchor.Left).Pos(24, 0).PreserveAspect())
                // the offer is one line beside the icon, smaller where a language needs more room
                .Child(UiBuild.Text("Text", "", 28).Stretch(74, 0, 6, 0).Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(18).TextColor(Color.White).Term("ad_spe", "1 h"))
                .Child(UiBuild.Text("Free", "", 30).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("fre", "Free")))
            .Child(PanelFrame.Button("Upgrade", "button_green", 300, 90).Anchor(UiAnchor.Bottom).Pos(0, 40).Term("upg", "Upgrade")));

    /// <summary>The unlock or upgrade: what the next level brings, its stars and its price.</summary>
    public static UiNode Description() => PanelFrame.Panel<CropDescriptionPanel>("CropDescriptionPanel",
        PanelFrame.Frame(640, 820, "cro_des", "Crop")
            .Child(PanelFrame.Body("Name", "", 40).Anchor(UiAnchor.Top).Size(400, 56).Pos(0, -100))
            .Child(UiBuild.Image("Icon", "Sprite/Icon/question").Size(140, 140).Anchor(UiAnchor.Top).Pos(0, -160).PreserveAspect())
            .Child(PanelFrame.Body("Desc", "", 26).Anchor(UiAnchor.Top).Size(540, 70).Pos(0, -310))
            .Child(UiBuild.Node("ParentLevel").Anchor(UiAnchor.Top).Size(400, 44).Pos(0, -390)
                .Child(PanelFrame.Body("Level", "", 30).Stretch()))
            .Child(PanelFrame.Body("MaxLevel", "MAX", 34).Anchor(UiAnchor.Top).Size(400, 44).Pos(0, -390).Term("top_lev", "Top level"))
            .Child(Values("Capacity", "c1", "c2", -450, "Sprite/Icon/basket"))
            .Child(Values("GrowthTime", "time1", "time2", -510, "Sprite/Icon/clock"))
            .Child(UiBuild.Node("ParentStar").Anchor(UiAnchor.Top).Size(500, 44).Pos(0, -580)
                // the stars asked for at the left half, the stars the level brings at the right half, apart
                .Child(UiBuild.Node("Need").Anchor(UiAnchor.Left).Size(220, 44).Pos(30, 0)
                    .Child(UiBuild.Image("Image", "Sprite/Icon/star").Size(40, 40).Anchor(UiAnchor.Left).Pos(20, 0).PreserveAspect())
                    .Child(PanelFrame.Body("RStar", "0", 30).Stretch(60, 0, 0, 0)))
                .Child(UiBuild.Node("Gain").Anchor(UiAnchor.Right).Size(200, 44).Pos(-30, 0)
                    .Child(PanelFrame.Body("Star", "+0", 30).Stretch())))
            .Child(PanelFrame.Button("Buy", "button_green", 300, 96).Anchor(UiAnchor.Bottom).Pos(0, 60)
                .Child(UiBuild.Image("Image", "Sprite/Icon/coin").Size(46, 46).Anchor(UiAnchor.Left).Pos(24, 0).PreserveAspect())
                // a long price or word gets smaller on its one line, never wraps
                .Child(UiBuild.Text("Price", "0", 30).Stretch(70, 0, 140, 0).Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(18).TextColor(Color.White))
                .Child(UiBuild.Text("Upgrade", "", 28).Stretch(160, 0, 12, 0).Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(18).TextColor(Color.White).Term("upg", "Upgrade")))
            .Child(ProductAdverts.Offer(PanelFrame.Button("AdButton", "button_blue", 300, 96).Anchor(UiAnchor.Bottom).Pos(0, 170))
                .Child(UiBuild.Text("ADLable", "", 28).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("mak_up", "Make up"))
                .Active(false)));

    /// <summary>The diamond confirmation: the crop's picture and the price.</summary>
    public static UiNode Diamond() => PanelFrame.Panel<UseDiamondPanel>("UseDiamondPanel",
        PanelFrame.Frame(560, 560, "use_dia", "Ripen now")
            .Child(UiBuild.Image("Image", "Sprite/Icon/question").Size(150, 150).Anchor(UiAnchor.Top).Pos(0, -110).PreserveAspect())
            .Child(PanelFrame.Body("Ask", "", 30).Anchor(UiAnchor.Top).Size(480, 90).Pos(0, -290).Term(AskTerm, "Fill this plot at once?"))
            .Child(PanelFrame.Button("Sure", "button_green", 260, 96).Anchor(UiAnchor.Bottom).Pos(0, 70)
                .Child(UiBuild.Image("Icon", "Sprite/Icon/diamond").Size(46, 46).Anchor(UiAnchor.Left).Pos(30, 0).PreserveAspect())
                .Child(UiBuild.Text("Count", "0", 32).Stretch(70, 0, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White))
                .Add<TvShop.Rewards.DiamondButton>()));

    private static UiNode Bar() => UiBuild.Node("Progress")
        .Add<ProgressBar>()
        .Child(UiBuild.Image("BarBackground").Sprite(FrameSprites.Load("Sprite/Frame/bar_bg")).Sliced().Stretch().RaycastTarget(false)
            .Child(UiBuild.Image("Bar").Sprite(FrameSprites.Load("Sprite/Frame/bar_fill")).Stretch(4, 4, 4, 4).RaycastTarget(false)))
        .Child(UiBuild.Text("Desc", "0/0", 28).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f));

    // a row "now → next" behind the icon of what it counts: the current value, the arrow and the next value
    private static UiNode Values(string name, string now, string next, float y, string icon) => UiBuild.Node(name).Anchor(UiAnchor.Top).Size(500, 50).Pos(0, y)
        .Child(UiBuild.Image("Kind", icon).Size(44, 44).Pos(-230, 0).PreserveAspect())
        .Child(PanelFrame.Body(now, "", 30).Size(200, 50).Pos(-ValueOffset, 0))
        .Child(UiBuild.Image("Image", "Sprite/Icon/arrow").Size(40, 40).PreserveAspect())
        .Child(PanelFrame.Body(next, "", 30).Size(200, 50).Pos(ValueOffset, 0));
}
