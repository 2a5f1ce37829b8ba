using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>The painted layouts of the catalogue: its two pages behind two tabs, and the cells of a customer and of a collection.</summary>
public static class CatalogPanelTemplates
{
    /// <summary>The catalogue's path.</summary>
    public const string CatalogPath = "Panel/CatalogPanel";

    /// <summary>The size of a customer cell.</summary>
    public const float CustomerCellWidth = 136, CustomerCellHeight = 168;

    /// <summary>The size of a collection cell.</summary>
    public const float FragmentCellWidth = 180, FragmentCellHeight = 214;

    /// <summary>The gap between two cells.</summary>
    public const float CellSpacing = 14;

    /// <summary>The tint of a customer not met yet.</summary>
    public static readonly Color Unmet = Color.FromBytes(0x4A, 0x3B, 0x52);

    /// <summary>The catalogue: the two tabs over the customer page and the collection page.</summary>
    public static UiNode Catalog() => PanelFrame.Panel<CatalogPanel>("CatalogPanel",
        PanelFrame.Frame(680, 1120, "catalog_title", "Catalogue")
            .Child(UiBuild.Node("Tabs").Anchor(UiAnchor.Top).Size(600, 80).Pos(0, -100)
                .Child(Tab("ButtonCustomer", "catalog_customers", "Customers", -150))
                .Child(Tab("ButtonFruit", "catalog_collections", "Collections", 150)))
            .Child(UiBuild.Image("Inset").Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced().Stretch(30, 40, 30, 190))
            .Child(Page("CustomerRoot", CustomerCellWidth, CustomerCellHeight, CatalogPanel.CustomerColumns))
            .Child(Page("FruitRoot", FragmentCellWidth, FragmentCellHeight, 3).Active(false)));

    /// <summary>A customer's cell: the portrait (a silhouette in the template), the flag under it and the red dot.</summary>
    public static UiNode CustomerCell() => UiBuild.Button("Customer").Sprite(FrameSprites.Load("SpriteNew/kuang1")).Sliced().Color(Color.White)
        .Size(CustomerCellWidth, CustomerCellHeight)
        .Child(UiBuild.Image("Image").Size(112, 112).Anchor(UiAnchor.Top).Pos(0, -10).PreserveAspect().RaycastTarget(false)
            .Material(SpriteMaterial.Silhouette).Color(Unmet))
        .Child(PanelFrame.Body("Text_flag", "", 22).Anchor(UiAnchor.Bottom).Size(CustomerCellWidth - 8, 34).Pos(0, 6).ShrinkToFit(14))
        .Child(UiBuild.Image("RedPoint", "Sprite/Frame/badge").Size(32, 32).Anchor(UiAnchor.TopRight).Pos(-4, -4).RaycastTarget(false).Active(false));

    /// <summary>A collection's cell: its picture (locked over whole), one fragment in the corner, the level and the count.</summary>
    public static UiNode FragmentCell() => UiBuild.Button("Fragment").Sprite(FrameSprites.Load("SpriteNew/kuang1")).Sliced().Color(Color.White)
        .Size(FragmentCellWidth, FragmentCellHeight)
        .Child(UiBuild.Node("Picture").Size(140, 140).Anchor(UiAnchor.Top).Pos(0, -12)
            .Child(UiBuild.Image("icon_full").Stretch().PreserveAspect().RaycastTarget(false))
            .Child(UiBuild.Image("icon").Stretch().PreserveAspect().RaycastTarget(false).Material(SpriteMaterial.Silhouette).Color(Unmet)))
        .Child(UiBuild.Image("icon_small").Size(54, 54).Anchor(UiAnchor.TopLeft).Pos(8, -8).PreserveAspect().RaycastTarget(false))
        .Child(UiBuild.Text("txt_level", "", 26).Anchor(UiAnchor.BottomRight).Size(70, 34).Pos(-10, 50).Align(TextAnchor.MiddleRight)
            .TextColor(Color.White).Outline(PanelFrame.Brown, 2))
        .Child(PanelFrame.Body("txt_count", "0/0", 28).Anchor(UiAnchor.Bottom).Size(FragmentCellWidth - 10, 44).Pos(0, 6))
        .Child(UiBuild.Image("RedPoint", "Sprite/Frame/badge").Size(32, 32).Anchor(UiAnchor.TopRight).Pos(-4, -4).RaycastTarget(false).Active(false))
        .Add<Fragment>();

    private static UiNode Tab(string name, string term, string fallback, float x) =>
        UiBuild.Button(name).Sprite(FrameSprites.Load("Sprite/Frame/button_green")).Sliced().Color(Color.White).Size(280, 76).Pos(x, 0).Add<ExButton>()
            .Child(UiBuild.Text("TitleText", "", 32).Stretch().Align(TextAnchor.MiddleCenter).Term(term, fallback))
            .Child(UiBuild.Image("RedPoint", "Sprite/Frame/badge").Size(32, 32).Anchor(UiAnchor.TopRight).Pos(-4, -4).RaycastTarget(false).Active(false));

    private static UiNode Page(string name, float cellWidth, float cellHeight, int columns) => UiBuild.Node(name).Stretch(38, 48, 38, 198)
        .Child(UiBuild.Scroll("List").Stretch()
            .Child(UiBuild.Node("Grid").Grid(UiBuild.Cell(cellWidth, cellHeight), UiBuild.Cell(CellSpacing, CellSpacing), columns: columns,
                    padding: new Padding(6, 6, 12, 12), alignment: TextAnchor.UpperCenter)
                .Fit(FitMode.Unconstrained, FitMode.PreferredSize)));
}
