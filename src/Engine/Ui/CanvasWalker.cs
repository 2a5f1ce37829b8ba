/*
 * Walks the transforms below a canvas recursively, to paint them or to collect what lies under a
 * point. Canvas.DrawTree hands Draw a freshly reset context, and CanvasRaycaster hands Raycast the
 * point in both world and screen units; both callers wrap the walk in RectTransform.BeginWalk and
 * EndWalk. Draw paints a node's graphics, then its children in ascending order, while Raycast
 * visits them in the reverse order, so the first hit is the one painted last.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;

namespace FarmShop.Engine.Ui;

/// <summary>Walks a canvas tree in drawing order to draw it, and backwards to find what lies under a point.</summary>
internal static class CanvasWalker
{
    internal static void Draw(Transform node, CanvasDrawContext context)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy)
        {
            return;
        }

        var alpha = context.Alpha;
        var group = go.GetComponent<CanvasGroup>();
        if (group is { Enabled: true })
        {
            // Nested groups multiply: 0.5 inside 0.5 draws at 0.25.
            context.Alpha = alpha * group.Alpha;
        }

        // Zero alpha skips the whole subtree here, but Raycast ignores alpha, so hiding must also
        // clear BlocksRaycasts to let touches through.
        if (context.Alpha > 0f)
        {
            RectTransform.Of(go).Sync();
            var mask = go.GetComponent<RectMask>();
            var clipped = mask is { Enabled: true };
            var components = go.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                if (c is Graphic { Enabled: true } graphic)
                {
                    graphic.Draw(context);
                }
            }

            if (clipped)
            {
                // Pushed after the node's own graphics, so the mask clips only its children.
                context.PushClip(mask!.ScreenRect());
            }

            for (var i = 0; i < node.ChildCount; i++)
            {
                var child = node.GetChild(i);
                if (!IsOwnLayer(child))
                {
                    Draw(child, context);
                }
            }

            if (clipped)
            {
                context.PopClip();
            }
        }

        // Undoes this node's group factor so that the next sibling starts from the parent's alpha.
        context.Alpha = alpha;
    }

    /// <summary>Adds the raycast targets under a canvas world point, topmost first.</summary>
    internal static void Raycast(Transform node, Vector2 world, Vector2 screen, IRaycaster module, List<RaycastResult> results)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy)
        {
            return;
        }

        var group = go.GetComponent<CanvasGroup>();
        if (group is { Enabled: true, BlocksRaycasts: false })
        {
            return;
        }

        var mask = go.GetComponent<RectMask>();
        if (mask is { Enabled: true } && !mask.ScreenRect().Contains(screen))
        {
            return;
        }

        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            var child = node.GetChild(i);
            if (!IsOwnLayer(child))
            {
                Raycast(child, world, screen, module, results);
            }
        }

        var components = go.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Graphic { Enabled: true, RaycastTarget: true } graphic && Hits(graphic, world))
            {
                results.Add(new RaycastResult(go, module, new Vector3(world, 0), true));
            }
        }
    }

    /// <summary>
    /// Takes the point back into the graphic's own space; a matrix without an inverse, such as one
    /// with zero scale, counts as a miss.
    /// </summary>
    private static bool Hits(Graphic graphic, Vector2 world)
    {
        var m = graphic.RectTransform.PlacedMatrix();
        return Matrix3x2.Invert(m, out var inverse) && graphic.HitTest(Vector2.Transform(world, inverse));
    }

    /// <summary>
    /// Such a canvas draws and raycasts itself, so walking it here would handle it twice.
    /// </summary>
    private static bool IsOwnLayer(Transform child) =>
        child.GameObject.GetComponent<Canvas>() is { OverrideSorting: true, Enabled: true };
}
