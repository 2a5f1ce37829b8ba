using FarmShop.Engine.Core;

namespace FarmShop.Engine.Ui.Layout;

/// <summary>Reads the sizes an element reports: a <see cref="LayoutElement"/>'s override first, else the largest opinion of its components.</summary>
public static class LayoutUtility
{
    /// <summary>The smallest size along an axis (0 width, 1 height).</summary>
    public static float GetMinSize(RectTransform rect, int axis) => Get(rect, axis, 0);

    /// <summary>The wished size along an axis, never below the smallest.</summary>
    public static float GetPreferredSize(RectTransform rect, int axis) => MathF.Max(Get(rect, axis, 0), Get(rect, axis, 1));

    /// <summary>The share of spare room along an axis.</summary>
    public static float GetFlexibleSize(RectTransform rect, int axis) => Get(rect, axis, 2);

    /// <summary>True when layouts skip the element.</summary>
    public static bool IsIgnored(GameObject go) => go.GetComponent<LayoutElement>() is { Enabled: true, IgnoreLayout: true };

    private static float Get(RectTransform rect, int axis, int kind)
    {
        var best = -1f;
        var components = rect.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not ILayoutElement element || !c.Enabled)
            {
                continue;
            }

            var value = Value(element, axis, kind);
            if (c is LayoutElement)
            {
                if (value >= 0)
                {
                    return value;
                }

                continue;
            }

            if (value > best)
            {
                best = value;
            }
        }

        return MathF.Max(best, 0f);
    }

    private static float Value(ILayoutElement e, int axis, int kind) => (axis, kind) switch
    {
        (0, 0) => e.MinWidth,
        (0, 1) => e.PreferredWidth,
        (0, _) => e.FlexibleWidth,
        (_, 0) => e.MinHeight,
        (_, 1) => e.PreferredHeight,
        _ => e.FlexibleHeight,
    };
}
