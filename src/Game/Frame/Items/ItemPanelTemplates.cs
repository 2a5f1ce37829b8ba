using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Frame.Widgets;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Frame.Items;

/// <summary>The templates of the two description panels: "Panel/ItemInfoPanel" and "Panel/MoreInfoPanel".</summary>
public static class ItemPanelTemplates
{
    /// <summary>The item description's resource path.</summary>
    public const string ItemInfoPath = "Panel/ItemInfoPanel";

    /// <summary>The more-information panel's resource path.</summary>
    public const string MoreInfoPath = "Panel/MoreInfoPanel";

    /// <summary>The close button of both panels, from the panel's root.</summary>
    public const string ClosePath = "Frame/Close";

    private static readonly Color textColor = Color.FromBytes(0x5D, 0x44, 0x17);

    /// <summary>Registers both templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        resources.RegisterTemplate(ItemInfoPath, () => ItemInfo().Build());
        resources.RegisterTemplate(MoreInfoPath, () => MoreInfo().Build());
    }

    /// <summary>A framed board: the item's picture "Frame/Image" at the left, its name "Frame/Name" and its line "Frame/Desc" beside it.</summary>
    public static UiNode ItemInfo() => Board("ItemInfoPanel", 600, 340,
            UiBuild.Image("Image").Size(150, 150).Anchor(UiAnchor.Left).Pivot(0.5f, 0.5f).Pos(110, 0).PreserveAspect().RaycastTarget(false),
            Label("Name", 38).Stretch(210, 220, 40, 40).Align(TextAnchor.MiddleLeft).NoWrap().ShrinkToFit(24),
            Label("Desc", 28).Stretch(210, 40, 40, 120).Align(TextAnchor.UpperLeft))
        .Add<ItemInfoPanel>()
        .Finish(go =>
        {
            var panel = go.GetComponent<ItemInfoPanel>()!;
            panel.image = go.FindChild("Frame/Image")!.GetComponent<Image>();
            panel.name = go.FindChild("Frame/Name")!.GetComponent<UiText>();
            panel.desc = go.FindChild("Frame/Desc")!.GetComponent<UiText>();
        });

    /// <summary>A framed board with the one text "Frame/Text".</summary>
    public static UiNode MoreInfo() => Board("MoreInfoPanel", 600, 360,
            Label("Text", 30).Stretch(48, 48, 48, 60).Align(TextAnchor.MiddleCenter))
        .Add<MoreInfoPanel>()
        .Finish(go => go.GetComponent<MoreInfoPanel>()!.text = go.FindChild("Frame/Text")!.GetComponent<UiText>());

    // a dimmed screen under a framed board with its close button and the contents
    private static UiNode Board(string name, float width, float height, params UiNode[] contents) => UiBuild.Panel(name)
        .Child(UiBuild.Blocker())
        .Child(UiBuild.Image("Frame").Sprite(FrameSprites.Load("Sprite/Frame/panel")).Sliced().Size(width, height)
            .Child(UiBuild.Button("Close").Sprite("Sprite/Frame/close").Color(Color.White).Size(84, 84).Anchor(UiAnchor.TopRight).Pos(14, 14)
                .Add<ExButton>())
            .Children(contents));

    private static UiNode Label(string name, float size) => UiBuild.Text(name, "", size).TextColor(textColor).Add<TextTerm>();
}
