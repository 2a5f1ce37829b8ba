/*
 * Builds the shop's node tree in code and registers it under one path, from which the panel
 * registration takes its template. `Shop` stacks rows in a scroll list, each row made by its own
 * helper on top of `Row`, and puts the `ShopPanel` component on the root. `ShopPanel.Awake` later
 * finds the parts by name, such as "Frame/List/Viewport/Content/Boxes/BoxFree", with
 * null-conditional lookups, so a renamed or moved node raises no error but leaves its field null
 * or its button unwired. Several texts start empty or with a placeholder, and the panel's refresh
 * methods fill them when it opens. Contents and prices come from the same config and price sources
 * the panel uses.
 */
using System.Globalization;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Game.Ads;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.TvShop.Shop;

/// <summary>The shop's painted layout: a scrolling list of the free diamonds, the coin offers, the boxes and the packs.</summary>
public static class ShopTemplates
{
    /// <summary>The shop's path.</summary>
    public const string Path = "Panel/ShopPanel";

    /// <summary>
    /// The width a row has inside the list: the frame's 680 less 30 at each side for the list's
    /// stretch and 10 at each side for its padding. The coin, box, pack and diamond layouts below
    /// are sized to fit it, so changing it means checking their sums again.
    /// </summary>
    private const float rowWidth = 600;

    /// <summary>Registers the shop's template.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        // The lambda leaves the building to the registry, so the sprites and the crop table are
        // read when the template is built and not while the features register.
        resources.RegisterTemplate(Path, () => Shop().Build());
    }

    /// <summary>The whole shop.</summary>
    public static UiNode Shop()
    {
        // The order of the calls is the order of the rows in the list. The panel looks up the name
        // given to each `Pack`, while the term and its fallback only make the title.
        var list = UiBuild.Scroll("List", spacing: 16, padding: new Padding(10, 10, 10, 10)).Stretch(30, 40, 30, 80)
            .Child(Free())
            .Child(Coins())
            .Child(Boxes())
            .Child(Pack("FirstRechargePack", "shop_pack_first", "First pack",
                [(PlayerData.DiamondItemIndex, ShopPackConfig.FirstRechargePack.Diamond), (PlayerData.MoneyItemIndex, ShopPackConfig.FirstRechargePack.Money),
                    .. ShopPackConfig.FirstRechargePack.MaterialList.Select(m => (m, ShopPackConfig.FirstRechargePack.MaterialCount))]))
            .Child(Pack("FarmPack", "shop_pack_farm", "Farm pack", CropPack(ShopPackConfig.FarmPack.Diamond, ShopPackConfig.FarmPack.CropList, ShopPackConfig.FarmPack.CropCount)))
            .Child(Pack("HarvestPack", "shop_pack_harvest", "Harvest pack",
                CropPack(ShopPackConfig.HarvestPack.Diamond, ShopPackConfig.HarvestPack.CropList, ShopPackConfig.HarvestPack.CropCount)))
            .Child(Pack("FruitPack", "shop_pack_fruit", "Fruit pack", CropPack(ShopPackConfig.FruitPack.Diamond, ShopPackConfig.FruitPack.CropList, ShopPackConfig.FruitPack.CropCount)))
            .Child(Pack("RarePack", "shop_pack_rare", "Rare pack", CropPack(ShopPackConfig.RarePack.Diamond, ShopPackConfig.RarePack.CropList, ShopPackConfig.RarePack.CropCount)))
            .Child(Pack("WarehousePack", "shop_pack_warehouse", "Warehouse pack", [(ItemIndexRanges.MaterialBase + 3, ShopPackConfig.WarehousePackCapacity)]))
            .Child(Pack("FragmentPack", "shop_pack_fragment", "Fragment pack", [(PlayerData.DiamondItemIndex, ShopPackConfig.FragmentPackDiamonds)]))
            .Child(DiamondPacks());
        // The close area and the message are direct children of the root, because the panel finds
        // them as "ToastExit" and "Toast" without a longer path. Both start inactive. The close
        // area needs its `Button` component, since `Awake` adds the click that hides the two to
        // that component and skips the wiring when there is none.
        return UiBuild.Panel("ShopPanel").Add<ShopPanel>().Child(UiBuild.Blocker())
            .Child(PanelFrame.Frame(680, 1140, "shop_title", "Shop").Child(list))
            .Child(UiBuild.Blocker("ToastExit").Add<Engine.Ui.Controls.Button>().Active(false))
            .Child(UiBuild.Image("Toast").Sprite(FrameSprites.Load("Sprite/Frame/panel")).Sliced().Size(520, 200).Active(false)
                .Child(PanelFrame.Body("Text", "", 32).Stretch(20, 20, 20, 20)));
    }

    // the diamond, its amount and the rewards left at the left; the advert button clear of them at the right
    private static UiNode Free() => Row("Free", 150)
        .Child(UiBuild.Image("Icon", "Sprite/Icon/diamond").Size(90, 90).Anchor(UiAnchor.Left).Pos(40, 0).PreserveAspect())
        .Child(PanelFrame.Body("Amount", "+" + ShopPanel.FreeDiamondReward.ToString(CultureInfo.InvariantCulture), 34).Anchor(UiAnchor.Left).Size(150, 44)
            .Pos(150, 22).NoWrap().ShrinkToFit(20))
        .Child(PanelFrame.Body("Count", "10/10", 28).Anchor(UiAnchor.Left).Size(150, 36).Pos(150, -24).NoWrap().ShrinkToFit(18))
        .Child(PanelFrame.Button("AdButton", "button_blue", 220, 90).Anchor(UiAnchor.Right).Pos(-40, 0).Add<ADLable>()
            .Child(UiBuild.Image("Image", "Sprite/Icon/video").Size(44, 44).Anchor(UiAnchor.Left).Pos(22, 0).PreserveAspect())
            .Child(UiBuild.Text("Text", "", 28).Stretch(60, 0, 8, 0).Align(TextAnchor.MiddleCenter).TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f))
            .Child(Dot("RedPoint"))
            .Do(go => PanelFrame.WordRightOfIcon(go, 66, 36)));

    /// <summary>
    /// One card per coin offer, with its amounts left as "0" and an empty bonus until
    /// `RefreshCoinAmounts` writes those of the star baseline. "ExText" hangs under "Text" because
    /// the panel looks for "Text/ExText", and "Icon" is where the bought coins fly from.
    /// </summary>
    private static UiNode Coins()
    {
        // Three cards fill the row closely: 3 × 180, two gaps of 14 and 24 of padding make 592 of
        // 600, and 236 + 24 makes the full height of 260.
        var row = Row("Coins", 260).HorizontalLayout(14, new Padding(12, 12, 12, 12), TextAnchor.MiddleCenter);
        // The panel has exactly three fields for the cards, `coin0` to `coin2`, and indexes them
        // up to this same count, so a fourth offer needs a further field and a lookup there too.
        for (var i = 0; i < ShopCoinOffers.Count; i++)
        {
            // The price is read from `ShopCoinOffers.Costs`, the list `ShopPanel.coinCosts` is
            // copied from, so the card shows what the purchase takes.
            row = row.Child(UiBuild.Image("Coin" + i.ToString(CultureInfo.InvariantCulture)).Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced()
                .Size(180, 236).LayoutSize(180, 236)
                .Child(UiBuild.Image("Icon", "Sprite/Icon/coin").Size(64, 64).Anchor(UiAnchor.Top).Pos(0, -14).PreserveAspect())
                .Child(PanelFrame.Body("Text", "0", 30).Anchor(UiAnchor.Top).Size(170, 36).Pos(0, -82).NoWrap().ShrinkToFit(18)
                    .Child(UiBuild.Text("ExText", "", 24).Anchor(UiAnchor.Bottom).Size(170, 30).Pos(0, -30).Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(16)
                        .TextColor(Color.FromBytes(0x6B, 0x87, 0x32))))
                .Child(PanelFrame.Button("GreenButton", "button_green", 150, 60).Anchor(UiAnchor.Bottom).Pos(0, 18)
                    .Child(UiBuild.Image("Image", "Sprite/Icon/diamond").Size(34, 34).Anchor(UiAnchor.Left).Pos(18, 0).PreserveAspect())
                    .Child(UiBuild.Text("Price", ShopCoinOffers.Costs[i].ToString(CultureInfo.InvariantCulture), 28).Stretch(54, 0, 8, 0)
                        .Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(18).TextColor(Color.White))));
        }

        return row;
    }

    /// <summary>
    /// The free box passes null for its price, which leaves its foot free for the countdown and the
    /// count of wooden boxes. Its red dot moves to the top left, as the information button holds
    /// the top right. The paid boxes take their prices from `BoxPrice`, which `OpenBox` also
    /// charges by. Four boxes need 4 × 136 + 3 × 8 + 16 = 584 of the 600.
    /// </summary>
    private static UiNode Boxes() => Row("Boxes", 280).HorizontalLayout(8, new Padding(8, 8, 8, 8), TextAnchor.MiddleCenter)
        .Child(Box("BoxFree", ShopPanel.WoodBox, "box_mu", "Wooden box", null)
            .Child(UiBuild.Text("FreeBoxText", "", 18).Anchor(UiAnchor.Bottom).Size(112, 46).Pos(0, 56).Align(TextAnchor.MiddleCenter).ShrinkToFit(12)
                .TextColor(PanelFrame.Brown))
            .Child(UiBuild.Text("CountDown", "", 24).Anchor(UiAnchor.Bottom).Size(128, 34).Pos(0, 14).Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(16)
                .TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f))
            .Child(Dot("RedPoint").Anchor(UiAnchor.TopLeft).Pos(4, -4)))
        .Child(Box("BoxSilver", ShopPanel.SilverBox, "box_yin", "Silver box", ShopPanel.BoxPrice(ShopPanel.SilverBox)))
        .Child(Box("BoxGold", ShopPanel.GoldBox, "box_jin", "Gold box", ShopPanel.BoxPrice(ShopPanel.GoldBox)))
        .Child(Box("BoxDiamond", ShopPanel.DiamondBox, "box_zuan", "Diamond box", ShopPanel.BoxPrice(ShopPanel.DiamondBox)));

    // a box, top down: its information button in the corner, its name, its picture under "bg/content" and, for a paid box,
    // its diamonds at the foot
    private static UiNode Box(string name, int kind, string term, string fallback, int? price)
    {
        // The picture's number is the kind plus one: wood (0) loads "1_0" and silver (2) loads
        // "3_0". For the free box, `RefreshFreeBox` later replaces both the name and the picture
        // at "bg/content", so these two paths must stay.
        var box = UiBuild.Button(name).Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced().Color(Color.White).Size(136, 260).LayoutSize(136, 260)
            .Add<ExButton>()
            .Child(UiBuild.Text("Text", "", 20).Anchor(UiAnchor.Top).Size(128, 28).Pos(0, -44).Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(14)
                .TextColor(PanelFrame.Brown).Term(term, fallback))
            .Child(UiBuild.Image("bg").Color(Color.Clear).Size(80, 80).Anchor(UiAnchor.Top).Pos(0, -76).RaycastTarget(false)
                .Child(UiBuild.Image("content", $"SpriteNew/box/{kind + 1}_0").Stretch().PreserveAspect().RaycastTarget(false)))
            .Child(UiBuild.Button("Info").Sprite("Sprite/Icon/question").Color(Color.White).Size(36, 36).Anchor(UiAnchor.TopRight).Pos(-6, -4));
        // Only null leaves the foot out; a price of 0 would still draw a diamond and "0".
        return price is not { } diamonds
            ? box
            : box.Child(UiBuild.Image("Diamond", "Sprite/Icon/diamond").Size(32, 32).Anchor(UiAnchor.Bottom).Pos(-36, 28).PreserveAspect())
                .Child(UiBuild.Text("Price", diamonds.ToString(CultureInfo.InvariantCulture), 26).Anchor(UiAnchor.Bottom).Size(76, 40).Pos(20, 24)
                    .Align(TextAnchor.MiddleCenter).NoWrap().ShrinkToFit(18).TextColor(PanelFrame.Brown));
    }

    // a pack: its name and its price button (which stays disabled) along the top, its contents as icons with counts in
    // a line below, seven of them at most
    private static UiNode Pack(string name, string term, string fallback, IEnumerable<(int Item, int Count)> contents)
    {
        // Seven items take 7 × 72 + 6 × 8 = 552 of the 568, while an eighth would need 632. The
        // fruit pack, with its diamonds and six crops, is already at seven.
        var content = UiBuild.Node("Content").Size(568, 100).Anchor(UiAnchor.TopLeft).Pos(16, -70).HorizontalLayout(8, default, TextAnchor.MiddleLeft);
        foreach (var (item, count) in contents)
        {
            // An item without a sprite path shows the question mark, so its count still appears.
            content = content.Child(UiBuild.Node("Item" + item.ToString(CultureInfo.InvariantCulture)).Size(72, 100).LayoutSize(72, 100)
                .Child(UiBuild.Image("Icon", SpritePaths.ForItem(item) ?? "Sprite/Icon/question").Size(60, 60).Anchor(UiAnchor.Top).PreserveAspect())
                .Child(PanelFrame.Body("Count", "x" + NumberFormatHelper.NumberToShortStr(count), 22).Anchor(UiAnchor.Bottom).Size(72, 32).NoWrap()
                    .ShrinkToFit(14)));
        }

        // `RefreshPacks` looks for "Button" directly under the row, and for "Button/Text" when the
        // fragment pack is sold out. The title ends at 400 and the button starts at 600 - 16 - 170
        // = 414, so they don't meet; the contents end at 70 + 100 = 170 of the height of 176.
        return Row(name, 176)
            .Child(PanelFrame.Body("Title", "", 28, TextAnchor.MiddleLeft).Anchor(UiAnchor.TopLeft).Size(380, 44).Pos(20, -12).NoWrap().ShrinkToFit(18)
                .Term(term, fallback))
            .Child(PanelFrame.Button("Button", "button_gray", 170, 56, 24).Anchor(UiAnchor.TopRight).Pos(-16, -8).Interactable(false)
                .NoWrap().ShrinkToFit(14).Term("pay_unavailable", "Unavailable"))
            .Child(content);
    }

    /// <summary>
    /// `ShopPanel` never looks these packs up, so the disabled state their buttons get here is not
    /// set again by its refresh.
    /// </summary>
    private static UiNode DiamondPacks()
    {
        // Six packs in three columns make two lines: 2 × 190 + 14 + 24 = 418 of the 420. A seventh
        // pack would start a third line and need a taller row.
        var grid = Row("DiamondPacks", 420).Grid(UiBuild.Cell(180, 190), UiBuild.Cell(14, 14), columns: 3, padding: new Padding(12, 12, 12, 12),
            alignment: TextAnchor.MiddleCenter);
        foreach (var diamonds in ShopPackConfig.DiamondPacks)
        {
            // The card sets no size of its own, as the grid's cell gives it 180 × 190. The count
            // ends 116 from the top and the button starts at 190 - 16 - 56 = 118, so neither can
            // grow without moving the other.
            grid = grid.Child(UiBuild.Image("Pack" + diamonds.ToString(CultureInfo.InvariantCulture)).Sprite(FrameSprites.Load("Sprite/Frame/inset")).Sliced()
                .Child(UiBuild.Image("Icon", "Sprite/Icon/diamond").Size(64, 64).Anchor(UiAnchor.Top).Pos(0, -12).PreserveAspect())
                .Child(PanelFrame.Body("Count", diamonds.ToString(CultureInfo.InvariantCulture), 28).Anchor(UiAnchor.Top).Size(170, 36).Pos(0, -80).NoWrap()
                    .ShrinkToFit(18))
                .Child(PanelFrame.Button("Button", "button_gray", 150, 56, 22).Anchor(UiAnchor.Bottom).Pos(0, 16).Interactable(false)
                    .NoWrap().ShrinkToFit(14).Term("pay_unavailable", "Unavailable")));
        }

        return grid;
    }

    /// <summary>
    /// Puts the diamonds first and then the crops in the order of their list, all with the same
    /// count. The farm pack becomes diamonds × 100, then crops 3, 1 and 2 × 50 each, with every
    /// crop number turned into an item index for the icon lookup.
    /// </summary>
    private static IEnumerable<(int Item, int Count)> CropPack(int diamonds, IReadOnlyList<int> crops, int count) =>
        [(PlayerData.DiamondItemIndex, diamonds), .. crops.Select(c => (CropItem(c), count))];

    // a crop's item, rare ones above 100, also before the crop table is loaded
    private static int CropItem(int crop) => GameData.CropDic.ContainsKey(crop)
        ? ItemData.GetCropItemIndex(crop)
        : (crop > 100 ? ItemIndexRanges.RareCropBase : ItemIndexRanges.CropBase) + crop;

    /// <summary>
    /// The name becomes the path segment the panel searches under the list's content. The size is
    /// given twice, once for the node and once for the layout that stacks the rows, and the two
    /// must agree.
    /// </summary>
    private static UiNode Row(string name, float height) =>
        UiBuild.Image(name).Sprite(FrameSprites.Load("SpriteNew/kuang2")).Sliced().Size(rowWidth, height).LayoutSize(rowWidth, height);

    /// <summary>
    /// A dot starts hidden and the panel's refreshes switch it on. It takes no raycasts, so a tap
    /// on that corner still reaches the button beneath.
    /// </summary>
    private static UiNode Dot(string name) =>
        UiBuild.Image(name, "Sprite/Frame/badge").Size(32, 32).Anchor(UiAnchor.TopRight).Pos(-4, -4).RaycastTarget(false).Active(false);

    /// <summary>
    /// Inside this class the nested name wins over the player data class of the same name, so other
    /// members of that class need their full name here, even with its namespace imported.
    /// </summary>
    private static class PlayerData
    {
        public const int MoneyItemIndex = FarmShop.Game.Data.Player.PlayerData.MoneyItem;
        public const int DiamondItemIndex = FarmShop.Game.Data.Player.PlayerData.DiamondItem;
    }
}
