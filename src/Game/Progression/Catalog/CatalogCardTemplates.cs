/*
 * Builds two node trees that hold layout and starting state only, while the panel classes supply
 * the data when they open. CatalogFeature registers each path, and CatalogDesPanel then finds its
 * texts, images and buttons by node name, such as "Star/Text" or "btnGet" inside a reward row.
 * Those lookups pass over a missing node without an error, so renaming or moving one here leaves
 * its content blank or its button dead unless the panel changes too. Starting states matter as
 * well: the customer's portrait begins as a silhouette, and the panel replaces that look only once
 * the customer has visited.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>The painted layouts of the catalogue's two description panels: a customer's card and a collection's description.</summary>
public static class CatalogCardTemplates
{
    /// <summary>The customer card's path.</summary>
    public const string CustomerCardPath = "Panel/CatalogDescriptionPanel";

    /// <summary>The collection description's path.</summary>
    public const string CollectionPath = "Panel/CollectDescriptionPanel";

    /// <summary>The height of a reward row.</summary>
    public const float RewardRowHeight = 100;

    /// <summary>
    /// Dark brown (93, 68, 23) shared by the two cards, so their plain fact lines match: the baby's
    /// place and the visit count on the customer card, the fragment count on the collection card.
    /// It is applied by chaining TextColor after Line, which sets no colour itself; Skill, Tips and
    /// Des skip that call and keep whatever PanelFrame.Body gives them, and Des2 takes a lighter
    /// brown of its own. Changing the value here therefore recolours three lines over both panels
    /// and leaves the others alone.
    /// </summary>
    private static readonly Color ink = Color.FromBytes(0x5D, 0x44, 0x17);

    /// <summary>The customer's card: portrait, flag, name, stars, skill, visits, tip, four reward rows and the talk button.</summary>
    public static UiNode CustomerCard() => PanelFrame.Panel<CatalogDesPanel>("CatalogDesPanel",
        PanelFrame.Frame(660, 1180, "catalog_card_title", "Customer")
            .Child(UiBuild.Image("Halo", "Sprite/Icon/star").Size(300, 300).Anchor(UiAnchor.Top).Pos(0, -90)
                .Color(new Color(1, 0.93f, 0.55f, 0.35f)).RaycastTarget(false))
            .Child(UiBuild.Image("Icon").Size(240, 240).Anchor(UiAnchor.Top).Pos(0, -120).PreserveAspect().RaycastTarget(false)
                .Material(SpriteMaterial.Silhouette).Color(CatalogPanelTemplates.Unmet))
            .Child(UiBuild.Text("Text_flag", "", 26).Anchor(UiAnchor.TopLeft).Size(200, 44).Pos(40, -120).Align(TextAnchor.MiddleLeft)
                .TextColor(Color.White).Outline(PanelFrame.Brown, 2))
            .Child(UiBuild.Node("Star").Anchor(UiAnchor.TopRight).Size(150, 56).Pos(-40, -120)
                .Child(UiBuild.Image("Image", "Sprite/Icon/star").Size(48, 48).Anchor(UiAnchor.Left).Pos(24, 0).PreserveAspect())
                .Child(PanelFrame.Body("Text", "0", 32, TextAnchor.MiddleLeft).Anchor(UiAnchor.Left).Size(90, 50).Pos(104, 0)))
            .Child(PanelFrame.Button("Talk", "button_blue", 150, 70, 26).Anchor(UiAnchor.TopRight).Pos(-40, -290)
                .Child(UiBuild.Text("Text", "", 28).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("catalog_talk", "Talk")))
            .Child(UiBuild.Text("Name", "", 40).Anchor(UiAnchor.Top).Size(560, 56).Pos(0, -370).Align(TextAnchor.MiddleCenter)
                .TextColor(Color.White).Outline(PanelFrame.Brown, 2))
            .Child(Line("AnimalBabyDes", -428, 40).TextColor(ink))
            .Child(Line("Skill", -470, 64))
            .Child(Line("VisitCount", -536, 44).TextColor(ink))
            .Child(UiBuild.Image("TipsBack").Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().Anchor(UiAnchor.Top).Size(580, 84).Pos(0, -584)
                .RaycastTarget(false))
            .Child(Line("Tips", -590, 72).Size(556, 72))
            .Child(UiBuild.Node("RewardNewUI").Anchor(UiAnchor.Top).Size(580, 4 * (RewardRowHeight + 8)).Pos(0, -686)
                .VerticalLayout(8, default, TextAnchor.UpperCenter)
                .Children(Enumerable.Range(0, CustomerRewards.Tiers).Select(RewardRow))));

    /// <summary>A collection's description: picture, level, name, fragments, the bonus now and next, and the daily diamonds.</summary>
    public static UiNode Collection() => PanelFrame.Panel<CollectDescriptionPanel>("CollectDescriptionPanel",
        PanelFrame.Frame(600, 940, "collection_title", "Collection")
            .Child(UiBuild.Node("Picture").Size(240, 240).Anchor(UiAnchor.Top).Pos(0, -110)
                .Child(UiBuild.Image("icon_full").Stretch().PreserveAspect().RaycastTarget(false))
                .Child(UiBuild.Image("icon").Stretch().PreserveAspect().RaycastTarget(false)
                    .Material(SpriteMaterial.Silhouette).Color(CatalogPanelTemplates.Unmet)))
            .Child(UiBuild.Image("icon_small").Size(80, 80).Anchor(UiAnchor.TopLeft).Pos(60, -110).PreserveAspect().RaycastTarget(false))
            .Child(UiBuild.Text("Level", "", 34).Anchor(UiAnchor.TopRight).Size(120, 50).Pos(-60, -110).Align(TextAnchor.MiddleRight)
                .TextColor(Color.White).Outline(PanelFrame.Brown, 2))
            .Child(UiBuild.Text("Name", "", 40).Anchor(UiAnchor.Top).Size(520, 56).Pos(0, -370).Align(TextAnchor.MiddleCenter)
                .TextColor(Color.White).Outline(PanelFrame.Brown, 2))
            .Child(Line("Count", -430, 48).FontSize(34).TextColor(ink))
            .Child(Line("Des", -490, 70))
            .Child(Line("Des2", -570, 100).TextColor(Color.FromBytes(0xA3, 0x8A, 0x5E)))
            .Child(UiBuild.Node("SpecialRoot").Anchor(UiAnchor.Bottom).Size(520, 110).Pos(0, 50)
                .Child(UiBuild.Image("Diamond", "Sprite/Icon/diamond").Size(64, 64).Anchor(UiAnchor.Left).Pos(40, 0).PreserveAspect())
                .Child(PanelFrame.Body("DiamondCount", "0", 38, TextAnchor.MiddleLeft).Anchor(UiAnchor.Left).Size(120, 60).Pos(150, 0))
                .Child(PanelFrame.Button("btnGet", "button_green", 200, 86, 30).Anchor(UiAnchor.Right).Pos(-40, 0)
                    .Child(UiBuild.Text("Text", "", 30).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("rec", "Claim")))
                .Child(PanelFrame.Button("btnGet_gray", "button_gray", 200, 86, 26).Anchor(UiAnchor.Right).Pos(-40, 0).Interactable(false).Active(false)
                    .Child(UiBuild.Text("Text", "", 26).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("collection_claimed", "Tomorrow")))));

    /// <summary>
    /// Makes an empty text row 560 wide, hung from the top of its parent, so y is negative and
    /// grows more negative further down. Offsets are worked out by hand, not by a layout group:
    /// AnimalBabyDes at -428 with height 40 reaches -468, Skill starts at -470 and with height 64
    /// reaches -534, and VisitCount starts at -536. A taller row therefore needs the rows below it
    /// moved by the same amount. Text starts at size 28 and may shrink towards 18, which lets
    /// longer translations fit the fixed height. Callers override defaults by chaining afterwards,
    /// as Tips does with its narrower Size and Count with FontSize 34.
    /// </summary>
    private static UiNode Line(string name, float y, float height) =>
        PanelFrame.Body(name, "", 28).Anchor(UiAnchor.Top).Size(560, height).Pos(0, y).ShrinkToFit(18);

    // a reward row: the visits it needs, the reward, and in-progress text, the get button or the tick
    private static UiNode RewardRow(int i) => UiBuild.Image(i.ToString(System.Globalization.CultureInfo.InvariantCulture))
        .Sprite(FrameSprites.Load("SpriteNew/kuang0")).Sliced().LayoutSize(preferredHeight: RewardRowHeight).Size(580, RewardRowHeight)
        .Child(PanelFrame.Body("Text_des", "", 26, TextAnchor.MiddleLeft).Anchor(UiAnchor.Left).Size(230, 80).Pos(124, 0).ShrinkToFit(16))
        .Child(ItemTemplates.ItemCell().Anchor(UiAnchor.Left).Pos(22, 0).Scale(0.72f))
        .Child(PanelFrame.Body("Text_doing", "", 26).Anchor(UiAnchor.Right).Size(170, 70).Pos(-30, 0).Term("inc_pro", "In progress"))
        .Child(PanelFrame.Button("btnGet", "button_green", 170, 72, 28).Anchor(UiAnchor.Right).Pos(-30, 0).Active(false)
            .Child(UiBuild.Text("Text", "", 28).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Term("rec", "Claim")))
        .Child(UiBuild.Image("gou", "Sprite/Icon/check").Size(70, 70).Anchor(UiAnchor.Right).Pos(-80, 0).PreserveAspect().Active(false));
}
