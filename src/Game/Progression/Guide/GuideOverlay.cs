using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Widgets;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Progression.Guide;

/// <summary>
/// The guide overlay "Canvas/GuidePanel" and what lies on it. The overlay covers the screen above every panel and
/// swallows every tap; the only control while it is shown is its click area, which a guide places over the control
/// the player must press. A hole mask only darkens the rest: it takes no taps itself. Build in the order mask, click
/// area, then anything drawn above them (bubble, hand), as later children lie on top.
/// <code>
/// var overlay = GuideOverlay.CreateGuidePanel();
/// var mask = GuideOverlay.CreateRectMask(overlay);
/// var area = GuideOverlay.CreateGuideButton(overlay);   // full screen until fitted
/// GuideOverlay.FitToTarget(area, targetRect);
/// mask?.SetTarget(area.GetComponent&lt;RectTransform&gt;());
/// area.OnClick.AddListener(...);
/// </code>
/// <see cref="MaskButton"/> does all of that for a button whose click finishes a step.
/// </summary>
public static class GuideOverlay
{
    /// <summary>The overlay's name under "Canvas".</summary>
    public const string PanelName = "GuidePanel";

    /// <summary>The overlay's path from the scene's roots.</summary>
    public const string PanelPath = UIPanelManager.CanvasName + "/" + PanelName;

    /// <summary>The click area's path from the scene's roots while one is shown.</summary>
    public const string GuideButtonScenePath = PanelPath + "/GuideButton";

    /// <summary>The full-screen size a click area has when it is not fitted to a target.</summary>
    public const float FullScreenSize = 3000;

    /// <summary>The side of the square click area put over an object of the world.</summary>
    public const float WorldTargetSize = 100;

    /// <summary>The overlay template.</summary>
    public const string GuidePanelPath = "UI/NewGuide/GuidePanel";

    /// <summary>The rectangular hole mask template (with its <see cref="RectGuidanceController"/>).</summary>
    public const string RectMaskPath = "UI/NewGuide/RectMask";

    /// <summary>The round hole mask template (with its <see cref="CircleGuidanceController"/>).</summary>
    public const string CircleMaskPath = "UI/NewGuide/CircleMask";

    /// <summary>The click area template: an invisible button.</summary>
    public const string GuideButtonPath = "UI/NewGuide/GuideButton";

    /// <summary>The overlay shown now, or null.</summary>
    public static GameObject? Find() => UIPanelManager.Instance.Canvas?.FindChild(PanelName);

    /// <summary>
    /// Makes a new overlay as the topmost child of "Canvas", fitted to the screen, named "GuidePanel". Null, with a
    /// log line, when the scene has no canvas or the template is missing.
    /// </summary>
    public static GameObject? CreateGuidePanel()
    {
        if (UIPanelManager.Instance.Canvas is not { } canvas)
        {
            Log.Warning("GuideOverlay: no Canvas, the guide overlay is not shown.");
            return null;
        }

        var overlay = EngineResources.Instantiate(GuidePanelPath, canvas.Transform);
        if (overlay == null)
        {
            Log.Warning("GuideOverlay: the template " + GuidePanelPath + " is missing.");
            return null;
        }

        overlay.Name = PanelName;
        overlay.Transform.SetAsLastSibling();
        UIFit.UITargetFit(overlay);
        return overlay;
    }

    /// <summary>Destroys the overlay shown now, with everything on it; nothing when there is none.</summary>
    public static void DestroyGuidePanel()
    {
        if (Find() is { } overlay)
        {
            GameObject.Destroy(overlay);
        }
    }

    /// <summary>Adds a rectangular hole mask to the overlay; it shows the whole canvas until given a target.</summary>
    public static RectGuidanceController? CreateRectMask(GameObject overlay) =>
        Make(RectMaskPath, overlay)?.GetComponent<RectGuidanceController>();

    /// <summary>Adds a round hole mask to the overlay; it shows the whole canvas until given a target.</summary>
    public static CircleGuidanceController? CreateCircleMask(GameObject overlay) =>
        Make(CircleMaskPath, overlay)?.GetComponent<CircleGuidanceController>();

    /// <summary>Adds a click area to the overlay, covering the whole screen until it is fitted.</summary>
    public static Button? CreateGuideButton(GameObject overlay)
    {
        var area = Make(GuideButtonPath, overlay);
        if (area?.GetComponent<RectTransform>() is { } rect)
        {
            rect.SizeDelta = new Vector2(FullScreenSize, FullScreenSize);
            rect.AnchoredPosition = Vector2.Zero;
        }

        return area?.GetComponent<Button>();
    }

    /// <summary>
    /// Lays the click area exactly over <paramref name="target"/>'s rectangle as it appears now, whatever the
    /// scales of the panels above the target.
    /// </summary>
    public static void FitToTarget(Component clickArea, RectTransform target)
    {
        if (clickArea.GetComponent<RectTransform>() is not { } area || area.Parent is not { } parent)
        {
            return;
        }

        var q = target.WorldQuad();
        parent.WorldQuad();
        var bl = ToLocal(parent, q.BottomLeft);
        var tl = ToLocal(parent, q.TopLeft);
        var tr = ToLocal(parent, q.TopRight);
        area.Transform.LocalScale = Vector3.One;
        area.Transform.LocalRotation = 0;
        area.SizeDelta = new Vector2(Vector2.Distance(tl, tr), Vector2.Distance(bl, tl));
        area.AnchoredPosition = ((bl + tr) / 2) - parent.Rect.Center;
    }

    /// <summary>Lays a <see cref="WorldTargetSize"/> square click area over a point of the screen (a scene object's place).</summary>
    public static void FitToScreenPoint(Component clickArea, Vector2 screen)
    {
        if (clickArea.GetComponent<RectTransform>() is not { } area || area.Parent is not { } parent)
        {
            return;
        }

        area.SizeDelta = new Vector2(WorldTargetSize, WorldTargetSize);
        area.AnchoredPosition = parent.ScreenToLocal(screen, out var local) ? local - parent.Rect.Center : Vector2.Zero;
    }

    /// <summary>Lays the click area over the screen's box between two opposite corners (a scene object's box on the screen).</summary>
    public static void FitToScreenBox(Component clickArea, Vector2 corner, Vector2 opposite)
    {
        if (clickArea.GetComponent<RectTransform>() is not { } area || area.Parent is not { } parent
            || !parent.ScreenToLocal(corner, out var a) || !parent.ScreenToLocal(opposite, out var b))
        {
            return;
        }

        area.SizeDelta = Vector2.Abs(b - a);
        area.AnchoredPosition = ((a + b) / 2) - parent.Rect.Center;
    }

    /// <summary>
    /// Shows a rectangular hole with a click area over <paramref name="button"/> on the overlay (made when missing).
    /// A tap in the hole writes "ShowRectMask button click", presses the masked button when it has one, destroys the
    /// overlay and then runs <paramref name="onClick"/>. Returns the click area, or null when nothing could be shown.
    /// </summary>
    public static Button? MaskButton(RectTransform button, Action? onClick)
    {
        var overlay = Find() ?? CreateGuidePanel();
        if (overlay == null)
        {
            return null;
        }

        var mask = CreateRectMask(overlay);
        var area = CreateGuideButton(overlay);
        if (area == null)
        {
            return null;
        }

        FitToTarget(area, button);
        mask?.SetTarget(area.GetComponent<RectTransform>());
        area.OnClick.AddListener(() =>
        {
            Log.Info("ShowRectMask button click");
            button.GetComponent<Button>()?.Invoke();
            GameObject.Destroy(overlay);
            onClick?.Invoke();
        });
        return area;
    }

    // each piece keeps its plain name ("RectMask", "GuideButton"), so that it is found by its path on the overlay
    private static GameObject? Make(string path, GameObject overlay)
    {
        var made = EngineResources.Instantiate(path, overlay.Transform);
        if (made == null)
        {
            Log.Warning("GuideOverlay: the template " + path + " is missing.");
            return null;
        }

        made.Name = path[(path.LastIndexOf('/') + 1)..];
        return made;
    }

    private static Vector2 ToLocal(RectTransform parent, Vector2 world)
    {
        var p = parent.Transform.InverseTransformPoint(new Vector3(world, 0));
        return new Vector2(p.X, p.Y);
    }
}
