using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Game.Farm.Production;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>The painted templates of the equipment panel and its three detail panels, under the panel registry's paths.</summary>
public static class EquipmentPanelTemplates
{
    /// <summary>The equipment panel's path.</summary>
    public const string PanelPath = "Panel/EquipmentPanel";

    /// <summary>The equipment detail's path.</summary>
    public const string DescriptionPath = "Panel/EquipmentDescriptionPanel";

    /// <summary>The decoration detail's path.</summary>
    public const string DecoratePath = "Panel/DecorateEquipmentDesPanel";

    /// <summary>The look choice's path.</summary>
    public const string SelectPath = "Panel/SelectEquipmentPanel";

    /// <summary>The lists' parent of their entries, under each list.</summary>
    public const string ListContent = "Viewport/Content";

    /// <summary>Registers the four panels and their widgets.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        EquipmentWidgetTemplates.Register(resources);
        resources.RegisterTemplate(PanelPath, () => Panel().Build());
        resources.RegisterTemplate(DescriptionPath, () => Description().Build());
        resources.RegisterTemplate(DecoratePath, () => Decorate().Build());
        resources.RegisterTemplate(SelectPath, () => Select().Build());
    }

    /// <summary>The catalogue: the crop, equipment and decoration lists under their tab buttons.</summary>
    public static UiNode Panel() => PanelFrame.Panel<EquipmentPanel>("EquipmentPanel",
        PanelFrame.Frame(680, 1120, "equ_title", "Upgrades")
            .Child(UiBuild.Node("Tab").Size(600, 80).Anchor(UiAnchor.Top).Pos(0, -96)
                .Child(Tab("Crop", "equ_tab_cro", "Crops", 0))
                .Child(Tab("Equipment", "equ_tab_equ", "Equipment", -150))
                .Child(Tab("Decorate", "equ_tab_dec", "Decorations", 150)))
            .Child(UiBuild.Image("Inset").Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced().Stretch(28, 36, 28, 190))
            .Child(List("Crop"))
            .Child(List("Equipment"))
            .Child(List("Decorate")));

    /// <summary>The equipment detail: the next level's picture, step, effect, stars and price, the buy, advert and look buttons.</summary>
    public static UiNode Description() => PanelFrame.Panel<EquipmentDescriptionPanel>("EquipmentDescriptionPanel",
        Board(620, 940, "equ_des_title")
            .Child(PanelFrame.Body("LevelText", "", 32).Size(400, 44).Anchor(UiAnchor.Top).Pos(0, -420))
            .Child(Skill().Pos(0, -490))
            .Child(Stars(-560))
            .Child(PriceButton("Buy", 300).Pos(0, 60)
                .Child(UiBuild.Text("Upgrade", "", 24).Anchor(UiAnchor.Top).Size(200, 30).Pos(0, 26).Align(TextAnchor.MiddleCenter)
                    .TextColor(PanelFrame.Brown).Term("upg", "Upgrade")))
            .Child(PanelFrame.Body("MaxLevel", "", 36).Size(400, 60).Anchor(UiAnchor.Bottom).Pos(0, 80).Term("top_lev", "Top level").Active(false))
            .Child(PanelFrame.Button("Select", "button_blue", 200, 72, 28).Anchor(UiAnchor.BottomLeft).Pos(130, 190).Term("equ_looks", "Looks").Active(false))
            .Child(AdvertButton()));

    /// <summary>The decoration detail: one level's picture, name, effect, stars and price, the buy or select button and the advert.</summary>
    public static UiNode Decorate() => PanelFrame.Panel<DecorateEquipmentDesPanel>("DecorateEquipmentDesPanel",
        Board(620, 860, "equ_dec_title")
            .Child(UiBuild.Node("Skill").Size(520, 50).Anchor(UiAnchor.Top).Pos(0, -420)
                .Child(PanelFrame.Body("Content0", "", 28, TextAnchor.MiddleLeft).Size(330, 50).Anchor(UiAnchor.Left).Pos(0, 0).ShrinkToFit(18))
                .Child(UiBuild.Image("Image", "Sprite/Icon/coin").Size(40, 40).Anchor(UiAnchor.Left).Pos(340, 0).PreserveAspect())
                .Child(PanelFrame.Body("Money", "0", 30, TextAnchor.MiddleLeft).Size(130, 50).Anchor(UiAnchor.Left).Pos(388, 0)))
            .Child(Stars(-490))
            .Child(PanelFrame.Button("Buy", "button_green", 300, 96).Anchor(UiAnchor.Bottom).Pos(0, 60)
                .Child(UiBuild.Text("Selected", "", 30).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("equ_in_use", "In use"))
                .Child(UiBuild.Text("Select", "", 30).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("equ_use", "Use"))
                .Child(UiBuild.Node("Price").Stretch()
                    .Child(UiBuild.Image("Image", "Sprite/Icon/coin").Size(46, 46).Anchor(UiAnchor.Left).Pos(50, 0).PreserveAspect().RaycastTarget(false))
                    .Child(UiBuild.Text("Price", "0", 34).Stretch(80, 0, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White)
                        .Outline(new Color(0, 0, 0, 0.35f), 1.5f))))
            .Child(AdvertButton()));

    /// <summary>The look choice: the bought looks in a grid and the confirm button.</summary>
    public static UiNode Select() => PanelFrame.Panel<SelectEquipmentPanel>("SelectEquipmentPanel",
        PanelFrame.Frame(620, 640, "equ_sel_title", "Choose a look")
            .Child(UiBuild.Image("Inset").Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced().Stretch(36, 170, 36, 100))
            .Child(UiBuild.Node("Looks").Stretch(44, 178, 44, 108)
                .Grid(UiBuild.Cell(EquipmentWidgetTemplates.LookWidth, EquipmentWidgetTemplates.LookHeight), UiBuild.Cell(16, 16), columns: 3,
                    padding: new Padding(10, 10, 10, 10), alignment: TextAnchor.UpperCenter))
            .Child(PanelFrame.Button("Sure", "button_green", 260, 92).Anchor(UiAnchor.Bottom).Pos(0, 60).Term("equ_use", "Use")));

    // a tab button with its title and its red dot
    private static UiNode Tab(string name, string term, string fallback, float x) =>
        UiBuild.Button(name).Sprite(FrameSprites.Load("SpriteNew/kuang1")).Sliced().Color(Color.White).Size(220, 76).Pos(x, 0)
            // the title keeps clear of the red dot in the tab's corner
            .Child(UiBuild.Text("TitleText", "", 32).Stretch(12, 0, 34, 0).Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(20).TextColor(PanelFrame.Brown)
                .Term(term, fallback).RaycastTarget(false))
            .Child(UiBuild.Image("RedPoint", "Sprite/Frame/badge").Size(30, 30).Anchor(UiAnchor.TopRight).Pos(-4, -4).RaycastTarget(false).Active(false));

    private static UiNode List(string name) => UiBuild.Scroll(name, spacing: 12, padding: new Padding(10, 10, 10, 10)).Stretch(36, 44, 36, 198);

    // the board with the picture, the name and the description under the ribbon
    private static UiNode Board(float width, float height, string term) =>
        PanelFrame.Frame(width, height, term, "Details")
            .Child(UiBuild.Image("IconBack").Sprite(FrameSprites.Load("SpriteNew/kuang1")).Sliced().Size(190, 190).Anchor(UiAnchor.Top).Pos(0, -100))
            .Child(UiBuild.Image("Icon").Size(160, 160).Anchor(UiAnchor.Top).Pos(0, -115).PreserveAspect())
            .Child(PanelFrame.Body("Name", "", 38).Size(480, 50).Anchor(UiAnchor.Top).Pos(0, -300))
            .Child(PanelFrame.Body("Desc", "", 26).Size(520, 70).Anchor(UiAnchor.Top).Pos(0, -350).ShrinkToFit(18));

    // the effect now, an arrow and the effect after the upgrade
    private static UiNode Skill() => UiBuild.Node("Skill").Size(540, 50).Anchor(UiAnchor.Top)
        .Child(PanelFrame.Body("des", "", 28, TextAnchor.MiddleRight).Size(330, 50).Anchor(UiAnchor.Left).Pos(0, 0).ShrinkToFit(18))
        .Child(UiBuild.Image("Image", "Sprite/Icon/arrow").Size(40, 40).Anchor(UiAnchor.Left).Pos(344, 0).PreserveAspect().Active(false))
        .Child(PanelFrame.Body("next", "", 28, TextAnchor.MiddleLeft).Size(140, 50).Anchor(UiAnchor.Left).Pos(396, 0)
            .TextColor(Color.FromBytes(0x3C, 0x8A, 0x2E)));

    // the stars a level needs and the stars it gives, side by side
    private static UiNode Stars(float y) => UiBuild.Node("Stars").Size(500, 44).Anchor(UiAnchor.Top).Pos(0, y)
        .Child(StarValue("Need", "RequireStar", "equ_need", "Needs").Anchor(UiAnchor.Left).Pos(0, 0))
        .Child(StarValue("Gain", "Star", "equ_gain", "Gives").Anchor(UiAnchor.Right).Pos(0, 0));

    // a label, the star and the number
    private static UiNode StarValue(string name, string value, string term, string fallback) => UiBuild.Node(name).Size(240, 44)
        .Child(PanelFrame.Body("Label", "", 26, TextAnchor.MiddleRight).Size(120, 44).Anchor(UiAnchor.Left).Pos(0, 0).Term(term, fallback))
        .Child(UiBuild.Image("Icon", "Sprite/Icon/star").Size(36, 36).Anchor(UiAnchor.Left).Pos(128, 0).PreserveAspect())
        .Child(PanelFrame.Body(value, "0", 28, TextAnchor.MiddleLeft).Size(70, 44).Anchor(UiAnchor.Left).Pos(170, 0));

    // a bottom button with the coin and its price in "Price"
    private static UiNode PriceButton(string name, float width) => PanelFrame.Button(name, "button_green", width, 96).Anchor(UiAnchor.Bottom)
        .Child(UiBuild.Image("Image", "Sprite/Icon/coin").Size(46, 46).Anchor(UiAnchor.Left).Pos(50, 0).PreserveAspect().RaycastTarget(false))
        .Child(UiBuild.Text("Price", "0", 34).Stretch(80, 0, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(new Color(0, 0, 0, 0.35f), 1.5f));

    // the make-up advert's button, above the buy button; hidden until the offer is judged
    private static UiNode AdvertButton() => ProductAdverts.Offer(PanelFrame.Button("Ad", "button_blue", 200, 72).Anchor(UiAnchor.BottomRight).Pos(-130, 190))
        .Child(UiBuild.Image("Icon", "Sprite/Icon/ad").Size(40, 40).Anchor(UiAnchor.Left).Pos(36, 0).PreserveAspect().RaycastTarget(false))
        .Child(UiBuild.Text("ADLable", "", 26).Stretch(60, 0, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("prod_ad", "Watch"))
        .Active(false);
}
