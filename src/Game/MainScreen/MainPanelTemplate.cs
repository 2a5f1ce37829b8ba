/*
 * Builds the main screen's interface as a tree of nodes in code and registers it under a path, so
 * that the tree is made when the registry calls for it. Build lays out the areas and fills them
 * through small helpers for counters, buttons, arrows, offers and dots. The node names and their
 * nesting are a contract: MainPanel finds its parts by path strings such as
 * "TopRight/Task/RedPoint", and its setters skip a path that finds nothing, so a renamed node
 * stops responding without an error. The starting active flags match the restaurant page, where
 * MainPanel begins: indoor buttons and the right arrow shown, farm buttons hidden.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.MainScreen;

/// <summary>The main screen's template: counters along the top, feature buttons at the sides, the bottom bar and the page arrows.</summary>
public static class MainPanelTemplate
{
    /// <summary>The main panel's path.</summary>
    public const string Path = "Panel/MainPanel";

    /// <summary>
    /// Black at 0.35 alpha, shared as the outline of the white time texts on the ad slider, the
    /// speed-up button and the offers, so one change here alters all three.
    /// </summary>
    private static readonly Color shade = new(0, 0, 0, 0.35f);

    /// <summary>Registers the template.</summary>
    public static void Register(ResourceRegistry resources)
    {
        // A null registry is refused here, under its parameter name, before anything is
        // registered.
        ArgumentNullException.ThrowIfNull(resources);
        // The lambda defers the work: registering creates no nodes and loads no sprites, and each
        // call of it composes a fresh tree. The first Build is this class's method returning the
        // node description, the second is the node's own, whose result goes to the registry.
        resources.RegisterTemplate(Path, () => Build().Build());
    }

    /// <summary>The whole main screen.</summary>
    public static UiNode Build() => UiBuild.Panel("MainPanel").Add<MainPanel>()
        .Child(UiBuild.Node("TopArea").Anchor(UiAnchor.StretchTop).Height(110).Pos(0, -20)
            .Child(Counter("Money", "Sprite/Icon/coin", -190, 210, withAdd: true))
            .Child(Counter("Star", "Sprite/Icon/star", 30, 180, withAdd: false))
            .Child(Counter("Diamond", "Sprite/Icon/diamond", 240, 200, withAdd: true, addDot: true))
            .Child(Round("Setting", "Sprite/Icon/gear", 80).Anchor(UiAnchor.TopLeft).Pos(60, -150))
            .Child(Round("Catalog", "Sprite/Icon/search", 80).Anchor(UiAnchor.TopLeft).Pos(60, -250).Child(Dot())))
        .Child(UiBuild.Node("TopRightArea").Anchor(UiAnchor.TopRight).Size(180, 140).Pos(-110, -200)
            .Child(UiBuild.Button("WareHouse").Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Color(Color.White).Size(170, 120).Add<ExButton>()
                .Child(UiBuild.Image("Icon", "Sprite/UI/MainPanel/cangku").Size(MainPanel.WareHouseIconSize.X, MainPanel.WareHouseIconSize.Y).Anchor(UiAnchor.Center)
                    .Pos(MainPanel.WareHouseIconPosition.X, MainPanel.WareHouseIconPosition.Y).PreserveAspect())
                .Child(UiBuild.Text("Name", "", 30).Size(MainPanel.WareHouseNameSize.X, MainPanel.WareHouseNameSize.Y).Anchor(UiAnchor.Center)
                    .Pos(MainPanel.WareHouseNamePosition.X, MainPanel.WareHouseNamePosition.Y)
                    .Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(16).TextColor(PanelFrame.Brown).Term("wh_title", "Warehouse"))
                .Child(UiBuild.Text("Count", "0/0", 28).Size(MainPanel.WareHouseCountSize.X, MainPanel.WareHouseCountSize.Y).Anchor(UiAnchor.Bottom)
                    .Pos(MainPanel.WareHouseCountPosition.X, MainPanel.WareHouseCountPosition.Y).Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(18)
                    .Outline(Color.White, 1.5f).Add<CountText>(c => c.hasBrackets = false))
                .Child(Dot())))
        .Child(UiBuild.Node("TopRight").Anchor(UiAnchor.TopRight).Size(100, 480).Pos(-35, -340)
            .Child(Round("Daily", "Sprite/Icon/gift", 84).Anchor(UiAnchor.Top).Pos(0, 0).Child(Dot()))
            .Child(Round("Task", "Sprite/Icon/check", 84).Anchor(UiAnchor.Top).Pos(0, -96).Child(Dot()))
            .Child(Round("InfinitiTask", "Sprite/UI/MainPanel/wuxian", 84).Anchor(UiAnchor.Top).Pos(0, -192).Child(Dot()))
            .Child(Round("NewGuide", "Sprite/Icon/exclamation", 84).Anchor(UiAnchor.Top).Pos(0, -288).Child(Dot())
                .Child(UiBuild.Image("guideHand", "Sprite/MainImage/tishi").Size(70, 70).Pos(-50, -30).RaycastTarget(false).Active(false)))
            .Child(Round("Login", "Sprite/Icon/login", 84).Anchor(UiAnchor.Top).Pos(0, -384)))
        .Child(UiBuild.Node("Offers").Anchor(UiAnchor.TopLeft).Size(100, 320).Pos(60, -500)
            .Child(Offer("Supertpack", "Sprite/Icon/gift", 0))
            .Child(Offer("Cheatspack", "Sprite/UI/Skillbook/1_1", -110))
            .Child(Offer("DiamondBoxPack", "Sprite/Icon/diamond", -220)))
        .Child(Arrow("Left", "Sprite/Icon/arrow_left").Anchor(UiAnchor.Left).Pos(0, arrowY).Active(false))
        .Child(Arrow("Right", "Sprite/Icon/arrow").Anchor(UiAnchor.Right).Pos(0, arrowY).Child(Dot())
            .Child(UiBuild.Image("guideHand", "Sprite/MainImage/tishi").Size(70, 70).Pos(-40, -40).RaycastTarget(false).Active(false)))
        .Child(Arrow(MainPanel.FarmLeftPath, "Sprite/Icon/arrow_left").Anchor(UiAnchor.Left).Pos(0, arrowY).Active(false))
        .Child(Arrow(MainPanel.FarmRightPath, "Sprite/Icon/arrow").Anchor(UiAnchor.Right).Pos(0, arrowY).Active(false))
        .Child(UiBuild.Node("BottomLeft").Anchor(UiAnchor.BottomLeft).Size(220, 120).Pos(20, 100)
            .Child(Round("Equipment", "Sprite/Icon/upgrades", 100).Pos(-50, 0).Child(Dot()))
            .Child(Round("Cooking", "Sprite/Icon/kitchen", 100).Pos(60, 0).Child(Dot()))
            .Child(Round("Crop", "Sprite/Icon/upgrades", 100).Pos(-50, 0).Child(Dot()).Child(Dot("UpgradeRedPoint").Pos(-30, 30)).Active(false)))
        .Child(UiBuild.Node("BottomArea").Anchor(UiAnchor.BottomRight).Size(420, 140).Pos(-20, 90)
            .Child(Round("ProgandaAds", "Sprite/Icon/ad", 100).Pos(-150, 0).Child(Dot())
                .Child(UiBuild.Image("HighLevel", "Sprite/Icon/star").Size(40, 40).Anchor(UiAnchor.TopLeft).Pos(4, -4).RaycastTarget(false).Active(false))
                .Child(UiBuild.Image("Image", "Sprite/UI/MainPanel/xuanchuan2").Size(50, 50).Anchor(UiAnchor.BottomLeft).Pos(20, 20).RaycastTarget(false))
                .Child(UiBuild.Slider("Slider", 0, MainPanel.AutoPropagandaTime, 0, wholeNumbers: true).Size(100, 24).Anchor(UiAnchor.Bottom).Pos(0, -10)
                    .Interactable(false).Active(false)
                    .Child(UiBuild.Text("time", "30s", 22).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(shade))))
            .Child(Round("Proganda", "Sprite/UI/MainPanel/xuanchuan2", 120).Pos(-20, 10)
                .Child(UiBuild.Slider("Slider", 0, MainPanel.PropagandaTaps - 1, 0, wholeNumbers: true).Size(120, 24).Anchor(UiAnchor.Bottom).Pos(0, -14)
                    .Interactable(false))
                .Child(UiBuild.Image("Burst", "Sprite/Icon/energy").Size(160, 160).RaycastTarget(false).Active(false)))
            .Child(Round("HarvestProduct", "Sprite/Icon/collect", 110).Pos(-20, 10).Active(false))
            .Child(Round("SpeedUp", "Sprite/UI/MainPanel/speedup", 100).Pos(-150, 0).Child(Dot()).Active(false)
                .Child(UiBuild.Text("CountDown", "", 22).Size(120, 30).Anchor(UiAnchor.Bottom).Pos(0, -16).Align(TextAnchor.MiddleCenter)
                    .TextColor(Color.White).Outline(shade)))
            .Child(Round("Harvest", "Sprite/Icon/basket", 110).Pos(-20, 10).Active(false))
            .Child(Round("GoFarm", "Sprite/Icon/farm", 110).Pos(120, 10).Child(Dot("RedPoint")))
            .Child(Round("GoIndoor", "Sprite/Icon/shop", 110).Pos(120, 10).Child(Dot()).Active(false)))
        .Child(UiBuild.Image("Toast").Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Size(520, 80).Anchor(UiAnchor.Bottom).Pos(0, 260)
            .RaycastTarget(false).Active(false)
            .Child(PanelFrame.Body("Text", "", 30).Stretch().Term("main_back_again", "Press back again to quit")));

    // the numbers never wrap: a rich player's money stays on one line; the shop's free-diamond dot sits on the
    // diamonds' add button, which opens the shop
    private static UiNode Counter(string name, string icon, float x, float width, bool withAdd, bool addDot = false)
    {
        // The text is inset 58 on the left to clear the icon, and on the right 46 where an add
        // button stands or 8 where none does. For the money counter that leaves 210 - 58 - 46 =
        // 106 units for the digits, for the star 180 - 58 - 8 = 114. Unlike the warehouse count,
        // this text does not shrink to fit, so a wider icon or button takes room straight from the
        // number.
        var node = UiBuild.Image(name).Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Size(width, 64).Anchor(UiAnchor.Top).Pos(x, 0)
            .Child(UiBuild.Image("Icon", icon).Size(60, 60).Anchor(UiAnchor.Left).Pos(4, 0).PreserveAspect().RaycastTarget(false))
            .Child(UiBuild.Text("Text", "0", 30).Stretch(58, 0, withAdd ? 46 : 8, 0).Align(TextAnchor.MiddleCenter).NoWrap().TextColor(PanelFrame.Brown));
        // A counter without an add button ends here, so addDot has an effect only together with
        // withAdd.
        if (!withAdd)
        {
            return node;
        }

        // The name "Add" is part of the path by which MainPanel reaches the free-diamond dot,
        // "TopArea/Diamond/Add/RedPoint". The width of 44 and the offset of 4 belong with the
        // text's right inset of 46 above; change them together.
        var add = UiBuild.Button("Add").Sprite("Sprite/Icon/plus").Color(Color.White).Size(44, 44).Anchor(UiAnchor.Right).Pos(-4, 0).Add<ExButton>();
        // The dot's default size and offset are replaced for this small button: 24 instead of 30,
        // and moved outwards past the corner, so that it hides less of the plus sign.
        return node.Child(addDot ? add.Child(Dot().Size(24, 24).Pos(6, 6)) : add);
    }

    /// <summary>
    /// The base of the feature buttons. The caller sets the place, because several buttons share
    /// one spot and take turns: Equipment and Crop both stand at (-50, 0), GoFarm and GoIndoor at
    /// (120, 10). MainPanel's farmBar and indoorBar lists switch them, so a new button on a shared
    /// spot must join the right list or it will overlap its partner. The icon is inset 10 on each
    /// side, 60 units across in a button of 80, and ignores raycasts so that taps reach the button.
    /// </summary>
    private static UiNode Round(string name, string icon, float size) =>
        UiBuild.Button(name).Sprite(FrameSprites.Load("Sprite/Frame/button_blue")).Sliced().Color(Color.White).Size(size, size).Add<ExButton>()
            .Child(UiBuild.Image("Icon", icon).Stretch(10, 10, 10, 10).PreserveAspect().RaycastTarget(false));

    // the arrows sit at the screen's edges below the column of feature buttons, beside the checkout counter, where
    // the world under them holds nothing a player taps
    private const float arrowY = -232;

    /// <summary>
    /// The indoor pair and the farm pair use the same two edges and the same height, so no more
    /// than one pair may be active at a time. Left and Right follow the current page in
    /// UpdateMapScene and SlideToPage, and both are hidden on the farm.
    /// </summary>
    private static UiNode Arrow(string name, string icon) =>
        UiBuild.Button(name).Sprite(FrameSprites.Load("Sprite/Frame/button_blue")).Sliced().Color(Color.White).Size(60, 96).Add<ExButton>()
            .Child(UiBuild.Image("Icon", icon).Stretch(6, 6, 6, 6).PreserveAspect().RaycastTarget(false));

    /// <summary>
    /// A round button that starts hidden, with its remaining time near the lower edge; "60:00" is
    /// only the text it is built with. The callers step y by 110, which leaves 20 units between
    /// buttons of 90 for the time text, so a larger button or text needs a larger step.
    /// </summary>
    private static UiNode Offer(string name, string icon, float y) =>
        Round(name, icon, 90).Anchor(UiAnchor.Top).Pos(0, y).Active(false)
            .Child(UiBuild.Text("Time", "60:00", 22).Size(110, 30).Anchor(UiAnchor.Bottom).Pos(0, -12).Align(TextAnchor.MiddleCenter)
                .TextColor(Color.White).Outline(shade));

    /// <summary>
    /// Starts inactive, so a dot stays dark until a check lights it. The default name is the last
    /// part of most paths in redPointPaths; a button with two dots needs a second name and another
    /// place, as Crop does with "UpgradeRedPoint" at (-30, 30), or a lookup could not tell them
    /// apart. Raycasts are off so that a tap on the dot still presses the button under it.
    /// </summary>
    private static UiNode Dot(string name = "RedPoint") =>
        UiBuild.Image(name, "Sprite/Frame/badge").Size(30, 30).Anchor(UiAnchor.TopRight).Pos(-4, -4).RaycastTarget(false).Active(false);
}
