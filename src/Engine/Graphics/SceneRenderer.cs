using System.Runtime.InteropServices;
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Graphics;

/// <summary>
/// Draws a scene: the world renderers through the main camera (within its band of the screen),
/// sorted by sorting order, then z (further first), then enable order; then the screen layers on top.
/// </summary>
public sealed class SceneRenderer
{
    private readonly List<WorldItem> worldList = [];
    private readonly List<IScreenLayer> layers = [];

    // whether each renderer of the set was shown last frame, and the set and its version then
    private readonly List<bool> shown = [];
    private ActiveComponentSet<Renderer>? lastSet;
    private int lastVersion;
    private readonly Comparison<WorldItem> compareWorld = CompareWorld;
    private readonly Comparison<IScreenLayer> compareLayers = static (a, b) => a.LayerOrder.CompareTo(b.LayerOrder);

    /// <summary>World renderers drawn in the last frame.</summary>
    public int WorldDrawn { get; private set; }

    /// <summary>Draws one frame of <paramref name="scene"/>.</summary>
    public void Draw(Scene scene, IRenderBackend backend)
    {
        var camera = Camera2D.Main;
        backend.BeginFrame(camera?.Background ?? Color.Black);
        WorldDrawn = 0;
        if (camera != null)
        {
            var set = scene.ComponentSet<Renderer>();
            if (!RefreshLastOrder(set))
            {
                var renderers = set.Items;
                worldList.Clear();
                for (var i = 0; i < renderers.Count; i++)
                {
                    if (renderers[i] is { Visible: true } renderer)
                    {
                        worldList.Add(new WorldItem(renderer, renderer.SortingOrder, renderer.Transform.Position.Z, i));
                    }
                }

                worldList.Sort(compareWorld);
            }
            else if (!IsSorted(worldList))
            {
                // the order is total, so settling last frame's order gives what a fresh sort gives
                SettleOrder();
            }

            // a camera drawing into a band of the screen leaves the rest of it to the background
            var banded = !camera.IsFullScreen;
            if (banded)
            {
                backend.PushClip(camera.ScreenViewport);
            }

            foreach (var item in worldList)
            {
                item.Renderer.Draw(backend, camera);
            }

            if (banded)
            {
                backend.PopClip();
            }

            WorldDrawn = worldList.Count;
        }

        var screen = scene.ComponentSet<IScreenLayer>().Items;
        layers.Clear();
        for (var i = 0; i < screen.Count; i++)
        {
            layers.Add(screen[i]);
        }

        layers.Sort(compareLayers);
        foreach (var layer in layers)
        {
            layer.DrawScreen(backend);
        }

        backend.EndFrame();
    }

    private static int CompareWorld(WorldItem a, WorldItem b)
    {
        var order = a.Order.CompareTo(b.Order);
        if (order != 0)
        {
            return order;
        }

        var z = b.Z.CompareTo(a.Z);
        return z != 0 ? z : a.Index.CompareTo(b.Index);
    }

    // with the same renderers shown as last frame, refreshes the keys of last frame's order in place; false when the
    // set or what is shown changed, and the list must be built afresh
    private bool RefreshLastOrder(ActiveComponentSet<Renderer> set)
    {
        var renderers = set.Items;
        var same = set == lastSet && set.Version == lastVersion && renderers.Count == shown.Count;
        if (!same)
        {
            shown.Clear();
        }

        for (var i = 0; i < renderers.Count; i++)
        {
            var visible = renderers[i].Visible;
            if (!same)
            {
                shown.Add(visible);
            }
            else if (shown[i] != visible)
            {
                shown[i] = visible;
                same = false;
            }
        }

        lastSet = set;
        lastVersion = set.Version;
        if (!same)
        {
            return false;
        }

        var items = CollectionsMarshal.AsSpan(worldList);
        for (var i = 0; i < items.Length; i++)
        {
            var r = items[i].Renderer;
            items[i] = items[i] with { Order = r.SortingOrder, Z = r.Transform.Position.Z };
        }

        return true;
    }

    // an insertion sort: few renderers move between two frames; a shuffled order falls back on the full sort
    private void SettleOrder()
    {
        var items = CollectionsMarshal.AsSpan(worldList);
        var budget = items.Length * 4;
        for (var i = 1; i < items.Length; i++)
        {
            var item = items[i];
            var j = i - 1;
            while (j >= 0 && CompareWorld(items[j], item) > 0)
            {
                items[j + 1] = items[j];
                j--;
                if (--budget < 0)
                {
                    items[j + 1] = item;
                    worldList.Sort(compareWorld);
                    return;
                }
            }

            items[j + 1] = item;
        }
    }

    private static bool IsSorted(List<WorldItem> items)
    {
        for (var i = 1; i < items.Count; i++)
        {
            if (CompareWorld(items[i - 1], items[i]) > 0)
            {
                return false;
            }
        }

        return true;
    }

    // a renderer with the keys of its drawing order, read once a frame
    private readonly record struct WorldItem(Renderer Renderer, int Order, float Z, int Index);
}
