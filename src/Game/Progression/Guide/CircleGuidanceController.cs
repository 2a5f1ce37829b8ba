using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui;

namespace FarmShop.Game.Progression.Guide;

/// <summary>
/// Cuts a round hole in the guidance mask on the same object, over <see cref="target"/>: its radius is half the
/// target's diagonal. The hole starts at least as large as the canvas and settles in about <see cref="smoothTime"/>
/// seconds; the mask is written only while the radius still changes.
/// </summary>
public sealed class CircleGuidanceController : Component
{
    /// <summary>The canvas the mask lies on (the one of the object "Canvas"), found on each refresh.</summary>
    public Canvas? canvas;

    /// <summary>The hole's target.</summary>
    public RectTransform? target;

    /// <summary>The four corners of the target and then of the canvas, reused by every refresh.</summary>
    public Vector3[] corners = new Vector3[4];

    /// <summary>The goal radius, in the canvas's units.</summary>
    public float radius;

    /// <summary>The mask the hole is cut in.</summary>
    public GuidanceMask? material;

    /// <summary>The radius now shown.</summary>
    public float current;

    /// <summary>Seconds the hole takes to settle.</summary>
    public float smoothTime = 0.5f;

    /// <summary>The radius's smoothing velocity.</summary>
    public float velocity;

    /// <summary>Points the hole at <paramref name="newTarget"/> and measures it at once.</summary>
    public void SetTarget(RectTransform? newTarget)
    {
        target = newTarget;
        RefreshMask();
    }

    /// <summary>Measures the target: goal radius, centre, and a starting radius raised to reach every corner of the canvas. Nothing without a target.</summary>
    public void RefreshMask()
    {
        material ??= GetComponent<GuidanceMask>();
        canvas = GuidanceCanvas.Find(GameObject);
        if (target == null || target.IsDestroyed)
        {
            return;
        }

        target.GetWorldCorners(corners);
        radius = Vector2.Distance(
            GuidanceCanvas.WorldToCanvasPoint(canvas, corners[0]),
            GuidanceCanvas.WorldToCanvasPoint(canvas, corners[2])) / 2;
        var center = GuidanceCanvas.Center(canvas, corners);

        Span<float> reach = stackalloc float[4];
        GuidanceCanvas.CornerDistances(canvas, corners, center, reach);
        foreach (var distance in reach)
        {
            current = MathF.Max(current, distance);
        }

        if (material != null)
        {
            material.Shape = HoleShape.Circle;
            material.HoleCenter = center;
            material.HoleRadius = current;
        }
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        if (material == null)
        {
            return;
        }

        var next = UiMath.SmoothDamp(current, radius, ref velocity, smoothTime, Time.UnscaledDeltaTime);
        if (!GuidanceCanvas.Approximately(next, current))
        {
            current = next;
            material.HoleRadius = current;
        }
    }
}
