using System.Runtime.CompilerServices;
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Ui.Layout;

/// <summary>
/// Runs the layouts of an interface tree: for widths and then for heights, every layout first
/// works out its wishes from the bottom up, then fitters and layouts set sizes from the top down.
/// </summary>
public static class LayoutRebuilder
{
    private static readonly ConditionalWeakTable<Transform, LayoutNodes> trees = new();

    /// <summary>Lays out <paramref name="rect"/> and everything below it now.</summary>
    public static void ForceRebuild(RectTransform rect) => RebuildTree(rect);

    internal static void RebuildTree(RectTransform root)
    {
        if (!root.GameObject.ActiveInHierarchy)
        {
            return;
        }

        // a node below an inactive one is inactive itself, so skipping it skips what the walk would not reach
        var nodes = trees.GetOrCreateValue(root.Transform);
        nodes.Refresh(root.Transform);
        var list = nodes.Nodes;
        for (var axis = 0; axis < 2; axis++)
        {
            // every layout's wishes from the bottom up: a node's descendants come after it in the list
            for (var i = list.Count - 1; i >= 0; i--)
            {
                if (list[i].ActiveInHierarchy)
                {
                    Calculate(list[i], axis);
                }
            }

            for (var i = 0; i < list.Count; i++)
            {
                if (list[i].ActiveInHierarchy)
                {
                    Apply(list[i], axis);
                }
            }
        }
    }

    private static void Calculate(GameObject go, int axis)
    {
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

    // the element's own size first, then its children inside it
    private static void Apply(GameObject go, int axis)
    {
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
    }
}
