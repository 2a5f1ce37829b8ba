using FarmShop.Engine.Core;

namespace FarmShop.Engine.Ui.Layout;

/// <summary>
/// Runs the layouts of an interface tree: for widths and then for heights, every layout first
/// works out its wishes from the bottom up, then fitters and layouts set sizes from the top down.
/// </summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out <paramref name="rect"/> and everything below it now.</summary>
    public static void ForceRebuild(RectTransform rect) => RebuildTree(rect);

    internal static void RebuildTree(RectTransform root)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            Calculate(root.Transform, axis);
            Apply(root.Transform, axis);
        }
    }

    private static void Calculate(Transform node, int axis)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy)
        {
            return;
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Calculate(node.GetChild(i), axis);
        }

        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is LayoutGroup { Enabled: true } group)
            {
                group.CalculateLayoutInput(axis);
            }
        }
    }

    private static void Apply(Transform node, int axis)
    {
        var go = node.GameObject;
        if (!go.ActiveInHierarchy)
        {
            return;
        }

        // the element's own size first, then its children inside it
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is ContentSizeFitter { Enabled: true } fitter)
            {
                fitter.SetLayout(axis);
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is LayoutGroup { Enabled: true } group)
            {
                group.SetLayout(axis);
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Apply(node.GetChild(i), axis);
        }
    }
}
