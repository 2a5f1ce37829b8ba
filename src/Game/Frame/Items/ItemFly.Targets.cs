using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Ui;

namespace FarmShop.Game.Frame.Items;

public static partial class ItemFly
{
    /// <summary>How far below the top edge icons end when their target is not on the screen.</summary>
    public const float TopMargin = 60f;

    private static readonly Dictionary<FlyTarget, TargetSource> targets = [];

    /// <summary>Where icons end whose target is not registered or gone: the middle of the top edge.</summary>
    public static Vector2 TopOfScreen => new(Camera2D.ScreenSize.X / 2, Camera2D.ScreenSize.Y - TopMargin);

    /// <summary>
    /// Names the element that icons of a target head for (the main screen registers its counters). The
    /// element's screen centre is read at each launch; a destroyed element, or one of another scene, counts
    /// as absent. Null removes the target.
    /// </summary>
    public static void SetTarget(FlyTarget target, GameObject? element)
    {
        if (element == null)
        {
            targets.Remove(target);
            return;
        }

        targets[target] = new TargetSource(element, () => IsPresent(element) ? ScreenPointOf(element) : null);
    }

    /// <summary>
    /// Names a screen point that icons of a target head for, asked at each launch; an answer of null counts as
    /// absent. Null removes the target.
    /// </summary>
    public static void SetTarget(FlyTarget target, Func<Vector2?>? screenPoint)
    {
        if (screenPoint == null)
        {
            targets.Remove(target);
            return;
        }

        targets[target] = new TargetSource(null, screenPoint);
    }

    /// <summary>Forgets every target.</summary>
    public static void ClearTargets() => targets.Clear();

    /// <summary>The screen point where icons of a target end now: the registered one, else <see cref="TopOfScreen"/>.</summary>
    public static Vector2 TargetPoint(FlyTarget target) => SourceOf(target)?.Point() ?? TopOfScreen;

    private static TargetSource? SourceOf(FlyTarget target) =>
        targets.TryGetValue(target, out var source) && (source.Element == null || IsPresent(source.Element)) ? source : null;

    private static bool IsPresent(GameObject element) => !element.IsDestroyed && element.Scene == Scene.Active;

    private static Vector2 ScreenPointOf(GameObject element) =>
        element.GetComponent<RectTransform>() is { } rect ? rect.ScreenCenter : SceneToScreen(element.Transform.Position);

    private sealed record TargetSource(GameObject? Element, Func<Vector2?> Point);
}
