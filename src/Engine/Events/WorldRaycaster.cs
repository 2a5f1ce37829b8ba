/*
 * Converts the screen point to world space, tests it against the active scene's colliders, sorts
 * the overlaps with Compare and appends them to the list EventSystem shares among its raycasters.
 */
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Physics;

namespace FarmShop.Engine.Events;

/// <summary>
/// Finds the world colliders under a screen point through the main camera, topmost first:
/// by sorting order (higher first), then by z (nearer first), then the later enabled first.
/// </summary>
public sealed class WorldRaycaster : IRaycaster
{
    private readonly List<(Collider2D Collider, int Index)> hits = [];
    private readonly Comparison<(Collider2D Collider, int Index)> compare = Compare;

    /// <inheritdoc />
    public int Priority => 0;

    /// <inheritdoc />
    public bool IsActive => Scene.Active != null;

    /// <inheritdoc />
    public void Raycast(Vector2 screen, List<RaycastResult> results)
    {
        var scene = Scene.Active;
        var camera = Camera2D.Main;
        // IsActive checks only the scene, so a missing camera is caught here and results stays as
        // it was.
        if (scene == null || camera == null)
        {
            return;
        }

        var world = camera.ScreenToWorld(screen);
        var point = new Vector2(world.X, world.Y);
        hits.Clear();
        var colliders = scene.ComponentSet<Collider2D>().Items;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].OverlapPoint(point))
            {
                // The index is kept because List.Sort is unstable; it settles ties in Compare.
                hits.Add((colliders[i], i));
            }
        }

        hits.Sort(compare);
        foreach (var (collider, _) in hits)
        {
            results.Add(new RaycastResult(collider.GameObject, this, world, false));
        }
    }

    private static int Compare((Collider2D Collider, int Index) a, (Collider2D Collider, int Index) b)
    {
        // Swapped operands sort descending: order 5 comes before order 2.
        var order = b.Collider.EffectiveSortingOrder.CompareTo(a.Collider.EffectiveSortingOrder);
        if (order != 0)
        {
            return order;
        }

        // Ascending z matches SceneRenderer, which draws smaller z later, hence on top; at equal z
        // the higher index wins.
        var z = a.Collider.Transform.Position.Z.CompareTo(b.Collider.Transform.Position.Z);
        return z != 0 ? z : b.Index.CompareTo(a.Index);
    }
}
