using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using FarmShop.Game.Frame.Widgets;
using EngineResources = FarmShop.Engine.Resources.Resources;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Progression.Guide;

/// <summary>The layouts of the guide overlay, its hole masks and its click area.</summary>
public static class GuideTemplates
{
    /// <summary>How dark the masks make everything outside their hole.</summary>
    public static readonly Color MaskColor = new(0, 0, 0, 0.75f);

    /// <summary>The dialogue panel's path.</summary>
    public const string DialoguePanelPath = "Panel/DialoguePanel";

    /// <summary>Registers the templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);

        // the overlay's own image is clear: it is there to catch every tap that misses the click area
        resources.RegisterTemplate(GuideOverlay.GuidePanelPath, () => UiBuild.Image(GuideOverlay.PanelName).Stretch()
            .Color(new Color(0, 0, 0, 0)).Build());
        resources.RegisterTemplate(GuideOverlay.RectMaskPath, () => Mask("RectMask").Add<RectGuidanceController>().Build());
        resources.RegisterTemplate(GuideOverlay.CircleMaskPath, () => Mask("CircleMask").Add<CircleGuidanceController>().Build());
        resources.RegisterTemplate(TriggerGuideManager.ProductHandPath, () => UiBuild.Node(TriggerGuideManager.ProductHandName)
            .Add<SpriteRenderer>(s => s.Sprite = EngineResources.LoadSprite("Sprite/MainImage/tishi")).Build());
        resources.RegisterTemplate(DialoguePanelPath, () => DialogueLayout().Build());
        resources.RegisterTemplate(GuideOverlay.GuideButtonPath, () => UiBuild.Button("GuideButton")
            .Color(new Color(0, 0, 0, 0)).With<Engine.Ui.Controls.Button>(b => b.PressedScale = 1)
            .Size(GuideOverlay.FullScreenSize, GuideOverlay.FullScreenSize).Build());
    }

    /// <summary>
    /// The dialogue panel: the dimmed screen, the speaker standing in "RoleArea" (a point above the screen's lower right
    /// corner from which the portrait's places are measured), leaning on the speech box "DialogBg" with its "DialogText", and the
    /// clear "Next" button over everything, so that a tap anywhere reads on.
    /// </summary>
    public static UiNode DialogueLayout() => UiBuild.Panel("DialoguePanel").Add<DialoguePanel>()
        .Child(UiBuild.Blocker())
        .Child(UiBuild.Node("RoleArea").Anchor(UiAnchor.BottomRight).Size(0, 0).Pos(0, 180).Scale(roleAreaScale)
            .Child(UiBuild.Image("Role").Size(128, 128).Pos(DialoguePanel.RightRole.Position.X, DialoguePanel.RightRole.Position.Y)
                .RaycastTarget(false)))
        .Child(UiBuild.Image("DialogBg").Sprite(FrameSprites.Load("Sprite/Frame/panel")).Sliced().Anchor(UiAnchor.StretchBottom)
            .Size(-40, 260).Pos(0, 170).RaycastTarget(false)
            .Child(UiBuild.Text("DialogText", "", 32).Stretch(40, 30, 40, 30).Align(TextAnchor.MiddleLeft).TextColor(PanelFrame.Brown)
                .Term("", "")))
        .Child(UiBuild.Button("Next").Color(new Color(0, 0, 0, 0)).Stretch().With<Engine.Ui.Controls.Button>(b => b.PressedScale = 1))
        .Child(UiBuild.Text("Hint", "", 22).Anchor(UiAnchor.Bottom).Size(600, 40).Pos(0, 52).Align(TextAnchor.MiddleRight)
            .TextColor(Color.White).Outline(PanelFrame.Brown, 1.5f).RaycastTarget(false).Term("dialog_next", "Tap to continue"));

    // the portrait's places are those of a 1080-wide design; this brings them onto our 720-wide canvas
    private const float roleAreaScale = 0.72f;

    private static UiNode Mask(string name) => UiBuild.Node(name).Stretch()
        .Add<GuidanceMask>(m => m.Color = MaskColor).RaycastTarget(false);
}
