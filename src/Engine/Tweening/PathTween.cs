using System.Numerics;
using FarmShop.Engine.Core;

namespace FarmShop.Engine.Tweening;

/// <summary>
/// Moves a transform from where it stands through a list of points along straight segments,
/// at an even speed over the whole path (so the eased progress is a share of the path's length).
/// Its owner may renew an ended walk for the next one (<see cref="TransformTweens.MovePath(Transform, IReadOnlyList{Vector3}, float, PathTween?)"/>),
/// which reuses its point buffers.
/// </summary>
public sealed class PathTween : Tween
{
    private const int renewedRoom = 128;
    private readonly Transform transform;
    private readonly bool local;
    private Vector3[] waypoints = [];
    private int waypointCount;
    private Vector3[] points = [];
    private float[] distances = [];
    private int pointCount;

    // a renewed walk, and the first of a walker that renews its walks, keeps roomy buffers, so walks of a walker
    // seldom need larger ones
    private bool renewed;

    internal PathTween(Transform transform, IReadOnlyList<Vector3> waypoints, float duration, bool local, bool roomy = false)
        : base(duration, transform)
    {
        this.transform = transform;
        this.local = local;
        renewed = roomy;
        Take(waypoints);
    }

    /// <summary>Length of the whole path from the start position, known once the tween has started.</summary>
    public float PathLength => pointCount == 0 ? 0f : distances[pointCount - 1];

    /// <summary>
    /// Makes this ended walk of <paramref name="on"/> new again through <paramref name="path"/>; false while it
    /// still runs or belongs to another transform or kind of walk.
    /// </summary>
    internal bool Renew(Transform on, IReadOnlyList<Vector3> path, float duration, bool isLocal)
    {
        if (on != transform || isLocal != local || !Renew(duration, on))
        {
            return false;
        }

        pointCount = 0;
        renewed = true;
        Take(path);
        return true;
    }

    /// <inheritdoc />
    protected override void Startup()
    {
        pointCount = waypointCount + 1;
        if (points.Length < pointCount)
        {
            var size = Room(pointCount);
            points = new Vector3[size];
            distances = new float[size];
        }

        points[0] = local ? transform.LocalPosition : transform.Position;
        Array.Copy(waypoints, 0, points, 1, waypointCount);
        distances[0] = 0f;
        for (var i = 1; i < pointCount; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    /// <inheritdoc />
    protected override void Render(float eased)
    {
        var total = PathLength;
        var at = points[pointCount - 1];
        if (total > 0f)
        {
            var d = eased * total;
            var i = 1;
            while (i < pointCount - 1 && distances[i] < d)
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

    // copies the points, as the caller may reuse its list for the next walk
    private void Take(IReadOnlyList<Vector3> path)
    {
        waypointCount = path.Count;
        if (waypoints.Length < waypointCount)
        {
            waypoints = new Vector3[Room(waypointCount)];
        }

        for (var i = 0; i < waypointCount; i++)
        {
            waypoints[i] = path[i];
        }
    }

    private int Room(int needed) => renewed ? (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(needed, renewedRoom)) : needed;
}
