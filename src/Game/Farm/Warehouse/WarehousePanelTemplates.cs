/*
 * Builds the node trees of the warehouse panels and registers a factory for each under its path.
 * WarehouseFeature hands Register to the game registry and gives the panel classes the same path
 * strings as literals, so a path has to change in both places. Node names are a contract too:
 * Awake in WareHousePanel and UpgradeWarehousePanel finds its parts by paths such as
 * "Frame/Upgrade/RedPoint" and skips what it can't find, so a renamed node leaves a dead button or
 * an empty field without an error. Texts such as "0/0" only hold the place until the panels write
 * the real counts on entering.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Farm.Warehouse;

/// <summary>The templates of the four warehouse panels, under the panel registry's paths.</summary>
public static class WarehousePanelTemplates
{
    /// <summary>The warehouse panel's path.</summary>
    public const string WareHousePath = "Panel/WareHousePanel";

    /// <summary>The upgrade panel's path.</summary>
    public const string UpgradePath = "Panel/UpgradeWarehousePanel";

    /// <summary>The sale panel's path.</summary>
    public const string SalePath = "Panel/ItemSalePanel";

    /// <summary>The material purchase panel's path.</summary>
    public const string BuyStuffPath = "Panel/BuyStuffPanel";

    /// <summary>Registers the four templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // The tree is described and built inside the lambda, so registering loads no sprites; the
        // FrameSprites.Load calls run when the factory is invoked.
        resources.RegisterTemplate(WareHousePath, () => WareHouse().Build());
        // The upgrade button gets no term in its tree because UpdateContent writes its "Text"
        // child itself: the top-level word, the diamond cost or the plain upgrade word. It also
        // switches the "Image" child, the diamond icon, on only while the cost is above 0.
        resources.RegisterTemplate(UpgradePath, () => Upgrade().Build());
        resources.RegisterTemplate(SalePath, () => WarehouseTradeTemplates.Sale().Build());
        resources.RegisterTemplate(BuyStuffPath, () => WarehouseTradeTemplates.BuyStuff().Build());
    }

    /// <summary>The warehouse: the total against the capacity, a scrolling grid of goods and the upgrade button with its red dot.</summary>
    public static UiNode WareHouse() => PanelFrame.Panel<WareHousePanel>("WareHousePanel",
        PanelFrame.Frame(660, 960, "wh_title", "Warehouse")
            .Child(UiBuild.Image("Count").Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Size(320, 64).Anchor(UiAnchor.Top).Pos(0, -110)
                .Child(UiBuild.Image("Icon", "Sprite/Icon/basket").Size(56, 56).Anchor(UiAnchor.Left).Pos(34, 0).PreserveAspect())
                .Child(PanelFrame.Body("Text", "0/0", 34).Stretch(64, 0, 0, 0)))
            .Child(UiBuild.Image("Inset").Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced().Stretch(36, 150, 36, 160))
            .Child(UiBuild.Scroll("List").Stretch(44, 158, 44, 168)
                .Child(UiBuild.Node("Grid").Grid(UiBuild.Cell(ItemTemplates.ItemCellSize, ItemTemplates.ItemCellSize), UiBuild.Cell(18, 18),
                        columns: 4, padding: new Padding(10, 10, 10, 10), alignment: TextAnchor.UpperCenter)
                    .Fit(FitMode.Unconstrained, FitMode.PreferredSize)))
            .Child(PanelFrame.Button("Upgrade", "button_green", 300, 96).Anchor(UiAnchor.Bottom).Pos(0, 80).Term("wh_upg", "Upgrade")
                .Child(UiBuild.Image("RedPoint", "Sprite/Frame/badge").Size(36, 36).Anchor(UiAnchor.TopRight).Pos(-6, -6))));

    /// <summary>The upgrade: capacity now and next, the three materials against the need, the upgrade and shop buttons.</summary>
    public static UiNode Upgrade() => PanelFrame.Panel<UpgradeWarehousePanel>("UpgradeWarehousePanel",
        PanelFrame.Frame(620, 700, "wh_upg_title", "Bigger warehouse")
            .Child(Capacity("Old", -150).Pos(-150, -150))
            .Child(UiBuild.Image("Arrow", "Sprite/Icon/arrow").Size(64, 64).Anchor(UiAnchor.Top).Pos(0, -150).PreserveAspect())
            .Child(Capacity("New", -150).Pos(150, -150))
            .Child(UiBuild.Node("Materials").Size(540, 190).Anchor(UiAnchor.Top).Pos(0, -330)
                .HorizontalLayout(20, default, TextAnchor.MiddleCenter)
                .Child(Material("Hammer", WarehouseMaterials.Hammer))
                .Child(Material("Nail", WarehouseMaterials.Nail))
                .Child(Material("Board", WarehouseMaterials.Board)))
            .Child(PanelFrame.Button("Buy", "button_blue", 220, 92).Anchor(UiAnchor.Bottom).Pos(-140, 84).Term("wh_buy", "Shop"))
            .Child(PanelFrame.Button("Upgrade", "button_green", 240, 92).Anchor(UiAnchor.Bottom).Pos(140, 84)
                .Child(UiBuild.Image("Image", "Sprite/Icon/diamond").Size(50, 50).Anchor(UiAnchor.Left).Pos(40, 0).PreserveAspect())
                .Child(UiBuild.Image("RedPoint", "Sprite/Frame/badge").Size(36, 36).Anchor(UiAnchor.TopRight).Pos(-6, -6))));

    /// <summary>
    /// Both callers pass -150 as y and then call Pos again with that y and their own x, so change
    /// the two values together. The "Text" child is where the panel writes the capacity.
    /// </summary>
    private static UiNode Capacity(string name, float y) =>
        UiBuild.Image(name).Sprite(FrameSprites.Load("SpriteNew/kuang1")).Sliced().Size(220, 130).Anchor(UiAnchor.Top).Pos(0, y)
            .Child(UiBuild.Image("Icon", "Sprite/Icon/basket").Size(54, 54).Anchor(UiAnchor.Top).Pos(0, -14).PreserveAspect())
            .Child(PanelFrame.Body("Text", "0", 32).Anchor(UiAnchor.Bottom).Size(200, 44).Pos(0, 12));

    /// <summary>
    /// The item index only picks the icon, with the question mark when no sprite path is known; the
    /// name is what Awake looks up, as in "Frame/Materials/Nail/Count". Three cards of 160 with two
    /// gaps of 20 take 520 of the row's 540, so a fourth (700) would not fit.
    /// </summary>
    private static UiNode Material(string name, int item) =>
        UiBuild.Image(name).Sprite(FrameSprites.Load("SpriteNew/kuang2")).Sliced().Size(160, 180).LayoutSize(160, 180)
            .Child(UiBuild.Image("Icon", SpritePaths.ForItem(item) ?? "Sprite/Icon/question").Size(96, 96).Anchor(UiAnchor.Top).Pos(0, -16).PreserveAspect())
            .Child(PanelFrame.Body("Count", "0/0", 30).Anchor(UiAnchor.Bottom).Size(150, 44).Pos(0, 30));
}
