using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Layout;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>The painted widgets of the equipment panels: an entry, a decoration group, one look of a decoration, and a look to choose.</summary>
public static class EquipmentWidgetTemplates
{
    /// <summary>A crop or equipment entry's path.</summary>
    public const string EntryPath = "UI/Equipment";

    /// <summary>A decoration group's path.</summary>
    public const string GroupPath = "UI/Equipments";

    /// <summary>One look of a decoration's path.</summary>
    public const string LookPath = "UI/DecorateEquipment";

    /// <summary>A look to choose again's path.</summary>
    public const string ChoicePath = "UI/EquipmentItem";

    /// <summary>The width of a look, in canvas units.</summary>
    public const float LookWidth = 150;

    /// <summary>The height of a look, in canvas units.</summary>
    public const float LookHeight = 170;

    /// <summary>Registers the four widgets.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.RegisterTemplate(EntryPath, () => Entry().Build());
        resources.RegisterTemplate(GroupPath, () => Group().Build());
        resources.RegisterTemplate(LookPath, () => Look().Build());
        resources.RegisterTemplate(ChoicePath, () => Choice().Build());
    }

    /// <summary>An entry: the picture with its lock, the name and level, the green price button or the grey star button, and the red dot.</summary>
    public static UiNode Entry() => UiBuild.Button("Equipment").Sprite(FrameSprites.Load("SpriteNew/kuang2")).Sliced().Color(Color.White)
        .Size(600, 140).LayoutSize(600, 140)
        .Child(UiBuild.Image("Back").Sprite(FrameSprites.Load("SpriteNew/kuang1")).Sliced().Size(116, 116).Anchor(UiAnchor.Left).Pos(72, 0).RaycastTarget(false))
        .Child(UiBuild.Image("Image").Size(96, 96).Anchor(UiAnchor.Left).Pos(72, 0).PreserveAspect().RaycastTarget(false)
            .Child(UiBuild.Image("Lock", "Sprite/Icon/lock").Size(44, 44).Anchor(UiAnchor.BottomRight).Pos(4, -4).PreserveAspect()))
        // the name and level end before the price button, which stands a little further in when the list is narrower than the entry
        .Child(PanelFrame.Body("Name", "", 30, TextAnchor.MiddleLeft).Size(176, 44).Anchor(UiAnchor.Left).Pos(205, 20).NoWrap().ShrinkToFit(20))
        .Child(PanelFrame.Body("Level", "", 26, TextAnchor.MiddleLeft).Size(176, 36).Anchor(UiAnchor.Left).Pos(205, -26).NoWrap().ShrinkToFit(18))
        .Child(PriceButton("GreenButton", "button_green", "Sprite/Icon/coin"))
        .Child(PriceButton("GrayButton", "button_blue", "Sprite/Icon/star").Color(new Color(0.6f, 0.6f, 0.6f)).Active(false))
        .Child(UiBuild.Image("RedPoint", "Sprite/Frame/badge").Size(30, 30).Anchor(UiAnchor.TopLeft).Pos(116, -16).RaycastTarget(false).Active(false));

    /// <summary>A decoration group: its name over a row of its looks.</summary>
    public static UiNode Group() => UiBuild.Image("Equipments").Sprite(FrameSprites.Load("SpriteNew/kuang2")).Sliced()
        .Size(600, LookHeight + 84).LayoutSize(600, LookHeight + 84)
        .Child(PanelFrame.Body("Name", "", 30, TextAnchor.MiddleLeft).Size(540, 44).Anchor(UiAnchor.Top).Pos(0, -30))
        .Child(UiBuild.Node("Content").Stretch(10, 10, 10, 62)
            .HorizontalLayout(8, new Padding(4, 4, 0, 0), TextAnchor.MiddleLeft));

    /// <summary>One look: its picture, the price or the bought label, the check mark of the look on show, and the red dot.</summary>
    public static UiNode Look() => UiBuild.Button("DecorateEquipment").Sprite(FrameSprites.Load("SpriteNew/kuang1")).Sliced().Color(Color.White)
        .Size(88, LookHeight).LayoutSize(88, LookHeight)
        .Child(UiBuild.Image("Image").Size(76, 76).Anchor(UiAnchor.Top).Pos(0, -12).PreserveAspect().RaycastTarget(false))
        .Child(UiBuild.Node("Price").Size(84, 40).Anchor(UiAnchor.Bottom).Pos(0, 30)
            .Child(UiBuild.Image("Image", "Sprite/Icon/coin").Size(22, 22).Anchor(UiAnchor.Left).Pos(2, 0).PreserveAspect().RaycastTarget(false))
            .Child(PanelFrame.Body("Price", "0", 19, TextAnchor.MiddleLeft).Stretch(26, 0, 0, 0).NoWrap()))
        .Child(PanelFrame.Body("BoughtLable", "", 20).Size(84, 40).Anchor(UiAnchor.Bottom).Pos(0, 30).Term("equ_owned", "Owned").Active(false))
        .Child(UiBuild.Image("SelectLable", "Sprite/MainImage/check24").Size(34, 34).Anchor(UiAnchor.TopRight).Pos(-8, -8).RaycastTarget(false).Active(false))
        .Child(UiBuild.Image("RedPoint", "Sprite/Frame/badge").Size(26, 26).Anchor(UiAnchor.TopLeft).Pos(8, -8).RaycastTarget(false).Active(false));

    /// <summary>A look to choose again: its picture, its level and the check mark of the chosen one.</summary>
    public static UiNode Choice() => UiBuild.Button("EquipmentItem").Sprite(FrameSprites.Load("SpriteNew/kuang1")).Sliced().Color(Color.White)
        .Size(LookWidth, LookHeight)
        .Child(UiBuild.Image("Image").Size(110, 110).Anchor(UiAnchor.Top).Pos(0, -12).PreserveAspect().RaycastTarget(false))
        .Child(PanelFrame.Body("Level", "", 26).Size(140, 36).Anchor(UiAnchor.Bottom).Pos(0, 26))
        .Child(UiBuild.Image("SelectLable", "Sprite/MainImage/check24").Size(38, 38).Anchor(UiAnchor.TopRight).Pos(-8, -8).RaycastTarget(false).Active(false));

    // a small button with the currency's icon and the price or the stars in its text
    private static UiNode PriceButton(string name, string colour, string iconPath) => PanelFrame.Button(name, colour, 170, 70, 28).Anchor(UiAnchor.Right).Pos(-24, 0)
        .Child(UiBuild.Image("Image", iconPath).Size(34, 34).Anchor(UiAnchor.Left).Pos(12, 0).PreserveAspect().RaycastTarget(false));
}
