using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Restaurant.Orders;

/// <summary>The painted templates of the order forms and of one order row.</summary>
public static class OrderTemplates
{
    /// <summary>The panel's path.</summary>
    public const string PanelPath = "Panel/OrderFormPanel";

    /// <summary>A row's path.</summary>
    public const string RowPath = "UI/OrderUI";

    /// <summary>The upgrade row's path.</summary>
    public const string UpgradePath = "UI/OrderUpgrade";

    /// <summary>The rows' container under the panel.</summary>
    public const string Rows = "Frame/List/Viewport/Content";

    /// <summary>The upgrade row's name among the rows.</summary>
    public const string Upgrade = "upgrade";

    /// <summary>Registers the panel, the row and the upgrade row.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(PanelPath, () => Panel().Build());
        resources.RegisterTemplate(RowPath, () => Row().Build());
        resources.RegisterTemplate(UpgradePath, () => UpgradeRow().Build());
    }

    /// <summary>The order forms: a scrolling list of rows ending in the board's upgrade row.</summary>
    public static UiNode Panel() => PanelFrame.Panel<OrderFormPanel>("OrderFormPanel",
        PanelFrame.Frame(680, 1120, "ord_title", "Orders")
            .Child(UiBuild.Image("Inset").Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced().Stretch(28, 100, 28, 36))
            .Child(UiBuild.Scroll("List", spacing: 12, padding: new Padding(10, 10, 10, 10)).Stretch(36, 108, 36, 44)));

    /// <summary>The upgrade row at the end of the list: the button that opens the board's description.</summary>
    public static UiNode UpgradeRow() => UiBuild.Node(Upgrade).Size(600, 110).LayoutSize(600, 110)
        .Child(PanelFrame.Button("Button", "button_blue", 260, 84).Term("ord_upg", "More orders"));

    /// <summary>
    /// A row: the title and royal mark; the goods, reward, delivery clock, main button and its marks under "content";
    /// the refresh button; and the wait's clock with its diamond button under "refresh".
    /// </summary>
    public static UiNode Row()
    {
        var needs = UiBuild.Node("needContent").Size(330, 80).Anchor(UiAnchor.Left).Pos(30, 0).HorizontalLayout(6, default, TextAnchor.MiddleLeft);
        for (var i = 1; i <= 4; i++)
        {
            needs = needs.Child(UiBuild.Node(i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Size(76, 80).LayoutSize(76, 80)
                .Child(UiBuild.Image("ItemUI").Size(56, 56).Anchor(UiAnchor.Top).Pos(0, 0).PreserveAspect())
                .Child(PanelFrame.Body("Count", "0/0", 22).Size(76, 24).Anchor(UiAnchor.Bottom).Pos(0, 10)));
        }

        var rewards = UiBuild.Node("rewardsContent").Size(290, 40).Anchor(UiAnchor.BottomLeft).Pos(30, 14).HorizontalLayout(6, default, TextAnchor.MiddleLeft);
        for (var i = 1; i <= 3; i++)
        {
            rewards = rewards.Child(UiBuild.Node(i.ToString(System.Globalization.CultureInfo.InvariantCulture)).Size(90, 40).LayoutSize(90, 40)
                .Child(UiBuild.Image("Image").Size(34, 34).Anchor(UiAnchor.Left).Pos(0, 0).PreserveAspect()
                    .Child(PanelFrame.Body("Text", "0", 22, TextAnchor.MiddleLeft).Size(50, 30).Anchor(UiAnchor.Right).Pos(54, 0))));
        }

        return UiBuild.Image("OrderUI").Sprite(FrameSprites.Load("SpriteNew/kuang2")).Sliced().Size(600, 200).LayoutSize(600, 200)
            .Add<OrderUI>()
            .Child(PanelFrame.Body("title", "", 28, TextAnchor.MiddleLeft).Size(280, 40).NoWrap().ShrinkToFit(18).Anchor(UiAnchor.TopLeft).Pos(80, -20))
            .Child(UiBuild.Image("royal", "Sprite/Icon/star").Size(40, 40).Anchor(UiAnchor.TopLeft).Pos(30, -20).PreserveAspect())
            .Child(UiBuild.Node("content").Stretch()
                .Child(needs)
                .Child(rewards)
                .Child(PanelFrame.Body("transportTime", "00:00", 24).Size(140, 30).Anchor(UiAnchor.TopRight).Pos(-40, -20))
                .Child(PanelFrame.Body("transporting", "...", 26).Size(200, 40).Anchor(UiAnchor.Left).Pos(30, 0))
                .Child(PanelFrame.Button("btn", "button_green", 150, 68, 26).Anchor(UiAnchor.Right).Pos(-40, 10)
                    .Child(UiBuild.Image("Image", "Sprite/Icon/diamond").Size(30, 30).Anchor(UiAnchor.Left).Pos(20, 0).PreserveAspect().RaycastTarget(false))
                    .Child(UiBuild.Text("Text", "", 26).Stretch(30, 0, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(new Color(0, 0, 0, 0.35f), 1.5f)))
                .Child(UiBuild.Image("redPoint", "Sprite/Frame/badge").Size(30, 30).Anchor(UiAnchor.TopRight).Pos(-20, -20).RaycastTarget(false)))
            .Child(PanelFrame.Button("refreshBtn", "button_blue", 100, 50, 22).Anchor(UiAnchor.BottomRight).Pos(-65, 20).Term("ord_ref", "New"))
            .Child(UiBuild.Node("refresh").Stretch()
                .Child(PanelFrame.Body("refreshTime", "00:00:00", 32).Size(220, 50).Anchor(UiAnchor.Left).Pos(200, 0))
                .Child(PanelFrame.Button("diamondBtn", "button_green", 150, 68, 26).Anchor(UiAnchor.Right).Pos(-40, 0)
                    .Child(UiBuild.Image("Icon", "Sprite/Icon/diamond").Size(30, 30).Anchor(UiAnchor.Left).Pos(20, 0).PreserveAspect().RaycastTarget(false))
                    .Child(UiBuild.Text("Price", "0", 26).Stretch(30, 0, 0, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(new Color(0, 0, 0, 0.35f), 1.5f))));
    }
}
