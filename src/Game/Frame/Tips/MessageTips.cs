using FarmShop.Game.Core;
using FarmShop.Game.Data;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using EngineResources = FarmShop.Engine.Resources.Resources;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Frame.Tips;

/// <summary>
/// Two kinds of short-lived messages. A toast is a line with an optional icon that rises from where something
/// happened and goes after <see cref="ToastTime"/>; a bullet line is a coloured line of ambient news that
/// crosses the screen from right to left in <see cref="BulletTime"/>. Callers pass translated texts. Every
/// message is a scene object of its own that removes itself; nothing is queued, so messages shown together
/// overlap. Game thread only.
/// </summary>
public static class MessageTips
{
    /// <summary>Seconds a toast rises and lives.</summary>
    public const float ToastTime = 1.5f;

    /// <summary>How far a toast rises, in canvas units.</summary>
    public const float ToastRise = 160;

    /// <summary>The narrowest toast; a toast is otherwise as wide as its line and its icon.</summary>
    public const float ToastMinWidth = 140;

    /// <summary>The room a toast keeps from a side of the screen.</summary>
    public const float ToastEdgeMargin = 12;

    // the room beside the line: the icon with its margins and the right margin, or both margins without an icon
    private const float toastIconInset = 96 + 28, toastBareInset = 20 + 20 + 8;

    /// <summary>Seconds a bullet line of the screen's width crosses the screen and lives; a longer line takes longer at the same speed.</summary>
    public const float BulletTime = 5f;

    /// <summary>The seven colours of bullet lines, each as likely: white, green, blue, black, yellow, red, magenta.</summary>
    public static IReadOnlyList<Color> BulletColors { get; } =
    [
        Color.White, new(0, 1, 0), new(0, 0, 1), Color.Black, new(1, 0.92f, 0.016f), new(1, 0, 0), new(1, 0, 1),
    ];

    private static readonly List<BulletLine> bulletLines = [];

    /// <summary>Whether bullet lines are shown.</summary>
    public static bool ShowBulletScreen { get; set; } = true;

    /// <summary>
    /// Shows a toast over the main screen at a point of the interface canvas; <paramref name="size"/> has no
    /// effect. Without an icon the text is centred. Null when the toast template is missing.
    /// </summary>
    public static GameObject? Toast(string text, Vector3 position, float size = 45, Sprite? icon = null) =>
        ShowToast(UIPanelManager.Instance.Canvas?.Transform, text, position, icon);

    /// <summary>As <see cref="Toast"/>, on the adventure panel (over the main screen when that panel is not open).</summary>
    public static GameObject? CollectionAdventure(string text, Vector3 position, float size = 45, Sprite? icon = null)
    {
        var adventure = SceneServices.Find<IToastLayer>();
        return ShowToast(adventure?.Transform ?? UIPanelManager.Instance.Canvas?.Transform, text, position, icon);
    }

    /// <summary>
    /// Shows a bullet line: it starts at a random point beyond the right edge in the upper part of the screen,
    /// in a random colour, and crosses to beyond the left edge. It crosses the main screen's panel, under any
    /// panel opened over it (the interface canvas when there is no main panel). Nothing while the lines are
    /// switched off or an adventure runs. Null when nothing is shown.
    /// </summary>
    public static GameObject? BulletScreen(string text)
    {
        if (!ShowBulletScreen || IsAdventureRunning())
        {
            return null;
        }

        // the news is the shop's own: a shop panel, a dialogue or the map over the main screen hides it
        var canvas = SceneServices.Find<IBulletLayer>()?.Transform ?? UIPanelManager.Instance.Canvas?.Transform;
        var line = FreeBulletLine(canvas);
        if (line == null)
        {
            var made = EngineResources.Instantiate(TipTemplates.BulletPath, canvas);
            if (made == null)
            {
                Log.Warning("MessageTips: the bullet line template is missing; the line is not shown.");
                return null;
            }

            line = made.AddComponent<BulletLine>();
            bulletLines.Add(line);
        }

        var bullet = line.GameObject;
        var label = bullet.GetComponent<UiText>()!;
        label.Value = text;
        label.Color = RandomBulletColor();
        var light = label.Color == BulletColors[0] || label.Color == BulletColors[4] || label.Color == BulletColors[1];
        (label.GetComponent<Outline>() ?? bullet.AddComponent<Outline>()).EffectColor = light ? Color.Black : Color.White;

        var w = (int)(Camera2D.ScreenSize.X / 2);
        var h = (int)(Camera2D.ScreenSize.Y / 2);
        var start = new Vector3(w * RandomHelper.Source.Range(2.3f, 3f), h * RandomHelper.Source.Range(1.3f, 1.6f), 0);

        // the line crosses until its last letter has left the screen, at the speed of a crossing of four half-screens
        // in the bullet time, so a long line is read to its end rather than vanishing with its tail on the screen
        var drawn = Math.Max(label.Layout.Size.X, label.RectTransform.Rect.Width) * line.Transform.LossyScale.X;
        var distance = Math.Max(4 * w, start.X + drawn + 8);
        line.Run(start, start - new Vector3(distance, 0, 0), BulletTime * distance / Math.Max(1, 4 * w));
        return bullet;
    }

    // a line that has crossed waits hidden under its canvas to be shown again; lines of a canvas that went are dropped
    private static BulletLine? FreeBulletLine(Transform? canvas)
    {
        bulletLines.RemoveAll(static l => l.IsDestroyed);
        foreach (var line in bulletLines)
        {
            if (line.IsFree && line.Transform.Parent == canvas)
            {
                return line;
            }
        }

        return null;
    }

    /// <summary>One of <see cref="BulletColors"/>, each as likely.</summary>
    public static Color RandomBulletColor() => BulletColors[RandomHelper.Source.Range(0, BulletColors.Count)];

    private static GameObject? ShowToast(Transform? parent, string text, Vector3 position, Sprite? icon)
    {
        var toast = EngineResources.Instantiate(TipTemplates.ToastPath, parent);
        if (toast == null)
        {
            Log.Warning("MessageTips: the toast template is missing; the toast is not shown.");
            return null;
        }

        var label = toast.FindChild("Text")!.GetComponent<UiText>()!;
        var image = toast.FindChild("Image")!;
        label.Value = text;
        if (icon == null)
        {
            image.SetActive(false);
            label.Alignment = TextAnchor.MiddleCenter;
            RectTransform.Of(label.GameObject).Stretch(20, 6, 20, 6);
        }
        else
        {
            image.GetComponent<Image>()!.Sprite = icon;
        }

        // the bubble hugs its line, so a short "+30" is not a long dark bar reaching past the screen's edge
        var padding = icon == null ? toastBareInset : toastIconInset;
        var frame = RectTransform.Of(toast);
        frame.SizeDelta = new Vector2(Math.Clamp(label.PreferredWidth + padding, ToastMinWidth, TipTemplates.ToastWidth), frame.SizeDelta.Y);
        position = WithinEdges(parent, position, frame.SizeDelta.X * toast.Transform.LossyScale.X);
        toast.Transform.Position = position;
        toast.Transform.MoveTo(position + new Vector3(0, ToastRise, 0), ToastTime).SetEase(Ease.Linear);
        GameObject.Destroy(toast, ToastTime);
        return toast;
    }

    // a toast at a button near a side of the screen is moved in until the whole bubble shows
    private static Vector3 WithinEdges(Transform? parent, Vector3 position, float width)
    {
        if (parent == null || RectTransform.Of(parent.GameObject) is not { } area)
        {
            return position;
        }

        var bounds = area.WorldQuad().Bounds;
        var half = width / 2 + ToastEdgeMargin;
        if (bounds.Width <= 2 * half)
        {
            return position with { X = bounds.Center.X };
        }

        return position with { X = Math.Clamp(position.X, bounds.X + half, bounds.XMax - half) };
    }

    private static bool IsAdventureRunning()
    {
        var states = Scene.Active?.ComponentSet<IAdventureState>().Items;
        return states != null && states.Any(s => s.IsStartAdventure);
    }
}
