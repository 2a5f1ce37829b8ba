using System.Numerics;
using FarmShop.Engine.Events;
using FarmShop.Engine.Graphics;

namespace FarmShop.Engine.Ui;

/// <summary>
/// Finds the graphics of one canvas under a screen point, topmost first. Screen canvases are
/// asked before world canvases, world canvases before the world's colliders, and among canvases
/// of a kind the higher sorting order first.
/// </summary>
public sealed class CanvasRaycaster(Canvas canvas) : IRaycaster
{
    /// <summary>Priority of screen canvases above every world canvas.</summary>
    public const int ScreenPriority = 40000;

    /// <summary>The canvas searched.</summary>
    public Canvas Canvas { get; } = canvas;

    /// <inheritdoc />
    public int Priority => Canvas.RootCanvas.RenderMode == CanvasRenderMode.ScreenSpaceOverlay
        ? ScreenPriority + Canvas.SortingOrder
        : 1 + Canvas.SortingOrder;

    /// <inheritdoc />
    public bool IsActive => !Canvas.IsDestroyed && Canvas.IsActiveAndEnabled && Canvas.IsIndependent;

    /// <inheritdoc />
    public void Raycast(Vector2 screen, List<RaycastResult> results)
    {
        Canvas.PrepareFrame();
        var world = screen;
        if (Canvas.RootCanvas.RenderMode == CanvasRenderMode.WorldSpace)
        {
            var camera = Canvas.RootCanvas.WorldCamera ?? Camera2D.Main;
            if (camera == null)
            {
                return;
            }

            var w = camera.ScreenToWorld(screen);
            world = new Vector2(w.X, w.Y);
        }

        RectTransform.BeginWalk();
        try
        {
            CanvasWalker.Raycast(Canvas.Transform, world, screen, this, results);
        }
        finally
        {
            RectTransform.EndWalk();
        }
    }
}
