using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui;

namespace FarmShop.Game.Progression.Guide;

/// <summary>
/// Cuts a rectangular hole in the guidance mask on the same object, over <see cref="target"/>. The hole starts at
/// least as large as the canvas and shrinks onto the target, its width and height each settling on their own in
/// about <see cref="smoothTime"/> seconds. The mask is written only while a size still changes.
/// </summary>
public sealed class RectGuidanceController : Component
{
    /// <summary>The canvas the mask lies on (the one of the object "Canvas"), found on each refresh.</summary>
    public Canvas? canvas;

    /// <summary>The hole's target.</summary>
    public RectTransform? target;

    /// <summary>The four corners of the target and then of the canvas, reused by every refresh.</summary>
    public Vector3[] corners = new Vector3[4];

    /// <summary>The goal half width of the hole, in the canvas's units.</summary>
    public float halfWidth;

    /// <summary>The goal half height of the hole, in the canvas's units.</summary>
    public float halfHeight;

    /// <summary>The mask the hole is cut in.</summary>
    public GuidanceMask? material;

    /// <summary>The half width now shown.</summary>
    public float currentX;

    /// <summary>The half height now shown.</summary>
    public float currentY;

    /// <summary>Seconds the hole takes to settle.</summary>
    public float smoothTime = 0.3f;

    /// <summary>The width's smoothing velocity.</summary>
    public float velocityX;

    /// <summary>The height's smoothing velocity.</summary>
    public float velocityY;

    /// <summary>Points the hole at <paramref name="newTarget"/> and measures it at once.</summary>
    public void SetTarget(RectTransform? newTarget)
    {
        target = newTarget;
        RefreshMask();
    }

    /// <summary>
    /// Measures the target: the goal size and the centre, and a starting size raised to reach every corner of the
    /// canvas (never lowered, so a second refresh starts at least as large as the first). Nothing without a target.
    /// </summary>
    public void RefreshMask()
    {
        material ??= GetComponent<GuidanceMask>();
        canvas = GuidanceCanvas.Find(GameObject);
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        target.GetWorldCorners(corners);
        var c0 = GuidanceCanvas.WorldToCanvasPoint(canvas, corners[0]);
        var c1 = GuidanceCanvas.WorldToCanvasPoint(canvas, corners[1]);
        var c3 = GuidanceCanvas.WorldToCanvasPoint(canvas, corners[3]);
        halfWidth = Vector2.Distance(c0, c3) / 2;
        halfHeight = Vector2.Distance(c0, c1) / 2;
        var center = GuidanceCanvas.Center(canvas, corners);

        Span<float> reach = stackalloc float[4];
        GuidanceCanvas.CornerDistances(canvas, corners, center, reach);
        currentX = MathF.Max(currentX, MathF.Max(reach[0], reach[2]));
        currentY = MathF.Max(currentY, MathF.Max(reach[1], reach[3]));
        if (material != null)
        {
            material.Shape = HoleShape.Rectangle;
            material.HoleCenter = center;
            material.HoleHalfSize = new Vector2(currentX, currentY);
        }
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (material == null)
        {
            return;
        }

        var dt = Time.UnscaledDeltaTime;
        var x = UiMath.SmoothDamp(currentX, halfWidth, ref velocityX, smoothTime, dt);
        var y = UiMath.SmoothDamp(currentY, halfHeight, ref velocityY, smoothTime, dt);
        var changed = false;
        if (!GuidanceCanvas.Approximately(x, currentX))
        {
            currentX = x;
            changed = true;
        }

        if (!GuidanceCanvas.Approximately(y, currentY))
        {
            currentY = y;
            changed = true;
        }

        if (changed)
        {
            material.HoleHalfSize = new Vector2(currentX, currentY);
        }
    }
}
