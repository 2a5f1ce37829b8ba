/*
 * Builds the node trees of two trade dialogs, the sale of a good and the purchase of upgrade
 * materials, as nested builder calls. Both start from a titled PanelFrame.Frame, hang their
 * content on it and pass the result to PanelFrame.Panel with the panel type it belongs to. The
 * class keeps no state, so each call runs its whole chain again. Prices, counts and the good's
 * name start as neutral text such as "0", "1/1" or empty, and the sale icon starts without a
 * sprite.
 */
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Farm.Warehouse;

/// <summary>The layouts of the sale panel and the material purchase panel.</summary>
public static class WarehouseTradeTemplates
{
    /// <summary>The sale: the good's icon and name, the number to sell with its slider, and the sale button with the coin price.</summary>
    public static UiNode Sale() => PanelFrame.Panel<ItemSalePanel>("ItemSalePanel",
        PanelFrame.Frame(600, 720, "wh_sale_title", "Sell")
            .Child(UiBuild.Image("IconFrame").Sprite(FrameSprites.Load("SpriteNew/kuang3")).Sliced().Size(200, 200).Anchor(UiAnchor.Top).Pos(0, -110))
            .Child(UiBuild.Image("Icon").Size(80, 80).Anchor(UiAnchor.Top).Pos(0, -130).PreserveAspect().RaycastTarget(false))
            .Child(PanelFrame.Body("Name", "", 36).Anchor(UiAnchor.Top).Size(520, 50).Pos(0, -330))
            .Child(PanelFrame.Body("Count", "1/1", 30).Anchor(UiAnchor.Top).Size(300, 44).Pos(0, -382))
            .Child(UiBuild.Slider("Slider", 0, 1, 1, wholeNumbers: true).Size(440, 48).Anchor(UiAnchor.Top).Pos(0, -440))
            .Child(PanelFrame.Button("Sale", "button_yellow", 320, 100).Anchor(UiAnchor.Bottom).Pos(0, 84)
                .Child(UiBuild.Image("Image", "Sprite/Icon/coin").Size(50, 50).Anchor(UiAnchor.Left).Pos(24, 0).PreserveAspect())
                .Child(UiBuild.Text("Price", "0", 36).Anchor(UiAnchor.Left).Pivot(0, 0.5f).Size(100, 60).Pos(84, 0).Align(TextAnchor.MiddleLeft).NoWrap().ShrinkToFit(20)
                    .TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f))
                .Child(UiBuild.Text("Text", "", 32).Anchor(UiAnchor.Right).Pivot(1, 0.5f).Size(110, 60).Pos(-16, 0).Align(TextAnchor.MiddleCenter)
                    .TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f).Term("wh_sell", "Sell"))));

    /// <summary>The purchase: a row per material ("+count" as child 1) and the buy button with the diamond price.</summary>
    public static UiNode BuyStuff() => PanelFrame.Panel<BuyStuffPanel>("BuyStuffPanel",
        PanelFrame.Frame(600, 600, "wh_buy_title", "Buy materials")
            .Child(UiBuild.Node("Rows").Size(520, 200).Anchor(UiAnchor.Top).Pos(0, -140)
                .HorizontalLayout(20, default, TextAnchor.MiddleCenter)
                .Child(Row("Hammer", WarehouseMaterials.Hammer))
                .Child(Row("Nail", WarehouseMaterials.Nail))
                .Child(Row("Board", WarehouseMaterials.Board)))
            .Child(PanelFrame.Button("Buy", "button_green", 280, 96).Anchor(UiAnchor.Bottom).Pos(0, 80)
                .Child(UiBuild.Image("Image", "Sprite/Icon/diamond").Size(50, 50).Anchor(UiAnchor.Left).Pos(44, 0).PreserveAspect())
                .Child(UiBuild.Text("Price", "0", 36).Stretch(80, 0, 10, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White)
                    .Outline(PanelFrame.Brown, 1.5f))));

    /// <summary>
    /// Makes one material's tile, with the node named by the caller and the picture looked up by
    /// item number; when the lookup gives null, the question mark icon is used instead. The order
    /// of the two children matters: Icon is child 0 and Text is child 1, where the count is
    /// expected, so a new child belongs after them. Three tiles of 150 with two gaps of 20 take 490
    /// of the 520 wide Rows node, while a fourth would need 660 and no longer fit.
    /// </summary>
    private static UiNode Row(string name, int item) =>
        UiBuild.Image(name).Sprite(FrameSprites.Load("SpriteNew/kuang2")).Sliced().Size(150, 180).LayoutSize(150, 180)
            .Child(UiBuild.Image("Icon", SpritePaths.ForItem(item) ?? "Sprite/Icon/question").Size(96, 96).Anchor(UiAnchor.Top).Pos(0, -16).PreserveAspect())
            .Child(PanelFrame.Body("Text", "+0", 32).Anchor(UiAnchor.Bottom).Size(140, 44).Pos(0, 30));
}
