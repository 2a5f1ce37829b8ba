/*
 * Builds the node trees for the two trading channels. TvGameTemplates registers Exchange and
 * Shopping as factories under the two paths, so a tree is made only when its factory runs.
 * Exchange calls Side twice, and its two trade buttons share one spot at the foot, with the advert
 * one starting inactive so that they don't cover each other. Shopping adds one Goods cell per
 * offer, and both layouts take their advert button from AdButton. Crop pictures, counts and stock
 * values are left empty here.
 */
using System.Globalization;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Ads;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.TvShop.Television;

/// <summary>The painted layouts of the exchange and shopping channels.</summary>
public static class TvTradeTemplates
{
    /// <summary>The exchange panel's path.</summary>
    public const string ExchangePath = "Panel/TV/TVExchangePanel";

    /// <summary>The shopping panel's path.</summary>
    public const string ShoppingPath = "Panel/TV/TVShoppingPanel";

    /// <summary>The exchange: the crop given on the left, an arrow, the crop received on the right, and the two trade buttons.</summary>
    public static UiNode Exchange() => PanelFrame.Panel<TVExchangePanel>("TVExchangePanel",
        PanelFrame.Frame(660, 640, "tv_exchange_title", "Crop exchange")
            .Child(PanelFrame.Body("Hint", "", 28).Anchor(UiAnchor.Top).Size(600, 44).Pos(0, -86).Term("tv_exchange_hint", "Trade your spare crops"))
            .Child(Side("Left").Anchor(UiAnchor.Top).Pos(-170, -150))
            .Child(UiBuild.Image("Arrow", "Sprite/Icon/arrow").Size(90, 90).Anchor(UiAnchor.Top).Pos(0, -230).PreserveAspect())
            .Child(Side("Right").Anchor(UiAnchor.Top).Pos(170, -150))
            .Child(PanelFrame.Button("Exchange", "button_green", 280, 100).Anchor(UiAnchor.Bottom).Pos(0, 70).Term("tv_exchange_free", "Exchange"))
            .Child(AdButton("ExchangeAd", "tv_exchange_ad", 280, 100).Anchor(UiAnchor.Bottom).Pos(0, 70).Active(false)));

    /// <summary>The shopping channel: three goods in a row, the first with the advert's button under it, the others with their prices.</summary>
    public static UiNode Shopping()
    {
        // The frame stays an unbuilt node in a variable because the loop below has to add a
        // varying number of cells before the panel wraps it.
        var frame = PanelFrame.Frame(660, 560, "tv_shopping_title", "TV shopping")
            .Child(PanelFrame.Body("Hint", "", 28).Anchor(UiAnchor.Top).Size(600, 44).Pos(0, -86).Term("tv_shopping_hint", "Today's offers"));
        for (var i = 0; i < ShoppingGoods.GoodsCount; i++)
        {
            // Cells stand 200 apart around the frame's centre: i = 0, 1, 2 gives x = -200, 0, 200.
            // A fourth would be centred at 400, beyond the 330 half width of the 660 frame, so a
            // larger GoodsCount needs new spacing.
            frame = frame.Child(Goods(i).Anchor(UiAnchor.Top).Pos(-200 + (200 * i), -210));
        }

        // The advert button belongs to the frame, not to cell 0, so its position repeats that
        // cell's x of -200 and must move with it. The cell is 160 high from -210, ending at -370,
        // and -372 puts the button just beneath. At height 64 AdButton makes the icon 32 wide and
        // starts the label 51.2 from the left.
        return PanelFrame.Panel<TVShoppingPanel>("TVShoppingPanel",
            frame.Child(AdButton("AdBuy", "tv_shopping_free", 150, 64).Anchor(UiAnchor.Top).Pos(-200, -372)));
    }

    /// <summary>
    /// One side of the trade; the name is all that tells the two apart. The stock line may not
    /// wrap, so a long number shrinks the text from 22 down to 14 to stay within 210.
    /// </summary>
    private static UiNode Side(string name) => UiBuild.Image(name).Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced().Size(220, 250)
        .Child(UiBuild.Image("Crop").Size(130, 130).Anchor(UiAnchor.Top).Pos(0, -20).PreserveAspect())
        .Child(UiBuild.Text("Count", "", 40).Anchor(UiAnchor.Top).Size(200, 50).Pos(0, -150).Align(TextAnchor.MiddleCenter).NoWrap()
            .TextColor(Color.White).Outline(PanelFrame.Brown, 2))
        .Child(PanelFrame.Body("Reserve", "", 22).Anchor(UiAnchor.Bottom).Size(210, 36).Pos(0, 8).NoWrap().ShrinkToFit(14)
            .Term("tv_exchange_stock", "In stock: {[value]}", ("value", "")));

    /// <summary>
    /// The index becomes part of the cell's name, Goods0 onwards, written culture-independently so
    /// that the name is the same under every locale. The tilted sold-out ribbon starts hidden and
    /// ignores raycasts, so it doesn't catch taps where it overlaps the cell or button.
    /// </summary>
    private static UiNode Goods(int i) => ItemTemplates.ItemCell().Finish(go => go.Name = "Goods" + i.ToString(CultureInfo.InvariantCulture)).Size(160, 160)
        .Child(PanelFrame.Button("Button", "button_green", 150, 64).Anchor(UiAnchor.Bottom).Pos(0, -80)
            .Child(UiBuild.Image("Diamond", "Sprite/Icon/diamond").Size(32, 32).Anchor(UiAnchor.Left).Pos(16, 0).PreserveAspect()))
        .Child(UiBuild.Image("Sellout").Sprite(FrameSprites.Load("Sprite/Frame/ribbon")).Sliced().Color(Color.FromBytes(0xB4, 0xBC, 0xC8)).Size(170, 56)
            .Rotation(20).RaycastTarget(false).Active(false)
            .Child(UiBuild.Text("Text", "", 26).Stretch().Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f)
                .Term("sel_out", "Sold out")));

    // the advert's button: the video sign at its left and the label beside it
    private static UiNode AdButton(string name, string term, float width, float height) =>
        UiBuild.Button(name).Sprite(FrameSprites.Load("Sprite/Frame/button_blue")).Sliced().Color(Color.White).Size(width, height).Add<ExButton>()
            .Add<ADLable>(a => a.textInfo = term)
            .Child(UiBuild.Image("Image", "Sprite/Icon/video").Size(height * 0.5f, height * 0.5f).Anchor(UiAnchor.Left).Pos(height * 0.2f, 0).PreserveAspect()
                .RaycastTarget(false))
            .Child(UiBuild.Text("Text", "", 26).Stretch(height * 0.8f, 0, 8, 0).Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(16).TextColor(Color.White)
                .Outline(PanelFrame.Brown, 1.5f));
}
