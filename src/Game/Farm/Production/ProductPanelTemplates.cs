using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Farm.Production;

/// <summary>The painted templates of the workshop's five panels, under the panel registry's paths.</summary>
public static class ProductPanelTemplates
{
    /// <summary>The making panel's path.</summary>
    public const string MakePath = "Panel/MakeProductPanel";

    /// <summary>The speed-up confirmation's path.</summary>
    public const string SpeedUpPath = "Panel/ProductSpeedUpPanel";

    /// <summary>The product unlock's path.</summary>
    public const string UnlockPath = "Panel/ProductUnlockPanel";

    /// <summary>The product upgrade's path.</summary>
    public const string UpgradePath = "Panel/ProductUpgradePanel";

    /// <summary>The queue upgrade's path.</summary>
    public const string EquipUpgradePath = "Panel/ProductEquipUpgradePanel";

    /// <summary>The making panel's title, the machine's name.</summary>
    public const string MakeTitle = "Frame/Ribbon/Title";

    /// <summary>The making panel's parent of the queue slots.</summary>
    public const string MakeQueue = "Frame/Queue";

    /// <summary>The add-slot button, among the queue slots.</summary>
    public const string AddSlot = "Add";

    /// <summary>The making panel's parent of the product rows.</summary>
    public const string MakeRows = "Frame/List/Viewport/Content";

    /// <summary>The making panel's speed-up button.</summary>
    public const string MakeSpeedUp = "Frame/SpeedUp";

    /// <summary>Registers the five panels and the making panel's widgets.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        ProductRowTemplates.Register(resources);
        resources.RegisterTemplate(MakePath, () => Make().Build());
        resources.RegisterTemplate(SpeedUpPath, () => SpeedUp().Build());
        resources.RegisterTemplate(UnlockPath, () => Unlock().Build());
        resources.RegisterTemplate(UpgradePath, () => Upgrade().Build());
        resources.RegisterTemplate(EquipUpgradePath, () => EquipUpgrade().Build());
    }

    /// <summary>The making panel: the queue of slots with the add-slot button at the top, the speed-up button, and the scrolling product rows.</summary>
    public static UiNode Make() => PanelFrame.Panel<MakeProductPanel>("MakeProductPanel",
        PanelFrame.Frame(680, 1080, "prod_title", "Workshop")
            .Child(UiBuild.Image("QueueBack").Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced().Size(612, 264).Anchor(UiAnchor.Top).Pos(0, -100))
            .Child(UiBuild.Node("Queue").Size(600, 250).Anchor(UiAnchor.Top).Pos(0, -107)
                .Grid(UiBuild.Cell(ProductRowTemplates.SlotSize, ProductRowTemplates.SlotSize), UiBuild.Cell(14, ProductRowTemplates.SlotRowGap), columns: 5,
                    padding: new Padding(6, 6, 6, 6), alignment: TextAnchor.UpperCenter)
                .Child(UiBuild.Button(AddSlot).Sprite(FrameSprites.Load("SpriteNew/kuang1")).Sliced().Color(Color.White)
                    .Child(UiBuild.Image("Plus", "Sprite/Icon/plus").Size(56, 56).PreserveAspect().RaycastTarget(false))))
            .Child(DiamondButton("SpeedUp", ProductRowTemplates.SpeedUpSize.X, ProductRowTemplates.SpeedUpSize.Y).Add<TvShop.Rewards.DiamondButton>().Active(false))
            .Child(UiBuild.Image("Inset").Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced().Stretch(28, 36, 28, 370))
            .Child(UiBuild.Scroll("List", spacing: 12, padding: new Padding(10, 10, 10, 10)).Stretch(36, 44, 36, 378)));

    /// <summary>The speed-up confirmation: the product, its diamond price and the pay button.</summary>
    public static UiNode SpeedUp() => PanelFrame.Panel<ProductSpeedUpPanel>("ProductSpeedUpPanel",
        PanelFrame.Frame(520, 540, "prod_spd_title", "Speed up")
            .Child(UiBuild.Image("Back").Sprite(FrameSprites.Load("SpriteNew/kuang1")).Sliced().Size(180, 180).Anchor(UiAnchor.Top).Pos(0, -110))
            .Child(UiBuild.Image("Image").Size(140, 140).Anchor(UiAnchor.Top).Pos(0, -130).PreserveAspect())
            .Child(UiBuild.Image("DiamondIcon", "Sprite/Icon/diamond").Size(50, 50).Anchor(UiAnchor.Top).Pos(-40, -320).PreserveAspect())
            .Child(PanelFrame.Body("Count", "0", 38, TextAnchor.MiddleLeft).Size(140, 50).Anchor(UiAnchor.Top).Pos(60, -320))
            .Child(PanelFrame.Button("Diamond", "button_green", 240, 92).Anchor(UiAnchor.Bottom).Pos(0, 70).Term("prod_spd", "Speed up")
                .Add<TvShop.Rewards.DiamondButton>()));

    /// <summary>The product unlock: the product, the stars it needs, its making time, ingredients and stars, the unlock and advert buttons.</summary>
    public static UiNode Unlock() => PanelFrame.Panel<ProductUnlockPanel>("ProductUnlockPanel",
        ProductBoard(600, 780, "prod_unl_title", "New product")
            .Child(Labelled("RequireStar", "Sprite/Icon/star", -330))
            .Child(UiBuild.Node("CookTime").Size(200, 44).Anchor(UiAnchor.Top).Pos(-100, -390)
                .Child(PanelFrame.Body("TimeClock", "00:00", 30).Stretch()))
            .Child(Labelled("StarNum", "Sprite/Icon/star", -390).Pos(120, -390))
            .Child(UiBuild.Node("Crops").Size(480, 60).Anchor(UiAnchor.Top).Pos(0, -460).HorizontalLayout(10, default, TextAnchor.MiddleCenter))
            .Child(PriceButton("Unlock", "button_green", "Sprite/Icon/coin").Pos(0, 70))
            .Child(AdvertButton()));

    /// <summary>The product upgrade: the level step, the making time and the stars now and next, the stars needed, and the upgrade, grey and advert buttons.</summary>
    public static UiNode Upgrade() => PanelFrame.Panel<ProductUpgradePanel>("ProductUpgradePanel",
        ProductBoard(600, 820, "prod_upg_title", "Better product")
            .Child(PanelFrame.Body("LevelUp", "", 32).Size(400, 44).Anchor(UiAnchor.Top).Pos(0, -330))
            .Child(Step("Skill", -400))
            .Child(Step("Skill2", -470))
            .Child(UiBuild.Node("RequireStar").Size(200, 44).Anchor(UiAnchor.Top).Pos(0, -545)
                .Child(UiBuild.Image("Icon", "Sprite/Icon/star").Size(40, 40).Anchor(UiAnchor.Left).Pos(2, 0).PreserveAspect())
                .Child(PanelFrame.Body("Star", "0", 30, TextAnchor.MiddleLeft).Stretch(48, 0, 0, 0)))
            .Child(PriceButton("Upgrade", "button_green", "Sprite/Icon/coin").Pos(0, 70))
            .Child(PanelFrame.Button("Gray", "button_blue", 260, 92).Anchor(UiAnchor.Bottom).Pos(0, 70).Color(new Color(0.6f, 0.6f, 0.6f)).Term("top_lev", "Top level").Active(false))
            .Child(AdvertButton()));

    /// <summary>The queue upgrade: the machine, the level step, the slots after the purchase and the diamond price.</summary>
    public static UiNode EquipUpgrade() => PanelFrame.Panel<ProductEquipUpgradePanel>("ProductEquipUpgradePanel",
        ProductBoard(560, 640, "prod_que_title", "More slots")
            .Child(PanelFrame.Body("LevelUp", "", 32).Size(400, 44).Anchor(UiAnchor.Top).Pos(0, -330))
            .Child(UiBuild.Node("Skill").Size(400, 50).Anchor(UiAnchor.Top).Pos(0, -400)
                .Child(PanelFrame.Body("Label", "", 30, TextAnchor.MiddleRight).Size(240, 50).Anchor(UiAnchor.Left).Pos(0, 0).Term("prod_slots", "Slots"))
                .Child(PanelFrame.Body("next", "0", 34, TextAnchor.MiddleLeft).Size(140, 50).Anchor(UiAnchor.Right).Pos(0, 0)))
            .Child(PriceButton("Upgrade", "button_green", "Sprite/Icon/diamond").Pos(0, 70)));

    // the board with the product's picture and name under the ribbon
    private static UiNode ProductBoard(float width, float height, string term, string fallback) =>
        PanelFrame.Frame(width, height, term, fallback)
            .Child(UiBuild.Image("IconBack").Sprite(FrameSprites.Load("SpriteNew/kuang1")).Sliced().Size(170, 170).Anchor(UiAnchor.Top).Pos(0, -100))
            .Child(UiBuild.Image("Icon").Size(136, 136).Anchor(UiAnchor.Top).Pos(0, -117).PreserveAspect())
            .Child(PanelFrame.Body("Name", "", 36).Size(440, 50).Anchor(UiAnchor.Top).Pos(0, -275));

    // a value with its icon in front: the value is the child "Text"
    private static UiNode Labelled(string name, string iconPath, float y) => UiBuild.Node(name).Size(180, 44).Anchor(UiAnchor.Top).Pos(0, y)
        .Child(UiBuild.Image("Icon", iconPath).Size(40, 40).Anchor(UiAnchor.Left).Pos(2, 0).PreserveAspect())
        .Child(PanelFrame.Body("Text", "0", 30, TextAnchor.MiddleLeft).Stretch(48, 0, 0, 0));

    // a value now, an arrow, and the value next
    private static UiNode Step(string name, float y) => UiBuild.Node(name).Size(440, 50).Anchor(UiAnchor.Top).Pos(0, y)
        .Child(PanelFrame.Body("current", "", 32).Size(170, 50).Anchor(UiAnchor.Left).Pos(0, 0))
        .Child(UiBuild.Image("Arrow", "Sprite/Icon/arrow").Size(44, 44).PreserveAspect())
        .Child(PanelFrame.Body("next", "", 32).Size(170, 50).Anchor(UiAnchor.Right).Pos(0, 0).TextColor(Color.FromBytes(0x3C, 0x8A, 0x2E)));

    // a bottom button with the currency icon and its price in "Price"
    private static UiNode PriceButton(string name, string colour, string iconPath) => PanelFrame.Button(name, colour, 260, 92).Anchor(UiAnchor.Bottom)
        .Child(UiBuild.Image("Icon", iconPath).Size(48, 48).Anchor(UiAnchor.Left).Pos(50, 0).PreserveAspect().RaycastTarget(false))
        .Child(UiBuild.Text("Price", "0", 34).Stretch(70, 0, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(new Color(0, 0, 0, 0.35f), 1.5f));

    // the make-up advert's button, above the main one; hidden until the offer is judged
    private static UiNode AdvertButton() => ProductAdverts.Offer(PanelFrame.Button("Ad", "button_blue", 260, 80).Anchor(UiAnchor.Bottom).Pos(0, 176))
        .Child(UiBuild.Image("Icon", "Sprite/Icon/ad").Size(44, 44).Anchor(UiAnchor.Left).Pos(44, 0).PreserveAspect().RaycastTarget(false))
        .Child(UiBuild.Text("ADLable", "", 28).Stretch(70, 0, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("prod_ad", "Watch"))
        .Active(false);

    // a small button with a diamond and its price in "Price": the speed-up on the making slot
    private static UiNode DiamondButton(string name, float width, float height) => PanelFrame.Button(name, "button_green", width, height, 24)
        .Child(UiBuild.Image("Icon", "Sprite/Icon/diamond").Size(30, 30).Anchor(UiAnchor.Left).Pos(8, 0).PreserveAspect().RaycastTarget(false))
        .Child(UiBuild.Text("Price", "0", 26).Stretch(40, 0, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(new Color(0, 0, 0, 0.35f), 1.5f));
}
