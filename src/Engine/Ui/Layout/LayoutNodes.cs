using FarmShop.Engine.Core;

namespace FarmShop.Engine.Ui.Layout;

/// <summary>
/// The objects of one interface tree that hold a layout group or a size fitter, in the order a walk from the top
/// meets them, inactive ones included. Kept while the tree keeps its shape, so a frame's layout visits only them
/// rather than every element.
/// </summary>
internal sealed class LayoutNodes
{
    /// <summary>The tree shape these nodes were read from; -1 before the first reading.</summary>
    public int Version { get; private set; } = -1;

    /// <summary>The nodes, each before everything below it.</summary>
    public List<GameObject> Nodes { get; } = [];

    /// <summary>Reads the nodes again from <paramref name="root"/> when the shape of the trees changed since.</summary>
    public void Refresh(Transform root)
    {
        if (Version == GameObject.TreeVersion)
        {
            return;
        }

        Nodes.Clear();
        Collect(root);
        Version = GameObject.TreeVersion;
    }

    private void Collect(Transform node)
    {
        var components = node.GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutGroup or ContentSizeFitter)
            {
                Nodes.Add(node.GameObject);
                break;
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Collect(node.GetChild(i));
        }
    }
}
