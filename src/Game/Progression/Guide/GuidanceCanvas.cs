using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Ui;
using FarmShop.Game.Frame.Panels;

namespace FarmShop.Game.Progression.Guide;

/// <summary>What both hole controllers measure on the interface canvas "Canvas": points in its own space and the hole's size before it shrinks.</summary>
internal static class GuidanceCanvas
{
    /// <summary>The canvas the masks lie on: the one of the object "Canvas", else the mask's own root canvas.</summary>
    public static Canvas? Find(GameObject mask) =>
        UIPanelManager.Instance.Canvas?.GetComponent<Canvas>() ?? mask.GetComponentInParent<Canvas>()?.RootCanvas;

    /// <summary>A world point of the canvas as a point of the canvas's own rectangle; an overlay canvas's world is the screen.</summary>
    public static Vector2 WorldToCanvasPoint(Canvas? canvas, Vector3 world)
    {
        var point = new Vector2(world.X, world.Y);
        if (canvas == null)
        {
            return point;
        }

        var screen = canvas.WorldCamera is { } camera ? camera.WorldToScreen(point) : point;
        return canvas.ScreenToCanvasPoint(screen, out var local) ? local : point;
    }

    /// <summary>The centre of the target's world corners (bottom left, top left, top right, bottom right), in the canvas's space.</summary>
    public static Vector2 Center(Canvas? canvas, Vector3[] corners) =>
        WorldToCanvasPoint(canvas, new Vector3(
            corners[0].X + ((corners[3].X - corners[0].X) / 2),
            corners[0].Y + ((corners[1].Y - corners[0].Y) / 2),
            0));

    /// <summary>
    /// The distance from <paramref name="center"/> to each of the canvas's corners, so that a hole starting there
    /// uncovers the whole canvas; zeros when there is no canvas.
    /// </summary>
    public static void CornerDistances(Canvas? canvas, Vector3[] corners, Vector2 center, Span<float> distances)
    {
        distances.Clear();
        if (canvas == null)
        {
            return;
        }

        canvas.RectTransform.GetWorldCorners(corners);
        for (var k = 0; k < 4; k++)
        {
            distances[k] = Vector2.Distance(WorldToCanvasPoint(canvas, corners[k]), center);
        }
    }

    /// <summary>
    /// Whether a shown size is close enough to its next value that writing it would change nothing on the screen.
    /// Absolute, in canvas units: a tolerance relative to the size would stop a large hole short of its goal.
    /// </summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) < 1e-3f;
}
