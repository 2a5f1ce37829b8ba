using FarmShop.Engine.Core;

namespace FarmShop.Engine.Graphics;

/// <summary>
/// Draws a scene: the world renderers through the main camera, sorted by sorting order, then
/// z (further first), then enable order; then the screen layers on top.
/// </summary>
public sealed class SceneRenderer
{
    private readonly List<(Renderer Renderer, int Index)> worldList = [];
    private readonly List<IScreenLayer> layers = [];
    private readonly Comparison<(Renderer Renderer, int Index)> compareWorld = CompareWorld;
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
            var renderers = scene.ComponentSet<Renderer>().Items;
            worldList.Clear();
            for (var i = 0; i < renderers.Count; i++)
            {
                if (renderers[i].Visible)
                {
                    worldList.Add((renderers[i], i));
                }
            }

            worldList.Sort(compareWorld);
            foreach (var (renderer, _) in worldList)
            {
                renderer.Draw(backend, camera);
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

    private static int CompareWorld((Renderer Renderer, int Index) a, (Renderer Renderer, int Index) b)
    {
        var order = a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder);
        if (order != 0)
        {
            return order;
        }

        var z = b.Renderer.Transform.Position.Z.CompareTo(a.Renderer.Transform.Position.Z);
        return z != 0 ? z : a.Index.CompareTo(b.Index);
    }
}
