using System.Numerics;
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Tweening;

/// <summary>
/// Moves a transform from where it stands through a list of points along straight segments,
/// at an even speed over the whole path (so the eased progress is a share of the path's length).
/// </summary>
public sealed class PathTween : Tween
{
    private readonly Transform transform;
    private readonly Vector3[] waypoints;
    private readonly bool local;
    private Vector3[] points = [];
    private float[] distances = [];

    internal PathTween(Transform transform, IReadOnlyList<Vector3> waypoints, float duration, bool local)
        : base(duration, transform)
    {
        this.transform = transform;
        this.waypoints = [.. waypoints];
        this.local = local;
    }

    /// <summary>Length of the whole path from the start position, known once the tween has started.</summary>
    public float PathLength => distances.Length == 0 ? 0f : distances[^1];

    /// <inheritdoc />
    protected override void Startup()
    {
        points = new Vector3[waypoints.Length + 1];
        points[0] = local ? transform.LocalPosition : transform.Position;
        waypoints.CopyTo(points, 1);
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    /// <inheritdoc />
    protected override void Render(float eased)
    {
        var total = PathLength;
        var at = points[^1];
        if (total > 0f)
        {
            var d = eased * total;
            var i = 1;
            while (i < points.Length - 1 && distances[i] < d)
            {
                i++;
            }

            var span = distances[i] - distances[i - 1];
            var f = span > 0f ? (d - distances[i - 1]) / span : 1f;
            at = points[i - 1] + (points[i] - points[i - 1]) * f;
        }

        if (local)
        {
            transform.LocalPosition = at;
        }
        else
        {
            transform.Position = at;
        }
    }
}
