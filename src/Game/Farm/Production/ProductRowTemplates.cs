using System.Numerics;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Farm.Production;

/// <summary>The painted widgets of the making panel: a product row, a queue slot and an ingredient with its count.</summary>
public static class ProductRowTemplates
{
    /// <summary>A product row's path.</summary>
    public const string RowPath = "UI/ProductItem";

    /// <summary>A queue slot's path.</summary>
    public const string SlotPath = "UI/Product";

    /// <summary>An ingredient's path.</summary>
    public const string CropPath = "UI/CookCropItem";

    /// <summary>The slot's product icon.</summary>
    public const string SlotIcon = "Icon";

    /// <summary>The slot's tick of a finished product.</summary>
    public const string SlotTick = "Tick";

    /// <summary>The slot's clock of the product in making.</summary>
    public const string SlotClock = "Clock";

    /// <summary>Where the column of a row's texts starts, right of the icon, in canvas units.</summary>
    public const float TextLeft = 205;

    /// <summary>The width of that column, which ends before the make and unlock buttons.</summary>
    public const float TextWidth = 165;

    /// <summary>The side of a queue slot, in canvas units.</summary>
    public const float SlotSize = 104;

    /// <summary>The gap between two rows of queue slots, which holds the clock under the product in the making.</summary>
    public const float SlotRowGap = 30;

    /// <summary>The side of a slot's product icon.</summary>
    public const float SlotIconSize = 80;

    /// <summary>The side of the icon of the product in the making, raised above the speed-up button at the slot's foot.</summary>
    public const float MakingIconSize = 56;

    /// <summary>The width and height of the speed-up button on the product in the making.</summary>
    public static readonly Vector2 SpeedUpSize = new(96, 40);

    /// <summary>How far the speed-up button's centre lies below the slot's, so that it ends just inside the slot's foot.</summary>
    public const float SpeedUpDrop = 30;

    /// <summary>Registers the three widgets.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(RowPath, () => Row().Build());
        resources.RegisterTemplate(SlotPath, () => Slot().Build());
        resources.RegisterTemplate(CropPath, () => Crop().Build());
    }

    /// <summary>
    /// A row: the icon (a tap opens the upgrade) with its lock, the name, the making time, the ingredients, the stock,
    /// the make button, and for a locked product the stars it needs and the unlock button with its price.
    /// </summary>
    public static UiNode Row() => UiBuild.Image("ProductItem").Sprite(FrameSprites.Load("SpriteNew/kuang2")).Sliced().Size(600, 150).LayoutSize(600, 150)
        .Add<ProductItem>()
        .Child(UiBuild.Button("Icon").Sprite(FrameSprites.Load("SpriteNew/kuang1")).Sliced().Color(Color.White).Size(118, 118).Anchor(UiAnchor.Left).Pos(74, 0)
            .Child(UiBuild.Image("Image").Size(96, 96).PreserveAspect().RaycastTarget(false))
            .Child(UiBuild.Image("Lock", "Sprite/Icon/lock").Size(48, 48).Anchor(UiAnchor.BottomRight).Pos(-8, 8).PreserveAspect().RaycastTarget(false)))
        // a long name shrinks on its one line rather than break down onto the making time
        .Child(PanelFrame.Body("Name", "", 30, TextAnchor.MiddleLeft).Size(TextWidth, 40).Anchor(UiAnchor.TopLeft).Pos(TextLeft, -16).NoWrap().ShrinkToFit(18))
        .Child(UiBuild.Node("MakeTime").Size(80, 34).Anchor(UiAnchor.TopLeft).Pos(TextLeft, -58)
            .Child(PanelFrame.Body("TimeClock", "00:00", 26, TextAnchor.MiddleLeft).Stretch()))
        .Child(UiBuild.Node("Count").Size(80, 34).Anchor(UiAnchor.TopLeft).Pos(TextLeft + 90, -58)
            .Child(UiBuild.Image("Icon", "Sprite/Icon/basket").Size(30, 30).Anchor(UiAnchor.Left).Pos(15, 0).PreserveAspect())
            .Child(PanelFrame.Body("Text", "0", 26, TextAnchor.MiddleLeft).Stretch(48, 0, 0, 0)))
        .Child(UiBuild.Node("Crops").Size(TextWidth + 30, 44).Anchor(UiAnchor.BottomLeft).Pos(TextLeft, 10).HorizontalLayout(6, default, TextAnchor.MiddleLeft))
        .Child(PanelFrame.Button("Make", "button_green", 120, 64, 28).Anchor(UiAnchor.Right).Pos(-75, 0).Term("make", "Make"))
        .Child(UiBuild.Node("RequireStar").Size(140, 40).Anchor(UiAnchor.TopLeft).Pos(TextLeft, -64)
            .Child(UiBuild.Image("Icon", "Sprite/Icon/star").Size(34, 34).Anchor(UiAnchor.Left).Pos(0, 0).PreserveAspect())
            .Child(PanelFrame.Body("Star", "0", 28, TextAnchor.MiddleLeft).Stretch(40, 0, 0, 0)))
        .Child(PanelFrame.Button("Unlock", "button_blue", 160, 68).Anchor(UiAnchor.Right).Pos(-60, 0)
            .Do(go => RectTransform.Of(go.FindChild("Text")!).Stretch(44, 0, 8, 0))
            .Child(UiBuild.Image("Coin", "Sprite/Icon/coin").Size(30, 30).Anchor(UiAnchor.Left).Pos(12, 0).PreserveAspect().RaycastTarget(false)))
        .Child(UiBuild.Image("RedPoint", "Sprite/Frame/badge").Size(30, 30).Anchor(UiAnchor.TopLeft).Pos(124, -20).RaycastTarget(false));

    /// <summary>A queue slot: a tinted frame that takes the tap, the product icon, the tick of a finished product and the clock.</summary>
    public static UiNode Slot() => UiBuild.Node("Product").Size(SlotSize, SlotSize)
        .Add<Image>(i =>
        {
            i.Sprite = UiSprites.Panel;
            i.Type = ImageType.Sliced;
            i.Color = Color.White;
        })
        .Add<Button>(b => b.PressedScale = 0.95f)
        .Add<BaseProduct>()
        .Child(UiBuild.Image(SlotIcon).Size(SlotIconSize, SlotIconSize).PreserveAspect().RaycastTarget(false))
        .Child(UiBuild.Image(SlotTick, "Sprite/Icon/check").Size(40, 40).Anchor(UiAnchor.BottomRight).Pos(-6, 6).PreserveAspect().RaycastTarget(false))
        .Child(UiBuild.Text(SlotClock, "00:00", 22).Size(SlotSize, 28).Anchor(UiAnchor.Bottom).Pos(0, -SlotRowGap).Align(TextAnchor.MiddleCenter)
            .TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f));

    /// <summary>An ingredient: the crop's picture and its need against the stock.</summary>
    public static UiNode Crop() => UiBuild.Node("CookCropItem").Size(100, 44).LayoutSize(100, 44)
        .Child(UiBuild.Image("Image").Size(32, 32).Anchor(UiAnchor.Left).Pos(16, 0).PreserveAspect())
        .Child(PanelFrame.Body("Text", "0/0", 22, TextAnchor.MiddleLeft).Stretch(50, 0, 0, 0));
}
