using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Progression.Guide;

/// <summary>The layouts of the guide overlay, its hole masks and its click area.</summary>
public static class GuideTemplates
{
    /// <summary>How dark the masks make everything outside their hole.</summary>
    public static readonly Color MaskColor = new(0, 0, 0, 0.6f);

    /// <summary>Registers the templates.</summary>
    public static void Register(ResourceRegistry resources)
    {
        ArgumentNullException.ThrowIfNull(resources);

        // the overlay's own image is clear: it is there to catch every tap that misses the click area
        resources.RegisterTemplate(GuideOverlay.GuidePanelPath, () => UiBuild.Image(GuideOverlay.PanelName).Stretch()
            .Color(new Color(0, 0, 0, 0)).Build());
        resources.RegisterTemplate(GuideOverlay.RectMaskPath, () => Mask("RectMask").Add<RectGuidanceController>().Build());
        resources.RegisterTemplate(GuideOverlay.CircleMaskPath, () => Mask("CircleMask").Add<CircleGuidanceController>().Build());
        resources.RegisterTemplate(GuideOverlay.GuideButtonPath, () => UiBuild.Button("GuideButton")
            .Color(new Color(0, 0, 0, 0)).With<Engine.Ui.Controls.Button>(b => b.PressedScale = 1)
            .Size(GuideOverlay.FullScreenSize, GuideOverlay.FullScreenSize).Build());
    }

    private static Engine.Ui.Building.UiNode Mask(string name) => UiBuild.Node(name).Stretch()
        .Add<GuidanceMask>(m => m.Color = MaskColor).RaycastTarget(false);
}
